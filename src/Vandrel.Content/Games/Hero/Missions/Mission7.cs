namespace Vandrel.Content.Games.Hero;

/// <summary>At sunset the cowboy rides beside a train that circles a mesa, shoots its robbers off it, and leaves on a bike.</summary>
internal static class Mission7
{
    private const float Radius = 60, Seconds = 150, Street = -44;
    private const int Speed = 8, Carriages = 4;

    private static readonly Vector2 Start = V(-22, -48);
    private static readonly Vector2[] Getaway = [V(8, -70), V(-14, -72), V(-40, -68), V(-62, -70)];
    private static readonly Gangster Bandit = Gangsters.Bandit, Boss = Gangsters.Boss;

    public static void Build(Scene scene, Mission mission)
    {
        var land = new Landscape(mission.Biome with { Daylight = Daylight.Dusk }, 210)
        {
            Relief = Mesa,
            Tracks = [new(5, V(-30, Street - 4), V(0, Street - 4), V(30, Street - 4)), new(5, Getaway)],
            Clearings = [new(0, Street, 27), new(-6, -68, 14), new(20, -72, 9)],
            IsPaved = (x, z) => Abs(Hypot(x, z) - Radius) < 10,
        };
        HeroLevel level = mission.Level(scene, mission.Briefing(
            "Bandits have taken the express. Gallop beside it and shoot every one of them, then ride off on the bike at the station.",
            ("W", "Gallop"), ("A D", "Turn"), ("F", "Shoot"), ("Space", "Leap"), ("5", "Get off or on")), land, Start, facing: 105);
        level.Shell.Goals(Bandit.Goal(Carriages * 2), Boss.Goal(1), new("Getaway")).Timer(Seconds).Intro(
            level.View(V(-20, -74), 12, V(0, -20), 8, 55), level.View(V(-24, Street - 6), 2, V(6, Street + 2), 3),
            level.View(V(30, -57), 2.5f, V(0, -60), 3, 55), level.View(Start + V(4.5f, -1.5f), 1.5f, Start, 1.2f, 40));

        level.Riding(mounted: true);
        Town(level);
        Robbers(level, level.Train(Radius, bearing: 235, Speed, Carriages));
        SceneObject bike = level.RideOff(Getaway).Hidden();
        level.GuideToThreats(Rules.Kit.Sides.Enemy);
        level.When(() => level.Manager is { CrossHair: true, Amount: [0, 0, _] }, () =>
        {
            level.Scene.Find("Guide")!.Destroy();
            level.Manager.KeepTimming = false;
            bike.Show();
            level.Shell.Mark(bike, 3);
            level.Shell.Guide(bike.OnRadar(Blips.Goal).Self);
            level.NextTask("The train is safe. Ride off on the bike");
        });
    }

    private static float Mesa(float x, float z)
    {
        float within = 24 - Hypot(x, (z - 8) * .9f) + (Noise(x * .1f, z * .1f) - .5f) * 9;
        float dunes = 3 * Noise(x * .05f, z * .05f) * Smooth(Radius + 12, Radius + 24, Hypot(x, z));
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
        for (int yaw = 0; yaw < 360; yaw += 60)
            level.Potion(Heading(yaw + 20).X * (Radius - 7), Heading(yaw + 20).Z * (Radius - 7));
    }

    private static void Robbers(HeroLevel level, SceneObject[] train)
    {
        level.OnTheRoof(Boss, train[0], ahead: -2.5f);
        for (int i = 1; i < train.Length; i++)
        {
            level.OnTheRoof(Bandit, train[i], ahead: 0);
            level.OnHorseback(Bandit, train[i], right: i % 2 == 0 ? 4 : -4);
        }
    }
}
