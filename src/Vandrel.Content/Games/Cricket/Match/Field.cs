namespace Vandrel.Content.Games.Cricket;

/// <summary>Where everybody stands. The player looks along +z from behind the keeper, so +x is the player's right.</summary>
internal static class Field
{
    public const float BallRadius = .05f;

    /// <summary>The top of the pitch's collider, a hair above the grass so that a ball meets the pitch first.</summary>
    public const float PitchTop = .01f;

    public static readonly Vector3 Striker = V(-.74f, 0, -8.9f), FarWicket = Forward * Ground.ToWicket;

    /// <summary>The keeper stands back to pace and comes up to spin.</summary>
    public static Vector3 Keeper(bool spin) => V(.9f, 0, spin ? -11.6f : -12.3f);

    /// <summary>Where the ball leaves the bowler's hand.</summary>
    public static Vector3 Release(bool left) => V(left ? -.9f : .6f, 2, 8.9f);
}
