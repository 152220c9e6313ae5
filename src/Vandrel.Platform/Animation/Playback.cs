/*
 * Cross-fades the clips of one layer and sends the events of the current one. Play puts a track on
 * top of the list, Advance moves the time and weight of each track and drops those that a full one
 * covers, and BlendInto lays them, oldest first, over the pose it is given. The last track is the
 * current one, and Clip, Wrap, Turns and Speed refer to it alone.
 */
using System.Runtime.InteropServices;

namespace Vandrel.Platform.Animation;

/// <summary>One layer of animation: the clip that plays, fading in over those that played before it.</summary>
internal sealed class Playback
{
    private const int MostTracks = 5;

    private record struct Track(Clip? Clip, Wrap Wrap, float Speed, float FadeSeconds, float Weight, float Turns = 0)
    {
        public readonly float Share => Wrap == Wrap.Loop ? Turns - Floor(Turns) : Sat(Turns);
    }

    private readonly List<Track> tracks = [];

    public Clip? Clip => tracks.Count > 0 ? tracks[^1].Clip : null;
    /// <summary>
    /// With no tracks this is Once and Turns is 1, so ClipAnimation takes an empty layer as ended
    /// and starts a waiting clip.
    /// </summary>
    public Wrap Wrap => tracks.Count > 0 ? tracks[^1].Wrap : Wrap.Once;

    /// <summary>How many times over the clip has played.</summary>
    public float Turns => Clip is null ? 1 : tracks[^1].Turns;

    public float Speed
    {
        set
        {
            if (tracks.Count > 0) tracks[^1] = tracks[^1] with { Speed = value };
        }
    }

    /// <summary>No clip lets the layers below show.</summary>
    public void Play(Clip? clip, Wrap wrap, float speed, float fade, float from = 0)
    {
        if (fade <= 0) tracks.Clear();
        // The bottom track stays because the others fade in over it; the next oldest makes room.
        if (tracks.Count == MostTracks) tracks.RemoveAt(1);
        tracks.Add(new(clip, wrap, speed, fade, fade > 0 ? 0 : 1, from));
    }

    /// <param name="listener">Hears the events of the clip that plays, if anyone does.</param>
    public void Advance(float seconds, SceneObject? listener)
    {
        float before = Turns;
        foreach (ref Track track in CollectionsMarshal.AsSpan(tracks))
        {
            if (track.Clip is { } moving) track.Turns += seconds * track.Speed / moving.Seconds;
            // Play gives a weight below 1 only with a fade above 0, so this does not divide by
            // zero.
            if (track.Weight < 1) track.Weight = Min(1, track.Weight + seconds / track.FadeSeconds);
        }
        for (int i = tracks.Count - 1; i > 0; i--)
        {
            if (tracks[i].Weight < 1) continue;
            tracks.RemoveRange(0, i);
            break;
        }
        if (Clip is not { } clip || listener is null) return;
        float after = Turns, lap = Wrap == Wrap.Loop ? 1 : 0;
        foreach (ClipEvent mark in clip.Events)
        {
            // The first time the mark falls due at or after the old position: with At .25, going
            // from 1.9 to 2.3 turns, it is .25 + 2 = 2.25, which is sent.
            float due = mark.At + lap * Ceiling(before - mark.At);
            if (before <= due && due < after) listener.Send(mark.Message, mark.Argument);
        }
    }

    public void BlendInto(Span<JointPose> pose, Skeleton skeleton, float weight, uint mask)
    {
        if (weight <= 0 || tracks is [] or [{ Clip: null }]) return;
        Span<JointPose> own = stackalloc JointPose[pose.Length];
        pose.CopyTo(own);
        foreach (Track track in tracks)
        {
            float share = Smooth(0, 1, track.Weight);
            uint moved = track.Clip?.Mask ?? 0;
            track.Clip?.BlendInto(own, skeleton, track.Share, share, mask);
            // Joints that this track leaves alone fade back to the pose from below, as all do when
            // its clip is null.
            for (int i = 0; i < own.Length; i++)
                if ((moved >> i & 1) == 0) own[i] = JointPose.Blend(own[i], pose[i], share);
        }
        for (int i = 0; i < own.Length; i++) pose[i] = weight >= 1 ? own[i] : JointPose.Blend(pose[i], own[i], weight);
    }
}
