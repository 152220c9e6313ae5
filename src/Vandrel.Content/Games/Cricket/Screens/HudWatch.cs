/*
 * Compares the state of the innings, the verdict and the keeper's buttons in each late frame and
 * switches the hints to match, so no other code has to hide them.
 */
using Vandrel.Rules.Cricket;

namespace Vandrel.Content.Games.Cricket;

/// <summary>Shows each hint on the screen only while it means something.</summary>
public sealed class HudWatch : CricketBehaviour
{
    public required Verdict Verdict { get; init; }
    public required SceneObject TimingAid { get; init; }
    public required SceneObject RestingButtons { get; init; }
    public required SceneObject SwipeHint { get; init; }
    public required SceneObject RunOutPrompt { get; init; }
    public required Image TimeLeft { get; init; }

    protected override void OnLateFrame()
    {
        TouchControl buttons = Get<TouchControl>();
        // The first button stands for the whole set: the keeper is waiting when it is hidden and
        // no action is being played.
        bool runOut = Innings.Runningout, waiting = !buttons.Buttons[0].ActiveSelf && Animators.ActionOf(buttons.Anim) is null;
        TimingAid.SetActive(Verdict.IsLive);
        RestingButtons.SetActive(waiting && buttons.Enabled);
        SwipeHint.SetActive(waiting && !buttons.Enabled);
        RunOutPrompt.SetActive(runOut && !Scene.Find<Ballrunout>());
        // Full at -ToCrease, half at 0 and empty when the batsman reaches ToCrease.
        if (runOut) TimeLeft.Fill = (Ground.ToCrease - Innings.BatsMan.Position.Z) / (Ground.ToCrease * 2);
    }
}
