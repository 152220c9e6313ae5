/*
 * Draws the skill window and the notice of a newly learned skill, which shows whether or not the
 * window is open. The window has two pages: a click on a shortcut notes it in skillSelect and
 * opens the list, and a click on a list entry hands both to AssignSkill and goes back. `menu` says
 * whether the window is open, and shortcutPage is tested before skillListPage, so it wins if both
 * are set.
 */
namespace Vandrel.Rules.Kit;

public abstract partial class SkillBook
{
    private const int RowsOnPage = 8;

    private Rect window = new(360, 80, 360, 185);
    private (string Name, string Line) notice = ("", "");

    public GuiStyle? textStyle { get; set; }
    public GuiStyle? textStyle2 { get; set; }
    /// <summary>
    /// The first entry behind tab "2". With 8, the tabs show entries 0 to 7 and 8 to 15, which
    /// together cover LongestList.
    /// </summary>
    public int pageMultiply { get; set; } = RowsOnPage;

    /// <summary>What the notice of a skill learned is drawn with while the game stands still under a veil or a window.</summary>
    public Tint veiled { get; set; } = Tint.White;

    public bool menu { get; set; }
    public bool shortcutPage { get; set; } = true;
    public bool skillListPage { get; set; }

    /// <summary>The shortcut that the list page fills.</summary>
    public int skillSelect { get; set; }

    /// <summary>The first entry of the list that shows.</summary>
    public int page { get; set; }

    public Rect windowRect { get => window; set => window = value; }
    public Rect originalRect { get; set; }

    public virtual void OnOffMenu()
    {
        menu = Toggled(menu);
        if (menu) (shortcutPage, skillListPage) = (true, false);
    }

    public void ResetPosition() => window = OnScreen(window, originalRect);

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.K)) OnOffMenu();
    }

    protected override void OnGui()
    {
        UseSkin();
        // The text is joined only when the name has changed, not on every GUI pass.
        if (notice.Name != showSkillName) notice = (showSkillName, "You Learned  " + showSkillName);
        if (showSkillLearned)
        {
            var line = new Rect(MiddleX - 50, 85, 400, 50);
            if (PlayerBars.UnderVeil(App, line)) Gui.Tint = veiled;
            Gui.Label(line, notice.Line, textStyle2);
            // The tint would also colour whatever is drawn next, so it goes back to white at once.
            Gui.Tint = Tint.White;
        }
        if (menu && shortcutPage) SkillShortcut();
        else if (menu && skillListPage) AllSkill();
    }

    private void SkillShortcut()
    {
        // Both pages share one rectangle, so each sets its own size on every pass and keeps only
        // the position, which dragging changes.
        window = window with { Width = 360, Height = 185 };
        using var _ = Gui.Window(ref window, "Skill");
        if (CloseButton(new(310, 2, 30, 30))) OnOffMenu();
        for (int i = 0; i < Shortcuts; i++)
        {
            if (Gui.Button(new(30 + 100 * i, 45, 80, 80), Skills[skill[i]].icon, $"Shortcut {i + 1}"))
                (skillSelect, shortcutPage, skillListPage) = (i, false, true);
            // Id 0 means an empty shortcut, yet its icon is still looked up, so the skill table
            // needs an entry 0.
            Gui.Label(new(22 + 100 * i, 126, 96, 18), skill[i] == 0 ? "Click to fill" : Skills[skill[i]].skillName, Look.Hint);
            Gui.Box(new(70 + 100 * i, 145, 20, 20), $"{i + 1}", Gui.Skin.KeyCap);
        }
    }

    private void AllSkill()
    {
        // The tooltip line leaves little room for the title.
        Gui.Skin = Gui.Skin with { TitleHeight = 21 };
        window = window with { Width = 300, Height = 555 };
        using var _ = Gui.Window(ref window, "Skill");
        if (CloseButton(new(260, 2, 30, 30))) OnOffMenu();
        for (int row = 0; row < RowsOnPage; row++)
        {
            int id = Learned(page + row);
            Skil shown = Skills[id];
            // Empty rows can be clicked too: AssignSkill then stores id 0, and the shortcut reads
            // "Click to fill" again.
            if (Gui.Button(new(30, 60 + 60 * row, 50, 50), shown.icon, id == 0 ? "Empty" : shown.skillName, shown.description))
            {
                // Passes the position in the learned list, not the skill's id; AssignSkill looks
                // the id up.
                AssignSkill(skillSelect, page + row);
                (shortcutPage, skillListPage) = (true, false);
                Play(Chime.Equip);
            }
            if (id == 0) continue;
            Gui.Label(new(95, 75 + 60 * row, 140, 40), shown.skillName, textStyle);
            Gui.Label(new(220, 75 + 60 * row, 140, 40), "MP : " + shown.manaCost, textStyle);
        }
        if (Tab(new(220, 514, 25, 30), "1", page == 0)) page = 0;
        if (Tab(new(250, 514, 25, 30), "2", page != 0)) page = pageMultiply;
        Gui.Box(new(20, 20, 240, 26), Gui.Tooltip, Look.Well);
    }
}
