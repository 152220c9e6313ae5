/*
 * Checks single features of the adventure by playing them with simulated keys, clicks and walks.
 * Each test starts its own playthrough, takes a hero from a new game or straight from a named
 * scene, brings about one situation and reads the outcome from the scene, the hero's components or
 * the drawn interface. Where a fault might last just a few frames, the test steps frame by frame
 * and checks or records as it goes, since a look at the end would miss it.
 */
using Vandrel.Content.Art;
using Vandrel.Content.Games.Adventure;
using Vandrel.Content.Games.Kit;
using Vandrel.Rules.AdventureKit;
using Vandrel.Rules.Framework;
using Vandrel.Rules.Kit;
using static System.MathF;

namespace Vandrel.Tests.Playthroughs;

public class AdventurePlayTests
{
    /// <summary>
    /// These are the numbers the game keeps in characterId, so they can be compared with it
    /// directly.
    /// </summary>
    private const int Knight = 0, Ranger = 1, Mage = 2;

    [Fact]
    public void Skills_come_from_levels_and_scrolls_and_are_cast_from_their_slots()
    {
        using var play = Playthrough.Start("adventure");
        var hero = Adventurer.NewGame(play, Mage);
        while (hero.Status.level < 2) hero.Hunt("Slime");
        Assert.True(play.Shows("Put a skill on a slot"));
        hero.WalkTo("Scroll", .3f);
        play.Key(Key.K);
        Assert.False(play.App.CursorIsCaptured);
        // Each shortcut is pressed before the skill that goes on it; the digits 2 and 3 cast them
        // further down.
        play.Press("Shortcut 2", "Heal", "Shortcut 3", "Fox Friend");
        play.Key(Key.K);
        Assert.True(play.App.CursorIsCaptured);
        // The innkeeper fills up the mana, so that both casts can be paid for.
        hero.TalkTo("Innkeeper");

        hero.WalkTo(Vale.At(Vale.SlimeMeadow), 4, fights: false);
        // Heal shows no effect at full health, so he stands among the slimes without fighting
        // until one has hurt him.
        play.Until(() => hero.Status.health < hero.Status.maxHealth);
        hero.WalkTo("Elder Rowan", fights: false);
        (int health, int mana) = (hero.Status.health, hero.Status.mana);
        Cast(play, Key.Digit2);
        // Healing has to add at least 1 and must not go past the maximum; the mana has to fall by
        // at least 1.
        Assert.InRange(hero.Status.health, health + 1, hero.Status.maxHealth);
        Assert.InRange(hero.Status.mana, 0, mana - 1);
        Cast(play, Key.Digit3);
        Assert.Equal(Sides.Ally, hero.Body.Get<AttackTrigger>().pet?.Tag);
    }

    [Theory, InlineData(Knight), InlineData(Ranger)]
    public void A_swimmer_dives_for_the_locket_and_walks_out_again(int character)
    {
        using var play = Playthrough.Start("adventure");
        var hero = Adventurer.NewGame(play, character);
        hero.TalkTo("Fisher");
        // Both places are noted before the dive: the pearl's while it still lies there, and his
        // own as the point to come back to.
        Vector3 locket = play.Object("Pearl").Position, shore = hero.Body.Position;

        hero.Head(locket + V(5, 0, -4));
        Assert.True(play.The<Underwater>().onUnderwater);
        // Swimming level, his origin hangs 1 to 1.7 below the surface. The pitch of 40 in the next
        // step is what takes him down to the locket.
        Assert.InRange(Vale.WaterLevel - hero.Body.Position.Y, 1, 1.7f);
        hero.Head(locket, pitch: 40);
        Assert.True(play.Scene.Atmosphere.Fog);
        hero.Head(locket + V(5, 0, -4), pitch: 0);
        hero.Head(shore);
        play.Wait(1);

        // Both the swimming state and the fog must have ended, as either one left over fails the
        // check.
        Assert.False(play.The<Underwater>().onUnderwater || play.Scene.Atmosphere.Fog);
        hero.TalkTo("Fisher");
        Assert.True(hero.Quests.HasCleared((int)QuestId.Locket));
        // A last hunt shows that he can walk and fight again after the water.
        hero.Hunt("Slime");
    }

