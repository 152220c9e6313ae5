/*
 * Plays the camp and its surroundings as a player would: quests, attacks, movement, swimming,
 * death and retry, enemy habits, stun and tutorial cards. Most tests enlist a Trooper, which
 * walks, talks and hunts on the Playthrough it was given, while the stun and tutorial tests open a
 * level directly and press raw keys. Serve carries the steps that the first two captain's quests
 * share. Limits on waiting are in game seconds or counted frames, and positions that will change
 * are stored before the action that changes them.
 */
using Vandrel.Content.Games.Hero;
using Vandrel.Content.Games.Kit;
using Vandrel.Rules.HeroKit;
using Vandrel.Rules.Kit;

namespace Vandrel.Tests.Playthroughs;

public class HeroCampTests
{
    private const string Captain = "Captain Orlan";

    [Theory]
    [InlineData(0, "Battle Axe"), InlineData(1, "War Bow"), InlineData(2, "Crystal Staff")]
    public void Each_hero_can_win_the_captains_three_quests(int character, string betterWeapon)
    {
        using var play = Playthrough.Start("hero", "Title");
        var hero = Trooper.Enlist(play, character);
        hero.TalkTo("Corporal Dunn");

        Serve(hero, QuestId.Slimes, "Slime", 4);
        Assert.True(hero.Status.level > 1);
        Serve(hero, QuestId.Wolves, "Grey Wolf", 3);
        hero.Visit("Shop", "Buy", "Equip", betterWeapon, "Buy");
        // Iron Mail is not bought here, so it must already be in the bag once the two earlier
        // quests are served.
        play.Press("Bag", "Equip", "Iron Mail", betterWeapon, "X");
        hero.TalkTo(Captain);
        hero.TalkTo("Cook");
        hero.Travel("Level1");
        hero.TalkTo("Deserter");
        hero.TalkTo("Scout");
        while (hero.Quests.CheckQuestProgress((int)QuestId.Bones) < 4) hero.Hunt("Skeleton");
        // The scout is spoken to before and after the skeletons: the loop between waits for a
        // progress of 4, and this talk follows it so that the quest can be cleared.
        hero.TalkTo("Scout");
        hero.SpendPoints();
        hero.Hunt("The Warden");
        play.Wait(2);
        hero.Travel("Field1");
        hero.TalkTo(Captain);

        Assert.True(hero.Quests.HasCleared((int)QuestId.Warden) && hero.Quests.HasCleared((int)QuestId.Bones));
    }

    [Theory]
    [InlineData(Key.F, false, 2), InlineData(Key.J, false, 12), InlineData(Key.R, false, 12), InlineData(Key.R, true, 12)]
    [InlineData(Key.Digit1, false, 4)]
    public void Every_attack_of_the_hub_hurts_and_shows_its_number(Key key, bool aims, float from)
    {
        using var play = Playthrough.Start("hero", "Title");
        var hero = Trooper.Enlist(play);
        // Picks whichever enemy stands nearest to the hero, without checking its kind.
        StatusC slime = play.Scene.All<AIsetC>().MinBy(foe => hero.Body.DistanceTo(foe.Self))!.Self.Get<StatusC>();
        if (aims) play.Press("Aim");
        while (hero.Body.DistanceTo(slime.Self) > from) hero.WalkTo(slime.Self.Position, from - .5f, fights: false);

        // Stops at the first popup for damage dealt, or gives up after 600 frames and leaves the
        // asserts below to fail.
        for (int frame = 0; frame < 600 && !play.Scene.All<DamagePopupC>().Any(number => number.Self.Name.StartsWith("Damage dealt")); frame++)
        {
            // The key goes down at frames 0, 30, 60 and up at 25, 55, 85, so attacks that fire on
            // the press and those that fire on the release both get repeated chances.
            if (frame % 30 == 0) play.Down(key);
            if (frame % 30 == 25) play.Up(key);
            // Turned anew in each frame because the enemy may move between blows.
            hero.Face(slime.Self.Position);
        }

        Assert.Equal(aims, hero.Hub.ReyCastShoot);
        // Damage to any enemy counts, since a blow may land on another one than the target.
        Assert.Contains(play.Scene.All<AIsetC>(), foe => foe.Self.Get<StatusC>() is var status && status.health < status.maxHealth);
        Assert.True(play.The<ShowEnemyHealthC>().show);
    }

