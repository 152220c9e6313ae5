using System.Runtime.CompilerServices;

namespace Vandrel.Platform.Animation;

/// <summary>What happens at a clip's end: it gives way to lower layers, starts over, or holds its last pose.</summary>
public enum Wrap { Once, Loop, Clamp }

/// <summary>A message sent to the animated object when a clip passes this share of its length.</summary>
public sealed record ClipEvent(float At, string Message, object? Argument = null);

/// <summary>A movement of a skeleton. It fits every skeleton with the same joints, whatever its proportions.</summary>
/// <param name="Pose">Gives each joint's pose in the model's space, at a share of the clip's length from 0 to 1.</param>
public sealed record Clip(string Name, float Seconds, Skeleton Skeleton, Func<float, JointPose[]> Pose)
{
    private const int KeysPerSecond = 60, MostKeys = 180;

    // Keys are worked out when first needed; two threads that race here come to the same result.
    private readonly JointPose[]?[] keys = new JointPose[Math.Clamp((int)(Seconds * KeysPerSecond), 1, MostKeys) + 1][];
    private int isWarming;

    public Func<float, JointPose[]> Pose { get; } = Pose;
    public Skeleton Skeleton { get; } = Skeleton;
    public Wrap Wrap { get; init; }
    public ClipEvent[] Events { get; init; } = [];

    /// <summary>The joints that the clip moves.</summary>
    public uint Mask { get; init; } = Skeleton.Whole;

    public bool Equals(Clip? other) => ReferenceEquals(this, other);
    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);
    public override string ToString() => Name;

    internal void BlendInto(Span<JointPose> pose, Skeleton wearer, float share, float weight, uint mask)
    {
        float place = Sat(share) * (keys.Length - 1);
        int first = Math.Min((int)place, keys.Length - 2);
        JointPose[] from = Key(first), to = Key(first + 1);
        for (int i = 0; i < pose.Length; i++)
        {
            if (((mask & Mask) >> i & 1) == 0) continue;
            JointPose joint = JointPose.Blend(from[i], to[i], place - first);
            joint.Position += wearer.LocalRest[i].Position - Skeleton.LocalRest[i].Position;
            pose[i] = weight >= 1 ? joint : JointPose.Blend(pose[i], joint, weight);
        }
    }

    /// <summary>
    /// A key takes a tenth of a millisecond and some kilobytes to work out, so as soon as something means to play the clip, its
    /// keys are worked out away from the frames, from the one it is at onwards in the order it plays.
    /// </summary>
    internal void Warm(int from = 0)
    {
        if (Interlocked.Exchange(ref isWarming, 1) == 0) ThreadPool.UnsafeQueueUserWorkItem(WarmFrom, from, preferLocal: false);
    }

    private JointPose[] Key(int index)
    {
        if (keys[index] is { } known) return known;
        Warm(index);
        return Work(index);
    }

    private JointPose[] Work(int index)
    {
        JointPose[] key = [.. Pose(index / (keys.Length - 1f))];
        Skeleton.ToLocal(key);
        return keys[index] = key;
    }

    private void WarmFrom(int first)
    {
        try
        {
            for (int i = 0; i < keys.Length; i++)
                if (keys[(first + i) % keys.Length] is null) Work((first + i) % keys.Length);
        }
        catch (Exception)
        {
            // A pose that fails fails again in the frame that needs it, which reports it.
        }
    }
}
