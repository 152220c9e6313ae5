using Vandrel.Content.Games.Kit;

namespace Vandrel.Content.Games.Adventure;

/// <summary>What people say, and what the guide makes of it.</summary>
internal static class Story
{
    public static readonly Errand Slimes = new(QuestId.Slimes,
        Offer:
        [
            "Welcome to Willowmere, traveller. Since the Warden woke in Greyhold, every creature in the vale has turned on us.",
            "Show us your mettle: slay four slimes in the meadow north of the village. Click to attack, right click for your skill.",
        ],
        Waiting: ["The slimes are in the meadow, to the right of the north road. Guard Bram will go with you if you ask him."],
        Thanks: ["Well fought! Take this. The Smith can boil their jelly into potions, and the Merchant pays for what you cannot use."],
        After: ["The meadow is quiet again."]);

    public static readonly Errand Wolves = new(QuestId.Wolves,
        Offer:
        [
            "Now for harder work. Wolves come down on our fold every night. Their hollow lies east of the crossroads.",
            "Slay three of them. They hunt in a pack, so take potions, and touch the shrine at the crossroads on your way.",
        ],
        Waiting: ["North to the crossroads, then east. If you are hurt, the Innkeeper will set you right for nothing."],
        Thanks: ["The sheep can sleep, and so can I. Wear this: open your bag with I, choose Equip and click it."],
        After: ["Not a howl since."]);

    public static readonly Errand Warden = new(QuestId.Warden,
        Offer:
        [
            "The standing stones on the north hill lead to Greyhold. The Warden waits there, behind a gate with two locks.",
            "Do not go in haste. Help the Herbalist and the Fisher, rout the goblins, and buy a better weapon. Then end this.",
        ],
        Waiting: ["Follow the north road to the standing stones. When lightning gathers at the Warden's feet, get away from him."],
        Thanks: ["The Warden is fallen! Willowmere will sing of you for a hundred years. Take our greatest treasure, with all our thanks."],
        After: ["Stay as long as you like, hero. The vale is yours."]);

    public static readonly Errand Moonpetals = new(QuestId.Moonpetals,
        Offer: ["I dare not go down to the water. Would you pick me four moonpetals? They glow, all round the shore of the lake."],
        Waiting: ["Four moonpetals, from the shore. Just walk up to them."],
        Thanks: ["How they shine! Here, I brewed this for you."],
        After: ["Red caps grow in the grove north of the lake. Mind the boars."]);

    public static readonly Errand Locket = new(QuestId.Locket,
        Offer: ["My wife's locket slipped over the side, right in the middle of the lake. I never learned to swim. Would you dive for it?"],
        Waiting: ["Swim out to the middle, look down and keep going. It lies by an old chest."],
        Thanks: ["That's it, that's the one! I can go home at last. This is for you."],
        After: ["Nothing bites today. I don't mind a bit."]);

    public static readonly Errand Bones = new(QuestId.Bones,
        Offer: ["The old garrison walks again in the court beyond this gate. They were my forefathers. Lay four of them to rest, I beg you."],
        Waiting: ["Four skeletons, in the great court."],
        Thanks: ["They are at peace. Take this, and spend it well."],
        After: ["One key lies among the spiders to the west. To reach the other, in the east, you must ride the floating stone."]);

    public static readonly string[] Innkeeper =
        ["You look worn out, dear. Sit down and have\nsome soup: there's nothing like it for\nhealth and mana. On the house!"];

    public static readonly string[] Guard = ["Off to the fields? Not alone, you aren't.\nLead the way, and I'll watch your back."];

    public static readonly string[] Scout =
    [
        "I've watched this place for three nights.\nThe spiders spit webs, the bats are venomous\nand the warlocks steal your voice.",
        "Two blades are better than one.\nI'm coming with you.",
    ];

    public static readonly string[] Shepherd =
    [
        "Six sheep I had, before the wolves came.",
        "There's an old scroll lying by the mill.\nThey say that whoever reads it\nnever walks alone again.",
    ];

    // Whatever the player has taken on of his own accord comes before the Elder's errands.
    private static readonly Lead[] Leads =
    [
        new(QuestId.Locket, true, new("Dive for the locket in the middle of the lake", Lakeside.Locket),
            new("Bring the locket to the Fisher", Villagers.Fisher)),
        new(QuestId.Moonpetals, true, new("Pick four glowing moonpetals round the lake"),
            new("Bring the moonpetals to the Herbalist", Villagers.Herbalist)),
        new(QuestId.Slimes, false, new("Slay four slimes in the meadow", Vale.At(Vale.SlimeMeadow)),
            new("Talk to Elder Rowan in the square", Villagers.Elder)),
        new(QuestId.Wolves, false, new("Slay three wolves in their hollow", Vale.At(Vale.WolfHollow)),
            new("Talk to Elder Rowan again", Villagers.Elder)),
        new(QuestId.Warden, false, new("When you are ready, step between the standing stones", Vale.At(Vale.Portal)),
            new("Talk to Elder Rowan again", Villagers.Elder)),
    ];

    public static Aim InTheVale(SceneObject player) => Lead.Follow(Leads, player) ?? new("Willowmere is saved! Roam as you please.");
}
