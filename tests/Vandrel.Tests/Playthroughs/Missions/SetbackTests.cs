/*
 * Plays the hero game's first mission to defeat and checks the ways on from there: revival,
 * restart and a skip by video. Fall brings about the defeat by walking in without fighting and
 * waiting for the quest manager's death flag, after which the tests press the buttons offered.
 * SavedQuest tells whether progress was granted: 1 after a win or a whole video, still 0 after a
 * video cut short.
 */
using Vandrel.Rules.Framework;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Tests.Playthroughs;

/// <summary>The ways on from a lost mission.</summary>
public sealed class SetbackTests
{
    [Fact]
    public void A_fallen_hero_is_revived_with_his_controls_and_can_still_win()
    {
        using var play = Playthrough.Start("hero", "Mission0");
        Campaigner hero = Fall(play, tutorial: true);

        play.Press("Revive");
        play.Until(() => hero.IsAlive && play.CanPress("Slash") && play.CanPress("Pause"), 2);
        hero.FightAll();
        hero.AwaitSuccess();

        Assert.Equal(1, play.Store.GetInt("SavedQuest"));
    }

    [Fact]
    public void A_restart_repeats_neither_story_nor_tutorial_and_a_second_failure_may_be_skipped_by_a_whole_video()
    {
        using var play = Playthrough.Start("hero", "Mission0");
        Fall(play, tutorial: true);

        play.Press("Restart");
        Reloads(play, "Mission0");
        Fall(play);
        play.Press("Watch video", "Skip video");
        play.Until(() => play.Scene.Name == "CrazyLevelScene");
        Assert.Equal(0, play.Store.GetInt("SavedQuest"));

        play.Press("Try again");
        Reloads(play, "Mission0");
        Fall(play);
        play.Press("Watch video");
        Reloads(play, "Mission1");
        Assert.Equal(1, play.Store.GetInt("SavedQuest"));
    }

    private static void Reloads(Playthrough play, string scene)
    {
        // Both waits are needed: a restarted scene keeps its name, so the second alone would pass
        // before the reload had begun.
        play.Until(() => play.Scene.Name == "Loading");
        play.Until(() => play.Scene.Name != "Loading");
        Assert.Equal(scene, play.Scene.Name);
    }

    /// <summary>Walks into the camp and stands there.</summary>
    private static Campaigner Fall(Playthrough play, bool tutorial = false)
    {
        var hero = Campaigner.Start(play);
        // Without the tutorial flag no OK is pressed, so calls after a restart rely on the dialogs
        // staying away.
        for (int dialog = 0; tutorial && dialog < CanvasScript.LastStep; dialog++) play.Press("OK");
        hero.WalkTo("Camp", within: 5, fights: false);
        play.Until(() => play.The<QuestManager>().death, 120);
        return hero;
    }
}
