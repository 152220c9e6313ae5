using Vandrel.Rules.Kit;

namespace Vandrel.Rules.HeroKit;

public sealed class DamagePopupC : FloatingText;

public sealed class HealthBarC : PlayerBars
{
    // Nothing reads this.
    public Picture? staminaBar { get; set; }

    protected override float Width(int value, int maximum) => maximum == 0 ? 0 : value * 100f / maximum * barMultiply;
}

/// <summary>Shows the health of the enemy last hit on a canvas of its own.</summary>
public sealed class ShowEnemyHealthC : EnemyHealthDisplay
{
    public required Canvas healthCanvas { get; set; }
    public required Image barFiller { get; set; }

    protected override void OnStart() => healthCanvas.Enabled = false;

    protected override void OnFrame()
    {
        base.OnFrame();
        healthCanvas.Enabled = show;
        if (show && maxHp > 0) barFiller.Fill = (float)hp / maxHp;
    }
}