    [Fact]
    public void The_guide_leads_from_petal_to_petal_and_back_to_the_herbalist()
    {
        using var play = Playthrough.Start("adventure");
        var hero = Adventurer.NewGame(play);
        hero.TalkTo("Herbalist");

        for (int petal = 0; petal < 4; petal++)
        {
            // The guide gets a moment to turn to the next petal after one is picked up; read at
            // once, its aim could still be the old place.
            play.Wait(.1f);
            hero.WalkTo(play.The<Guide>().Aim.Place!.Value);
        }

        play.Until(() => play.Shows("Bring the moonpetals to the Herbalist"), 1);
        hero.TalkTo("Herbalist");
        Assert.True(hero.Quests.HasCleared((int)QuestId.Moonpetals));
    }

    [Theory, InlineData(Knight), InlineData(Ranger), InlineData(Mage)]
    public void Whoever_dies_comes_back_at_the_checkpoint_with_bars_camera_and_map(int character)
    {
        using var play = Playthrough.Start("adventure");
        var hero = Adventurer.NewGame(play, character);
        hero.Hunt("Slime");
        hero.WalkTo("Checkpoint", 2);
        // Noted before he dies, as the retry has to bring back this place, purse, weapon and name.
        Vector3 shrine = play.Object("Checkpoint").Position;
        (int cash, int weapon, string name) = (hero.Bag.cash, hero.Bag.weaponEquip, hero.Body.Name);
        // He goes among the wolves without fighting, so that they kill him.
        hero.WalkTo(Vale.At(Vale.WolfHollow), 7, fights: false);

        play.Until(() => play.Shows("Game Over"), 60);
        play.Press("Retry");
        play.Wait(.5f);

        Assert.Equal((character, cash, weapon, name), (hero.Status.characterId, hero.Bag.cash, hero.Bag.weaponEquip, hero.Body.Name));
        Assert.InRange(Vector3.Distance(hero.Body.Position, shrine), 0, 4);
        // The bar must read full, such as 100/100 for a maximum of 100, and the mouse must steer
        // the view again after the click on Retry.
        Assert.True(play.Shows($"{hero.Status.maxHealth}/{hero.Status.maxHealth}") && play.App.CursorIsCaptured);
        hero.Hunt("Slime");
        // Measured after another hunt has moved him, so a camera or map still tied to the place of
        // his death would be too far off.
        Assert.InRange(play.Scene.MainCamera!.Self.DistanceTo(hero.Body), 1, 8);
        Assert.InRange((play.The<MinimapCamera>().Self.Position - hero.Body.Position).Flat().Length(), 0, .5f);
    }

    [Theory]
    [InlineData(Knight, true, AimType.Normal, true), InlineData(Ranger, false, AimType.Raycast, true)]
    [InlineData(Mage, false, AimType.Normal, false)]
    public void The_characters_differ_in_animation_aim_and_roll(int character, bool animator, AimType aim, bool rolls)
    {
        using var play = Playthrough.Start("adventure");
        var hero = Adventurer.NewGame(play, character);

        // Two short taps of W, .15 apart, ask for a roll. The mage's dodge flag is expected to
        // stay false after the same taps.
        play.Key(Key.W, .05f);
        play.Wait(.15f);
        play.Key(Key.W, .05f);

        var combat = hero.Body.Get<AttackTrigger>();
        Assert.Equal((animator, aim, rolls), (combat.useAnimator, combat.aimingType, hero.Status.dodge));
    }

