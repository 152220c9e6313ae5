/*
 * Runs a ride along one road, Highway, on which the lorry's own position is the clock. Build sends
 * the lorry along the road's points, stands the hero on its roof and calls Pursue for each row of
 * Chase. Pursue makes a hidden car and lets it loose when the lorry comes near that row's mark.
 * Country and Keep only dress the roadside and the castle at the end, by marks on Highway or
 * offsets from the named places.
 */
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>The hero rides on the roof of a lorry from the farm, round the lake and through the village to the castle.</summary>
internal static class Mission14
{
    /// <summary>
    /// The lorry does 7.5, so a car from behind at 13.5 gains 6 a second, while one from ahead at
    /// 4.5 closes at 12. A Chasing value no higher than Speed would never catch up.
    /// </summary>
    private const float Speed = 7.5f, Chasing = 13.5f, Oncoming = 4.5f, Behind = -.85f, Ahead = 1.45f;

    private static readonly Vector2 Farm = V(-78, -76), Mill = V(20, -64), Village = V(6, 80), Castle = V(-14, 6);

    /// <summary>
    /// Marks count the points of this road: Farm is 0, Village 9 and Castle 14. A new point would
    /// shift the later marks in Chase, Country and the intro, though the lorry itself would still
    /// follow the road.
    /// </summary>
    private static readonly Road Highway = new(8, Farm, V(-38, -84), V(4, -78), V(44, -82), V(76, -58), V(84, -18), V(76, 22), V(78, 58),
        V(46, 80), Village, V(-36, 82), V(-72, 64), V(-80, 28), V(-56, 4), Castle);

    /// <summary>Where the lorry is when a car sets out, and by how many marks that car is ahead of it.</summary>
    private static readonly (float Mark, float Lead)[] Chase =
    [
        (.3f, Ahead), (1.4f, Behind), (2.1f, Behind), (2.9f, Ahead), (3.9f, Behind), (4.3f, Behind), (5.1f, Ahead), (5.5f, Ahead),
        (6.6f, Behind), (7, Behind), (7.8f, Ahead), (8.8f, Behind), (9.2f, Behind), (9.6f, Behind), (10.5f, Ahead), (11.5f, Behind),
        (11.9f, Behind), (12.3f, Behind),
    ];

    public static void Build(Scene scene, Mission mission)
    {
        var land = new Landscape(Gorvax.Thinned(mission.Biome, .6f), 236)
        {
            Seed = 14,
            Hills = 2,
            Tracks = [Highway.Track],
            Clearings =
            [
                new(Farm.X, Farm.Y, 18, 1), new(Mill.X, Mill.Y, 12, 1.5f), new(Village.X, Village.Y, 24, 1),
                new(Castle.X + 8, Castle.Y, 24, 1),
            ],
            Lakes = [new(48, -14, 22, 3)],
        };
        HeroLevel level = mission.Level(scene, mission.Briefing(
            "Ride on the lorry's roof to the castle. Cars come from ahead and from behind: wreck them, for five crashes end the trip.",
            ("A D", "Turn round"), ("F", "Gust, at the red ring"), ("G R T", "Thunder, tornado, frost")), land, Farm, Highway.Facing(0));
        // The number of pursuers to deal with is the length of Chase, so a row added there raises
        // the goal by itself.
        level.Shell.Goals(Convoys.Arrival, Convoys.Pursuers(Chase.Length)).Intro(
            level.View(V(70, -44), 9, V(30, 0), 2, 55), level.View(Highway.At(8.3f), 4, Village, 3),
            level.View(Highway.At(13.1f, -4), 4, Castle + V(12, 0), 5), level.View(Farm + V(9, -7), 4, Farm, 3));
        level.Carry(PowerSets.Storm);
        level.Hero.Get<HeroView>().Reframe(distance: 8.5f, height: 2.2f, pitch: 19);

        SceneObject lorry = level.Escort(Speed, Highway.Points);
        // The lorry must have a part named Coach. The exclamation mark only quiets the compiler,
        // and without that part this line throws.
        level.Aboard(lorry.Below("Coach")!.Create("Roof", V(0, 3.5f, -1.2f)), half: V(.7f, 2));
        // A car that has rammed the lorry is out of the chase too.
        level.Stronghold(lorry.Create("Cargo", Up), "LORRY", radius: 4, heart: V(0, 1.7f, 3)).Struck += _ => level.Manager.reached("Pursuer");
        // The number is passed as an argument so that each car's callbacks keep their own. A
        // lambda written in this loop would share i with the others and see its last value.
        for (int i = 0; i < Chase.Length; i++) Pursue(level, lorry, i);
        level.GuideToThreats(Wreckable.Tag);
        Country(level);
        Keep(level);
    }

