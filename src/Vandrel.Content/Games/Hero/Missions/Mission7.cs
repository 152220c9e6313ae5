/*
 * Stages a running fight around a circling train, followed by an escape on a bike. Build prepares
 * the terrain, the town and a hidden bike, then hands the train and a callback to Robbery. That
 * behaviour runs as a sequence: it spawns a wave, waits until no enemy is left, and goes on to the
 * next. After the last wave it invokes the callback, which swaps the guide to threats for one to
 * the bike. Radius ties the rails, the terrain and the potions together.
 */
using Vandrel.Rules.Kit;

namespace Vandrel.Content.Games.Hero;

/// <summary>At sunset the cowboy rides beside a train that circles a mesa, shoots its robbers off it, and leaves on a bike.</summary>
internal static class Mission7
{
    private const float Radius = 60, Seconds = 150, Street = -44, Breather = 2.5f;
    private const int Speed = 8, Carriages = 4;

    private static readonly Vector2 Start = V(-22, -48);
    private static readonly Vector2[] Getaway = [V(8, -70), V(-14, -72), V(-40, -68), V(-62, -70)];
    /// <summary>
    /// A with expression makes a changed copy, so the shared gangsters keep their own health. The
    /// goals and the spawns below both use these copies and have to go on doing so.
    /// </summary>
    private static readonly Gangster Bandit = Gangsters.Bandit with { Breed = Gangsters.Bandit.Breed with { Health = 120, Strength = 3 } },
        Boss = Gangsters.Boss with { Breed = Gangsters.Boss.Breed with { Health = 600 } };

    /// <summary>
    /// Waves are fought in this order. A null task means no announcement and no pause before the
    /// riders come. The boss is not counted here; he joins the last wave.
    /// </summary>
    private static readonly Wave[] Waves =
    [
        new(4, 0, null), new(0, 6, "They are on the roofs! Shoot them down"), new(5, 0, "More riders! Keep them from the train"),
        new(2, 3, "Their boss is on the engine. Finish it!"),
    ];

    private sealed record Wave(int Riders, int OnRoofs, string? Task);

    public static void Build(Scene scene, Mission mission)
    {
        var land = new Landscape(mission.Biome with { Daylight = Daylight.Dusk }, 210)
        {
            // The paved ring reaches from 50 to 70 units from the centre, 10 to either side of the
            // rails.
            Relief = Mesa,
            Tracks = [new(5, V(-30, Street - 4), V(0, Street - 4), V(30, Street - 4)), new(5, Getaway)],
            Clearings = [new(0, Street, 27), new(-6, -68, 14), new(20, -72, 9)],
            IsPaved = (x, z) => Abs(Hypot(x, z) - Radius) < 10,
        };
        HeroLevel level = mission.Level(scene, mission.Briefing(
            "Bandits have taken the express. Gallop beside it and shoot every one of them, then ride off on the bike at the station.",
            ("W", "Gallop"), ("A D", "Turn"), ("F", "Shoot"), ("Space", "Leap"), ("5", "Get off or on")), land, Start, facing: 105);
        // The number of bandits is summed from the waves, 4 + 6 + 5 + 5 = 20, so the goal follows
        // when a wave is changed.
        level.Shell.Goals(Bandit.Goal(Waves.Sum(wave => wave.Riders + wave.OnRoofs)), Boss.Goal(1), new("Getaway")).Timer(Seconds).Intro(
            level.View(V(-20, -74), 12, V(0, -20), 8, 55), level.View(V(-24, Street - 6), 2, V(6, Street + 2), 3),
            level.View(V(30, -57), 2.5f, V(0, -60), 3, 55), level.View(Start + V(4.5f, -1.5f), 1.5f, Start, 1.2f, 40));

        level.Riding(mounted: true);
        // From farther back the roofs are in view.
        level.Hero.Get<HeroView>().Reframe(distance: 7.5f, height: 3, pitch: 11);
        Town(level);
        SceneObject bike = level.RideOff(Getaway).Hidden(), guide = level.GuideToThreats(Sides.Enemy);
        scene.Create("Robbery").Add(new Robbery(level, level.Train(Radius, bearing: 235, Speed, Carriages), () =>
        {
            // The old guide has to go first, or it would still be there beside the one to the
            // bike.
            guide.Destroy();
            level.Manager.KeepTimming = false;
            bike.Show();
            level.Shell.Mark(bike, 3);
            level.Shell.Guide(bike.OnRadar(Blips.Goal).Self);
            level.NextTask("The train is safe. Ride off on the bike");
        }));
    }

