/*
 * Lays out a timed driving level in which parking two cars unlocks the last drive. Build makes the
 * landscape and the level first, because the helpers put things on its ground, then the cars and
 * the places along the way. Conditions registered with level.When watch the cars: when the pickup
 * and the hybrid have both arrived, the grille returned by Hideout is raised and the hidden
 * delivery of the robbers' car is shown. The three roads are shared by the terrain, the props and
 * the delivery, so moving a road point shifts whatever is placed by it.
 */
namespace Vandrel.Content.Games.Hero;

/// <summary>Parking two stolen cars raises the gate of the robbers' temple, from where their own car goes to the lagoon.</summary>
public static class Mission6
{
    private const float Seconds = 160, Court = 13, Plateau = .6f, GateSpeed = 2;

    private static readonly Tint Rangers = 0x4f8a4a;
    /// <summary>
    /// Speed 0 and an empty setup leave these vans standing where Ambush spawns them.
    /// </summary>
    private static readonly Template Barricade = TrafficCars.Wheeled("Barricade", Fleet.Van(0x33363f), speed: 0, _ => { });

    /// <summary>
    /// Static fields are set in the order they are written, so Gate has to come before Temple, and
    /// these points before the roads built from them. Temple works out as (20, 65), Court units
    /// behind the gate.
    /// </summary>
    private static readonly Vector2 Start = V(-76, -62), Camp = V(-66, -46), Post = V(-52, 22), Gate = V(20, 52), Temple = Gate + V(0, Court),
        Quay = V(38, -56);

    public static readonly Road ToPost = new(7, Camp, V(-50, -30), V(-62, -8), V(-60, 8), Post),
        ToTemple = new(7, Post, V(-40, 40), V(-20, 34), V(0, 36), Gate + V(0, -12)),
        ToQuay = new(7, Temple, Gate, Gate + V(2, -14), V(44, 34), V(70, 30), V(72, 6), V(46, 2), V(18, 4), V(2, -16), V(10, -44), Quay);

    public static void Build(Scene scene, Mission mission)
    {
        // The paved square is 26 wide and centred on Temple, x from 7 to 33 and z from 52 to 78.
        // It covers the same ground as the flagstones in Hideout, so the two must change together.
        var land = new Landscape(Gorvax.Thinned(mission.Biome, .75f), 200)
        {
            Seed = 6,
            Hills = 2.5f,
            Tracks = [ToPost.Track, ToTemple.Track, ToQuay.Track, new(3, Start, Camp)],
            Clearings =
            [
                new(Camp.X, Camp.Y, 12, Plateau), new(Post.X, Post.Y, 15, Plateau), new(Temple.X, Temple.Y + 2, 23, Plateau),
                new(Gate.X, Gate.Y - 12, 14, Plateau), new(Quay.X, Quay.Y, 11, .2f),
            ],
            Lakes = [new(54, -32, 19, 3), new(-24, -4, 13, 2)],
            IsPaved = (x, z) => Abs(x - Temple.X) < Court && Abs(z - Temple.Y) < Court,
        };
        HeroLevel level = mission.Level(scene, mission.Briefing(
            "Park the two stolen cars in the blue bays, and the temple's gate will open. Then take the robbers' own car to the lagoon.",
            ("W A S D", "Run, or drive"), ("E", "Get in or out"), ("F", "Attack"), ("Q", "Hybrid into robot"), ("Space", "Handbrake"),
            ("R", "Back on the road")), land, Start, facing: 32);
        level.Shell.Goals(Cars.Pickup.Goal, Cars.Hybrid.Goal, Cars.Robbers.Goal).Timer(Seconds).Intro(
            level.View(Post + V(3, -13), 4, Post + V(0, 4)), level.View(Gate + V(4, -22), 9, Temple, 7, 55),
            level.View(Quay + V(14, 22), 5, Quay, 2), level.View(Start + V(3, 4), 1.5f, Start, 1.2f, 40));

        SceneObject pickup = level.Car(Cars.Pickup, Camp.X, Camp.Y, ToPost.Facing(0));
        SceneObject hybrid = level.Car(Cars.Hybrid, Post.X + 7, Post.Y + 4, 10);
        SceneObject robbers = level.Car(Cars.Robbers, Temple.X, Temple.Y - 2, 180);
        LoggingCamp(level);
        RangersPost(level);
        Ambush(level, hybrid);
        Lagoon(level);
        SceneObject grille = Hideout(level), getaway = level.Delivery(robbers, ToQuay, 4.6f, 8.4f).Hidden();
        // The target is chosen anew each frame. It is the pickup until that has arrived, even if
        // the hybrid was parked first, and then the hybrid. Showing the getaway ends this, so that
        // the guide no longer points at a parked car.
        level.Scene.Create("Parking guide").Add(new EachFrame(() =>
        {
            if (level.Manager.CrossHair && !getaway.ActiveSelf) level.Shell.Guide(pickup.Get<Car>().HasArrived ? hybrid : pickup);
        }));
        // Either car may be parked first, so the test takes whichever arrives.
        level.When(() => pickup.Get<Car>().HasArrived || hybrid.Get<Car>().HasArrived,
            () => level.NextTask("Get out with E, and park the other car"));
        level.When(() => pickup.Get<Car>().HasArrived && hybrid.Get<Car>().HasArrived, () =>
        {
            getaway.Show();
            // The target is worked out once, before the grille moves. Inside the callback it would
            // rise along with the grille and never be reached. MoveTowards stops at the target, so
            // the callback can stay on afterwards; the climb takes (GateHeight - 1) / 2 seconds.
            Vector3 raised = grille.Position + Up * (Ruins.GateHeight - 1);
            grille.Add(new EachFrame(() => grille.Position = MoveTowards(grille.Position, raised, GateSpeed * scene.App.Clock.Delta)));
            scene.App.Audio.Play(Stings.Unlock);
            level.NextTask("The gate is open: take the robbers' car");
        });
    }

