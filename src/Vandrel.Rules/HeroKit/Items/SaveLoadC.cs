using Vandrel.Rules.Framework;
using Vandrel.Rules.Kit;

namespace Vandrel.Rules.HeroKit;

/// <summary>The hero's pause window. Where <see cref="SaveMenu.menu"/> is set, saving and loading are offered with it.</summary>
public sealed class SaveLoadC : SaveMenu
{
    public const string MainScene = "GorvaxMainScene", MenuScene = "MainMenu", TitleScene = "Title";

    public Image? pauseWindow { get; set; }
    public bool showWindow { get; set; }

    // The hero outlives scenes, and these do not.
    public QuestManager? questM => Scene.Find<QuestManager>();
    public SceneObject? mainCam => Scene.FindTagged(Camera.MainTag);

    // Nothing reads this.
    public SceneObject? oldPlayer { get; set; }

    public override void OnOffMenu()
    {
        if (showWindow || Clock.Scale != 0) ShowWindow(Toggled(showWindow));
    }

    public void Resume()
    {
        Unpause();
        ShowWindow(false);
    }

    /// <summary>Where Restart leads: the city once the career has opened free mode, and until then the camp's title.</summary>
    public static string RestartScene(Store store) => Modes.CheckLock(store) ? MainScene : TitleScene;

    public void Restart() => Arrival.Leave(Scene, RestartScene(Store));

    public void Exit()
    {
        if (questM is { } manager) Store.SetInt("Quest", manager.getQuestID());
        Arrival.Leave(Scene, MenuScene);
    }

    protected override void OnRestored(SceneObject restored, SavedGame saved)
    {
        restored.Get<StatusC>().characterId = saved.CharacterId;
        Screen.CursorLocked = true;
    }

    protected override void OnGui()
    {
        if (!menu || !showWindow) return;
        using var _ = OnTop();
        DrawMenu(height: 200, loadTop: 365);
    }

    private void ShowWindow(bool shown)
    {
        showWindow = shown;
        questM?.pause = shown;
        pauseWindow?.Self.SetActive(shown);
    }
}