    [Fact]
    public void The_joystick_walks_the_hero_who_is_faster_in_a_sprint_and_can_jump()
    {
        using var play = Playthrough.Start("hero", "Title");
        var hero = Trooper.Enlist(play);
        // Holds the pointer 60 units off the stick's centre for half a second and divides the way
        // gained along Z by that time: 3 units give a speed of 6. Sideways drift is not measured.
        float SpeedByStick()
        {
            play.PointAt(play.Control("Move_Turn_Joystick1")!.Value.Point - V(0, 60));
            float before = hero.Body.Position.Z;
            play.Key(Key.Mouse0, .5f);
            return (hero.Body.Position.Z - before) / .5f;
        }

        float walking = SpeedByStick();
        // One tap switches the sprint on for the second measurement; the key is not held
        // meanwhile.
        play.Key(Key.Shift);
        Assert.InRange(walking, 5, 7);
        // Compared as a ratio, so a walk of 6 asks for a sprint between 9 and 10.2.
        Assert.InRange(SpeedByStick() / walking, 1.5f, 1.7f);

        play.Press("Walk", "Jump");
        play.Until(() => hero.Body.Position.Y > Palmreach.At(Palmreach.Entrance).Y + 1, 1);
    }

    [Fact]
    public void The_hero_dives_for_the_locket_and_walks_out_of_the_lagoon()
    {
        using var play = Playthrough.Start("hero", "Title");
        var hero = Trooper.Enlist(play);
        var swimmer = hero.Body.Get<UnderwaterControllerC>();
        // Both places are noted before the dive, so the way back needs no lookup.
        Vector3 locket = Palmreach.At(Palmreach.Lagoon), fisher = play.Object("Fisher").Position;
        hero.TalkTo("Fisher");

        hero.Head(locket, within: 8);
        // In the water the swimming controller takes over: the usual controls are frozen and the
        // attack button is gone.
        Assert.True(swimmer.Enabled && hero.Hub.freeze && !play.CanPress("Attack"));
        // Shift is tapped before the way down to the locket and again before the way back; the fog
        // in between shows that the hero is under water.
        play.Key(Key.Shift);
        hero.Head(locket);
        Assert.True(play.Scene.Atmosphere.Fog);
        play.Key(Key.Shift);
        hero.Head(fisher, within: 2);
        hero.TalkTo("Fisher");

        // Fails if even one of the four traces of swimming is left on land.
        Assert.False(swimmer.Enabled || hero.Hub.freeze || play.Scene.Atmosphere.Fog || !play.CanPress("Attack"));
        Assert.True(hero.Quests.HasCleared((int)QuestId.Locket));
    }

    [Fact]
    public void A_retry_brings_the_same_hero_back_at_the_checkpoint_with_camera_and_controls()
    {
        using var play = Playthrough.Start("hero", "Title");
        // Character 1 rather than 0, so a revived hero whose id fell back to the integer default
        // would be noticed.
        var hero = Trooper.Enlist(play, character: 1);
        hero.Hunt("Slime");
        hero.WalkTo(play.Scene.All<CheckPointC>().MinBy(shrine => hero.Body.DistanceTo(shrine.Self))!.Self.Position, 2);
        // Noted at the shrine, before the fatal walk, because these are the values the retry must
        // bring back.
        var (checkpoint, experience, cash) = (hero.Body.Position, hero.Status.exp, hero.Bag.cash);

        // Without fighting back the hero falls to the wolves, which brings up the Retry button.
        hero.WalkTo(Palmreach.At(Palmreach.WolfRocks), 3, fights: false);
        play.Until(() => play.CanPress("Retry"), 90);
        play.Key(Key.Enter);
        play.Wait(1);

        Assert.Equal((1, experience, cash), (hero.Status.characterId, hero.Status.exp, hero.Bag.cash));
        Fixtures.Near(checkpoint, hero.Body.Position, 3);
        Assert.True(play.Scene.MainCamera!.CanSee(hero.Body.Position + Up) && play.CanPress("Attack"));
        hero.Hunt("Slime");
    }

