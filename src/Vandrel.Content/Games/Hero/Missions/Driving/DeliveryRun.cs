namespace Vandrel.Content.Games.Hero;

/// <summary>A drive against the clock.</summary>
public static class DeliveryRun
{
    private const float GateReach = 9, Bonus = 10;

    private static readonly Prop Gate = Frontier.Gantry($"+{Bonus} SECONDS", 0xe0872a);

    /// <summary>
    /// Guides whoever drives the car through a gate at each mark, which adds to the time, and on to the destination at the road's end.
    /// On foot the guide leads back to the car. A gate that is left out costs only its seconds.
    /// </summary>
    /// <returns>The guide, which may be hidden until the drive is due.</returns>
    public static SceneObject Delivery(this HeroLevel level, SceneObject car, Road road, params float[] marks)
    {
        SceneObject destination = level.Destination(road.Points[^1].X, road.Points[^1].Y);
        SceneObject[] stops = [.. marks.Select(mark => level.Checkpoint(road, mark)), destination];
        int next = 0;
        void Pass(int gate)
        {
            for (; next <= gate; next++) stops[next].Hide();
            level.Manager.Timeleft += Bonus;
            level.Scene.App.Audio.Play(Stings.Right);
            level.Scene.Spawn(Bursts.Confetti, car.Position + car.Forward * GateReach + Up * 3);
        }

        return level.Scene.Create("Delivery guide").Add(new EachFrame(() =>
        {
            if (level.Manager is not { CrossHair: true, startQuest: true }) return;
            bool driven = car.Get<Car>().IsDriven;
            for (int gate = next; gate < marks.Length && driven; gate++)
                if (car.DistanceTo(stops[gate]) < GateReach) Pass(gate);
            level.Shell.Guide(driven ? stops[next] : car);
            car.Get<Car>().NextStop = stops[next];
        })).Self;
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
        stop.AddPortal(Palette.Gold, 3);
        return stop.OnRadar(Blips.Place).Self;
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
