namespace Vandrel.Platform;

/// <summary>World space is left-handed: +x right, +y up, +z forward, in metres and degrees.</summary>
public static class Maths
{
    public static Vector3 Right => Vector3.UnitX;
    public static Vector3 Up => Vector3.UnitY;
    public static Vector3 Forward => Vector3.UnitZ;

    public static Vector3 V(float x, float y, float z) => new(x, y, z);
    public static Vector2 V(float x, float y) => new(x, y);

    /// <summary>The vector at length 1; zero stays zero.</summary>
    public static Vector3 Normalised(this Vector3 v) => v.LengthSquared() > 1e-12f ? Vector3.Normalize(v) : default;
    public static Vector2 Normalised(this Vector2 v) => v.LengthSquared() > 1e-12f ? Vector2.Normalize(v) : default;

    /// <summary>The vector at length 1; zero becomes up, so that the result is always a direction.</summary>
    public static Vector3 Unit(Vector3 v) => v.LengthSquared() > 1e-24f ? Vector3.Normalize(v) : Up;

    /// <summary>The vector without its height.</summary>
    public static Vector3 Flat(this Vector3 v) => v with { Y = 0 };

    public static Vector3 AtMost(this Vector3 v, float length) => v.LengthSquared() > length * length ? v.Normalised() * length : v;

    public static float Rad(float degrees) => degrees * PI / 180;
    public static float Deg(float radians) => radians * 180 / PI;
    public static float SinD(float degrees) => Sin(Rad(degrees));
    public static float CosD(float degrees) => Cos(Rad(degrees));
    public static float Hypot(float x, float y) => Sqrt(x * x + y * y);

    /// <summary>Limits a number to the range 0 to 1.</summary>
    public static float Sat(float x) => x < 0 ? 0 : x > 1 ? 1 : x;

    /// <summary>Not limited: a fraction outside 0 to 1 goes past the ends.</summary>
    public static float Lerp(float from, float to, float fraction) => from + (to - from) * fraction;

    public static Tint Mix(Tint a, Tint b, float t) => new(Lerp(a.R, b.R, t), Lerp(a.G, b.G, t), Lerp(a.B, b.B, t), Lerp(a.A, b.A, t));

    /// <summary>A share from 0 to 1 as a number out of 255.</summary>
    public static byte ToByte(float share) => (byte)(Sat(share) * 255 + .5f);

    /// <summary>Eases from 0 to 1 while <paramref name="x"/> goes from one bound to the other.</summary>
    public static float Smooth(float from, float to, float x)
    {
        float t = Sat((x - from) / (to - from));
        return t * t * (3 - 2 * t);
    }

    /// <summary>The direction with this compass heading and this angle above the horizon.</summary>
    public static Vector3 Heading(float yaw, float rise = 0) => V(SinD(yaw) * CosD(rise), SinD(rise), CosD(yaw) * CosD(rise));

    public static float YawOf(Vector3 direction) => Deg(Atan2(direction.X, direction.Z));

    public static float MoveTowards(float from, float to, float step) => Abs(to - from) <= step ? to : from + CopySign(step, to - from);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) =>
        Vector3.Distance(from, to) <= step ? to : from + (to - from).Normalised() * step;

    /// <summary>The same angle in the range -180 to 180.</summary>
    public static float SignedAngle(float degrees) => degrees - 360 * Floor((degrees + 180) / 360);

    public static float AngleBetween(Vector3 a, Vector3 b) => Deg(Acos(Math.Clamp(Vector3.Dot(a.Normalised(), b.Normalised()), -1, 1)));

    /// <summary>One step of a critically damped approach that takes about <paramref name="seconds"/>.</summary>
    public static float SmoothDamp(float from, float to, ref float velocity, float seconds, float step)
    {
        float rate = 2 / Max(seconds, 1e-4f), decay = Exp(-rate * step), gap = from - to, push = (velocity + rate * gap) * step;
        velocity = (velocity - rate * push) * decay;
        return to + (gap + push) * decay;
    }

    public static float SmoothDampAngle(float from, float to, ref float velocity, float seconds, float step) =>
        SmoothDamp(from, from + SignedAngle(to - from), ref velocity, seconds, step);
}
