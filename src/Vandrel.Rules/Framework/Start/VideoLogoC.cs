namespace Vandrel.Rules.Framework;

/// <summary>Leaves the logo up for a while, then opens the menu.</summary>
public sealed class VideoLogoC : Behaviour
{
    public float startGameAfterSec { get; set; } = 5;

    protected override void OnStart() => Run(StartGame());

    private Sequence StartGame()
    {
        yield return Wait(startGameAfterSec);
        Scene.Load("MainMenu");
    }
}
