/*
 * Shows the character's numbers in a window that "c" opens and closes, and lets the player spend
 * status points there. The Rows table drives the window: StatWindow draws each entry and, where it
 * has a Raise, a "+" button. Buff icons are drawn even while the window is closed. OnStart has to
 * run before the first OnGui, since it fetches the status that each pass reads.
 */
namespace Vandrel.Rules.Kit;

/// <summary>The window in which status points are spent, and the icons of the buffs that are running.</summary>
public abstract class StatusSheet : KitBehaviour
{
    /// <summary>
    /// The x at which each value label ends: its width is this minus ValueX, so 100 for STR and 75
    /// for EXP, which leaves the "+" at 200 clear.
    /// </summary>
    private const float ValuesEnd = 170;

    private sealed record Row(
        string Caption, float Y, float ValueX, Func<CharacterStatus, int> Value, Action<CharacterStatus>? Raise = null);

    /// <summary>
    /// Shared by all sheets, so the functions are given the status instead of holding one. A point
    /// in DEF also adds 5 to maxHealth, and one in MATK adds 3 to maxMana.
    /// </summary>
    private static readonly Row[] Rows =
    [
        new("Level", 40, 30, status => status.level),
        new("STR", 70, 70, status => status.atk, status => status.atk++),
        new("DEF", 100, 70, status => status.def, status => (status.def, status.maxHealth) = (status.def + 1, status.maxHealth + 5)),
        new("MATK", 130, 70, status => status.matk, status => (status.matk, status.maxMana) = (status.matk + 1, status.maxMana + 3)),
        new("MDEF", 160, 70, status => status.mdef, status => status.mdef++),
        new("EXP", 220, 95, status => status.exp),
        new("Next LV", 250, 95, status => status.maxExp - status.exp),
        new("Status Point", 280, 95, status => status.statusPoint),
    ];

    private CharacterStatus status = null!;
    private Rect window = new(180, 170, 240, 320);

    public GuiStyle? textStyle { get; set; }
    public GuiStyle? textStyle2 { get; set; }
    public Picture? braveIcon { get; set; }
    public Picture? barrierIcon { get; set; }
    public Picture? faithIcon { get; set; }
    public Picture? magicBarrierIcon { get; set; }

    public bool show { get; set; }
    public Rect windowRect { get => window; set => window = value; }
    public Rect originalRect { get; set; }

    public void OnOffMenu()
    {
        show = Toggled(show);
        if (show) ResetPosition();
    }

    public void ResetPosition() => window = OnScreen(window, originalRect);

    /// <summary>
    /// The place the window has at this moment becomes the home that ResetPosition falls back to.
    /// </summary>
    protected override void OnStart() => (status, originalRect) = (Get<CharacterStatus>(), window);

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.C)) OnOffMenu();
    }

    protected override void OnGui()
    {
        UseSkin();
        if (show) StatWindow();
        if (status.brave) Gui.Picture(new(30, 200, 60, 60), braveIcon);
        if (status.barrier) Gui.Picture(new(30, 260, 60, 60), barrierIcon);
        if (status.faith) Gui.Picture(new(30, 320, 60, 60), faithIcon);
        if (status.mbarrier) Gui.Picture(new(30, 380, 60, 60), magicBarrierIcon);
    }

    private void StatWindow()
    {
        using var _ = Gui.Window(ref window, "Status");
        foreach (Row row in Rows)
        {
            Gui.Box(new(12, row.Y - 1, 216, 27), "", Look.Well);
            Gui.Label(new(20, row.Y, 120, 50), row.Caption, textStyle);
            Gui.Label(new(row.ValueX, row.Y, ValuesEnd - row.ValueX, 50), $"{row.Value(status)}", textStyle2);
            // Points are checked for each row anew. If the last one goes into STR, the rows below
            // it lose their "+" within the same pass, so statusPoint cannot fall below zero here.
            if (row.Raise is null || status.statusPoint <= 0 || !Gui.Button(new(200, row.Y, 25, 25), "+", Look.Main)) continue;
            row.Raise(status);
            status.statusPoint--;
            // Comes last, so that it runs on the raised value and the reduced points.
            status.CalculateStatus();
        }
        if (CloseButton(new(200, 5, 30, 30))) OnOffMenu();
    }
}
