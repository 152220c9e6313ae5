namespace Vandrel.Content.Games.Adventure;

/// <summary>Brings back a player who is somewhere he cannot have walked to, as after loading a position stored in another place.</summary>
public sealed class WorldsEnd : Behaviour
{
    public required Func<Vector3, bool> Holds { get; init; }
    public required SceneObject Refuge { get; init; }

    protected override void OnLateFrame()
    {
        if (Scene.FindTagged("Player") is { } player && !Holds(player.Position)) player.PlaceAt(Refuge);
    }
}

/// <summary>Stops the camera short of walls and banks, also those that it only grazes or that somebody stands in front of.</summary>
public sealed class CameraBumper : Behaviour
{
    private const float Radius = .3f, Nearest = .5f;

    /// <summary>The point that the camera circles, if there is one.</summary>
    public required Func<Vector3?> Pivot { get; init; }

    protected override void OnLateFrame()
    {
        if (Pivot() is not { } pivot) return;
        var back = new Ray(pivot, -Self.Forward);
        if (Physics.CastSphere(back, Radius, out Hit hit, Vector3.Distance(pivot, Self.Position), Layers.Wall | Layers.Ground))
            Self.Position = back.At(Max(hit.Distance, Nearest));
    }
}
