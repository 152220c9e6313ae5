using Vandrel.Rules.Kit;

namespace Vandrel.Rules.AdventureKit;

public sealed class DamagePopup : FloatingText;

public sealed class HealthBar : PlayerBars
{
    protected override float Width(int value, int maximum) => WholeWidth(value, maximum, barMultiply);
}

/// <summary>Draws the name and the health of the monster last hit at the top of the screen.</summary>
public sealed class ShowEnemyHealth : EnemyHealthDisplay
{
    /// <summary>What the bar is drawn with while the game stands still under a veil or a window.</summary>
    public Tint veiled { get; set; } = Tint.White;

    protected override void OnGui()
    {
        if (!show) return;
        int middle = Screen.Width / 2;
        var frame = new Rect(middle - borderWidth / 2, 25, borderWidth, borderHeigh);
        var bar = new Rect(middle - hpBarWidth / 2, hpBarY, hpBarWidth, hpBarHeight);
        if (PlayerBars.UnderVeil(App, frame)) Gui.Tint = veiled;
        Gui.Picture(frame, border);
        Gui.Picture(bar, hpBar, fill: PlayerBars.WholeWidth(hp, maxHp, barMultiply) / hpBarWidth);
        Gui.Label(bar, enemyName, textStyle);
    }
}

/// <summary>
/// A help picture that the key H shows and hides. The names of the people and monsters behind it give way to it; a window lies
/// over it, and it dims there as the rest of the HUD does.
/// </summary>
public sealed class ShowTip : Behaviour
{
    public Picture? tip { get; set; }
    public bool show { get; set; } = true;

    /// <summary>What the picture is drawn with while the game stands still under a veil or a window.</summary>
    public Tint veiled { get; set; } = Tint.White;

    protected override void OnFrame() => show ^= Input.WentDown(Key.H);

    protected override void OnGui()
    {
        if (!show) return;
        var area = new Rect(Screen.Width - 300, 235, 300, 255);
        if (PlayerBars.UnderVeil(App, area)) Gui.Tint = veiled;
        Gui.Picture(area, tip);
        Gui.Keep(area);
    }
}
