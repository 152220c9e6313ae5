/*
 * Checks single rules of the open-world missions: which car counts, how a defended point falls,
 * how food heals, how the health bar fills and how the tutorial unfolds. The private Mission
 * method builds a flat, empty level from one career entry and lets the test add the one thing it
 * examines. The health bar and tutorial tests load the real "Mission0" instead, since they depend
 * on its screen. Conditions with a time limit are awaited through Until.
 */
using Vandrel.Content.Games.Hero;
using Vandrel.Content.Art;
using Vandrel.Rules.Framework;
using Vandrel.Rules.HeroKit;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Tests.Rules.OpenWorld;

public sealed class MissionRuleTests
{
    [Theory]
    [InlineData(1, "MafiaCar", true), InlineData(6, "RobbersCar", true), InlineData(1, "RobbersCar", false), InlineData(6, "MafiaCar", false)]
    public void Only_the_missions_own_car_counts_as_delivered(int mission, string car, bool wins)
    {
        using var play = Mission(mission, level => level.Shell.Self.Add<PlayerTriggerEvents>());

        // Reports the arrival directly, so no driving is needed and only the car's name and the
        // mission decide the result.
        play.The<PlayerTriggerEvents>().carOnReachDestination(play.Scene.Create(car));
        play.Wait(5);

        Assert.Equal(wins, play.Shows("Success!"));
    }

    [Fact]
    public void A_defended_point_counts_each_hostile_vehicle_once_and_falls_to_the_second_hit()
    {
        using var play = Mission(2, level => level.Defend(level.Scene.Create("Outpost", V(15, 1, 0)), "OUTPOST", radius: 3));
        var point = play.The<FailedPoint>();
        // True makes a vehicle that may be destroyed, false one that may not, and null a plain
        // object known only by its name. Each is set on the point, moved ten units up and brought
        // back, so it enters twice, and the second entry must not count again.
        void Arrive(string name, bool? hostile)
        {
            SceneObject thing = play.Scene.Block(name, point.Self.Position, Vector3.One).Add(new Body { IsKinematic = true }).Self;
            if (hostile is { } allowed) thing.Add(new PickUpItem { AllowDestroy = allowed }).Self.Tag = "DestroyVehicle";
            foreach (float away in (float[])[0, 10, 0])
            {
                thing.Position = point.Self.Position + Up * away;
                play.Wait(.1f);
            }
        }

        Arrive("Passer-by", hostile: false);
        Arrive("Raider", hostile: true);
        // The bar stands at half after both arrivals, so the passer-by cost nothing and the raider
        // was charged once for its two entries.
        Assert.Equal((.5f, false), (point.HealthBar!.Fill, play.The<QuestManager>().death));

        Arrive("BulletPrefab(Clone)", hostile: null);
        play.Until(() => play.Shows("Game Over"), 4);
        Assert.False(play.Scene.Find("Raider"));
    }

    [Fact]
    public void A_roast_gives_four_healing_bites_and_is_whole_again_at_the_next_visit()
    {
        using var play = Mission(8, level => level.EatZone(0, 8));
        var hero = new Campaigner(play);
        hero.Status.health = 20;
        Assert.False(play.CanPress("Eat"));

        hero.Head(V(0, 0, 6));
        // Five presses give only four bites of 40, so health goes from 20 to 180.
        play.Press("Eat", "Eat", "Eat", "Eat", "Eat");
        play.Wait(1.2f);
        Assert.Equal((20 + 4 * 40, false), (hero.Status.health, play.CanPress("Eat")));

        hero.Head(default);
        // Leaving and coming back refills the roast, and the bar must show that as well as the
        // button.
        hero.Head(V(0, 0, 6));
        Assert.Equal((1, true), (play.The<CanvasScript>().EatBAR!.Fill, play.CanPress("Eat")));
    }

    [Fact]
    public void The_health_bar_is_full_at_the_heros_own_maximum_which_grows_with_the_levels()
    {
        using var play = Playthrough.Start("hero", "Mission0");
        var bars = play.The<NewHealthBarC>();
        var hero = bars.player.Get<StatusC>();
        // The maximum comes from the hero, so 135 of 270 is half. The last case expects 0 although
        // 17 of 220 is about .08, so the fill is not the plain ratio.
        foreach (var (most, health, fill) in ((int, int, float)[])[(220, 198, .9f), (220, 220, 1), (270, 135, .5f), (220, 17, 0)])
        {
            (hero.maxHealth, hero.health) = (most, health);
            play.Frame();
            Assert.Equal(fill, bars.health!.Fill, .001f);
        }
    }

    [Fact]
    public void The_tutorial_reveals_the_screen_piece_by_piece_and_stops_the_game_for_each()
    {
        using var play = Playthrough.Start("hero", "Mission0");
        Campaigner.Start(play);
        var panels = play.The<CanvasScript>();
        SceneObject[] pieces = [panels.health!.Self, panels.minimap!, panels.panel!.Self, panels.infoButton!.Self];

        // The numbers say how many of the four pieces are visible at each of the seven dialogs.
        // Some dialogs reveal nothing new, hence the repeats. The next dialog appears only after
        // "OK" has let time run again.
        foreach (var (step, revealed) in ((int[])[1, 2, 2, 3, 4, 4, 4]).Index())
        {
            play.Until(() => play.Shows(panels.dialogs[step]), 3.2f);
            Assert.Equal((revealed, 0, "true"),
                (pieces.Count(piece => piece.IsActive), play.App.Clock.Scale, play.Store.GetString("tutorialAccess")));
            play.Press("OK");
        }
        play.Until(() => play.Shows("Get Ready For New Quest"), 1);
        play.Press("OK");

        // Once the last box is closed, time runs and the stored flag turns to "false"; until then
        // it has to read "true" at each step.
        Assert.Equal((1, 50, "false"),
            (play.App.Clock.Scale, play.The<PlayerInputControllerC>().tutorialprogress, play.Store.GetString("tutorialAccess")));
    }

    /// <summary>
    /// The furnishing runs while the scene is being built, before "Start" is pressed. Hills and
    /// plants are removed on a copy of the biome, so objects placed by coordinates meet no
    /// obstacles.
    /// </summary>
    private static Playthrough Mission(int number, Action<HeroLevel> furnish)
    {
        var play = Playthrough.Of(scene =>
        {
            Mission mission = Career.Missions[number];
            furnish(mission.Level(scene, mission.Briefing("Test."), new Landscape(mission.Biome with { Flora = [] }, 100) { Hills = 0 },
                default));
        });
        play.Press("Start");
        return play;
    }
}
