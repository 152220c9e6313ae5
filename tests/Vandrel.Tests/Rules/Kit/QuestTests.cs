/*
 * Plays quest givers, quest chains, talkers, gates and a spawner in a Yard scene and checks the
 * screen, the quest log, the bag and the clock afterwards. The usual course is that the Yard's
 * second argument furnishes "Field1", StandAt moves the player into the zone at the origin, and
 * Use presses the key that opens a conversation or turns a page. Page counts therefore matter: the
 * number of presses in a test follows from the number of pages that ErrandOf gives each stage. The
 * clock's scale is checked because conversations stop time, and a zone that forgot to restart it
 * would freeze the game.
 */
using Vandrel.Content.Games.Kit;
using Vandrel.Rules.AdventureKit;
using Vandrel.Rules.Framework;
using Vandrel.Rules.HeroKit;
using Vandrel.Rules.Kit;

namespace Vandrel.Tests.Rules.Kit;

public class QuestTests
{
    /// <summary>
    /// The offer has two pages and each later stage one, so Use(3) is one press to open the offer
    /// and two to turn its pages, the second of which takes the quest. The id inside the words lets
    /// a test tell whose page is up.
    /// </summary>
    private static Errand ErrandOf(QuestId id) => new(id, [$"Offer {id}", "Will you?"], ["Waiting"], ["Thanks"], [$"After {id}"]);

    [Theory, MemberData(nameof(Yard.Kits), MemberType = typeof(Yard))]
    public void A_quest_counts_only_once_taken_and_pays_only_once(string kit)
    {
        using var yard = new Yard(kit, (scene, set) =>
        {
            set.QuestGiver(scene.Create("Giver"), "Ann", ErrandOf(QuestId.Locket));
            set.QuestFind(scene, QuestId.Locket, new("Locket", _ => { }), Right * 10);
        });
        // The detour to Right * 10 passes the Locket before each talk. On the first visit the
        // quest is not yet taken, so that pass must leave no progress. On the second it completes
        // the errand. By the third the giver has already paid.
        void Visit(string expected, int pages = 1)
        {
            yard.StandAt(Right * 10);
            yard.StandAt(default);
            yard.Use();
            Assert.True(yard.Play.Shows(expected));
            yard.Use(pages);
        }

        Visit("Offer", pages: 2);
        Assert.Equal(0, yard.Log.CheckQuestProgress((int)QuestId.Locket));
        Visit("Thanks");
        Visit("After");

        // The purse starts at 150, so 350 is a single reward of 200. A giver that paid again on
        // the third visit would show up here as more cash, a higher level or a second tonic.
        Assert.Equal((350, 2, 1), (yard.Bag.cash, yard.Status.level, yard.Count(ItemId.GuardTonic)));
        Assert.Equal((11, 0, 1), (yard.Log.questProgress[(int)QuestId.Locket], yard.Log.questSlot[0], yard.Play.App.Clock.Scale));
    }

    [Fact]
    public void A_full_log_refuses_until_a_quest_is_cancelled()
    {
        using var yard = new Yard(Yard.Adventure, (scene, kit) => kit.QuestGiver(scene.Create("Giver"), "Ann", ErrandOf(QuestId.Bones)));
        for (int id = 1; id <= 5; id++) yard.Log.AddQuest(id);
        // Gives quest 1 some progress, so that the zero expected at the end proves that cancelling
        // clears it.
        yard.Log.Progress(1);
        yard.StandAt(default);

        // These three presses would take the quest if there were room. All five slots are in use,
        // so the last one meets the refusal.
        yard.Use(3);
        Assert.True(yard.Play.Shows("Quest Full..."));
        yard.Play.Wait(1.1f);
        yard.Play.Key(Key.Q);
        // Clicks by place on the row of quest 1. The later quests then move up one slot, which
        // frees the fifth for the giver's quest, number 6.
        yard.Play.Click(V(480, 210));
        yard.Play.Press("X");
        yard.Use(3);

        Assert.Equal([2, 3, 4, 5, 6], yard.Log.questSlot);
        Assert.Equal(0, yard.Log.questProgress[1]);
    }

