/*
 * Builds free mode in one pass: it reads the chosen level number, makes a HeroLevel on Gorvax's
 * land with that level's biome, then adds the home, friends, views, park, countryside, outlaws and
 * vehicles to it. The level number is the state that outlives a visit. A portal in Park writes it
 * and loads the scene again, so Build runs afresh with the new biome on the same layout.
 */
using Vandrel.Content.Games.Levels;
using Vandrel.Rules.OpenWorld;
using static Vandrel.Content.Games.Hero.Gorvax;

namespace Vandrel.Content.Games.Hero;

/// <summary>Free mode: the town of Gorvax and the country round it.</summary>
public static class GorvaxMainScene
{
    /// <summary>The level whose biome free mode has. The portals in the park change it.</summary>
    public static readonly AppValue<int> Level = new();

    private static readonly Briefing Briefing = new("FREE MODE", "Gorvax",
        "The town and the endless country are yours. Two gangs camp outside, and the portals in the park lead to other lands.")
    {
        Controls =
        [
            ("W S", "Walk"), ("A D", "Turn"), ("F G R T", "Powers"), ("Z", "Next set of powers"),
            ("E", "Get into a car"), ("Q", "Flying robot"), ("5", "Horse"), ("V", "Change the view"),
        ],
    };

    public static void Build(Scene scene)
    {
        // A restart leads through the loading screen, which goes by this.
        scene.App.Store.SetInt("FreeMode", 1);
        // Read once and used for both the level and its land, so that the two agree.
        int number = Level[scene.App];
        var level = new HeroLevel(scene, number, Briefing, Land(HeroLevel.BiomeOf(number)), Start, facing: 0, Streets);
        // With a single goal, a night's sleep could count as meeting it.
        level.Shell.Goals(new Goal("Roam"), new Goal("Rest")).Score().Intro(Views);
        // Thinned hands on a changed copy of the biome, so the desert is told by its name, which
        // the copy keeps.
        if (level.Land.Biome.Name != Biome.Desert.Name) level.Weather();

        level.CarryAll();
        level.Home(Home.X, Home.Y, 90, daysGoRound: true);
        level.Friends();
        // Sights looks for the LookPad below the level's buttons at once and has no answer to a
        // missing one, so those buttons must exist by now.
        level.Sights();
        Park.Lay(level);
        Countryside.Lay(level);
        Outlaws(level);
        GettingAbout(level);
    }

    private static void GettingAbout(HeroLevel level)
    {
        if (level.Rig.Champion.Own == PowerSets.Bow) level.Flight();
        level.Riding();
        level.LaunchPad(-24, 37);
        level.Traffic();
        level.Car(Cars.Hybrid, -18.5f, 10.5f, 180);
        level.Car(Cars.Mafia, -29, 10.5f, 180);
        level.Car(Cars.Saloon, -37.5f, 29, 270);
        level.Car(Cars.Bike, -10, 36, 90);
        level.Car(Cars.Pickup, Farm.X + 14, Farm.Y - 2);
        // Seven metres from the middle of a lake of radius 11, so it starts on the water with 4 to
        // spare.
        level.Car(Cars.JetSki, Pond.X, Pond.Y + 7, 180);
    }

    private static void Outlaws(HeroLevel level)
    {
        level.Camp(NorthCamp.X, NorthCamp.Y);
        level.Gang(NorthCamp.X, NorthCamp.Y, 2, Gangsters.Thug, comeBack: true);
        level.Gang(NorthCamp.X, NorthCamp.Y, 2, Gangsters.Gunman, comeBack: true);
        // The camp's middle lies 16 along x and 12 along z from the gun, and atan(16 / 12) is
        // about 53 degrees, so this is the bearing from gun to camp.
        level.MountedGun(NorthCamp.X - 16, NorthCamp.Y - 12, 53);

        level.Camp(EastCamp.X, EastCamp.Y);
        level.Gang(EastCamp.X, EastCamp.Y, 2, Gangsters.Biker, comeBack: true);
        level.Gang(EastCamp.X, EastCamp.Y, 1, Gangsters.Bandit, comeBack: true);
        level.Gang(EastCamp.X + 3, EastCamp.Y + 3, 1, Gangsters.Boss, comeBack: true);
        level.Helicopter(EastCamp.X, EastCamp.Y);
    }
}