    private static void LoggingCamp(HeroLevel level)
    {
        // Stand can give null, in which case the tag is skipped.
        level.Stand(Buildings.Tent(0x7a6a3c), Camp + V(-8, 4), 110)?.Tag = "building";
        level.Stand(Buildings.Tent(0x8a3a32), Camp + V(8, -4), -60)?.Tag = "building";
        level.Stand(VillageProps.CampFire, Camp + V(-6, -2));
        for (int i = 0; i < 3; i++) level.Stand(VillageProps.Log, Camp + V(3 + i * .9f, -9), 80, 1.6f);
        level.Barrel(Camp.X - 4, Camp.Y + 8);
        level.Gang(Camp.X - 1, Camp.Y + 1, 2, Gangsters.Thug);
    }

    private static void RangersPost(HeroLevel level)
    {
        level.ParkingBay(Post.X, Post.Y + 3, 20);
        level.Across(ToPost, 3, Frontier.Gantry("RANGERS", Rangers));
        level.Stand(Frontier.Store("RANGERS", Rangers), Post + V(-8, 8), 130);
        level.Stand(Frontier.Lookout, Post + V(11, -6), 20);
        level.Stand(Buildings.Tent(Rangers), Post + V(-12, -1), 90);
        level.Scene.Place(Townsfolk.Guard, level.Ground(Post + V(-3.5f, 5)), 170, Gestures.Wave);
        level.Potion(Post.X + 4, Post.Y);
    }

    private static void Ambush(HeroLevel level, SceneObject hybrid)
    {
        const float Mark = 2.5f, Warning = 30;
        // The vans stand 5 apart across the road, turned 80, 90 and 100 degrees from its
        // direction, so the row is slightly uneven. The broken walls at 14 to either side extend
        // the block beyond the road.
        foreach (float right in (float[])[-5, 0, 5])
            level.Scene.Spawn(Barricade, level.Ground(ToTemple.At(Mark, right)), Rotations.Yaw(ToTemple.Facing(Mark) + 90 + right * 2));
        foreach (float right in (float[])[-14, 14]) level.Across(ToTemple, Mark, Ruins.BrokenWall(13), right);
        level.Gang(ToTemple.At(Mark + .4f).X, ToTemple.At(Mark + .4f).Y, 3, Gangsters.Biker);
        // Both conditions must hold, so walking up to the barricade on foot does not bring the
        // hint. The distance is measured from the car to the ground at the mark, and 30 units
        // leave time to react.
        level.When(() => hybrid.Get<Car>().IsDriven && Vector3.Distance(hybrid.Position, level.Ground(ToTemple.At(Mark))) < Warning,
            () => level.Notify("A barricade! Press Q to become the robot, and F to fire."));
    }

