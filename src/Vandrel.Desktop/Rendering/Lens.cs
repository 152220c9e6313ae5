namespace Vandrel.Desktop.Rendering;

/// <summary>
/// The one place where the left-handed world meets OpenGL: the view looks down +z, the projection takes w from +z, and the
/// renderer calls clockwise triangles the front.
/// </summary>
internal readonly struct Lens
{
    private const float ShadowDepth = 300;

    private static readonly Matrix4x4 DepthToGl = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    private readonly Sides sides;

    private Lens(Matrix4x4 viewProjection)
    {
        Matrix4x4 m = Matrix = viewProjection * DepthToGl;
        for (int i = 0; i < 6; i++) sides[i] = Plane.Normalize(new(Column(3) + Column(i / 2) * (i % 2 * 2 - 1)));
        Vector4 Column(int c) => new(m[0, c], m[1, c], m[2, c], m[3, c]);
    }

    public Matrix4x4 Matrix { get; }

    public static Lens Of(Camera camera) => new(Matrix4x4.CreateLookToLeftHanded(camera.Self.Position, camera.Self.Forward, camera.Self.Up)
        * (camera.Orthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(camera.OrthographicSize * 2 * camera.Aspect, camera.OrthographicSize * 2,
            camera.Near, camera.Far)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(Rad(Math.Clamp(camera.FieldOfView, 1, 170)), camera.Aspect,
            camera.Near, camera.Far)));

    /// <summary>The sun's view of a ball. It moves by whole texels, so that shadows do not shimmer as the camera does.</summary>
    public static Lens OfSun(Vector3 toSun, Vector3 centre, float radius, int texels)
    {
        Matrix4x4 turn = Matrix4x4.CreateLookToLeftHanded(default, -toSun, Abs(toSun.Y) > .99f ? Forward : Up);
        float texel = radius * 2 / texels;
        Vector3 middle = Vector3.Round(Vector3.Transform(centre, turn) / texel) * texel;
        return new(turn * Matrix4x4.CreateTranslation(Forward * ShadowDepth / 2 - middle)
            * Matrix4x4.CreateOrthographicLeftHanded(radius * 2, radius * 2, 0, ShadowDepth));
    }

    /// <summary>Where a point falls in the picture, from -1 to 1 across and up, and how far it lies ahead along the camera's axis.</summary>
    public Vector3 OnScreen(Vector3 point)
    {
        Vector4 seen = Vector4.Transform(new Vector4(point, 1), Matrix);
        return new(seen.X / seen.W, seen.Y / seen.W, seen.W);
    }

    public bool Sees(Vector3 centre, float radius)
    {
        foreach (Plane side in sides)
            if (Plane.DotCoordinate(side, centre) < -radius) return false;
        return true;
    }

    /// <summary>Whether a box, turned, scaled and moved by a frame, may be in view.</summary>
    public bool Sees(in Matrix4x4 frame, Vector3 centre, Vector3 halfSize)
    {
        Vector3 middle = Vector3.Transform(centre, frame), x = new Vector3(frame.M11, frame.M12, frame.M13) * halfSize.X,
            y = new Vector3(frame.M21, frame.M22, frame.M23) * halfSize.Y, z = new Vector3(frame.M31, frame.M32, frame.M33) * halfSize.Z;
        foreach (Plane side in sides)
        {
            float reach = Abs(Vector3.Dot(side.Normal, x)) + Abs(Vector3.Dot(side.Normal, y)) + Abs(Vector3.Dot(side.Normal, z));
            if (Plane.DotCoordinate(side, middle) < -reach) return false;
        }
        return true;
    }

    [System.Runtime.CompilerServices.InlineArray(6)]
    private struct Sides
    {
        private Plane first;
    }
}
