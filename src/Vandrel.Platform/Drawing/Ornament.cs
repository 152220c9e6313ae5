namespace Vandrel.Platform.Drawing;

/// <summary>An unlit, see-through patch in the world. A and B are the picture's top corners, C and D its bottom ones.</summary>
public readonly record struct Quad(Vector3 A, Vector3 B, Vector3 C, Vector3 D, Tint Top, Tint Bottom)
{
    public static Quad About(Vector3 centre, Vector3 right, Vector3 up, Tint tint) =>
        new(centre - right + up, centre + right + up, centre + right - up, centre - right - up, tint, tint);
}

/// <summary>Something drawn as patches that turn to the camera: particles, lines, trails and signs.</summary>
public abstract class Ornament : Behaviour
{
    public Picture Picture { get; set; } = Picture.Blank;

    /// <summary>Adds its light to what is behind it, as fire and sparks do.</summary>
    public bool Glows { get; set; }

    public abstract void AddQuads(List<Quad> quads, SceneObject eye);
}

/// <summary>A picture at its object: facing the camera, or lying in the object's own x and z like a decal.</summary>
public sealed class Billboard : Ornament
{
    public Vector2 Size { get; set; } = Vector2.One;
    public Tint Tint { get; set; } = Tint.White;
    public bool LiesFlat { get; set; }

    public override void AddQuads(List<Quad> quads, SceneObject eye)
    {
        Vector2 half = Size * Self.Scale.X / 2;
        quads.Add(Quad.About(Self.Position, (LiesFlat ? Self : eye).Right * half.X, (LiesFlat ? Self.Forward : eye.Up) * half.Y, Tint));
    }
}
