/*
 * Draws the purse, then up to three reminders stacked below it, then one ailment near the bottom
 * of the screen. Everything is read from the player's components at each draw; only the purse's
 * text is kept between draws. While the clock stands still, the purse alone is drawn.
 */
using Vandrel.Rules.Kit;

namespace Vandrel.Content.Games.Kit;

/// <summary>The purse, the name of an ailment, and the things that the player has left undone.</summary>
public sealed class Reminders : Behaviour
{
    private static readonly Plate Coin = new(Tone.Gold, Shadow: 0, Rim: .6f), Pill = HudPictures.Card with { Radius = 999, Shadow = .2f };
    private static readonly TextStyle Line = new(14, Palette.White, Align.Left);

    /// <summary>
    /// Starts at -1 so that an empty purse, too, gets its text at the first draw; after that the
    /// text is made again only when the amount changes.
    /// </summary>
    private (int Amount, string Text) purse = (-1, "");

    public required SceneObject Player { get; init; }

    /// <summary>Where the first reminder is, from the top of the screen.</summary>
    public float Top { get; init; } = 150;

    protected override void OnGui()
    {
        var (status, bag) = (Player.Get<CharacterStatus>(), Player.Get<Bag>());
        if (purse.Amount != bag.cash) purse = (bag.cash, $"{bag.cash:N0}");
        var pill = new Rect(124, 120, 92, 24);
        if (PlayerBars.UnderVeil(App, pill)) Gui.Tint = HudPictures.Veiled;
        Gui.Picture(pill, Pill);
        Gui.Keep(pill);
        Gui.Picture(new(130, 124, 16, 16), Coin);
        Gui.Label(new(152, 120, 60, 24), purse.Text, Line with { Colour = Palette.Gold });

        if (Clock.Scale == 0) return;
        var row = new Rect(124, Top, 0, 26);
        // Below a third: of 100 health, 33 brings the reminder and 34 does not.
        if (status.health * 3 < status.maxHealth) Remind(ref row, "I", "Drink a potion", 140);
        if (status.statusPoint > 0) Remind(ref row, "C", "Spend status points", 178);
        if (HasSkillToAssign()) Remind(ref row, "K", "Put a skill on a slot", 174);
        // Only one ailment is named, and the order decides which: a stunned and poisoned player
        // reads "Stunned".
        string? ailment = status.stun ? "Stunned" : status.web ? "Webbed up" : status.silence ? "Silenced" : status.poison ? "Poisoned" : null;
        if (ailment is null) return;
        var warning = new Rect(Screen.Width / 2 - 100, Screen.Height - 160, 200, 30);
        Gui.Label(warning, ailment, Styles.Floating with { Colour = 0xe0a8ff });
        Gui.Keep(warning);
    }

    private bool HasSkillToAssign()
    {
        var book = Player.Get<SkillBook>();
        // 0 marks an empty slot; with none free there is nothing to remind of.
        if (Array.IndexOf(book.skill, 0) < 0) return false;
        // A 0 in this list does no harm, since the check above has made sure that the slots
        // contain one.
        foreach (int learned in book.skillListSlot)
            if (Array.IndexOf(book.skill, learned) < 0) return true;
        return false;
    }

    /// <summary>
    /// Moves the row down by 30 once drawn, so a reminder that is not due leaves no gap.
    /// </summary>
    private void Remind(ref Rect row, string key, string text, float width)
    {
        Gui.Picture(row with { Width = width }, Pill);
        Gui.Keep(row with { Width = width });
        Gui.Box(new(row.X + 8, row.Y + 4, 18, 18), key, Theme.Skin.KeyCap);
        Gui.Label(new(row.X + 33, row.Y, width - 36, row.Height), text, Line);
        row.Y += row.Height + 4;
    }
}
