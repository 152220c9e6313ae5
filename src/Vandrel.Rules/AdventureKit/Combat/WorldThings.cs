using Vandrel.Rules.Kit;

namespace Vandrel.Rules.AdventureKit;

public sealed class RotateObject : Spinning;
public sealed class DontDestroyOnload : Survivor;

/// <summary>Moves its object to and fro along its own axes.</summary>
public sealed class UpDownObject : Behaviour
{
    public float moveX { get; set; }
    public float moveY { get; set; } = 5;
    public float moveZ { get; set; }
    public float duration { get; set; } = 1;
    public float wait { get; set; }

    protected override void OnFrame()
    {
        if (Clock.Delta == 0) return;
        Self.Translate(V(moveX, moveY, moveZ) * Clock.Delta);
        if (wait < duration) wait += Clock.Delta;
        else (moveX, moveY, moveZ, wait) = (-moveX, -moveY, -moveZ, 0);
    }
}

/// <summary>Lets the player, and each one after it, pass through this object.</summary>
public sealed class IgnorePlayerCollision : Behaviour
{
    public SceneObject? player { get; private set; }

    protected override void OnFrame()
    {
        if (player) return;
        player = Scene.FindTagged(Sides.Player);
        player?.Find<Collider>()?.Ignore(Get<Collider>());
    }
}

/// <summary>Puts its object in a lower corner of the view, once.</summary>
public sealed class bord : Behaviour
{
    private const int LowerLeft = 1, LowerRight = 2;
    private const float Depth = 8;

    public int type { get; set; }
    public Camera? cam { get; private set; }

    protected override void OnStart()
    {
        cam = Scene.MainCamera;
        if (cam && type is LowerLeft or LowerRight) Self.Position = cam.ToWorld(V(type == LowerLeft ? 0 : Screen.Width, 0), Depth);
    }
}
