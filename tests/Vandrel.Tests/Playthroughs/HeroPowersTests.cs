using Vandrel.Content.Games.Hero;
using Vandrel.Rules.Framework;
using Vandrel.Rules.HeroKit;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Tests.Playthroughs;

public sealed class HeroPowersTests
{
    private const float Near = 2.2f, Far = 9;

    private static readonly Vector3 Camp = V(Gorvax.NorthCamp.X, 0, Gorvax.NorthCamp.Y), Gate = V(-6.3f, 0, 60);

    /// <summary>The moves whose hitbox is not the one in their row, or not only that.</summary>
    private static readonly Dictionary<string, string> Hitboxes = new()
    {
        ["Slash"] = "Slash",
        ["Punch"] = "Punch",
        ["Staff"] = "Thrust",
        ["Grenade"] = "Blast",
        ["Overload"] = "Overload",
    };

    private static readonly string[] CloseUp =
        ["Slash", "Whirlwind", "Chop", "Earthquake", "Frost", "Fire ring", "Kick", "Uppercut", "Smash", "Punch", "Staff"];

    public static IEnumerable<object[]> SetsByOwner => PowerSets.All.Select((set, i) => new object[] { i / 3, set.Name });

    [Theory, MemberData(nameof(SetsByOwner))]
    public void Every_attack_of_a_set_hurts_a_gangster(int champion, string name)
    {
        using Playthrough play = Enter(champion, out Rambler hero);
        PowerSet set = PowerSets.All.Single(set => set.Name == name);
        for (int i = 0; play.The<PowerBelt>().Carried.Set != set && i < PowerSets.All.Length; i++) play.Key(Key.Z, .1f);
        hero.WalkTo(Gate);

        foreach (Move move in set.Moves)
            if ((Hitboxes.GetValueOrDefault(move.Label) ?? move.Hitbox?.Name) is { } hitbox)
                Assert.True(Hurts(play, hero, move, hitbox), $"{move.Label} has hurt nobody.");
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_furious_attack_kills_and_leaves_the_controls_as_they_were(bool byMouse)
    {
        using Playthrough play = Enter(0, out Rambler hero);
        hero.WalkTo(Gate);
        while (play.The<HeroAim>().Mark is null) hero.StepTowards(Camp);
        hero.Halt();
        string[] before = Controls(play);
        var fury = play.The<FuriousAttack>();

        play.Key(Key.Y, .1f);
        if (byMouse) play.Click(play.PointOf(play.The<HeroAim>().Mark!.Self));
        else play.Press("Fury");
        SceneObject prey = fury.PreyObject!;
        Assert.Equal((.5f, "ActionCamera"), (play.App.Clock.Scale, Camera.Showing(play.Scene)!.Self.Name));
        Assert.Empty(Controls(play));
        play.Until(() => !fury.rotate, 8);
        play.Wait(1.2f);

        Assert.True(prey.IsDestroyed);
        Assert.Equal((1, play.Scene.MainCamera), (play.App.Clock.Scale, Camera.Showing(play.Scene)));
        Assert.Equal(before, Controls(play));
        hero.WalkTo(Gate);
        Assert.True(Hurts(play, hero, PowerSets.Swords.Moves.First(), "Slash"));
    }

    [Fact]
    public void The_mounted_gun_hurts_a_gangster_and_lets_the_hero_go_again()
    {
        using Playthrough play = Enter(1, out Rambler hero);
        string[] before = Controls(play);
        hero.WalkTo(Gate, play.Object("Mounted gun").ToWorld(Forward * -1.5f));
        play.Press("Man the gun");
        play.Wait(.2f);
        Assert.False(play.CanPress("Horse") || play.CanPress("Robot"), "A hero at the gun must not ride off with its camera.");

        play.Down(Key.F);
        Assert.True(Lands(play, "Round", 3));
        play.Up(Key.F);
        Assert.True(play.The<BowArrowAttack>().allowAttack, "The gun's key must not work the bow too.");

        play.Press("Leave");
        hero.WalkTo(V(0, 0, 50));
        Assert.Equal(before, Controls(play));
    }

    [Fact]
    public void The_giant_scatters_boulders_shrinks_and_is_whole_again_with_the_next_set()
    {
        using Playthrough play = Enter(2, out Rambler hero);
        play.Press("Next set", "Next set");
        SceneObject rock = play.Object("Boulder");
        Vector3 lay = rock.Position;
        while (hero.Body.DistanceTo(rock) > 3.5f) hero.StepTowards(lay);
        hero.Halt();
        play.Press("Smash");
        play.Wait(2);
        Assert.True(Vector3.Distance(lay, rock.Position) > 4);

        var body = hero.Body.Get<CharacterController>();
        play.Press("Shrink");
        play.Until(() => play.CanPress("Grow"), 1);
        play.Wait(.2f);
        Assert.InRange(body.Height, .5f, .6f);
        play.Press("Next set");
        play.Wait(.2f);
        Assert.Equal(1.8f, body.Height, .01f);
    }

    [Fact]
    public void A_scene_left_in_the_middle_of_a_shrink_closes_without_a_fault()
    {
        using Playthrough play = Enter(2, out _);
        play.Press("Next set", "Next set", "Shrink");
        play.Clear();
        play.Frame();
    }

    [Fact]
    public void The_fists_clear_a_wreck_away_but_spare_a_car_that_drives()
    {
        using Playthrough play = Enter(2, out Rambler hero);
        play.Press("Next set");
        foreach (var (car, stays) in new[] { (play.Object("Hybrid_1A"), true), (play.Object("Wreck"), false) })
        {
            if (!stays) hero.WalkTo(V(-15, 0, 18), V(-15, 0, 31));
            for (int frame = 0; frame < 4 * Clock.FramesPerSecond; frame++) hero.StepTowards(car.Position);
            Assert.Equal(stays, car.IsActive);
        }
    }

    [Theory]
    [InlineData(0), InlineData(1), InlineData(1, "Fly")]
    public void With_every_set_the_keys_and_captions_of_the_buttons_keep_clear_of_one_another(int champion, params string[] first)
    {
        using Playthrough play = Enter(champion, out _);
        play.Press(first);
        play.Wait(2);
        foreach (PowerSet _ in PowerSets.All)
        {
            AssertClear(play);
            if (play.CanPress("Swap"))
            {
                play.Key(Key.X, .1f);
                play.Wait(2);
                AssertClear(play);
            }
            play.Key(Key.Z, .1f);
            play.Frame();
        }
    }

    private static void AssertClear(Playthrough play)
    {
        HashSet<string> shown = [.. Controls(play)];
        SceneObject[] buttons = [.. play.Scene.All<Button>().Select(button => button.Self).Where(button => shown.Contains(button.Name))];
        foreach (SceneObject button in buttons)
            foreach (SceneObject other in buttons.Where(other => other != button))
                foreach (Placement tag in Tags(button))
                {
                    Placement disc = other.Get<Area>().Placed;
                    Vector2 nearest = Vector2.Clamp(disc.Centre, tag.At(default), tag.At(Vector2.One));
                    bool onDisc = Vector2.Distance(nearest, disc.Centre) < disc.Size.Y / 2;
                    Assert.False(onDisc || Tags(other).Any(its => Meet(its, tag)), $"{button.Name} runs into {other.Name}.");
                }

        static bool Meet(Placement a, Placement b) => Vector2.LessThanAll(Vector2.Abs(a.Centre - b.Centre), (a.Size + b.Size) / 2);
        static IEnumerable<Placement> Tags(SceneObject button) =>
            button.Children.Where(part => part.Name != "Icon").Select(part => part.Get<Area>().Placed);
    }

    private static string[] Controls(Playthrough play) => [.. play.App.Controls().Select(control => control.Name).Order()];

    private static Playthrough Enter(int champion, out Rambler hero)
    {
        var play = Playthrough.Start("hero", "Title");
        gameplay.count[play.App] = champion;
        play.Open("GorvaxMainScene");
        play.Press("Skip", "Start");
        play.Wait(.2f);
        hero = new(play);
        return play;
    }

    /// <summary>Goes for the nearest gangster and uses a move. The friends fight too, so it may take more than one try.</summary>
    private static bool Hurts(Playthrough play, Rambler hero, Move move, string hitbox)
    {
        const int Tries = 5;
        SceneObject? Foe() => play.Scene.All<AIsetC>().Select(enemy => enemy.Self)
            .Where(enemy => Vector3.Distance(enemy.Position, Camp) < 30).MinBy(hero.Body.DistanceTo);
        bool IsPlaced(SceneObject foe) => play.Scene.Find<HeroAim>()?.Mark?.Self == foe && hero.Body.Get<AttackTriggerC>().Fireball
            && hero.Body.DistanceTo(foe) < (CloseUp.Contains(move.Label) ? Near : Far);

        for (int i = 0; i < Tries; i++)
        {
            if (!play.CanPress(move.Label) && play.CanPress("Swap"))
            {
                play.Until(() => hero.Body.Get<AttackTriggerC>().Fireball);
                play.Key(Key.X, .3f);
                play.Wait(2);
            }
            play.Until(() =>
            {
                if (!hero.Body.IsActive) hero.Revive();
                if (Foe() is not { } foe) hero.Halt();
                else if (IsPlaced(foe)) return true;
                else hero.StepTowards(foe.Position);
                return false;
            }, 90);
            foreach (Key key in (Key[])[Key.W, Key.A, Key.D]) play.Up(key);
            play.Down(move.Key);
            play.Frame();
            play.Up(move.Key);
            if (Lands(play, hitbox, 4)) return true;
        }
        return false;
    }

    /// <summary>Whether a hitbox of that name, made by the player, deals damage within so many seconds.</summary>
    private static bool Lands(Playthrough play, string hitbox, int seconds)
    {
        HashSet<BulletStatusC> seen = [];
        for (int frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
        {
            seen.UnionWith(play.Scene.All<BulletStatusC>().Where(carrier => carrier.Self.Root is var root
                && root.Name == $"{hitbox}(Clone)" && root.Get<BulletStatusC>().shooter is { Tag: "Player" } or { Name: "Mounted gun" }));
            play.Frame();
            if (seen.Any(carrier => int.TryParse(carrier.popDamage, out int damage) && damage > 0)) return true;
        }
        return false;
    }
}