    /// <summary>
    /// The last page can be turned by the use key or by the panel's "Next" button, and both ways
    /// must hand the conversation on to the next errand of the chain.
    /// </summary>
    [Theory, InlineData(true), InlineData(false)]
    public void A_chain_moves_on_however_the_last_page_is_turned(bool byKey)
    {
        using var yard = new Yard(Yard.Hero, (scene, kit) =>
            kit.QuestChain(scene.Create("Elder"), "Ann", ErrandOf(QuestId.Warden), ErrandOf(QuestId.Locket)));
        yard.StandAt(default);

        // Each round runs one errand from start to finish: one press for the offer, two to take
        // it, one step of progress, one press for the thanks, and then the turn under test. The
        // next round begins without moving the player, so the chain has to advance on the spot.
        foreach (QuestId quest in new[] { QuestId.Warden, QuestId.Locket })
        {
            yard.Use();
            Assert.Contains($"Offer {quest}", yard.Play.Texts());
            // A second "Next" would mean that two givers of the chain had opened their panels at
            // once.
            Assert.Single(yard.Play.Texts(), "Next");
            yard.Use(2);
            yard.Log.Progress((int)quest);
            yard.Use();
            if (byKey) yard.Use();
            else yard.Play.Press("Next");
        }
        // Both givers speak from one place, so the words of the first have made way for those of the second.
        Assert.Single(yard.Play.Scene.All<PanelAnimation>(), panel => panel.IsOpen);
        yard.Use();

        Assert.True(yard.Play.Shows("After Locket"));
    }

    /// <summary>
    /// The player never leaves the zone, so the giver has to notice the cancelled quest without a
    /// new entry. Progress is made before cancelling, because a quest taken again must start from 0
    /// and not be finished at once.
    /// </summary>
    [Theory, MemberData(nameof(Yard.Kits), MemberType = typeof(Yard))]
    public void A_quest_cancelled_beside_its_giver_is_offered_again(string kit)
    {
        using var yard = new Yard(kit, (scene, set) => set.QuestGiver(scene.Create("Giver"), "Ann", ErrandOf(QuestId.Locket)));
        yard.StandAt(default);
        yard.Use(3);
        yard.Log.Progress((int)QuestId.Locket);

        yard.Play.Key(Key.Q);
        yard.Play.Press("Cancel", "X");
        yard.Use();
        Assert.True(yard.Play.Shows("Offer Locket"));
        yard.Use(2);

        Assert.Equal(((int)QuestId.Locket, 0), (yard.Log.questSlot[0], yard.Log.questProgress[(int)QuestId.Locket]));
    }

    [Fact]
    public void Somebody_else_leaving_the_zone_does_not_silence_a_giver()
    {
        using var yard = new Yard(Yard.Adventure, (scene, kit) => kit.QuestGiver(scene.Create("Giver"), "Ann", ErrandOf(QuestId.Bones)));
        // The pet stands one unit from the giver and has a CharacterController like the player, so
        // its departure is an exit from the same zone. A giver that took any exit for the player's
        // would stay silent below.
        SceneObject pet = yard.Play.Scene.Create("Pet", Right).Add<CharacterController>().Self;
        yard.StandAt(default);

        pet.Position = Right * 20;
        yard.Play.Wait(.1f);
        yard.Use();

        Assert.True(yard.Play.Shows("Offer"));
    }

    /// <summary>
    /// The lower bound counts and the upper does not: with 2 and 3 as bounds, progress 2 spawns,
    /// while 1 is too low and 3 already too high.
    /// </summary>
    [Theory, InlineData(1, false), InlineData(2, true), InlineData(3, false)]
    public void A_spawner_acts_within_its_range_of_progress(int progress, bool spawns)
    {
        using var yard = new Yard(Yard.Adventure);
        yard.Log.AddQuest(1);
        yard.Log.questProgress[1] = progress;

        // The progress is in the log before the spawner exists, and the spawner gets a single
        // frame to act on it.
        yard.Play.Scene.Create("Spawner")
            .Add(new SpawnFromQuest { progressAbove = 2, progressBelow = 3, spawnTemplate = new("Chest", _ => { }) });
        yard.Play.Frame();

        Assert.Equal(spawns, yard.Play.Scene.Find("Chest") is not null);
    }

