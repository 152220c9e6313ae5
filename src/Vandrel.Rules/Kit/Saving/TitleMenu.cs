namespace Vandrel.Rules.Kit;

/// <summary>A character that can be played.</summary>
public sealed record PlayerData
{
    public string playerName { get; init; } = "";
    public Template? playerPrefab { get; init; }
    public Template? characterSelectModel { get; init; }
    public TextDialogue description { get; init; } = new();
    public Picture? guiDescription { get; init; }
}

/// <summary>The characters; an id is an index.</summary>
public abstract class CharacterTable : Component
{
    public PlayerData[] player { get; set; } = [new(), new(), new()];
}

/// <summary>The title screen: it makes the chosen character, who lives on into the first scene.</summary>
public abstract partial class TitleMenu(string usualSpawnPoint) : KitBehaviour
{
    /// <summary>Carries the characters, and the other tables that a save must fit.</summary>
    public required SceneObject characterDatabase { get; set; }

    public string goToScene { get; set; } = "Field1";
    public string spawnPointName { get; set; } = usualSpawnPoint;
    public SceneObject? modelPosition { get; set; }

    public int saveSlot { get; set; }
    public string charName { get; set; } = "Orlaveth";
    public int charSelect { get; set; }
    public SceneObject? showingModel { get; set; }

    public CharacterTable charData => characterDatabase.Get<CharacterTable>();
    public int maxChar => charData.player.Length;

    public void SwitchModel()
    {
        showingModel?.Destroy();
        showingModel = charData.player[charSelect].characterSelectModel is { } model ? Scene.Spawn(model, modelPosition ?? Self) : null;
    }

    /// <summary>The slot stays as it is until the player saves.</summary>
    public virtual void NewGame() => Begin(charSelect, request: 0).characterName = charName;

    public void LoadData()
    {
        if (SaveFamily.Slot(saveSlot).Read(characterDatabase) is { } saved) Begin(saved.CharacterId, SaveFamily.Set);
        else Play(Chime.Refuse);
    }

    protected override void OnStart()
    {
        Screen.CursorLocked = false;
        modelPosition ??= Self;
    }

    private CharacterStatus Begin(int character, int request)
    {
        Store.SetInt(SaveFamily.SlotKey, saveSlot);
        Store.SetInt(SaveFamily.LoadKey, request);
        var status = Scene.Spawn(charData.player[character].playerPrefab!, Self).Get<CharacterStatus>();
        (status.spawnPointName, status.characterId) = (spawnPointName, character);
        Screen.CursorLocked = true;
        Scene.Load(goToScene);
        return status;
    }
}
