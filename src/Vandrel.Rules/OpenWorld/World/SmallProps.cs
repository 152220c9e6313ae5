using Vandrel.Rules.Kit;

namespace Vandrel.Rules.OpenWorld;

/// <summary>Makes something appear above the remains on which it sits.</summary>
public sealed class ObjectOnDeath : Behaviour
{
    public const float Height = 2;

    public required Template Object { get; set; }

    protected override void OnStart() => Scene.Spawn(Object, Self.Position + Up * Height, Self.Rotation);
}

public sealed class DieTimer : Behaviour
{
    public float dieTime { get; set; } = 10;

    // Nothing reads this.
    public float t { get; set; }

    public void Kill() => Self.Destroy();

    protected override void OnStart() => After(dieTime, Kill);
}

public sealed class DestroyMovingObject : Behaviour
{
    private const float Seconds = 15;

    protected override void OnStart() => Self.Destroy(Seconds);
}

/// <summary>Moves to and fro along its object's own axes.</summary>
public sealed class UpDownObjectC : Behaviour
{
    public float moveX { get; set; }
    public float moveY { get; set; } = 5;
    public float moveZ { get; set; }
    public float wait { get; set; }
    public float duration { get; set; } = 1;

    protected override void OnFrame()
    {
        Self.Translate(V(moveX, moveY, moveZ) * Clock.Delta);
        if (wait >= duration) (moveX, moveY, moveZ, wait) = (-moveX, -moveY, -moveZ, 0);
        else wait += Clock.Delta;
    }
}

/// <summary>Keeps its object square to the world, however its parent turns.</summary>
public sealed class FreezeRotation : Behaviour
{
    protected override void OnFrame() => Self.Rotation = Quaternion.Identity;
}

/// <summary>Turns about its object's x axis without end, by so many degrees in so many seconds.</summary>
public sealed class RotationHelper : Behaviour
{
    public float duration { get; set; }
    public int rotation { get; set; }

    protected override void OnFrame()
    {
        if (duration > 0) Self.Rotate(Right * rotation * Clock.Delta / duration);
    }
}

/// <summary>Keeps looking at the hero.</summary>
public sealed class Target : Behaviour
{
    public SceneObject? player { get; set; }

    protected override void OnStart() => player = Scene.AllTagged(Sides.Player).LastOrDefault() ?? player;

    protected override void OnFrame()
    {
        if (player) Self.LookAt(player.Position);
    }
}

/// <summary>Holds figures, and does nothing with them.</summary>
public sealed class ObjHealthBar : Component
{
    public int Health { get; set; } = 100;
    public int HealthDivide { get; set; }
    public Image? HealthBar { get; set; }
    public bool Failed { get; set; }
}
