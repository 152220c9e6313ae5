namespace Vandrel.Rules.Kit;

/// <summary>Saves to and loads from the slot that was chosen on the title screen.</summary>
public abstract class SaveMenu : KitBehaviour
{
    /// <summary>Loads at every start, whether or not the title screen asked for it.</summary>
    public bool autoLoad { get; set; }

    public SceneObject? player { get; set; }
    public bool menu { get; set; }
    public int saveSlot { get; set; }
    public Vector3 lastPosition { get; set; }

    /// <summary>The player of the moment; after a retry that is a new one.</summary>
    protected SceneObject? Present => player = Scene.OrPlayer(player);

    public abstract void OnOffMenu();

    public void SaveData()
    {
        if (Present is not { } saved) return;
        // The keys of a slot beyond the last would run into those of the real ones.
        if (saveSlot is < 0 or >= SaveFamily.Slots)
        {
            App.Services.Notify("No slot has been chosen. Start from the title screen to save.");
            return;
        }
        SaveFamily.Slot(saveSlot).Write(saved);
        App.Services.Notify($"Saved in slot {saveSlot + 1}.");
        Play(Chime.Save);
    }

    /// <summary>Loads in the middle of play: to the stored place, with the stored health.</summary>
    public void LoadData()
    {
        if (Load() is not { } saved) return;
        var status = player!.Get<CharacterStatus>();
        status.health = Math.Clamp(saved.Health, 1, status.maxHealth);
        player.Position = lastPosition = StoredPosition.Read(Scene);
        Play(Chime.Save);
    }

    /// <summary>Loads at the start of a scene.</summary>
    public void LoadGame()
    {
        if (Load() is not null) Log("Loaded");
    }

    protected virtual void OnRestored(SceneObject restored, SavedGame saved) { }

    protected override void OnStart()
    {
        player = Present;
        // What is no number must not read as the first slot.
        saveSlot = (Store[SaveFamily.SlotKey] ?? 0) is int chosen ? chosen : -1;
        if (autoLoad) LoadGame();
        else if (Store.GetInt(SaveFamily.LoadKey) == SaveFamily.Set)
        {
            LoadGame();
            Store.SetInt(SaveFamily.LoadKey, 0);
        }
    }

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.Escape)) OnOffMenu();
    }

    /// <summary>The box with the two buttons and the "X" that both kits have; it is drawn on top.</summary>
    protected void DrawMenu(float height, float loadTop)
    {
        Frame(new(MiddleX - 110, 230, 220, height), "Menu");
        bool save = Gui.Button(new(MiddleX - 45, 285, 90, 40), "Save Game", Look.Main);
        bool load = Gui.Button(new(MiddleX - 45, loadTop, 90, 40), "Load Game");
        if (save) SaveData();
        if (load) LoadData();
        if (CloseButton(new(MiddleX + 55, 235, 30, 30)) || save || load) OnOffMenu();
    }

    private SavedGame? Load()
    {
        if (Present is not { } restored || SaveFamily.Slot(saveSlot).Read(restored.Get<Bag>().database) is not { } saved) return null;
        saved.Restore(restored);
        OnRestored(restored, saved);
        return saved;
    }
}
