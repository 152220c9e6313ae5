/*
 * Sets up a defence mission in which the player mans a fixed gun before an outpost while raiders
 * come down three canyons. Build shapes the land and the level, then Outpost places the scenery
 * and the zone to defend, and Attack the gun, the timers and the spawns. The Canyons points tie
 * these together: they keep the valleys open in Mesas, route the raid and place riflemen and alarm
 * zones, so moving one shifts several things.
 */
using Vandrel.Rules.Kit;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>An outpost at the foot of three canyons, down which a gang sends its cars, helicopters and riflemen.</summary>
internal static class Mission2
{
    private const int Raiders = 32, LastRush = 12, RushAtOnce = 7;
    private const float Cliffs = 11, RaidInterval = 2.6f, RiflemanInterval = 9;

    /// <summary>
    /// Gun lies 8 from Gate, which keeps it inside the radius of 10 that Outpost gives the
    /// stronghold.
    /// </summary>
    private static readonly Vector2 Gun = V(0, -26), Gate = V(0, -34), Basin = V(0, -20);

    /// <summary>
    /// The points run from the far end down to Gate. Attack reads index 1 for riflemen and index 2
    /// for alarm zones, so a canyon needs at least three.
    /// </summary>
    private static readonly Vector2[][] Canyons =
    [
        [V(-58, 22), V(-42, 8), V(-26, -4), V(-12, -20), Gate], [V(-12, 48), V(2, 32), V(4, 12), V(-1, -8), Gate],
        [V(54, 30), V(42, 10), V(24, -2), V(13, -19), Gate],
    ];

    /// <summary>
    /// Static fields are set in textual order, so this has to stay below Canyons, and Canyons below
    /// Gate.
    /// </summary>
    private static readonly Track[] Tracks = [.. Canyons.Select(canyon => new Track(6, canyon))];

    // The outpost knows the bullets that wear it down by this name.
    private static readonly Gangster Rifleman = Gangsters.Bandit with
    {
        Breed = Gangsters.Bandit.Breed with
        {
            Health = 40,
            Sight = 34,
            Rest = 2.2f,
            Blow = Gangsters.Bullet with { Name = "BulletPrefab", Seconds = 1.1f },
        },
    };

    public static void Build(Scene scene, Mission mission)
    {
        var land = new Landscape(mission.Biome, 170)
        {
            Relief = Mesas,
            Tracks = Tracks,
            Clearings = [new(Basin.X, Basin.Y + 2, 22), new(Gate.X, Gate.Y - 10, 17, Bare: true)],
        };
        HeroLevel level = mission.Level(scene, mission.Briefing(
            "Raiders want the outpost's fuel. Man the gun and wreck them. The outpost falls to five crashes, or to the riflemen's bullets.",
            ("E", "Man the gun, or leave it"), ("A D", "Swing the gun"), ("F", "Fire"), ("G", "Zoom")), land, Gun - V(0, 2.4f));
        level.Shell.Goals(Convoys.Raiders(Raiders)).Score().Intro(
            level.View(V(20, -4), 8, Gate - V(0, 8), 3), level.View(V(3, 16), 3, Gate, 3),
            level.View(Gate + V(0, 4), 15, V(2, 14), 0, 60), level.View(Gun + V(2.6f, 3.4f), 1.7f, Gun - V(0, 1), 1.2f));

        Outpost(level);
        Attack(level);
    }

    private static float Mesas(float x, float z)
    {
        // Measures how far a point lies outside the basin: -34 at its centre, 0 at its rim. The
        // loop below takes the smaller of this and the distance beyond a track, which joins basin
        // and canyons into one open floor.
        float open = Hypot(x - Basin.X, (z - Basin.Y) * 1.05f) - 34;
        foreach (Track track in Tracks) open = Min(open, track.Beyond(x, z) - 2);
        open += (Noise(x * .12f, z * .12f) - .5f) * 4;
        // Two rises with a ledge between them. The floor stays at 0 while open is 1 or less; at 4
        // the height is 11 * .55 = 6.05, and from 7 on, with a noise of .5, it is 11 * 1.1 = 12.1.
        return Cliffs * (Smooth(1, 3.5f, open) * .55f + Smooth(4.5f, 7, open) * (.3f + .5f * Noise(x * .03f, z * .03f)));
    }

