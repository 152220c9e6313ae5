namespace Vandrel.Content.Art;

/// <summary>A lit picture of a model on a clear background, for character cards and icons. Its name and view tell it from others.</summary>
/// <param name="View">The yaw, pitch and roll by which the subject is turned from facing the viewer.</param>
public sealed record Portrait(string Name, Func<Mesh> Subject, Vector3 View) : Picture
{
    private const float Detail = 1.2f, Border = .04f, SampledSide = 192;
    private static readonly Vector3 ThreeQuarters = V(-24, 6, 0);

    private Bitmap? sampled;

    /// <summary>The middle and the height of what is shown, in the subject's space; without it, all of the subject is fitted in.</summary>
    public (Vector3 Middle, float Height)? Crop { get; init; }

    public override bool IsSlow => true;

    /// <summary>Head and shoulders.</summary>
    public static Portrait Bust(Person person) => new($"Bust of {person.Name}", () => Standing(person, Gaits.Idle, 0), ThreeQuarters)
    {
        Crop = (Up * (Human.HeadY + .1f * person.Physique.HeadSize), .52f * person.Physique.HeadSize),
    };

    /// <summary>From head to foot, at a share of a clip and with whatever is held in the right and the left hand.</summary>
    public static Portrait Whole(Person person, Clip? clip = null, Prop? right = null, Prop? left = null, float share = 0) =>
        new($"{person.Name}, {clip} at {share}, {right?.Name}, {left?.Name}",
            () => Standing(person, clip ?? Gaits.Idle, share, right, left), ThreeQuarters);

    public static Portrait Of(Creature creature) => new($"Creature {creature.Name}",
        () => LightBake.SelfShade(creature.MeshAt(Detail)).Posed(creature.Skeleton, creature.Idle.Pose(0)), V(-38, 10, 0));

    /// <summary>A thing by itself. A long one, such as a sword, fills a square best with a roll of 45.</summary>
    public static Portrait Of(Prop prop, float yaw = -30, float pitch = 20, float roll = 0) =>
        new(prop.Name, () => LightBake.SelfShade(prop.MeshAt(Detail)), V(yaw, pitch, roll));

    public override Bitmap Paint(Vector2 size, float scale)
    {
        Vector2 pixels = Vector2.Max(Vector2.Round(size * scale), Vector2.One);
        Mesh mesh = Subject();
        Matrix4x4 turn = Place(default, 180 + View.X) * Place(default, pitch: -View.Y) * Place(default, roll: -View.Z);
        Vector3 low = new(float.MaxValue), high = new(float.MinValue);
        foreach (Vector3 point in mesh.Vertices.Select(vertex => Vector3.Transform(vertex.Position, turn)))
            (low, high) = (Vector3.Min(low, point), Vector3.Max(high, point));
        var (middle, zoom) = Crop is { } crop
            ? (Vector3.Transform(crop.Middle, turn), pixels.Y / crop.Height)
            : ((low + high) / 2, Min(pixels.X / (high.X - low.X), pixels.Y / (high.Y - low.Y)) * (1 - Border * 2));
        return new Studio((int)pixels.X, (int)pixels.Y).Shoot(mesh, turn * Place(-middle), zoom);
    }

    /// <summary>For pictures that are made of others.</summary>
    public override Tint At(Vector2 point, Vector2 size, float scale)
    {
        Bitmap bitmap = LazyInitializer.EnsureInitialized(ref sampled, () => Paint(size, Max(scale, SampledSide / size.Y)));
        Vector2 at = (point / size + new Vector2(.5f)) * V(bitmap.Width, bitmap.Height);
        bool isInside = at.X >= 0 && at.Y >= 0 && at.X < bitmap.Width && at.Y < bitmap.Height;
        return isInside ? bitmap.Pixels[(int)at.Y * bitmap.Width + (int)at.X].Tint : Tint.Clear;
    }

    public bool Equals(Portrait? other) => other is not null && (Name, View, Crop) == (other.Name, other.View, other.Crop);
    public override int GetHashCode() => Name.GetHashCode();

    private static MeshBuilder Standing(Person person, Clip clip, float share, Prop? right = null, Prop? left = null)
    {
        JointPose[] joints = clip.On(person.Skeleton, share);
        MeshBuilder mesh = LightBake.SelfShade(person.MeshAt(Detail)).Posed(person.Skeleton, joints);
        using (mesh.At(joints[(int)Bone.PropR].Matrix)) right?.Build(mesh);
        Matrix4x4 bowHand = joints[(int)Bone.Prop].Matrix;
        using (mesh.At(bowHand))
            if (left == Weapons.Bow && Matrix4x4.Invert(bowHand, out Matrix4x4 intoBow))
            {
                // The string runs through the draw hand, as it does when the bow is held in a scene.
                left.Worn!.Build(mesh);
                BowString.Build(mesh, Vector3.Transform(joints[(int)Bone.PropR].Position, intoBow));
            }
            else
                left?.Build(mesh);
        return mesh;
    }
}
