/*
 * Builds a snowy mountain map around one road, Pass, and sets up a timed car delivery along it.
 * Build makes the terrain and the level first, then gives the car and Pass to Delivery, and last
 * has Lodge, Descent and Valley dress the map from the summit down to the police station. Those
 * three place things by an offset from Yard, Lake or Station or by a mark on Pass, so moving one
 * of these points moves its surroundings with it.
 */
namespace Vandrel.Content.Games.Hero;

/// <summary>Takes the mafia's car from their lodge, down the pass, over the frozen lake and through the village to the police.</summary>
public static class Mission1
{
    /// <summary>
    /// The ice takes LakeRadius as it is, and the clearing under it is 2 wider, so the ground stays
    /// level a little past the edge of the ice.
    /// </summary>
    private const float Summit = 13, LakeRadius = 24, Seconds = 85;

    /// <summary>
    /// Static fields are set in the order in which they are written, so these points must stay
    /// above Pass and Footpath. Further down, the roads would be built from zero vectors.
    /// </summary>
    private static readonly Vector2 Start = V(-92, 52), Yard = V(-78, 82), Lake = V(44, -6), Village = V(-24, -76), Station = V(-76, -70);

    /// <summary>
    /// A mark is a place on the road counted in its points: Yard is 0, Lake 12, Village 17 and
    /// Station 19, so 16.62 lies shortly before the village. Adding or removing a point here shifts
    /// the later marks in this class, such as those of the roadblocks, snowmen and chalets.
    /// </summary>
    public static readonly Road Pass = new(8, Yard, V(-44, 86), V(-8, 78), V(30, 88), V(68, 82), V(82, 60), V(58, 44), V(18, 50), V(-22, 44),
        V(-46, 24), V(-30, 0), V(6, -2), Lake, V(76, -22), V(80, -54), V(52, -74), V(14, -76), Village, V(-52, -76), Station);

    private static readonly Track Footpath = new(3, Start + V(-2, -6), Start, V(-88, 68), Yard);

    public static void Build(Scene scene, Mission mission)
    {
        var land = new Landscape(mission.Biome with { Track = (0x7f879c, 0xa4aec2) }, 240)
        {
            // Slopes adds three heights: a long rise towards +Z up to Summit, banks that begin 1.5
            // beyond the edge of the nearer track and are full at 10, and the hump at mark 7.5.
            // Dividing by 3 stretches the hump to 21 along Z against 7 along X. The road runs
            // mostly along X there, so the hump is short to drive over but too broad to steer
            // round.
            Relief = Slopes,
            Tracks = [Pass.Track, Footpath],
            Clearings =
            [
                new(Yard.X, Yard.Y, 17, Summit - .6f), new(Lake.X, Lake.Y, LakeRadius + 2), new(Village.X, Village.Y, 22),
                new(Station.X, Station.Y, 17),
            ],
        };
        HeroLevel level = mission.Level(scene, mission.Briefing(
            "The mafia's books lie in their car. Take it from the lodge and race it down the pass to the police. Each gate adds time.",
            ("W A S D", "Run, or drive"), ("F", "Attack"), ("E", "Get in or out"), ("Space", "Handbrake"), ("R", "Back on the road")),
            land, Start, facing: 14);
        level.Shell.Goals(Cars.Mafia.Goal).Timer(Seconds).Intro(
            level.View(Yard + V(13, -7), 2.4f, Yard + V(-4, 3), 2.5f), level.View(Pass.At(10.6f, -3), 12, Lake, 0, 55),
            level.View(Pass.At(16.1f), 4, Station, 4), level.View(Start + V(2.5f, 4.5f), 1.5f, Start, 1.2f, 40));

        // From farther back and higher up, whoever comes at the hero from the side is in the picture.
        level.Hero.Get<HeroView>().Reframe(distance: 7, height: 2, pitch: 20);
        // The first leg of Pass goes 34 along X and only 4 along Z, so a yaw of 82 already points
        // the car down the road.
        level.Delivery(level.Car(Cars.Mafia, Yard.X + 2, Yard.Y, 82), Pass, 2.4f, 6.6f, 10.7f, 14.6f);
        Lodge(level);
        Descent(level);
        Valley(level);
    }

    // The road lies between banks of snow, and a hump above the hairpin sends a fast car flying.
    private static float Slopes(float x, float z) => Summit * Smooth(-15, 105, z - x * .1f)
        + Smooth(1.5f, 10, Min(Pass.Track.Beyond(x, z), Footpath.Beyond(x, z))) * (1.6f + 3 * Noise(x * .05f, z * .05f))
        + 1.3f * Smooth(7, 0, Hypot(x - Pass.At(7.5f).X, (z - Pass.At(7.5f).Y) / 3));

