using static System.MathF;

namespace Vandrel.Tests.Platform;

/// <summary>The turn that faces a direction, held to the yaw and pitch it stands for.</summary>
public class RotationTests
{
    public static TheoryData<float, float, float> Directions => new()
    {
        { 0, 0, 1 }, { 0, 0, -1 }, { 1, 0, 0 }, { -1, 0, 0 }, { 0, 1, 0 }, { 0, -1, 0 }, { 0, 0, 0.001f },
        // Nearly straight back, from either side, where half a turn is least sure, and straight back with a zero of either sign.
        { 1e-4f, 0, -1 }, { -1e-4f, 0, -1 }, { 1e-7f, 0, -1 }, { 0f, 0, -1 }, { -0f, 0, -1 },
        { 3, 0, 4 }, { -3, 2, -4 }, { 0.2f, -5, 0.1f }, { 7, 0.5f, -0.01f }, { -0.01f, 0.3f, 9 }, { 1e-3f, 40, 1e-3f },
        // Straight up or down with a zero of either sign, and with a drift too small for a float's square.
        { -0f, 1, -0f }, { 0f, -1, -0f }, { 3e-23f, 1, 0 }, { -3e-23f, 1, -3e-23f }, { 1e-22f, -5, -1e-22f },
    };

    [Theory, MemberData(nameof(Directions))]
    public void A_look_turns_forward_onto_the_direction_by_its_yaw_and_then_its_pitch(float x, float y, float z)
    {
        Vector3 direction = V(x, y, z);
        Quaternion look = Rotations.Look(direction);
        // What it stands for: a pitch up or down to the direction's height, then a yaw round to its bearing.
        Quaternion angles = Rotations.Euler(-Deg(Atan2(y, Hypot(x, z))), YawOf(direction), 0);

        Assert.Equal(1, look.Length(), 5);
        Assert.True(Vector3.Distance(look.Turn(Forward), Unit(direction)) < 1e-5f, $"forward goes to {look.Turn(Forward)}");
        // Level stays level: a crowd's look never rolls anyone over.
        Assert.True(Abs(look.Turn(Right).Y) < 1e-5f, $"right goes to {look.Turn(Right)}");
        // The same four numbers, not merely the same turn, since a turn is compared and blended as it is.
        Assert.True(Abs(look.X - angles.X) + Abs(look.Y - angles.Y) + Abs(look.Z - angles.Z) + Abs(look.W - angles.W) < 1e-5f,
            $"{look} against {angles}");
    }

    [Fact]
    public void Nothing_to_look_at_is_no_turn()
    {
        Assert.Equal(Quaternion.Identity, Rotations.Look(default));
        Assert.Equal(Quaternion.Identity, Rotations.Look(V(1e-7f, 0, 0)));
    }

    [Theory]
    [InlineData(1e19f, 0, 1e19f, 1, 0, 1), InlineData(float.PositiveInfinity, 0, 0, 1, 0, 0)]
    [InlineData(0, float.NegativeInfinity, 0, 0, -1, 0), InlineData(float.PositiveInfinity, 3, float.NegativeInfinity, 1, 0, -1)]
    public void A_runaway_direction_keeps_its_bearing(float x, float y, float z, float bearingX, float bearingY, float bearingZ)
    {
        Quaternion look = Rotations.Look(V(x, y, z)), bearing = Rotations.Look(V(bearingX, bearingY, bearingZ));

        Assert.True(Quaternion.Dot(look, bearing) > 1 - 1e-5f, $"{look} against {bearing}");
    }
}
