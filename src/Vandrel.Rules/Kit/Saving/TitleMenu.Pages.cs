/*
 * Draws the title screen one page at a time: `page` picks the page, and clicks change it or start
 * a game. Both slot lists go through DrawSlots and Choose, which puts the chosen slot in saveSlot
 * for the overwrite page, LoadData and NewGame to read. A new game runs from the slot list, over
 * the overwrite question if the slot is used, to the character page, whose "Done" calls NewGame.
 */
namespace Vandrel.Rules.Kit;

public abstract partial class TitleMenu
{
    public const int MainPage = 0, HelpPage = 1, NewSlotPage = 2, LoadSlotPage = 3, OverwritePage = 4, CharacterPage = 5;
    private const int LongestName = 25;

    /// <summary>The how-to-play picture.</summary>
    public Picture? tip { get; set; }

    public Vector2 characterUiSize { get; set; } = V(400, 460);
    public int page { get; set; }

    protected override void OnGui()
    {
        UseSkin();
        // Each test reads the page anew, so a click that leads on shows the next page in the same pass.
        if (page == MainPage) DrawMain();
        // Only a move to a page tested further down shows in the same pass; "Back", "No" and the
        // close button return to MainPage, whose test has already run, so that page appears in the
        // next pass.
        if (page == HelpPage) DrawHelp();
        if (page == NewSlotPage) DrawSlots("Select your slot");
        if (page == LoadSlotPage) DrawSlots("Menu");
        if (page == OverwritePage) DrawOverwrite();
        if (page == CharacterPage) DrawCharacter();
    }

    private void DrawMain()
    {
        if (Gui.Button(new(Screen.Width - 420, 160, 280, 100), "Start Game", Look.LargeMain, Key.Enter)) page = NewSlotPage;
        if (Gui.Button(new(Screen.Width - 420, 280, 280, 100), "Load Game", Look.Large)) page = LoadSlotPage;
        if (Gui.Button(new(Screen.Width - 420, 400, 280, 100), "How to Play", Look.Large)) page = HelpPage;
    }

    private void DrawHelp()
    {
        var area = new Rect(MiddleX - 250, 115, 400, 400);
        Frame(area);
        Gui.Picture(area, tip);
        if (Gui.Button(new(Screen.Width - 280, Screen.Height - 150, 250, 90), "Back", Look.Large, Key.Escape)) page = MainPage;
    }

    private void DrawSlots(string title)
    {
        Frame(new(MiddleX - 250, 170, 500, 400), title);
        // Slots are 100 high and 110 apart, so the third runs from 425 to 525 inside a frame that
        // ends at 570; a fourth would end at 635 and stick out.
        for (int slot = 0; slot < SaveFamily.Slots; slot++)
        {
            SaveFamily family = SaveFamily.Slot(slot);
            bool used = family.IsUsed(Store);
            var area = new Rect(MiddleX - 200, 205 + 110 * slot, 400, 100);
            if (Gui.Button(area, used ? family.Summary(Store) : "- Empty Slot -", used ? Look.Large : Look.Quiet)) Choose(slot, used);
            Gui.Label(new(area.X + 12, area.Y + 8, 80, 20), $"Slot {slot + 1}");
        }
        if (CloseButton(new(MiddleX + 185, 175, 30, 30))) page = MainPage;
    }

    private void Choose(int slot, bool used)
    {
        // An empty slot cannot be loaded, so the click is dropped before saveSlot changes.
        if (page == LoadSlotPage && !used) return;
        saveSlot = slot;
        // The page stays as it is here, so when LoadData finds nothing to read, the player is
        // still at the list and can pick another slot.
        if (page == LoadSlotPage) LoadData();
        else if (used) page = OverwritePage;
        else OpenCharacterPage();
    }

    private void DrawOverwrite()
    {
        Frame(new(MiddleX - 150, 200, 300, 180), "Are you sure to overwrite this slot?");
        Gui.Box(new(MiddleX - 110, 316, 230, 48), SaveFamily.Slot(saveSlot).Summary(Store), Look.Well);
        if (Gui.Button(new(MiddleX - 110, 260, 100, 40), "Yes", Look.Close)) OpenCharacterPage();
        if (Gui.Button(new(MiddleX + 20, 260, 100, 40), "No", Look.Quiet)) page = MainPage;
    }

    /// <summary>
    /// Spawns the model once on entry, because DrawCharacter runs on every GUI pass and must not
    /// spawn there.
    /// </summary>
    private void OpenCharacterPage()
    {
        page = CharacterPage;
        SwitchModel();
    }

    private void DrawCharacter()
    {
        PlayerData character = charData.player[charSelect];
        Frame(new(80, 100, 300, 360), "Enter Your Name");
        charName = Gui.TextField(new(120, 140, 220, 40), charName, LongestName, "Name");
        foreach (var (i, line) in character.description.Lines.Index()) Gui.Label(new(100, 200 + 30 * i, 264, 28), line);
        Gui.Picture(new(Screen.Width - characterUiSize.X - 5, 40, characterUiSize.X, characterUiSize.Y), character.guiDescription);
        Arrow(MiddleX - 110, "<", Key.Left, charSelect - 1);
        Arrow(MiddleX + 190, ">", Key.Right, charSelect + 1);
        if (Gui.Button(new(180, 400, 100, 40), "Done", Look.Main, Key.Enter)) NewGame();
    }

    private void Arrow(float x, string sign, Key key, int next)
    {
        // With three characters and charSelect 2, ">" gets next = 3: the button is still drawn, in
        // the quiet style, but a click or key press changes nothing. This keeps charSelect a valid
        // index for DrawCharacter and SwitchModel.
        bool exists = next >= 0 && next < maxChar;
        if (!Gui.Button(new(x, 380, 50, 150), sign, exists ? Look.Large : Look.Quiet, key) || !exists) return;
        charSelect = next;
        SwitchModel();
    }
}
