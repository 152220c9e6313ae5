/*
 * Holds the words of the camp's people and decides the hero's next goal. CampScene gives each
 * errand and speech to the person who speaks it, and passes Next on when it makes the scene
 * playable. Next goes through the leads, which pair a quest with a task and with the person to
 * report to. The texts name keys, numbers and directions outright, so they must be kept in step
 * with the land and the quests.
 */
using Vandrel.Content.Games.Kit;

namespace Vandrel.Content.Games.Hero;

/// <summary>What the people of the camp say, and what the guide makes of it.</summary>
internal static class CampStory
{
    /// <summary>
    /// The tent meant is the largest in Palmreach, red and at scale 1.5, close to the Captain's
    /// place. Recolour or move it and this line misleads.
    /// </summary>
    public const string Advice =
        "Good. Captain Orlan stands by the big red tent, and the Herbalist and the Fisher need a hand too. Look for a gold mark.";

    /// <summary>
    /// The number four is written out here and again in the leads below; change both together.
    /// </summary>
    public static readonly Errand Slimes = new(QuestId.Slimes,
        Offer:
        [
            "So they have sent us a hero at last. This is Palmreach, the last camp before the desert, and the wilds are closing in on it.",
            "Start with the slimes outside the north gate. Four will do. Hold F to strike, or burn them with J.",
        ],
        Waiting: ["Out of the north gate and to the right. Corporal Dunn will come along if you ask him."],
        Thanks: ["Neatly done. Keep their jelly: the Smith boils it into potions."],
        After: ["The flats are clear."]);

    /// <summary>
    /// The rocks lie at (39, 22) and the crossroads at (1, 9), so "east" holds as long as neither
    /// is moved far.
    /// </summary>
    public static readonly Errand Wolves = new(QuestId.Wolves,
        Offer:
            ["Wolves have been at our horses. They den among the rocks east of the crossroads. Slay three, and take potions: they hunt together."],
        Waiting: ["North to the crossroads, then east. The Cook will patch you up for nothing."],
        Thanks: ["We shall sleep tonight. Wear this mail: open your bag with I, choose Equip and click it."],
        After: ["Not a howl since."]);

    public static readonly Errand Warden = new(QuestId.Warden,
        Offer:
        [
            "Now the root of it. The stones at the end of the north road lead to Sunscar Keep, where the Warden gathers his dead.",
            "Help the Herbalist and the Fisher first, and buy a better weapon. Then go and end him.",
        ],
        Waiting: ["Follow the north road to the standing stones. Keep your distance from his axe."],
        Thanks: ["The Warden is down! The frontier is yours, hero, and so is the best that our armoury holds."],
        After: ["Stay as long as you like. You have earned it."]);

    /// <summary>
    /// The closing hint matches what CampScene lays out: three red caps between (24, -19) and (34,
    /// -16), and the thief in his glade at (38, -12).
    /// </summary>
    public static readonly Errand Moonpetals = new(QuestId.Moonpetals,
        Offer: ["Half the camp has the fever. Bring me four moonpetals, will you? They glow on the shore of the lagoon, north-west of the gate."],
        Waiting: ["Four moonpetals from the shore. Just walk over them."],
        Thanks: ["These will do it. Have the first of the brew."],
        After: ["Red caps grow along the east path. A goblin with a stolen jewel lurks there too, if you can catch him."]);

    public static readonly Errand Locket = new(QuestId.Locket,
        Offer: ["A fish took my locket, line and all, and dropped it in the middle of the lagoon. Swim out, and sprint to dive. Would you?"],
        Waiting: ["Right in the middle, where the bubbles rise. Press Shift in the water and swim forward."],
        Thanks: ["That's the one! You swim like an otter. Take this."],
        After: ["They're biting again."]);

    /// <summary>
    /// The line breaks are set by hand here and in the Corporal's speech, unlike in the errands, so
    /// new wording needs new breaks.
    /// </summary>
    public static readonly string[] Cook =
        ["Sit down, you're dead on your feet.\nOne bowl of my stew and you'll have\nall your health and mana back."];
    public static readonly string[] Corporal = ["Going beyond the fence? Then so am I.\nYou lead, and I'll watch your back."];

    // Whatever the hero has taken on unasked comes before the Captain's orders.
    private static readonly Lead[] Leads =
    [
        new(QuestId.Locket, true, new("Sprint in the lagoon to dive for the locket", CampScene.Locket),
            new("Bring the locket to the Fisher", CampScene.Fisher)),
        new(QuestId.Moonpetals, true, new("Pick four moonpetals round the lagoon"),
            new("Bring the moonpetals to the Herbalist", CampScene.Herbalist)),
        Order(QuestId.Slimes, "Slay four slimes beyond the gate", Palmreach.SlimeFlats),
        Order(QuestId.Wolves, "Slay three wolves among the rocks", Palmreach.WolfRocks),
        Order(QuestId.Warden, "Step between the standing stones", Palmreach.Portal),
    ];

    /// <summary>
    /// Follow gives null when no lead applies, and the hero is then told to roam, with no place to
    /// aim at.
    /// </summary>
    public static Aim Next(SceneObject hero) => Lead.Follow(Leads, hero) ?? new("The frontier is safe. Roam as you please.");

    /// <summary>
    /// The Captain's three leads differ only in quest, task and place; each ends by reporting to
    /// him. The wolves' lead points at (39, 22), then back to his tent. The flag is false here and
    /// true for the two errands above.
    /// </summary>
    private static Lead Order(QuestId quest, string task, Vector2 place) =>
        new(quest, false, new(task, Palmreach.At(place)), new("Report to Captain Orlan", CampScene.Captain));
}