    [Fact]
    public void A_dialogue_types_while_time_stands_and_sends_its_message_at_the_end()
    {
        using var yard = new Yard(Yard.Adventure, (scene, kit) =>
            kit.Talker(scene.Create("Talker"), "Ann", "One\n\n\nFour", "The second page").sendMessageWhenDone = "Hide");
        yard.StandAt(default);

        yard.Play.Press("Talk");
        // The text arrives although the clock stands at 0, so typing cannot depend on scaled time.
        // The blank lines inside the page must not end it before "Four".
        yard.Play.Until(() => yard.Play.Shows("Four"));
        yard.Use();
        // One press does not yet bring the words of the second page. The next press shows them
        // whole, and a third ends the talk.
        Assert.Equal((0, false), (yard.Play.App.Clock.Scale, yard.Play.Shows("second")));
        yard.Use();
        Assert.True(yard.Play.Shows("The second page"));
        yard.Use();

        // The "Hide" message makes the talker impossible to find, so null is the sign that it was
        // delivered.
        Assert.Equal((1, null), (yard.Play.App.Clock.Scale, yard.Play.Scene.Find<Talker>()));
    }

    /// <summary>
    /// PromptZone belongs to HeroSet and Gate to AdventureSet, which is why the kit depends on the
    /// case. The gate is also used once before the bag opens, so that its own message is already in
    /// play.
    /// </summary>
    [Theory, InlineData("giver"), InlineData("chain"), InlineData("talker"), InlineData("prompt"), InlineData("gate")]
    public void Nobody_starts_time_behind_an_open_bag(string who)
    {
        using var yard = new Yard(who == "gate" ? Yard.Adventure : Yard.Hero, (scene, kit) => _ = who switch
        {
            "giver" => kit.QuestGiver(scene.Create(who), "Ann", ErrandOf(QuestId.Bones)),
            "chain" => kit.QuestChain(scene.Create(who), "Ann", ErrandOf(QuestId.Bones)),
            "talker" => kit.Talker(scene.Create(who), "Ann", "Hello"),
            "prompt" => ((HeroSet)kit).PromptZone(scene.Create(who), "Ann", "Go"),
            _ => (UseZone)((AdventureSet)kit).Gate(scene, scene.Create(who), "Locked", ""),
        });
        yard.StandAt(default);
        if (who == "gate") yard.Use();
        yard.Play.Key(Key.I);
        yard.Play.Press("Equip");
        string[] shown = [.. yard.Play.Texts()];

        // Three presses would be enough to take the errand if the giver listened. Together with U
        // and the walk out of the zone, they try the ways in which a zone might change the screen
        // or restart the clock behind the bag.
        yard.Use(3);
        yard.Play.Key(Key.U);
        Assert.Equal(shown, yard.Play.Texts());
        yard.StandAt(Right * 10);

        Assert.Equal((0, 0), (yard.Play.App.Clock.Scale, yard.Log.questSlot[0]));
    }

    /// <summary>
    /// No StandAt comes first, on purpose: U raises the box from anywhere, so closing it must work
    /// for a zone that has never met the player.
    /// </summary>
    [Fact]
    public void The_success_box_can_be_closed_by_one_who_never_entered_the_prompt_zone()
    {
        using var yard = new Yard(Yard.Hero, (scene, _) => scene.Create("Zone").Add<QuestTriggerNewC>());

        yard.Play.Key(Key.U);
        yard.Play.Press("Ok");

        Assert.Equal(1, yard.Play.App.Clock.Scale);
    }

    [Fact]
    public void A_gate_needs_both_keys_and_slides_only_once()
    {
        using var yard = new Yard(Yard.Adventure, (scene, kit) =>
        {
            var set = (AdventureSet)kit;
            Gate gate = set.Gate(scene, scene.Create("Portcullis"), "Locked", "");
            for (int i = 1; i <= 2; i++) set.Key(scene, gate, Right * 10 * i, Tint.White);
        });
        SceneObject portcullis = yard.Play.Object("Portcullis");
        // The detour leads over a key, or over nothing when it is the origin, and then back to the
        // gate. The three seconds let a slide finish, so the height returned is a resting one.
        float HeightAfterTrying(Vector3 detour)
        {
            yard.StandAt(detour);
            yard.StandAt(default);
            yard.Use();
            yard.Play.Wait(3);
            return portcullis.Position.Y;
        }

        // The tuple is evaluated from left to right, so "Locked" is looked for after the attempt
        // with one key.
        Assert.Equal((0, true), (HeightAfterTrying(Right * 10), yard.Play.Shows("Locked")));
        float open = HeightAfterTrying(Right * 20);
        Assert.True(open > 3);
        // Tries the open gate once more; a second slide would raise it above the first resting
        // height.
        Assert.Equal(open, HeightAfterTrying(default));
    }
}