    private static void Pursue(HeroLevel level, SceneObject lorry, int number)
    {
        const float Passing = 4, Lane = 2.4f;
        var (mark, lead) = Chase[number];
        // The car sets out at mark + lead: row 0 at .3 + 1.45 = 1.75, row 1 at 1.4 - .85 = .55.
        // The sum has to stay between 0 and 14, the ends of the road. The remainder by 3 gives the
        // lanes -2.4, 0 and 2.4 in turn.
        Vector2 from = Highway.At(mark + lead, (number % 3 - 1) * Lane);
        Vector3 trigger = level.Ground(Highway.At(mark));
        SceneObject car = level.Pursuer(lorry, from.X, from.Y, lead > 0 ? Oncoming : Chasing).Hidden();
        // The lorry needs about a second to cross a circle of radius 4, so the check cannot miss
        // it between two frames.
        level.When(() => Vector3.Distance(lorry.Position, trigger) < Passing, () =>
        {
            car.Show();
            // The warning comes only when the direction changes: row 1 says "Behind you!" and row
            // 2, also from behind, says nothing. Testing for number 0 first keeps the index from
            // becoming -1.
            if (number == 0 || Chase[number - 1].Lead != lead) level.Notify(lead > 0 ? "Look ahead!" : "Behind you!");
            level.Scene.Spawn(Bursts.Smoke(level.Land.Biome.Track.Light, 3), car.Position + Up);
            level.Scene.App.Audio.Play(lead > 0 ? VehicleSounds.Horn : VehicleSounds.Skid, .7f);
        });
    }

    private static void Country(HeroLevel level)
    {
        level.Stand(Buildings.Cottages[2], Farm + V(-3, 12), 160);
        level.Stand(Buildings.Inn, Farm + V(-13, 1), 90);
        level.Stand(Buildings.Mill, Mill, 200);
        foreach (float mark in (float[])[.22f, .3f, 2.15f, 2.65f]) level.Beside(Highway, mark, -9, VillageProps.Hay);
        foreach (float right in (float[])[-6, 6])
            level.Scenery.Fence([.. Enumerable.Range(0, 7).Select(i => Highway.At(.4f + i * .25f, right))]);
        for (int i = 0; i < 6; i++)
        {
            // The marks are 8.68, 9 and 9.32, each with a house on both sides, so the rows are
            // centred on Village at 9. Stalls come at i = 0 and 3, which is one on each side.
            float mark = 8.68f + i / 2 * .32f, side = i % 2 * 2 - 1;
            level.Beside(Highway, mark, side * 11, Buildings.Cottages[i % Buildings.Cottages.Length]);
            level.Beside(Highway, mark + .16f, side * 7, i % 3 == 0 ? Buildings.Stall(Fleet.Paints[i]) : VillageProps.Lamp);
        }
        for (int i = 0; i < 8; i++) level.Beside(Highway, 4.8f + i * .25f, 7, i % 2 == 0 ? Trees.Cherry : Trees.Maple);
    }

    private static void Keep(HeroLevel level)
    {
        // These are distances from Castle along X and Z. The road comes in from -X and ends at
        // Castle itself, so the gate stands 11 beyond its end, and a facing of 270 turns it
        // towards the lorry.
        const float Front = 11, Back = 28, Side = 14, GateHalf = 5;
        level.Stand(Ruins.Gatehouse, Castle + V(Front, 0), 270);
        // The wall is one line that runs from one side of the gate round the back to the other,
        // which leaves 10 open in front.
        level.Scenery.Rampart(Castle + V(Front, GateHalf), Castle + V(Front, Side), Castle + V(Back, Side), Castle + V(Back, -Side),
            Castle + V(Front, -Side), Castle + V(Front, -GateHalf));
        level.Stand(Ruins.RoofedTower, Castle + V(Back - 6, 0), 270, 1.5f);
        foreach (int side in (int[])[-1, 1])
        {
            level.Stand(Ruins.RoofedTower, Castle + V(Front, side * Side), 270);
            // The banners stand at 6, -1 and -8 along X, so they line the last stretch of road
            // before the gate.
            for (int i = 0; i < 3; i++) level.Stand(Ruins.Banner(0x2f6fd0), Castle + V(6 - i * 7, side * 6), 270);
        }
    }
}
