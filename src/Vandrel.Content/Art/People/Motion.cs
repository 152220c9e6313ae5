namespace Vandrel.Content.Art;

/// <summary>Makes clips for people out of poses.</summary>
public static class Motion
{
    /// <summary>A clip that passes smoothly through poses, each at a share of its length, without overshooting any.</summary>
    public static Clip Keyed(string name, float seconds, params (float At, Pose Pose)[] keys) => Through(name, seconds, keys, Wrap.Once);

    /// <summary>The same, but staying in the last pose.</summary>
    public static Clip Held(string name, float seconds, params (float At, Pose Pose)[] keys) => Through(name, seconds, keys, Wrap.Clamp);

    /// <summary>The same, but going on from the last pose to the first, which must be at 0.</summary>
    public static Clip Loop(string name, float seconds, params (float At, Pose Pose)[] keys) =>
        Through(name, seconds, [.. keys, (1, keys[0].Pose)], Wrap.Loop);

    /// <summary>A looping clip from a pose for each share of its length.</summary>
    public static Clip Cycle(string name, float seconds, Func<float, Pose> pose) =>
        new(name, seconds, Human.Skeleton, share => Targets.Of(pose(share)).Solve()) { Wrap = Wrap.Loop };

    /// <summary>A pose that is held, with a little breath in it.</summary>
    public static Clip Breathing(string name, Pose pose, float seconds = 3.2f) => Cycle(name, seconds, share => pose with
    {
        Hips = pose.Hips - Up * .008f * (1 - Cos(share * Tau)),
        ChestTurn = pose.ChestTurn + V(0, Sin(share * Tau) * 1.5f, 0),
        Billow = pose.Billow + 2 + Sin(share * Tau - 1) * 2,
        HeadTurn = pose.HeadTurn + V(Sin(share * Tau + 1) * 2, 0, 0),
    });

    /// <summary>The clip for the upper body alone, to lay over a gait. The chest keeps its heading without the hips' help.</summary>
    public static Clip AboveTheWaist(this Clip clip) => new($"{clip.Name}Upper", clip.Seconds, clip.Skeleton, share =>
    {
        JointPose[] joints = clip.Pose(share);
        joints[(int)Bone.Hips] = new(joints[(int)Bone.Chest].Position - Up * (Human.ChestY - Human.HipsY), Quaternion.Identity);
        return joints;
    })
    { Wrap = clip.Wrap, Events = clip.Events, Mask = Human.UpperBody };

    private static Clip Through(string name, float seconds, (float At, Pose Pose)[] keys, Wrap wrap)
    {
        var targets = new Lazy<Targets[]>(() =>
        {
            Targets[] all = [.. keys.Select(key => Targets.Of(key.Pose))];
            for (int i = 1; i < all.Length; i++) all[i].Near(all[i - 1]);
            return all;
        });
        return new(name, seconds, Human.Skeleton, share => Between(targets.Value, keys, share, wrap == Wrap.Loop).Solve()) { Wrap = wrap };
    }

    private static Targets Between(Targets[] targets, (float At, Pose)[] keys, float share, bool loops)
    {
        int last = keys.Length - 1, from = 0;
        while (from < last - 1 && keys[from + 1].At <= share) from++;
        float span = keys[from + 1].At - keys[from].At, t = Sat((share - keys[from].At) / span);
        return new([.. Enumerable.Range(0, targets[0].Rows.Length).Select(row =>
        {
            Vector4 Slope(int key) => !loops && (key < 0 || key >= last) ? default
                : (key + last) % last is var k
                ? (targets[k + 1].Rows[row] - targets[k].Rows[row]) / (keys[k + 1].At - keys[k].At) : default;

            // The harmonic mean of the slopes on both sides, and none where a number turns round or rests.
            Vector4 Pace(int key)
            {
                Vector4 before = Slope(key - 1), after = Slope(key);
                Vector4 keepsOn = Vector4.GreaterThan(before * after, default);
                return Vector4.ConditionalSelect(keepsOn, 2 * before * after / (before + after), default);
            }
            Vector4 drift = (Pace(from) * (1 - t) - Pace(from + 1) * t) * t * (1 - t) * span;
            return Vector4.Lerp(targets[from].Rows[row], targets[from + 1].Rows[row], Smooth(0, 1, t)) + drift;
        })]);
    }
}