    [Fact]
    public void The_thief_runs_away_the_hexer_casts_and_the_bats_come_down()
    {
        using var play = Playthrough.Start("hero", "Title");
        var hero = Trooper.Enlist(play);
        SceneObject thief = play.Object("Goblin Thief"), hexer = play.Object("Goblin Hexer");
        // A copy of the starting place, as the thief's own position changes once he runs.
        Vector3 glade = thief.Position;

        hero.WalkTo(glade, 1);
        // Distance shows that he fled, and full health that he did not strike first.
        Assert.True(Vector3.Distance(glade, thief.Position) > 4 && hero.Status.health == hero.Status.maxHealth);

        hero.WalkTo(hexer.Position, 9, fights: false);
        play.Until(() => hexer.Get<AIsetC>().castSkill, 10);

        hero.WalkTo(Palmreach.At(Palmreach.BatRoost), 3, fights: false);
        play.Until(() => play.Scene.All<FlyingEnemyC>().Any(bat => bat.onGround), 5);
    }

    [Fact]
    public void A_stunned_hero_stays_put_however_the_joystick_is_pushed()
    {
        using var play = Playthrough.Start("hero", "Level1");
        play.Wait(.5f);
        SceneObject hero = play.Object(Sides.Player);
        Vector3 place = hero.Position;

        // The stun lasts 1 second and the first push .9, so the whole push falls within it.
        hero.Get<StatusC>().ApplyAbnormalStat((int)AbStat.Stun, 1);
        play.Key(Key.W, .9f);
        Fixtures.Near(place, hero.Position, .05f);

        // The stun takes about the first .1 second of this push. The .8 left, at the 5 units a
        // second that the walking test sets as its minimum, gives 4 units, above the 3 asked for.
        play.Key(Key.W, .9f);
        Assert.True(hero.Position.Z > place.Z + 3);
    }

    [Fact]
    public void The_key_that_closes_a_tutorial_card_does_nothing_else()
    {
        using var play = Playthrough.Start("hero", "Field1");
        var hero = play.The<PlayerInputControllerC>();
        play.Until(() => play.Shows("Got it"));

        play.Key(Key.Enter, .15f);
        play.Wait(.5f);

        // The card counted as read, the bag stayed shut and time runs again, so the key press had
        // no second effect.
        Assert.Equal((2, false, 1f), (hero.tutorialprogress, play.The<InventoryC>().menu, play.App.Clock.Scale));
    }

    [Fact]
    public void A_tutorial_card_that_falls_due_while_the_bag_opens_waits_for_the_bag_to_close()
    {
        using var play = Playthrough.Start("hero", "Field1");
        var hero = play.The<PlayerInputControllerC>();
        var bag = play.The<InventoryC>();
        play.Until(() => play.Shows("Got it"));
        play.Key(Key.Enter, .15f);
        play.Until(() => !play.Shows("Got it"));

        // I opens the bag and Enter closes it, by turns. Play moves on only in the frames that open it, so the next card falls
        // due in one of them.
        for (int frame = 0; !play.Shows("Got it"); frame++)
        {
            // Turns an endless wait into a failure after 600 rounds of two frames each.
            Assert.True(frame < 600, "the next card never came");
            play.Up(Key.Enter);
            play.Down(Key.I);
            play.Frame();
            // The card may show in the very frame that opens the bag, and then the bag's state is
            // not checked.
            if (play.Shows("Got it")) break;
            Assert.True(bag.menu);
            play.Up(Key.I);
            play.Down(Key.Enter);
            play.Frame();
        }
        // Both keys are released because the loop can end with either one held down.
        play.Up(Key.Enter);
        play.Up(Key.I);
        play.Frame();
        // The loop may end with the bag open. It is closed first, so that the card is judged with
        // no other window in the way.
        if (bag.menu) play.Key(Key.I);

        Assert.True(play.Shows("Got it"));
        // The card itself must hold the clock at 0 now that the bag no longer does, and progress
        // stays at 2 until it is dismissed.
        Assert.Equal((2, 0f), (hero.tutorialprogress, play.App.Clock.Scale));
    }

    /// <summary>
    /// Takes a quest, hunts until the quest's own count is reached, and hands it in with a second
    /// talk. The talk names no quest, so calls must follow the order in which the captain gives
    /// them out.
    /// </summary>
    private static void Serve(Trooper hero, QuestId quest, string prey, int count)
    {
        hero.TalkTo(Captain);
        while (hero.Quests.CheckQuestProgress((int)quest) < count) hero.Hunt(prey);
        hero.TalkTo(Captain);
        Assert.True(hero.Quests.HasCleared((int)quest));
        hero.SpendPoints();
    }
}