    [Fact]
    public void The_villagers_walk_round_the_knight_where_he_stands_in_their_way()
    {
        using var play = Playthrough.Start("adventure");
        var hero = Adventurer.NewGame(play);
        // On the maid's round, between the well and the square, where the children run too. Beside the well there is too
        // little room for her to keep her distance from him, and she has to squeeze by.
        hero.WalkTo(Vale.At(-1.35f, -25.5f), .1f, fights: false);
        // Enemy patrols are patrols too and would come along in the query, so they are sorted out
        // here.
        Patrol[] villagers = [.. play.Scene.All<Patrol>().Where(walker => walker is not EnemyPatrol)];
        // Seconds for which each villager has been stuck without a break.
        Dictionary<Patrol, float> held = villagers.ToDictionary(villager => villager, _ => 0f);
        SceneObject maid = play.Object("Maid");
        var (closest, longestHeld, south, passed) = (float.MaxValue, 0f, false, false);

        for (int frame = 0; frame < 60 * Clock.FramesPerSecond; frame++)
        {
            play.Frame();
            // She counts as past him once she has been more than 2 south of him and later more
            // than 2 north. Either alone might just be where her round began.
            south |= maid.Position.Z < hero.Body.Position.Z - 2;
            passed |= south && maid.Position.Z > hero.Body.Position.Z + 2;
            foreach (Patrol villager in villagers)
            {
                float apart = (villager.Self.Position - hero.Body.Position).Flat().Length();
                closest = Min(closest, apart);
                // On its way beside him, yet going nowhere: pinned between him and something solid.
                bool pinned = villager.state != 0 && apart < Walker.PersonalSpace + 1 &&
                    villager.Self.Get<CharacterController>().Velocity.Flat().Length() < .05f;
                // One frame of free movement sets the time back to 0, so longestHeld is the
                // longest single hold and not a sum of short ones.
                held[villager] = pinned ? held[villager] + 1f / Clock.FramesPerSecond : 0;
                longestHeld = Max(longestHeld, held[villager]);
            }
        }

        // Twice the knight's radius is the distance at which two bodies of his width touch, so
        // anything less means they overlapped.
        Assert.InRange(closest, 2 * hero.Body.Get<CharacterController>().Radius, float.MaxValue);
        Assert.InRange(longestHeld, 0, 1);
        Assert.True(passed, "The maid never got by the knight.");
    }

    [Fact]
    public void Guard_Bram_steps_aside_for_the_knight_who_walks_straight_at_him()
    {
        using var play = Playthrough.Start("adventure");
        var hero = Adventurer.NewGame(play);
        hero.TalkTo("Guard Bram");
        SceneObject bram = play.Object(Sides.Ally);
        play.Wait(3);
        // A point 3 behind Bram on the line from the knight through him. Heights are dropped
        // before normalizing, so a slope cannot shorten the step.
        Vector3 beyond = bram.Position + Vector3.Normalize((bram.Position - hero.Body.Position).Flat()) * 3;
        float closest = float.MaxValue;

        play.Down(Key.W);
        // Ends on arrival or after five seconds; the distance check below tells the two apart.
        for (int frame = 0; frame < 5 * Clock.FramesPerSecond && (beyond - hero.Body.Position).Flat().Length() > .5f; frame++)
        {
            // He is turned towards the goal anew in each frame, since being pushed aside changes
            // the direction to it.
            hero.Face(beyond);
            play.Frame();
            closest = Min(closest, (bram.Position - hero.Body.Position).Flat().Length());
        }
        play.Up(Key.W);

        Assert.InRange((beyond - hero.Body.Position).Flat().Length(), 0, .5f);
        Assert.InRange(closest, 2 * hero.Body.Get<CharacterController>().Radius, float.MaxValue);
    }

    [Fact]
    public void The_merchants_name_stands_clear_above_the_awning_of_his_stall()
    {
        using var play = Playthrough.Start("adventure");
        var hero = Adventurer.NewGame(play);
        SceneObject merchant = play.Object("Merchant");
        hero.WalkTo("Shop zone", 3, fights: false);
        hero.Face(merchant.Position);
        play.Wait(.2f);

        Camera camera = Camera.Showing(play.Scene)!;
        var (tag, _) = merchant.Get<NameTag>().Placed(camera)!.Value;
        // The corners of the awning, which slopes down from his back to the front of the counter, a step ahead of him.
        float back = -Buildings.AwningBack;
        Vector3[] awning = [V(-1.65f, Buildings.AwningTop, back), V(1.65f, Buildings.AwningTop, back), V(-1.65f, 2.2f, 1), V(1.65f, 2.2f, 1)];
        // ToScreen counts Y from the bottom and the name tag from the top, hence the subtraction.
        // The smallest result is then the highest corner on the screen.
        float top = awning.Min(corner => play.App.Screen.Height - camera.ToScreen(merchant.ToWorld(corner + Forward)).Y);

        // Clear of it, and close enough above it to be read as his.
        Assert.InRange(tag.Y + tag.Height, top - 20, top);
    }

