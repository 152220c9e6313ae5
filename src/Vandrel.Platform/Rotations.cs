namespace Vandrel.Platform;

/// <summary>Euler angles apply z, then x, then y; positive pitch looks down. In a product the right-hand turn comes first.</summary>
public static class Rotations
{
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(Rad(yaw), Rad(pitch), Rad(roll));
    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);
    public static Quaternion Yaw(float degrees) => About(Up, degrees);
    public static Quaternion About(Vector3 axis, float degrees) => Quaternion.CreateFromAxisAngle(Unit(axis), Rad(degrees));

    /// <summary>The rotation whose forward axis is <paramref name="direction"/>; none for a zero direction.</summary>
    /// <remarks>
    /// The same turn as a yaw of <see cref="YawOf"/> after a pitch up or down to the direction, worked out from the halves of those
    /// angles without the angles themselves: a crowd turns each of its hundreds to its target in every frame, and the angles'
    /// arc tangents, sines and cosines were a twentieth of its frame.
    /// </remarks>
    public static Quaternion Look(Vector3 direction)
    {
        if (direction.LengthSquared() < 1e-12f) return Quaternion.Identity;
        // A float's square loses its digits below 1e-19 and overflows past 1e19: a look nearly straight up with less drift than
        // that would shrink or stretch whatever it turned, and a runaway one would be NaN. The angles still read both.
        if (Max(Abs(direction.X), Abs(direction.Z)) is > 0 and < 1e-18f || direction.LengthSquared() > 1e36f)
            return Euler(-Deg(Atan2(direction.Y, Hypot(direction.X, direction.Z))), YawOf(direction), 0);
        float level = Hypot(direction.X, direction.Z);
        var (yawCos, yawSin) = Half(direction.Z, direction.X, level);
        var (pitchCos, pitchSin) = Half(level, -direction.Y, direction.Length());
        return new(yawCos * pitchSin, yawSin * pitchCos, -yawSin * pitchSin, yawCos * pitchCos);
    }

    /// <summary>The cosine and sine of half the angle, from −180° to 180°, whose cosine and sine are those of a point at a radius.</summary>
    private static (float Cos, float Sin) Half(float cos, float sin, float radius)
    {
        // Straight up or down, the yaw is what the signs of the zeros make it, as an arc tangent would have it.
        if (radius == 0) return float.IsNegative(cos) ? (0, CopySign(1, sin)) : (1, CopySign(0, sin));
        // Each way is exact; the first loses its digits near a half turn and the second near none, so each takes its own half.
        Vector2 half = cos >= 0 ? new(radius + cos, sin) : new(Abs(sin), CopySign(radius - cos, sin));
        half /= half.Length();
        return (half.X, half.Y);
    }

    /// <summary>The shortest turn that carries one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to) => About(Vector3.Cross(from, to), AngleBetween(from, to));

    /// <summary>Spherical interpolation, with the fraction limited to 0 to 1.</summary>
    public static Quaternion Blend(Quaternion from, Quaternion to, float fraction) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Sat(fraction)));

    public static float Angle(Quaternion a, Quaternion b) => Deg(2 * Acos(Min(Abs(Quaternion.Dot(a, b)), 1)));

    public static Quaternion Towards(Quaternion from, Quaternion to, float degrees) =>
        Blend(from, to, degrees / Max(Angle(from, to), 1e-4f));

    public static Vector3 Turn(this Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);
    public static Quaternion Undone(this Quaternion rotation) => Quaternion.Conjugate(rotation);

    /// <summary>Pitch, yaw and roll, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        Vector3 ahead = rotation.Turn(Forward), right = rotation.Turn(Right);
        float level = Hypot(ahead.X, ahead.Z), pitch = Atan2(-ahead.Y, level);
        return level < 1e-4f
            ? V(Wrapped(pitch), Wrapped(Atan2(-right.Z, right.X)), 0)
            : V(Wrapped(pitch), Wrapped(Atan2(ahead.X, ahead.Z)), Wrapped(Atan2(right.Y, rotation.Turn(Up).Y)));
    }

    // Rounding error just below zero must not read back as 360.
    private static float Wrapped(float radians) => Deg(radians) is var degrees && degrees < -1e-3f ? degrees + 360 : Max(degrees, 0);
}
