/*
 * Plays the cameras as one timed sequence and then opens the quest's box through QuestManager; a
 * skip cuts the sequence short and meets it in Finish.
 */
namespace Vandrel.Rules.Framework;

/// <summary>A level's intro: its cameras one after another, each cut hidden by the fade, and then the information box.</summary>
public sealed class LevelCutScenes : Behaviour
{
    private const float LeadIn = 1, ShotSeconds = 2, UntilWhite = 1;

    public SceneObject[] CutSceneCamera { get; set; } = [];
    public SceneObject? SkipButton { get; set; }

    public void Level1() => Run(Intro());

    public void SkipCutScene()
    {
        // Has to come first, or the sequence would go on to show its next camera and call Finish a
        // second time.
        StopSequences();
        foreach (SceneObject camera in CutSceneCamera) camera.Hide();
        Finish();
    }

    private Sequence Intro()
    {
        SkipButton?.Show();
        yield return Wait(LeadIn);
        Get<QuestManager>().ControlsOff();
        foreach (SceneObject camera in CutSceneCamera)
        {
            camera.Show();
            yield return Wait(ShotSeconds);
            Get<Fadeinout>().Enter();
            // Matches the one second that Fadeinout takes to turn white, so this camera goes and
            // the next one comes at the whitest moment.
            yield return Wait(UntilWhite);
            camera.Hide();
        }
        Finish();
    }

    private void Finish()
    {
        QuestManager manager = Get<QuestManager>();
        manager.showInfoBox(Get<Quests>().getStatement(), manager.questId);
        SkipButton?.Hide();
    }
}
