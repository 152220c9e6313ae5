namespace Vandrel.Platform.Drawing;

/// <summary>A shot that a <see cref="CameraBrain"/> can take. It draws nothing itself.</summary>
public sealed class VirtualCamera : Component
{
    /// <summary>Without one, the shot stays where its object is.</summary>
    public SceneObject? Follow { get; set; }

    /// <summary>Without one, the shot looks where its object does.</summary>
    public SceneObject? LookAt { get; set; }

    /// <summary>From what it follows and what it looks at, along the world's axes: a ball that spins must not spin the shot.</summary>
    public Vector3 FollowOffset { get; set; }
    public Vector3 LookOffset { get; set; }
    public float FieldOfView { get; set; } = 50;

    /// <summary>About how many seconds it trails behind what it follows.</summary>
    public float Damping { get; set; } = .3f;

    /// <summary>The highest is taken; of two alike, the younger.</summary>
    public int Priority { get; set; }

    internal void Track(bool isFresh)
    {
        float share = isFresh || Damping <= 0 ? 1 : 1 - Exp(-App.Clock.Delta / Damping);
        if (Follow) Self.Position = Vector3.Lerp(Self.Position, Follow.Position + FollowOffset, share);
        if (LookAt) Self.LookAt(LookAt.Position + LookOffset);
    }
}

/// <summary>While enabled, glides the camera on its object to the foremost active virtual camera, and keeps it there.</summary>
public sealed class CameraBrain : Behaviour
{
    private (Vector3 Position, Quaternion Rotation, float FieldOfView) from;
    private float ownFieldOfView, age;

    public float BlendSeconds { get; set; } = .6f;
    public VirtualCamera? Live { get; private set; }

    protected override void OnEnable() => ownFieldOfView = Get<Camera>().FieldOfView;
    protected override void OnDisable() => (Live, Get<Camera>().FieldOfView) = (null, ownFieldOfView);

    protected internal override void OnLateFrame()
    {
        VirtualCamera? shot = null;
        foreach (VirtualCamera other in Scene.All<VirtualCamera>())
            if (other.IsRunning && !(other.Priority < shot?.Priority)) shot = other;

        Camera camera = Get<Camera>();
        bool isFresh = shot != Live;
        if (isFresh) (Live, from, age) = (shot, (Self.Position, Self.Rotation, camera.FieldOfView), 0);
        if (shot is null) return;
        shot.Track(isFresh);
        age += Clock.Delta;
        float share = age >= BlendSeconds ? 1 : Smooth(0, BlendSeconds, age);
        Self.Place(Vector3.Lerp(from.Position, shot.Self.Position, share), Rotations.Blend(from.Rotation, shot.Self.Rotation, share));
        camera.FieldOfView = Lerp(from.FieldOfView, shot.FieldOfView, share);
    }
}
