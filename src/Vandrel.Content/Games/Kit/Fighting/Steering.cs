/*
 * Picks one target at the start, if it seeks, and then on each frame turns towards it before
 * lifting itself clear of the ground, so the height correction has the last word.
 */
using Vandrel.Rules.Kit;

namespace Vandrel.Content.Games.Kit;

/// <summary>Keeps a projectile off the ground and bends it to an enemy near its path: nobody aims finely from behind.</summary>
public sealed class Steering : Behaviour
{
    private const float Clearance = .55f, WidestMiss = 13, Range = 20, DegreesPerSecond = 260;

    private Collider? mark;

    public bool Seeks { get; init; }

    protected override void OnStart()
    {
        if (!Seeks) return;
        float leastMiss = WidestMiss;
        foreach (SceneObject enemy in Scene.AllTagged(Sides.Enemy))
        {
            float miss = AngleBetween(Self.Forward.Flat(), (enemy.Position - Self.Position).Flat());
            // Each match lowers the limit, so the smallest angle wins, not the nearest enemy.
            if (miss < leastMiss && Self.DistanceTo(enemy) < Range) (leastMiss, mark) = (miss, enemy.Find<Collider>());
        }
    }

    protected override void OnFrame()
    {
        // A target that has been passed is ignored, or the projectile would circle back.
        if (mark && Vector3.Dot(mark.Middle - Self.Position, Self.Forward) > 0)
            Self.Rotation = Rotations.Towards(Self.Rotation, Rotations.Look(mark.Middle - Self.Position), DegreesPerSecond * Clock.Delta);
        // Cast from 1 above, so ground that already rises over the projectile is still found.
        if (!Physics.Cast(new(Self.Position + Up, -Up), out Hit ground, 1 + Clearance, Layers.Ground)) return;
        Self.Position = ground.Point + Up * Clearance;
        if (Self.Forward.Y < 0) Self.Rotation = Rotations.Yaw(Self.Angles.Y);
    }
}