    private static void Lodge(HeroLevel level)
    {
        // Stand may return null, and then the tag is simply not set.
        level.Stand(Winter.Lodge, Yard + V(-8, 11), 150)?.Tag = "building";
        level.Stand(Winter.Chalets[0], Yard + V(6, 13), 190)?.Tag = "building";
        level.Stand(VillageProps.CampFire, Yard + V(-9, -1));
        level.Stand(Fleet.Van(0x33363f).Parked, Yard + V(7, -11), 70);
        level.Stand(Frontier.Lookout, Yard + V(14, 9));
        foreach (Vector2 lamp in (Vector2[])[V(-2, 7), V(-11, -12)]) level.Stand(VillageProps.Lamp, Yard + lamp);
        level.Keg(Yard.X - 11, Yard.Y - 4);
        level.Barrel(Yard.X - 1, Yard.Y - 13);
        level.Crate(Yard.X + 1, Yard.Y - 13.5f);
        // One thug meets the hero on the footpath; the rest wait beyond the car, and the gunman between the houses beyond
        // them, so that each fight is ahead of him.
        level.Gang(Yard.X - 6, Yard.Y - 8, 1, Gangsters.Thug);
        level.Gang(Yard.X - 4, Yard.Y + 6, 2, Gangsters.Thug);
        level.Gang(Yard.X, Yard.Y + 12, 1, Gangsters.Picket);
    }

    private static void Descent(HeroLevel level)
    {
        foreach (var (mark, side) in new[] { (3.1f, 1), (3.7f, -1), (8.5f, -1), (15.6f, 1) })
        {
            // For mark 3.1 and side 1 the van stands at 3.6 on one side, the roadblock at 1.6 on
            // the other, and a thug just behind the block at mark 3.2. Side -1 mirrors all of it,
            // the van's turn included.
            level.Stand(Fleet.Van(0x33363f).Parked, Pass.At(mark, side * 3.6f), Pass.Facing(mark) + side * 70);
            level.Skittle(StreetProps.Roadblock, Pass.At(mark, side * -1.6f), Pass.Facing(mark), Bursts.Splinters);
            level.Gang(Pass.At(mark + .1f, side * -1.5f).X, Pass.At(mark + .1f, side * -1.5f).Y, 1, Gangsters.Thug);
        }
        // Only 8.8 and 9.3 lie between 8 and 10, so these two get 6 and the other five get -6.
        foreach (float mark in (float[])[4.3f, 4.8f, 5.3f, 8.8f, 9.3f, 13.2f, 13.8f])
            level.Across(Pass, mark, StreetProps.Roadblock, mark is > 8 and < 10 ? 6 : -6);
    }

    private static void Valley(HeroLevel level)
    {
        level.Stand(Winter.Ice(LakeRadius), Lake);
        level.Stand(Buildings.Tent(0xd8322c), Lake + V(2, 14), 200);
        level.Stand(Fleet.RowingBoat.Parked, Lake + V(-8, -17), 40);
        for (int i = 0; i < 7; i++)
            level.Skittle(Winter.Snowman, Pass.At(11.6f + i * .13f, i % 2 * 5 - 2.5f), 270, Bursts.Smoke(Tint.White, 1.6f));

        for (int i = 0; i < 6; i++)
        {
            // Integer division puts two chalets on each mark, 16.62, 16.95 and 17.28, one on
            // either side of the road. The chalet index runs 0, 1, 3, 4, 6, 7 before it wraps, so
            // the pairs do not simply repeat in step.
            float mark = 16.62f + i / 2 * .33f, side = i % 2 * 2 - 1;
            level.Beside(Pass, mark, side * 11, Winter.Chalets[(i + i / 2) % Winter.Chalets.Length]);
            level.Beside(Pass, mark + .16f, side * 5.8f, VillageProps.Lamp);
        }
        level.Across(Pass, 18.4f, Frontier.Gantry("POLICE", 0x27458a));
        level.Stand(CityBuildings.Police, Station + V(-12, 3), 100);
        foreach (float z in (float[])[-9, 10]) level.Stand(Fleet.PoliceCar.Parked, Station + V(-1, z), 100);
        level.Scene.Place(Townsfolk.Guard, level.Ground(Station + V(-5.5f, 4)), 100, Gestures.Wave);
    }
}
