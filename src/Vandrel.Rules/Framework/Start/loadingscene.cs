/*
 * Starts the load as soon as the object starts, copies its progress to the bar once a frame, and
 * hides loadobj when it is done.
 */
namespace Vandrel.Rules.Framework;

/// <summary>Loads a scene behind a bar.</summary>
public sealed class loadingscene : Behaviour
{
    private const float AsGoodAsDone = .8f;

    public required SceneObject loadobj { get; set; }
    public required Image loadingBarFiller { get; set; }
    public string levelName { get; set; } = "Enter Scene Name";

    protected override void OnStart() => Run(Load());

    private Sequence Load()
    {
        SceneLoad load = Scene.LoadWithProgress(levelName);
        while (!load.IsDone)
        {
            // A progress of .8 still shows as it is; anything above fills the bar.
            loadingBarFiller.Fill = load.Progress > AsGoodAsDone ? 1 : load.Progress;
            yield return NextFrame;
        }
        Log("Loading complete");
        loadobj.Hide();
    }
}