    /// <returns>The grille that closes its gate.</returns>
    private static SceneObject Hideout(HeroLevel level)
    {
        const float GateHalf = 5;
        level.ParkingBay(Gate.X - 8, Gate.Y - 9, 60);
        level.Potion(Gate.X, Gate.Y - 4);
        level.Stand(Ruins.Gatehouse, Gate, 180);
        // The wall starts at one side of the gate, runs round the court and ends at the other
        // side. It leaves an opening of 2 * GateHalf, 10 wide, for the grille to close.
        level.Scenery.Rampart(Gate + V(GateHalf, 0), Gate + V(Court, 0), Temple + V(Court, Court), Temple + V(-Court, Court),
            Gate + V(-Court, 0), Gate + V(-GateHalf, 0));
        // Raised .02 above the height given to the clearing, so that the stones do not coincide
        // with the ground.
        level.Scenery.Patch(new(Temple.X - Court, Gate.Y, Court * 2, Court * 2), Plateau + .02f, Ruins.Flagstones, 12);
        level.Stand(Ruins.Pyramid, Temple + V(0, 11), 180, 1.5f);
        // One pass for each side of the axis: the chests, for example, get yaws of 150 and 210 and
        // so mirror each other.
        foreach (int side in (int[])[-1, 1])
        {
            level.Stand(Ruins.Statue, Gate + V(side * 7, -2.5f), 180);
            level.Stand(Ruins.Brazier, Temple + V(side * 5, 0));
            level.Stand(Pickups.Chest, Temple + V(side * 9, 1.5f), 180 + side * 30, 1.5f);
            level.Stand(Ruins.Banner(0x7a1c24), Gate + V(side * 3.6f, -1.6f), 180);
        }
        level.Keg(Temple.X + 7, Temple.Y - 5);
        level.Gang(Temple.X + 6, Temple.Y - 2, 2, Gangsters.Thug);
        level.Gang(Temple.X - 7, Temple.Y - 1, 1, Gangsters.Gunman);
        // Build raises this very object, so it has to be returned and must stay separate from the
        // gatehouse, which does not move.
        SceneObject grille = level.Scene.Place(Ruins.Portcullis, level.Ground(Gate), 180);
        grille.Layer = Layers.Wall;
        return grille;
    }

    private static void Lagoon(HeroLevel level)
    {
        level.Across(ToQuay, 9.65f, Frontier.Gantry("POLICE", 0x27458a));
        level.Stand(Frontier.Store("CUSTOMS", 0x4a8fb5), Quay + V(7, -7), -50);
        level.Stand(Fleet.PoliceCar.Parked, Quay + V(-2, -8), 20);
        // These heights are given outright instead of being taken from the ground: .2 is the
        // figure in the quay's clearing, and the boat follows the lake's WaterLevel.
        level.Scenery.Place(Buildings.Jetty, V(Quay.X + 6, .2f, Quay.Y + 8), 35);
        level.Scenery.Place(Fleet.RowingBoat.Parked, V(Quay.X + 12.5f, level.Land.WaterLevel, Quay.Y + 12), 35);
        level.Scene.Place(Townsfolk.Guard, level.Ground(Quay + V(5, 0)), -80, Gestures.Wave);
        // Whole and broken pillars are mixed by the fraction of mark + right. At mark 6 and right
        // -5.5 the sum is .5, which gives a whole pillar; at 6.8 it is 1.3, whose fraction .3
        // gives a broken one. A remainder keeps the sign of its dividend, so the negative sums at
        // marks 3 and 3.4 also give broken ones.
        foreach (float mark in (float[])[3, 3.4f, 6, 6.4f, 6.8f])
            foreach (float right in (float[])[-5.5f, 5.5f])
                level.Beside(ToQuay, mark, right, (mark + right) % 1 > .45f ? Ruins.Pillar : Ruins.BrokenPillar);
    }
}
