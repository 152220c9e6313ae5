namespace Vandrel.Rules.Kit;

/// <summary>The player's frame: health, mana, experience and level.</summary>
public abstract class PlayerBars : Behaviour
{
    private (int Level, int Health, int MaxHealth, int Mana, int MaxMana) shown = (-1, 0, 0, 0, 0);
    private string levelText = "", healthText = "", manaText = "";

    public Picture? maxHpBar { get; set; }
    public Picture? hpBar { get; set; }
    public Picture? mpBar { get; set; }
    public Picture? expBar { get; set; }
    public Vector2 maxHpBarPosition { get; set; } = new(20, 20);
    public Vector2 hpBarPosition { get; set; } = new(152, 48);
    public Vector2 mpBarPosition { get; set; } = new(152, 71);
    public Vector2 expBarPosition { get; set; } = new(152, 94);
    public Vector2 levelPosition { get; set; } = new(24, 86);
    public int maxHpBarWidth { get; set; } = 310;
    public int maxHpBarHeigh { get; set; } = 115;
    public int barHeight { get; set; } = 19;
    public int expBarHeight { get; set; } = 8;
    public TextStyle textStyle { get; set; } = new(22, Tint.White, Outline: Tint.Black);
    public TextStyle hpTextStyle { get; set; } = new(14, Tint.White, Outline: Tint.Black);

    /// <summary>What the frame is drawn with while the game stands still under a veil or a window.</summary>
    public Tint veiled { get; set; } = Tint.White;

    /// <summary>Pixels for each percent.</summary>
    public float barMultiply { get; set; } = 1.6f;
    public SceneObject? player { get; set; }

    /// <summary>The width of a full bar, and of the numbers on it.</summary>
    public int hptext => (int)(barMultiply * 100);

    /// <summary>The pixels of a bar that grows by whole percents.</summary>
    public static int WholeWidth(int value, int maximum, float multiplier) =>
        maximum == 0 ? 0 : (int)(multiplier * (value * 100 / maximum));

    protected abstract float Width(int value, int maximum);

    /// <summary>
    /// Whether the game stands still and a veil or a window lies over an area. Drawn over the veil, the HUD would stay bright
    /// while the rest of the game is dimmed.
    /// </summary>
    public static bool UnderVeil(App app, Rect area) => app.Clock.Scale == 0 && app.Gui.Crowds(area);

    protected override void OnWake() => player ??= Scene.FindTagged(Sides.Player);

    protected override void OnGui()
    {
        if (player?.Find<CharacterStatus>() is not { } status) return;
        var now = (status.level, status.health, status.maxHealth, status.mana, status.maxMana);
        if (now != shown)
            (shown, levelText, healthText, manaText) = (now, $"{now.level}", $"{now.health}/{now.maxHealth}", $"{now.mana}/{now.maxMana}");

        Rect frame = At(maxHpBarPosition, maxHpBarWidth, maxHpBarHeigh);
        if (UnderVeil(App, frame)) Gui.Tint = veiled;
        Gui.Picture(frame, maxHpBar);
        Gui.Picture(At(hpBarPosition, hptext, barHeight), hpBar, fill: Width(status.health, status.maxHealth) / hptext);
        Gui.Picture(At(mpBarPosition, hptext, barHeight), mpBar, fill: Width(status.mana, status.maxMana) / hptext);
        Gui.Picture(At(expBarPosition, hptext, expBarHeight), expBar, fill: Width(status.exp, status.maxExp) / hptext);
        Gui.Label(At(levelPosition, 50, 50), levelText, textStyle);
        Gui.Label(At(hpBarPosition, hptext, barHeight), healthText, hpTextStyle);
        Gui.Label(At(mpBarPosition, hptext, barHeight), manaText, hpTextStyle);
    }

    private static Rect At(Vector2 corner, float width, float height) => new(corner.X, corner.Y, width, height);
}
