using Vandrel.Rules.Kit;

namespace Vandrel.Rules.AdventureKit;

public sealed class SpawnPlayer : Arrival
{
    protected override void Welcome(SceneObject newcomer) => Follow(mainCam, newcomer);

    /// <summary>A player who aims over the shoulder has given the camera a point of its own to follow, which stays.</summary>
    internal static void Follow(SceneObject? camera, SceneObject player)
    {
        if (camera?.Find<ARPGcamera>() is { } orbit && orbit.target?.IsWithin(player) != true) orbit.target = player;
    }
}

public sealed class Teleporter() : Departure("PlayerSpawnPoint");

public sealed class CheckPoint : Waymark;

/// <summary>Keeps the stage save as a scene starts, and shows the scene's tip for as long as the scene lasts.</summary>
public sealed class StageStart : Behaviour
{
    public SceneObject? player { get; set; }
    public Picture? tip { get; set; }
    public bool show { get; set; }

    /// <summary>What the tip is drawn with while the game stands still under a veil or a window.</summary>
    public Tint veiled { get; set; } = Tint.White;

    public void SaveData()
    {
        if (player) SaveFamily.Stage.Write(player);
    }

    public void LoadGame()
    {
        if (!player || SaveFamily.Stage.Read(player.Get<Inventory>().database) is not { } saved) return;
        saved.Restore(player);
        Screen.CursorLocked = true;
        Log("Loaded");
    }

    protected override void OnStart()
    {
        player = Scene.OrPlayer(player);
        if (Store.GetInt(SaveFamily.LoadKey) == SaveFamily.Set) LoadGame();
        else SaveData();
        show = true;
    }

    protected override void OnGui()
    {
        if (!show) return;
        var area = new Rect(Screen.Width - 320, 5, 300, 204);
        if (PlayerBars.UnderVeil(App, area)) Gui.Tint = veiled;
        Gui.Picture(area, tip);
    }
}

/// <summary>A banner that comes after a delay and stays for a while.</summary>
public sealed class StageClear : KitBehaviour
{
    public float delay { get; set; } = 2;
    public float duration { get; set; } = 8;
    public string text { get; set; } = "Text Here";
    public GuiStyle? textStyle { get; set; }
    public bool show { get; set; }

    protected override void OnStart() => Run(Announce());

    protected override void OnGui()
    {
        if (show) Gui.Label(new(MiddleX - 250, MiddleY - 100, 500, 200), text, textStyle);
    }

    private Sequence Announce()
    {
        yield return Wait(delay);
        show = true;
        Play(Chime.QuestDone);
        yield return Wait(duration);
        show = false;
    }
}
