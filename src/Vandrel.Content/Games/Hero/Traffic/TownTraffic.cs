/*
 * Lays a network of one-way lanes over the town's grid of junctions and keeps cars driving round
 * it. LayLanes gives each road a lane per direction, from an exit point to a fork before the next
 * junction, with bends on to the exits beyond. Traffic offers those exits to the vehicle source as
 * places to appear, and tops up the cars on a timer. MenuTraffic uses none of this, only the same
 * models: Procession spawns them at the head of one fixed path.
 */
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>Cars that go round the town for as long as nobody wrecks them.</summary>
public static class TownTraffic
{
    private const float Interval = 3, Speed = 8, Approach = 6.5f, Surface = .03f, OutOfSight = 35;

    private static readonly VehicleArt[] Models =
    [
        Fleet.Saloon(Fleet.Paints[0]), Fleet.Saloon(Fleet.Paints[1]), Fleet.Hybrid(Fleet.Paints[5]), Fleet.Van(Fleet.Paints[2]),
        Fleet.Pickup(Fleet.Paints[4]), Fleet.Lorry(Fleet.Paints[1]),
    ];

    /// <summary>So many cars keep to the right on the town's roads. A wrecked one is replaced far from the hero.</summary>
    public static void Traffic(this HeroLevel level, int cars = 6)
    {
        SceneObject[] lanes = LayLanes(level.Scene, level.Town!);
        GenerateVehicle source = level.TrafficSource(cars);
        // TrafficSource repeats a single LevelSetting for all its level numbers, so what is set on
        // entry 0 holds for each of them.
        LevelSetting setting = source.Level[0];
        setting.Vehicle = [.. Models.Select(art => TrafficCars.Wheeled("Traffic", art, Speed, car => car.Add<GiveWay>()))];
        bool IsClear(SceneObject lane) => lane.DistanceTo(level.Hero) > OutOfSight
            && level.Scene.All<patrolling>().All(car => car.Self.DistanceTo(lane) > 14);
        // The clear lanes are sought anew for each car, because the one just generated may block
        // exits within 14 of it. If none is clear the loop ends, and the next turn of the timer
        // tries again.
        void Replenish()
        {
            while (source.VehicleCount < cars && (setting.SpawnPositions = Array.FindAll(lanes, IsClear)).Length > 0) source.Generate();
        }

        source.Every(Interval, 0, Replenish);
    }

    /// <summary>A car for the backdrop of a menu, which drives through these places again and again.</summary>
    public static void MenuTraffic(this Scene scene, float every, params Vector3[] places)
    {
        // Needs two places or more: Path reads the VehicleWayPoint of its first point, and the
        // last place gets none.
        SceneObject start = scene.Path(places[..^1], scene.Waypoint(places[^1], "FinalNextPoint"));
        Template Extra(VehicleArt art) => new("Traffic", car => car.AsTraffic(art, new PatrollingForMainMenu { moving = true }));
        start.Add(new Procession(every, [.. Models.Select(Extra)]));
    }

    /// <summary>Returns the waypoints at which a car leaves a junction.</summary>
    private static SceneObject[] LayLanes(Scene scene, Town town)
    {
        Vector3 Lane(Vector3 junction, int yaw, float along) =>
            junction + Heading(yaw) * along + Heading(yaw + 90) * Roads.Lane + Up * Surface;
        bool Leads(int column, int row, int yaw) => Vector3.Round(Heading(yaw)) + V(column, 0, row) is var next
            && next.X >= 0 && next.X <= town.Columns && next.Z >= 0 && next.Z <= town.Rows;
        var ways = (from column in Enumerable.Range(0, town.Columns + 1)
                    from row in Enumerable.Range(0, town.Rows + 1)
                    from yaw in (int[])[0, 90, 180, 270]
                    where Leads(column, row, yaw)
                    select (column, row, yaw)).ToArray();
        // All exits must exist before the loop below, since a branch can lead to a way that is
        // joined up later.
        var exits = ways.ToDictionary(way => way, way => scene.Waypoint(Lane(town.Junction(way.column, way.row), way.yaw, Approach)));
        foreach (var (from, to, yaw) in ways)
        {
            Vector3 step = Vector3.Round(Heading(yaw));
            var (column, row) = (from + (int)step.X, to + (int)step.Z);
            Vector3 junction = town.Junction(column, row), entry = Lane(junction, yaw, -Approach);
            SceneObject Branch(int turn)
            {
                // The turn is clockwise from the way of arrival: 90 is right, 270 left. Arriving
                // at 270 and turning left gives 540, which wraps to the key 180.
                SceneObject exit = exits[(column, row, (yaw + turn) % 360)];
                if (turn == 0) return exit;
                // The corner is where the two lanes cross, short of the junction's middle for a
                // right turn and beyond it for a left one. It pulls the curve without lying on it.
                Vector3 corner = Lane(junction, yaw, turn == 90 ? -Roads.Lane : Roads.Lane);
                Vector3 Bend(float t) => Vector3.Lerp(Vector3.Lerp(entry, corner, t), Vector3.Lerp(corner, exit.Position, t), t);
                return scene.Path([Bend(.35f), Bend(.65f)], exit);
            }

            // A left turn crosses the other lane, so it is taken only where the road itself bends that way.
            int[] turns = [.. ((int[])[0, 90]).Where(turn => Leads(column, row, yaw + turn)).DefaultIfEmpty(270)];
            SceneObject fork = scene.Waypoint(entry), start = exits[(from, to, yaw)];
            SceneObject[] branches = Array.ConvertAll(turns, Branch);
            // Straight on comes first and the right turn second. With one branch both targets are
            // the same, and AllowTurn is off.
            fork.Add(new NextActivate { Target = branches[0], Target2 = branches[^1], AllowTurn = branches.Length > 1 });
            start.Add(new VehicleWayPoint { Target = fork }).Self.Angles = Up * yaw;
        }
        return [.. ways.Select(way => exits[way])];
    }

    private sealed class Procession(float every, Template[] cars) : Behaviour
    {
        protected override void OnStart() => Every(every, 0, () => Scene.Spawn(App.Decoration.Pick(cars), Self));
    }
}
