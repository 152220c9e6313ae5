/*
 * Runs a white image up to full and down again within two seconds; Enter and Exit start the same
 * sequence.
 */
namespace Vandrel.Rules.Framework;

/// <summary>Whitens the screen for a moment to hide a cut.</summary>
public sealed class Fadeinout : Behaviour
{
    private const float Seconds = 1;

    public required Image WhiteScreen { get; set; }

    public void Enter() => Run(Flash());
    public void Exit() => Run(Flash());
    public void Fadein() => WhiteScreen.FadeTo(1, Seconds);
    public void FadeOut() => WhiteScreen.FadeTo(0, Seconds, ignoreTimeScale: true);

    protected override void OnStart() => WhiteScreen.Hide();

    private Sequence Flash()
    {
        WhiteScreen.Show();
        // Starts from clear, whatever alpha an earlier fade left behind, so that the white comes
        // up gradually.
        WhiteScreen.Alpha = 0;
        Fadein();
        yield return Wait(Seconds);
        FadeOut();
        yield return Wait(Seconds);
        WhiteScreen.Hide();
    }
}