    [Theory]
    [InlineData("Field1", 0, -70), InlineData("Field1", 70, -40), InlineData("Level1", 0, -70), InlineData("Level1", 40, -50)]
    public void Nobody_runs_or_jumps_out_of_the_world_and_the_camera_stays_in_the_open(string scene, float x, float z)
    {
        using var play = Playthrough.Start("adventure", scene);
        var hero = new Adventurer(play);
        play.Wait(.1f);
        Vector3 last = hero.Body.Position;
        play.Down(Key.S);
        // Facing the point opposite the goal makes the held S key carry him to it: standing at 0
        // with the goal at z = -70, he looks towards z = 70. The pitch swings between -40 and 40,
        // once in about 314 frames.
        for (int frame = 0; frame < 1200; frame++)
        {
            // Backwards, so that the camera meets everything first.
            hero.Face(hero.Body.Position * 2 - V(x, 0, z), pitch: Sin(frame * .02f) * 40);
            if (frame % 40 == 0) play.Key(Key.Space);
            Vector3 eye = play.Scene.MainCamera!.Self.Position, head = hero.Body.Position + Up * 1.6f;
            // A hit between head and camera means that wall or ground blocks the view, so the cast
            // has to come back empty.
            Assert.False(play.App.Physics.CastLine(head, eye, out Hit hit, Layers.Wall | Layers.Ground), $"{hit.Collider} hides the player.");
            // From outside them, leaves too: a head among them is seen through them.
            Vector3 eyes = head + Up * .1f;
            // The distance to the camera is kept beside the ray, because a crown reached more than
            // .05 short of it stands in the way.
            var (look, away) = (new Ray(eyes, Vector3.Normalize(eye - eyes)), Vector3.Distance(eyes, eye));
            Assert.DoesNotContain(play.Scene.All<Canopy>(), crowns => crowns.Reach(look, .3f, away) < away - .05f);
            // Arguments are evaluated from left to right, so the first is the old position and the
            // second stores and passes the new one. A step of more than 1 in a frame would mean a
            // fall or a jump through space.
            Assert.InRange(Vector3.Distance(last, last = hero.Body.Position), 0, 1);
        }
    }

    [Fact]
    public void Esc_pauses_the_adventure_under_a_veil_that_says_so_and_dims_all_of_the_HUD_but_the_menu()
    {
        using var play = Playthrough.Start("adventure", "Field1");
        var panel = new Rect(20, 20, 310, 115);
        Assert.False(play.Shows("Paused") || play.App.Gui.Crowds(panel));
        List<Mark> marks = [];
        // Names whatever is drawn brightly outside the menu, by its text or else by its picture
        // and area.
        string[] Bright()
        {
            play.App.DrawInterface(marks);
            var menu = new Rect(play.App.Screen.Width / 2 - 111, 229, 222, 222);
            // Both opposite corners have to be inside, so a mark that sticks out of the menu still
            // counts as part of the HUD.
            bool InMenu(Rect area) => menu.Contains(area.Corner) && menu.Contains(area.Corner + area.Size);
            return [.. marks.Where(mark => mark.Tint.R > .6f && !InMenu(mark.Area))
                .Select(mark => mark.Text ?? $"{mark.Picture?.GetType().Name} at {mark.Area}")];
        }
        // Shows that the HUD is bright before the pause; otherwise the short list expected later
        // would prove nothing.
        Assert.Contains("Right click", Bright());

        play.Key(Key.Escape);
        play.Frame();
        Assert.True(play.Shows("Paused") && play.Shows("Esc goes back to the game") && play.App.Gui.Crowds(panel));
        Assert.Equal(0, play.App.Clock.Scale);
        Assert.Equal(["Paused", "Esc goes back to the game. Quit Game leads to the title screen."], Bright());

        play.Key(Key.Escape);
        play.Frame();
        Assert.False(play.Shows("Paused"));
        Assert.Equal(1, play.App.Clock.Scale);
    }

