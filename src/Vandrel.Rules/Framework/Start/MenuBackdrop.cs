using Vandrel.Rules.OpenWorld;

namespace Vandrel.Rules.Framework;

/// <summary>Behind the hero game's menu: two heroes celebrate, and the jet is put back for another pass.</summary>
public sealed class MainMenuDesign : Behaviour
{
    private const float First = 6, Interval = 4;

    public required SceneObject[] Anim { get; set; }
    public required SceneObject Jet { get; set; }
    public required SceneObject JetPosition { get; set; }

    public new void Scene() => Run(CutScene());

    public Sequence CutScene()
    {
        Anim[0].Get<Animator>().SetBool("Celeb1", true);
        Anim[1].Get<Animator>().SetBool("Celeb2", true);
        yield return Wait(Interval);
        Jet.PlaceAt(JetPosition);
    }

    protected override void OnStart() => Every(Interval, First, Scene);
}

/// <summary>Circles a model, and sends vehicles through the picture from the two halves of a set by turns.</summary>
public sealed class MainMenuRotateCamera : Behaviour
{
    private const float First = 1, Interval = 5;

    public required SceneObject model { get; set; }

    /// <summary>Degrees a second.</summary>
    public int speed { get; set; } = 40;

    public LevelFlyGroundSetting[] LevelFlyGround { get; set; } = [];
    public int LevelnoFlyGround { get; set; }
    public int PathHalfNumber { get; set; } = 2;
    public int VehicleHalfNumber { get; set; } = 1;

    /// <summary>Vehicles sent so far.</summary>
    public int ValueFlyGround { get; private set; }

    public void Generate()
    {
        if (LevelFlyGround.ElementAtOrDefault(LevelnoFlyGround) is not { } set) return;
        Scene.Spawn(Draw(set.Vehicle, VehicleHalfNumber), Draw(set.SpawnPositions, PathHalfNumber));
        ValueFlyGround++;
    }

    protected override void OnStart() => Every(Interval, First, Generate);

    protected override void OnFrame()
    {
        Self.RotateAround(model.Position, -Up, speed * Clock.Delta);
        Self.LookAt(model.Position);
    }

    private T Draw<T>(T[] list, int reserved) => App.Decoration.Pick<T>(ValueFlyGround % 2 == 0 ? list[..^reserved] : list[^reserved..]);
}

/// <summary>Carries a camera round the heroes, and has each of them show a power.</summary>
public sealed class MianMenuCameraScript : Behaviour
{
    private const float DegreesPerSecond = 20;

    public required SceneObject cam { get; set; }
    public required SceneObject player { get; set; }
    public SceneObject[] Models { get; set; } = [];

    /// <summary>An animator state for each model.</summary>
    public string[] PowerAnim { get; set; } = [];

    public void Attack()
    {
        foreach (var (model, state) in Models.Zip(PowerAnim)) model.Get<Animator>().Play(state);
    }

    protected override void OnFrame() => cam.RotateAround(player.Position, Up, DegreesPerSecond * Clock.Delta);
}
