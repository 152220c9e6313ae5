using System.Globalization;

namespace Vandrel.Rules.OpenWorld;

/// <summary>Shows a slider's value, with its unit.</summary>
public sealed class SliderTextShow : Component
{
    public string add { get; set; } = "";
    public Text txt => Self.Get<Text>();

    public void ShowValue(float value) => txt.Value = value.ToString("G7", CultureInfo.InvariantCulture) + add;
}

/// <summary>Shows the gearbox or the driven wheels that a slider has chosen.</summary>
public sealed class SliderTextShowText : Component
{
    public enum Type { GearType, DrivingType }

    private static readonly string[][] Names = [["AUTO", "MANUAL"], ["FWD", "RWD", "AWD"]];

    public Type type { get; set; }
    public Text txt => Self.Get<Text>();

    public void ShowValue(float value) => txt.Value = Names[(int)type].ElementAtOrDefault((int)MathF.Floor(value) - 1) ?? txt.Value;
}
