namespace Vandrel.Rules.Kit;

/// <summary>A set of keys that holds a player's state: one of the three slots, the stage save or the death snapshot.</summary>
public sealed partial class SaveFamily
{
    public const int Slots = 3;

    /// <summary>Marks a used slot, and asks for a load.</summary>
    public const int Set = 10;

    public const string UsedKey = "PreviousSave", SlotKey = "SaveSlot", LoadKey = "Loadgame";

    public static readonly SaveFamily Stage = new("", ""), Death = new("Temp", "");

    private readonly string prefix, suffix;

    private SaveFamily(string prefix, string suffix) => (this.prefix, this.suffix) = (prefix, suffix);

    private bool IsSlot => suffix.Length > 0;

    /// <summary>The stage save leaves out who the player is and what has been learned.</summary>
    private bool IsPersonal => this != Stage;
    private string IdKey => IsSlot ? Key("PlayerID") : "TempID";

    public static SaveFamily Slot(int slot) => new("", $"{slot}");

    public bool IsUsed(Store store) => store.GetInt(Key(UsedKey)) > 0;

    /// <summary>The name and the level, for a list of slots.</summary>
    public string Summary(Store store) => store.GetString(Key("Name")) + "\nLevel " + store.GetInt(Key("PlayerLevel"));

    private string Key(string name) => prefix + name + suffix;

    // Entry 10 of the stage save would otherwise have the key of entry 1 in slot 0, and so on.
    private string Key(string name, int index) =>
        this == Stage && index >= 10 && index % 10 < Slots ? $"Stage{name}{index}" : Key(name + index);
}
