using Vandrel.Content.Games.Levels;

namespace Vandrel.Content.Games.Hero;

/// <summary>The first-run tutorial, then along a jungle track past the gang's lookouts and into its camp.</summary>
internal static class Mission0
{
    private static readonly Vector2 Start = V(-14, -44), Lookout = V(6, -6), Camp = V(-4, 34);

    // The jungle gang hits more softly and swings more slowly than the city's, so that a newcomer learns to strike back in
    // time, and it notices the hero only near, so that he meets one group after another.
    private static readonly Gangster Loafer =
        Gangsters.Thug with { Breed = Gangsters.Thug.Breed with { Strength = 4, Rest = 2, Sight = 10 } };

    public static void Build(Scene scene, Mission mission)
    {
        var land = new Landscape(mission.Biome with { Lushness = .7f }, 140)
        {
            Seed = 3,
            Hills = 3,
            Tracks = [new(4, V(-18, -56), Start, V(-8, -26), Lookout, V(6, 12), Camp)],
            Clearings = [new(Start.X, Start.Y, 7), new(Lookout.X - 3, Lookout.Y + 1, 13, .6f), new(Camp.X, Camp.Y, 13, 1, Bare: true)],
            // The pond lies off the track, where a fight by the lookout's truck does not spill into it.
            Lakes = [new(-26, -6, 10, 2)],
        };
        HeroLevel level = mission.Level(scene, mission.Briefing(
            "A gang has made camp in the jungle. Follow the track, deal with its lookouts, and leave no thug or gunman standing.",
            ("W A S D", "Run and turn"), ("Shift", "Sprint"), ("F", "Strike or shoot"),
            ("G", "Whirlwind"), ("X", "Swap sword and gun"), ("Y", "Furious attack")), land, Start, facing: 18);
        level.Carry(PowerSets.Swords);
        // From farther back and higher up, whoever comes at the hero from the side is in the picture.
        level.Hero.Get<HeroView>().Reframe(distance: 7, height: 2, pitch: 20);
        level.Shell.Goals(Gangsters.Thug.Goal(6), Gangsters.Gunman.Goal(2)).Intro(
            new Shot(V(-20, 17, -14), V(2, 1, 12)), new Shot(V(2, 2.6f, -17), V(7, 2, -4)),
            new Shot(V(4, 5.5f, 20), V(-5, 1.5f, 35)), new Shot(V(-11.5f, 1.5f, -39.5f), V(-14, 1.2f, -44), 40));

        Furnish(level);
        SceneObject[] gang =
        [
            .. level.Gang(Lookout.X, Lookout.Y, 3, Loafer), .. level.Gang(Camp.X, Camp.Y, 3, Loafer),
            // The gunmen guard the track in the open short of the camp, where the hero meets them on their own.
            .. level.Gang(3.5f, 17.5f, 2, Gangsters.Picket),
        ];
        level.GuideToNearest(gang);
        // The tutorial's end sets the quest up afresh, so whoever fell before it would never be counted.
        level.Shell.Started += () => Array.ForEach(gang, gangster => gangster.Hide());
        SceneObject fire = level.Scene.Create("Camp", level.Ground(Camp.X, Camp.Y)).OnRadar(Blips.Goal).Self;
        level.Shell.Started += () => level.Shell.Guide(fire);
        level.TutorialBefore(() => Array.ForEach(gang, gangster => gangster.Show()));
        level.Zone("Camp ahead", level.Ground(6, 12), V(60, 8, 4))
            .Add(new Visit(() => level.Notify("Gunmen ahead! Press X for your own gun, and shoot the red keg.")));
    }

    private static void Furnish(HeroLevel level)
    {
        // The track comes into the camp between the keg and a tent, so that neither a tent nor the cart stands between the
        // camera and a fight there.
        level.Camp(Camp.X, Camp.Y, open: 202);
        level.Scenery.Place(VillageProps.Signpost("CAMP"), level.Ground(-9, -37), -70);
        level.Scenery.Place(Ruins.Tower, level.Ground(14, -3));
        level.Scenery.Place(Ruins.BrokenPillar, level.Ground(10, -13));
        level.Scenery.Place(Ruins.Arch, level.Ground(6.5f, 8));
        level.Scenery.Place(Fleet.Pickup(0x3a4a34).Parked, level.Ground(-1, -2), 25);
        level.Barrel(10.5f, 1);
        level.Crate(11, -8.5f);
        level.Potion(6, 13);
        level.Potion(Camp.X - 7, Camp.Y - 1);
        level.Potion(Camp.X + 2, Camp.Y - 7);
    }
}