    private static void Outpost(HeroLevel level)
    {
        level.Stand(Frontier.Gantry("OUTPOST", 0xb5483a), Gate);
        level.Stand(Frontier.FuelTank, Gate + V(0, -9));
        level.Stand(Frontier.WaterTower, Gate + V(8, -14), -40);
        level.Stand(Frontier.Adobe, Gate + V(-11, -9), 50);
        level.Stand(Frontier.Adobe, Gate + V(-4, -17), 5);
        level.Stand(Buildings.Tent(0x7a6a3c), Gate + V(12, -7), -70);
        level.Stand(Fleet.Lorry(0x5f7040).Parked, Gate + V(17, -12), -20);
        foreach (int side in (int[])[-1, 1])
        {
            level.Stand(Frontier.Lookout, Gate + V(side * 9, -1));
            level.Stand(Ruins.Banner(0x2f6fd0), Gate + V(side * 4, -5));
            // Each wing bends back from the gate: x offsets 12.5, 15.3 and 18.1 go with z offsets
            // 0, -.5 and -2, and turns of 0, 18 and 36 degrees.
            for (int i = 0; i < 3; i++) level.Stand(Frontier.Sandbags, Gate + V(side * (12.5f + i * 2.8f), -i * i * .5f), side * i * 18);
            level.Stand(Frontier.Sandbags, Gun + V(side * 1.9f, 1.1f), side * 48);
            level.Stand(VillageProps.Barrel, Gate + V(side * 4.2f, -8.5f));
        }
        level.Potion(Gun.X - 4, Gun.Y - 4);
        level.Potion(Gun.X + 4, Gun.Y - 4);

        // The gun stands within the zone, so that what is aimed at the gunner strikes the outpost.
        level.Stronghold(level.Scene.Create("Outpost", level.Ground(Gate)), "OUTPOST", radius: 10, heart: V(0, 3, -9));
    }

    private static void Attack(HeroLevel level)
    {
        level.MountedGun(Gun.X, Gun.Y, 0);
        GenerateVehicle raid = level.Raid(RaidInterval, Canyons);
        // The list pattern matches an Amount of exactly one entry that is 12 or less, so an empty
        // list does not start the rush.
        level.When(() => level.Manager is { CrossHair: true, Amount: [<= LastRush] }, () =>
        {
            level.NextTask("They are all coming at once. Hold on!");
            raid.MaxVehicleNumber = RushAtOnce - 1;
            // Adds a second source of vehicles to the same raid. The test runs at each tick, so
            // nothing is generated while startQuest is false.
            raid.Every(RaidInterval, RaidInterval / 2, () => { if (level.Manager.startQuest) raid.Generate(); });
        });
        foreach (Vector2[] canyon in Canyons) level.AlarmZone(canyon[2].X + 5, canyon[2].Y + 3, 10);
        foreach (Vector2 keg in (Vector2[])[V(-9, -8), V(9, -7)]) level.Keg(keg.X, keg.Y);

        Template rifleman = Rifleman.Template(sight: level.Land.Size);
        int sent = 0;
        level.Shell.Started += () => level.Manager.Every(RiflemanInterval, RiflemanInterval / 2, () =>
        {
            // The counter moves on only when a rifleman is sent, so idle ticks skip no canyon:
            // they come from (-42, 8), (2, 32), (42, 10), then the first again.
            if (level.Manager.startQuest) level.Scene.Spawn(rifleman, level.Ground(Canyons[sent++ % Canyons.Length][1], .2f));
        });
        level.GuideToThreats(Sides.Enemy, Wreckable.Tag);
    }
}