    private static float Mesa(float x, float z)
    {
        // Distance inside the mesa's edge, negative outside it. The .9 stretches the outline along
        // z, and the noise makes it ragged.
        float within = 24 - Hypot(x, (z - 8) * .9f) + (Noise(x * .1f, z * .1f) - .5f) * 9;
        // Dunes begin 12 units outside the rails and reach full strength at 24, which leaves the
        // train's ground level.
        float dunes = 3 * Noise(x * .05f, z * .05f) * Smooth(Radius + 12, Radius + 24, Hypot(x, z));
        // The mesa rises in three steps: a foot of 3, a cliff to 12, a shelf where within is 3 to
        // 7, and a crown at 20. At (60, 0) within is about -36, so nothing is added.
        return dunes + 3 * Smooth(-7, 0, within) + 9 * Smooth(0, 3, within) + 8 * Smooth(7, 10, within);
    }

    private static void Town(HeroLevel level)
    {
        (string Sign, Tint Boards)[] stores = [("BANK", 0x9fb4c0), ("SALOON", 0xc4553a), ("SHERIFF", 0xb58654), ("STORE", 0x7fa070)];
        foreach (var (i, store) in stores.Index()) level.Stand(Frontier.Store(store.Sign, store.Boards), V(i * 9 - 13.5f, Street + 4), 180);
        level.Stand(Frontier.Adobe, V(24, Street + 7), 200);
        level.Stand(VillageProps.Cart, V(-21, Street + 3), 70);
        level.Stand(VillageProps.Hay, V(-24, Street + 6));
        level.Stand(Frontier.Store("STATION", 0xe0b060), V(20, -68), -16);
        level.Stand(Frontier.WaterTower, V(-4, -65.5f));
        level.Scene.Place(Townsfolk.Merchant, level.Ground(V(0, Street + .5f)), 200, Gestures.Wave);
        // Six potions, 60 degrees apart from a bearing of 20, lie 7 units inside the rails.
        for (int yaw = 0; yaw < 360; yaw += 60)
            level.Potion(Heading(yaw + 20).X * (Radius - 7), Heading(yaw + 20).Z * (Radius - 7));
    }

    /// <summary>Sends each wave when the last has fallen.</summary>
    private sealed class Robbery(HeroLevel level, SceneObject[] train, Action foiled) : Behaviour
    {
        protected override void OnStart() => Run(Attack());

        private Sequence Attack()
        {
            // A whole wave is spawned without a pause, so its members exist before the first
            // search for enemies. The search is repeated every .2 seconds.
            foreach (Wave wave in Waves)
            {
                if (wave.Task is { } task)
                {
                    level.NextTask(task);
                    yield return Wait(Breather);
                }
                // Records compare by value, so an earlier wave with the same numbers and text as
                // the last would bring the boss too.
                if (wave == Waves[^1]) level.OnTheRoof(Boss, train[0], ahead: -2.5f);
                // Riders are matched with the train from the back: five of them take train[4] down
                // to train[0], on alternate sides. A sixth would need index -1 and throw.
                for (int i = 0; i < wave.Riders; i++) level.OnHorseback(Bandit, train[Carriages - i], right: i % 2 == 0 ? -4 : 4);
                // The index skips train[0], the engine. Six bandits take carriages 1, 2, 3, 4, 1,
                // 2, and the last two stand at -2 instead of 2. There are eight separate spots; a
                // ninth bandit would share one.
                for (int i = 0; i < wave.OnRoofs; i++) level.OnTheRoof(Bandit, train[1 + i % Carriages], ahead: i < Carriages ? 2 : -2);
                while (Scene.FindTagged(Sides.Enemy)) yield return Wait(.2f);
            }
            foiled();
        }
    }
}
