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
    protected override void OnGui()
    {
        if (!show) return;
        int middle = Screen.Width / 2;
        var bar = new Rect(middle - hpBarWidth / 2, hpBarY, hpBarWidth, hpBarHeight);
        Gui.Picture(new(middle - borderWidth / 2, 25, borderWidth, borderHeigh), border);
        Gui.Picture(bar, hpBar, fill: PlayerBars.WholeWidth(hp, maxHp, barMultiply) / hpBarWidth);
        Gui.Label(bar, enemyName, textStyle);
    }
}

/// <summary>A help picture that the key H shows and hides. It lies over the names of the people and monsters behind it.</summary>
public sealed class ShowTip : KitBehaviour
{
    public Picture? tip { get; set; }
    public bool show { get; set; } = true;

    protected override void OnFrame() => show ^= Input.WentDown(Key.H);

    protected override void OnGui()
    {
        if (!show) return;
        using var _ = OnTop();
        Gui.Picture(new(Screen.Width - 300, 235, 300, 255), tip);
    }
}
