namespace Vandrel.Content.Art;

/// <summary>A wheel or a rotor: its place on the vehicle and the axis about which it turns.</summary>
public sealed record TurningPart(string Name, Prop Prop, Vector3 At, Vector3 Axis);

/// <summary>How a vehicle looks and measures. It faces +z, and its origin is on the ground, or the water, under its middle.</summary>
/// <param name="Body">All that does not turn. It has no collider.</param>
/// <param name="Size">Of the box that it fills, standing on the origin.</param>
/// <param name="Seat">Where the driver's hips are.</param>
public sealed record VehicleArt(Prop Body, Vector3 Size, Vector3 Seat)
{
    /// <summary>Front to back, left before right.</summary>
    public TurningPart[] Wheels { get; init; } = [];
    public TurningPart[] Rotors { get; init; } = [];
    public float WheelRadius { get; init; }

    /// <summary>The whole vehicle as one solid prop, for where it never moves.</summary>
    public Prop Parked => new Prop($"Parked {Body.Name}", m =>
    {
        Body.Build(m);
        foreach (TurningPart part in Wheels.Concat(Rotors))
            using (m.At(part.At)) part.Prop.Build(m);
    }).Blocking(Size.X, Size.Y, Size.Z);

    /// <summary>Gives an object the body, and a child for each wheel and rotor. The rotors turn by a <see cref="Twirl"/>.</summary>
    /// <returns>The wheels, for whatever drives it to roll and steer.</returns>
    public SceneObject[] Dress(SceneObject vehicle)
    {
        const float RotorDegreesASecond = 1400;
        vehicle.Add(new ModelView(Distanced(Body)));
        foreach (TurningPart rotor in Rotors)
            vehicle.Create(rotor.Name, rotor.At).Wear(rotor.Prop).Add(new Twirl { Turn = rotor.Axis * RotorDegreesASecond });
        return [.. Wheels.Select(wheel => vehicle.Create(wheel.Name, wheel.At).Add(new ModelView(Distanced(wheel.Prop))).Self)];
    }

    /// <summary>A part's model with a simpler mesh for far away, where a whole town's traffic may be in view.</summary>
    private static Model Distanced(Prop part) => new($"{part.Name} near and far", detail =>
    {
        const float Far = 75, Grain = .22f;
        MeshBuilder mesh = LightBake.SelfShade(part.MeshAt(detail));
        IEnumerable<Piece> Seen(MeshBuilder level, float from, float to) =>
            level.Pieces(Finish.Solid).Select(piece => piece with { Seen = (from, to), Middle = Vector3.Zero });
        return Seen(mesh, 0, Far * detail).Concat(Seen(mesh.Simplified(Grain), Far * detail, float.MaxValue));
    });
}
