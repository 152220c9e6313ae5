namespace Vandrel.Content.Art;

/// <summary>A thing without joints, modelled about its origin. Its name alone tells it from others.</summary>
public sealed record Prop(string Name, Action<MeshBuilder> Build)
{
    /// <summary>Adds its colliders, and whatever moves or burns on it, to the object on which it stands.</summary>
    public Action<SceneObject>? Solid { get; init; }

    /// <summary>What an object that wears it shows in place of the whole, when its hook adds the rest as something that moves.</summary>
    public Prop? Worn { get; init; }

    /// <summary>As scenery: the distance beyond which it is left out, for grass and clutter.</summary>
    public float SeenWithin { get; init; } = float.MaxValue;

    /// <summary>As scenery: the middles and half sizes of the rounded shapes that its leaves fill, which the camera keeps out of.</summary>
    public (Vector3 Middle, Vector3 Radii)[] Crown { get; init; } = [];

    /// <summary>
    /// As scenery: the corners of convex shapes that it fills wholly, such as a house without its chimney, which hide whatever lies
    /// behind them from the camera.
    /// </summary>
    public Vector3[][] Hides { get; init; } = [];

    /// <summary>As scenery: whether a coarser mesh may stand in for it far away.</summary>
    public bool Coarsens { get; init; } = true;

    /// <summary>As scenery on light graphics: whether it thins out well before <see cref="SeenWithin"/>, as grass may.</summary>
    public bool Thins { get; init; }

    /// <summary>As scenery: off for grass, and for a ceiling that should let the sun in.</summary>
    public bool CastsShadow { get; init; } = true;

    /// <summary>The prop on its own, free to move, shaded by itself.</summary>
    public Model Model => new(Name, detail => LightBake.SelfShade(MeshAt(detail)).Pieces(Finish.Solid));

    public MeshBuilder MeshAt(float detail)
    {
        var mesh = new MeshBuilder(detail);
        Build(mesh);
        return mesh;
    }

    /// <summary>The same prop with a box that stands on the origin as its collider.</summary>
    public Prop Blocking(float width, float height, float depth) =>
        this with { Solid = Solid + (thing => thing.Add(new BoxCollider { Size = V(width, height, depth), Centre = Up * height / 2 })) };

    /// <summary>The same prop with a post along a bent line as its collider, such as a leaning trunk: a radius for each stretch.</summary>
    public Prop Blocking(Vector3[] line, params float[] radii) => this with
    {
        Solid = Solid + (thing =>
        {
            for (int i = 1; i < line.Length; i++)
            {
                Vector3 from = line[i - 1], way = line[i] - from;
                SceneObject stretch = thing.Create("Stretch", from + way / 2);
                (stretch.LocalRotation, stretch.Layer) = (Rotations.Between(Up, way), thing.Layer);
                stretch.Add(new CapsuleCollider { Radius = radii[i - 1], Height = way.Length() + radii[i - 1] * 2 });
            }
        }),
    };

    /// <summary>The same prop with an upright post as its collider.</summary>
    public Prop Blocking(float radius, float height) =>
        this with { Solid = Solid + (thing => thing.Add(new CapsuleCollider { Radius = radius, Height = height + radius, Centre = Up * (height - radius) / 2 })) };
}
