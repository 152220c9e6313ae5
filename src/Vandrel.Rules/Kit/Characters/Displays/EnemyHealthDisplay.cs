/*
 * Holds the data for a health bar of one enemy at a time. GetHP names the enemy and restarts the
 * timer; OnFrame then refreshes the health and lets the display lapse.
 */
namespace Vandrel.Rules.Kit;

/// <summary>Follows the health of the enemy last hit, for some seconds.</summary>
public abstract class EnemyHealthDisplay : Behaviour
{
    public float duration { get; set; } = 7;
    public Picture? border { get; set; }
    public Picture? hpBar { get; set; }
    public int borderWidth { get; set; } = 200;
    public int borderHeigh { get; set; } = 26;
    public int hpBarHeight { get; set; } = 20;
    public float hpBarY { get; set; } = 28;

    /// <summary>Pixels for each percent.</summary>
    public float barMultiply { get; set; } = 1.8f;
    public float hpBarWidth => barMultiply * 100;
    public TextStyle textStyle { get; set; } = new(14, Tint.White, Outline: Tint.Black);

    public bool show { get; private set; }
    public SceneObject? target { get; private set; }
    public string enemyName { get; private set; } = "";
    public int maxHp { get; private set; }
    public int hp { get; private set; }
    public float wait { get; private set; }

    /// <summary>
    /// Maximum health is taken once here, while hp is filled by the next OnFrame. A further call
    /// resets wait, so the full duration starts again.
    /// </summary>
    public void GetHP(int mhealth, SceneObject mon, string monName) =>
        (maxHp, target, enemyName, wait, show) = (mhealth, mon, monName, 0, true);

    protected override void OnFrame()
    {
        if (!show) return;
        // Tested before wait grows, so the frame that reaches the duration still shows.
        show = wait < duration;
        wait += Clock.Delta;
        // Falls to 0 when the target or its status is missing.
        hp = target?.Find<CharacterStatus>()?.health ?? 0;
    }
}
