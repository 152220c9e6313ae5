/*
 * Steers the hero on foot by holding and releasing keys, one frame at a time. WalkTo and Clear
 * both loop over StepTowards, which leaves its keys down for the next frame, so each ends with
 * Halt. Either fails the test when its time runs out.
 */
using Vandrel.Rules.HeroKit;

namespace Vandrel.Tests.Support;

/// <summary>Walks the hero of the open world in straight lines, by the keys.</summary>
public sealed class Rambler(Playthrough play)
{
    private const float Aligned = 4, Coasting = 10, WalksWithin = 30, Arrived = 1.2f, SlowestPace = 1.5f, Grace = 15;

    public SceneObject Body { get; } = play.Object("Player");

    public void WalkTo(params Vector3[] places) => Array.ForEach(places, place => WalkTo(place, null));

    public void WalkTo(Vector3 place, Action? eachSecond)
    {
        float Left() => (place - Body.Position).Flat().Length();
        float lastLeft = float.MaxValue;
        // The limit grows with the way: 30 m allow 30 / 1.5 + 15 = 35 s of steps. Frames spent in
        // Sidestep are not counted.
        for (int frame = 1, last = (int)((Left() / SlowestPace + Grace) * Clock.FramesPerSecond); Left() > Arrived; frame++)
        {
            Assert.True(frame < last, $"The hero is stuck at {Body.Position} on the way to {place}.");
            StepTowards(place);
            // Less than 1 m of change in two seconds counts as stuck. After float.MaxValue, from
            // the start or from Sidestep, the next check only takes a new measure.
            if (frame % (Clock.FramesPerSecond * 2) == 0) lastLeft = MathF.Abs(lastLeft - Left()) < 1 ? Sidestep() : Left();
            if (frame % Clock.FramesPerSecond == 0) eachSecond?.Invoke();
        }
        Halt();
    }

    /// <summary>Takes one frame.</summary>
    public void StepTowards(Vector3 place)
    {
        // The axis is reckoned to turn him further: 12 degrees off with the axis at 1 leaves a
        // miss of 2, so D is let go early.
        float miss = SignedAngle(YawOf(place - Body.Position) - Body.Angles.Y) - play.App.Input.Axis("Horizontal") * Coasting;
        foreach (var (key, held) in (ReadOnlySpan<(Key, bool)>)[(Key.D, miss > Aligned), (Key.A, miss < -Aligned),
            (Key.W, MathF.Abs(miss) < WalksWithin)])
            if (held) play.Down(key);
            else play.Up(key);
        play.Frame();
    }

    /// <summary>Goes for the gangsters near a place until none is left there.</summary>
    public void Clear(Vector3 place)
    {
        const float Radius = 20, Reach = 2, LongestFight = 90;
        // Asked anew on each round: the foe must be near the place, but the one nearest to the
        // hero is chosen.
        SceneObject? Nearest() => play.Scene.All<AIsetC>().Select(enemy => enemy.Self)
            .Where(enemy => Vector3.Distance(enemy.Position, place) < Radius).MinBy(Body.DistanceTo);
        for (float end = play.App.Clock.Time + LongestFight; Nearest() is { } foe;)
        {
            if (!Body.IsActive) Revive();
            Assert.True(play.App.Clock.Time < end, $"The hero does not beat {foe} at {foe.Position} from {Body.Position}.");
            StepTowards(foe.Position);
            if (Body.DistanceTo(foe) < Reach && play.App.Clock.Frame % 10 == 0) play.Key(Key.F, .05f);
        }
        Halt();
    }

    public void Revive()
    {
        play.Until(() => play.CanPress("Revive") || play.CanPress("No thanks"));
        // Once the offer is declined, Press itself waits for "Revive" to appear.
        if (play.CanPress("No thanks")) play.Press("No thanks");
        play.Press("Revive");
    }

    public void Halt()
    {
        foreach (Key key in (Key[])[Key.W, Key.A, Key.D]) play.Up(key);
        play.Wait(.3f);
    }

    private float Sidestep()
    {
        play.Up(Key.A);
        play.Key(Key.D, .5f);
        play.Key(Key.W, .5f);
        return float.MaxValue;
    }
}
