/*
 * Adapts the title, pause and game-over menus to this game. The two in-game windows draw only
 * while menu is set, and both lead back to the "Title" scene through Arrival.Leave.
 */
using Vandrel.Rules.Kit;

namespace Vandrel.Rules.AdventureKit;

public sealed class CharacterData : CharacterTable;

public sealed class Title() : TitleMenu("PlayerSpawnPoint")
{
    public override void NewGame()
    {
        base.NewGame();
        Log(charName);
    }
}

/// <summary>The pause menu.</summary>
public sealed class SaveLoad : SaveMenu
{
    // The dead have the game-over window; closing this one would lock the cursor over it.
    public override void OnOffMenu() => menu = (menu || Present) && Toggled(menu);

    protected override void OnGui()
    {
        if (!menu) return;
        using var _ = OnTop();
        // The button below sits at 385, 50 under loadTop, so the two have to move together.
        DrawMenu(height: 220, loadTop: 335);
        if (Gui.Button(new(MiddleX - 45, 385, 90, 40), "Quit Game", Look.Quiet)) Arrival.Leave(Scene, "Title");
    }
}

public sealed class GameOver : Afterlife
{
    /// <summary>
    /// Points mainCam at the reborn object, which the camera has to follow from then on.
    /// </summary>
    protected override void Welcome(SceneObject reborn) => SpawnPlayer.Follow(mainCam, reborn);

    protected override void OnGui()
    {
        if (!menu) return;
        using var _ = OnTop();
        Frame(new(MiddleX - 100, MiddleY - 120, 200, 160), "Game Over");
        if (Gui.Button(new(MiddleX - 80, MiddleY - 80, 160, 40), "Retry", Look.Main, Key.Enter)) LoadData();
        // Leaves unless Quit was pressed, so the lines below run only for that choice.
        if (!Gui.Button(new(MiddleX - 80, MiddleY - 20, 160, 40), "Quit Game", Look.Quiet)) return;
        mainCam = Scene.FindTagged(Camera.MainTag);
        Arrival.Leave(Scene, "Title");
    }
}