    [Fact]
    public void The_bag_and_the_skills_window_lie_over_the_cards_and_slots_of_the_HUD_and_dim_them_there()
    {
        using var play = Playthrough.Start("adventure", "Field1");
        var hero = new Adventurer(play);
        float right = play.App.Screen.Width;
        Rect keys = new(right - 300, 235, 300, 255), place = new(right - 320, 5, 300, 204);
        Rect slots = hero.Body.Get<AttackTrigger>().SkillsArea;
        List<Mark> marks = [];
        // Marks are listed in the order they are painted, so the window's background splits them
        // into what lies under it and what lies over it.
        void LiesOver(Rect window, params Rect[] cards)
        {
            play.App.DrawInterface(marks);
            int back = marks.FindIndex(mark => mark.Area == window && mark.Picture is not null);
            // FindIndex gives -1 when the window has no background mark, which fails here before
            // the list is cut.
            Assert.InRange(back, 0, marks.Count);
            var (under, over) = (marks[..back], marks[back..]);
            foreach (Rect card in cards)
            {
                bool Covered(Mark mark) => mark.Area.Overlaps(window) && card.Contains(mark.Area.Corner);
                Assert.True(under.Exists(Covered), $"Nothing at {card} lies under the window at {window}.");
                // Marks painted later may touch the card if they start inside the window, as its
                // own contents do.
                Assert.False(over.Exists(mark => mark.Area.Overlaps(card) && !window.Contains(mark.Area.Corner)), $"{card} lies over the window.");
                Assert.False(under.Exists(mark => Covered(mark) && mark.Tint.R > .6f), $"{card} stays bright under the window.");
            }
        }

        play.Key(Key.I);
        Rect bag = hero.Bag.windowRect;
        // Held at 100, 10 from its corner, the window should land with that corner at keys.X -
        // 140, keys.Y + 10. Its area is read again after the drag for the check.
        play.Drag(bag.Corner + V(100, 10), V(keys.X - 40, keys.Y + 20));
        LiesOver(hero.Bag.windowRect, keys);
        play.Key(Key.I);

        play.Key(Key.K);
        var book = hero.Body.Get<SkillWindow>();
        // The corner comes to place.X - 40, place.Y + 110, low enough on the upper card for the
        // window to reach the lower one too.
        play.Drag(book.windowRect.Corner + V(100, 10), V(place.X + 60, place.Y + 120));
        LiesOver(book.windowRect, place, keys);
        play.Drag(book.windowRect.Corner + V(100, 10), V(slots.X - 60, slots.Y + 10));
        LiesOver(book.windowRect, slots);
    }

    [Theory]
    [InlineData("Level1", -31, -5, 3), InlineData("Level1", 45, 1, 14), InlineData("Field1", 500, 0, 0), InlineData("Field1", 20, -80, 3)]
    public void A_position_stored_elsewhere_puts_the_player_on_firm_ground(string scene, float x, float y, float z)
    {
        using var play = Playthrough.Start("adventure", scene);
        play.Key(Key.Escape);
        play.Press("Save Game");
        // A real save is made first and just the position is overwritten, so the rest of what gets
        // loaded fits the scene.
        foreach (var (key, value) in new[] { ("PlayerX", x), ("PlayerY", y), ("PlayerZ", z) }) play.Store.SetFloat(key, value);

        play.Key(Key.Escape);
        play.Press("Load Game");
        play.Wait(1);

        var body = play.Object(Sides.Player).Get<CharacterController>();
        // Standing on something is not enough; it has to be within the bounds of the scene that
        // was loaded.
        Assert.True(body.IsGrounded && (scene == "Field1" ? Vale.Holds(body.Self.Position) : Greyhold.Holds(body.Self.Position)));
    }

    /// <summary>
    /// Picks the slot, casts with Mouse1 and waits 1.3, so that the effect can be read as soon as
    /// this returns.
    /// </summary>
    private static void Cast(Playthrough play, Key slot)
    {
        play.Key(slot);
        play.Key(Key.Mouse1);
        play.Wait(1.3f);
    }
}
