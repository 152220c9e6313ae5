namespace Vandrel.Content.Games.Hero;

/// <summary>A drive against the clock.</summary>
public static class DeliveryRun
{
    private const float GateReach = 9, Bonus = 10;
    private const int StepsToAMark = 6, StepsAhead = 4;

    private static readonly Prop Gate = Frontier.Gantry($"+{Bonus} SECONDS", 0xe0872a);

    /// <summary>
    /// Guides whoever drives the car along the road to the destination at its end. A gate at each mark adds to the time.
    /// On foot the guide leads back to the car. A gate that is left out costs only its seconds.
    /// </summary>
    /// <returns>The guide, which may be hidden until the drive is due.</returns>
    public static SceneObject Delivery(this HeroLevel level, SceneObject car, Road road, params float[] marks)
    {
        level.Destination(road.Points[^1].X, road.Points[^1].Y);
        SceneObject[] gates = [.. marks.Select(mark => level.Checkpoint(road, mark))];
        Vector3[] way = [.. Enumerable.Range(0, road.End * StepsToAMark + 1).Select(i => level.Ground(road.At(i / (float)StepsToAMark)))];
        return level.Scene.Create("Delivery guide").Add(new Navigator(level, car.Get<Car>(), way, gates)).Self;
    }

    /// <summary>Something by the road that bursts when a car meets it.</summary>
    public static void Skittle(this HeroLevel level, Prop look, Vector2 at, float facing, Template burst)
    {
        SceneObject skittle = level.Scene.Place(look with { Solid = null }, level.Ground(at), facing);
        skittle.Add(new SphereCollider { IsTrigger = true, Radius = 1, Centre = Up });
        skittle.Add(new Bowled(burst));
    }

    private static SceneObject Checkpoint(this HeroLevel level, Road road, float mark)
    {
        level.Across(road, mark, Gate);
        SceneObject stop = level.Scene.Create("Checkpoint", level.Ground(road.At(mark), .1f));
        stop.AddBeacon(Palette.Gold, 4);
        return stop.OnRadar(Blips.Place).Self;
    }

    /// <summary>Its object runs along the road a little ahead of the car, whose arrow points at it.</summary>
    private sealed class Navigator(HeroLevel level, Car car, Vector3[] way, SceneObject[] gates) : Behaviour
    {
        protected override void OnFrame()
        {
            if (level.Manager is not { CrossHair: true, startQuest: true }) return;
            Vector3 at = car.Self.Position;
            int nearest = 0;
            for (int i = 1; i < way.Length; i++)
                if (Vector3.DistanceSquared(at, way[i]) < Vector3.DistanceSquared(at, way[nearest])) nearest = i;
            (car.NextStop, Self.Position) = (Self, way[Math.Min(nearest + StepsAhead, way.Length - 1)]);
            level.Shell.Guide(car.Self);
            foreach (SceneObject gate in gates)
                if (gate.IsActive && car.IsDriven && car.Self.DistanceTo(gate) < GateReach) Pass(gate);
        }

        private void Pass(SceneObject gate)
        {
            gate.Hide();
            level.Manager.Timeleft += Bonus;
            App.Audio.Play(Stings.Right);
            Scene.Spawn(Bursts.Confetti, gate.Position + Up * 4);
        }
    }

    private sealed class Bowled(Template burst) : Behaviour
    {
        protected override void OnTriggerEnter(Collider other)
        {
            if (other.Self.Find<Car>() is not { IsDriven: true }) return;
            Scene.Spawn(burst, Self.Position + Up);
            App.Audio.Play(WorldSounds.Break, .7f);
            Self.Destroy();
        }
    }
}
