/*
 * Draws extra display elements over the player's own, reading Status, AttackTrigger and Inventory
 * from the object it sits on. Skill slots and purse are drawn at all times, while reminders and
 * ailments are left out when the clock stands still. Nothing is changed in those components. The
 * reminders share one rectangle, which Remind moves down after each, so they stack without gaps.
 */
using Vandrel.Content.Games.Kit;
using Vandrel.Rules.AdventureKit;
using Vandrel.Rules.Kit;

namespace Vandrel.Content.Games.Adventure;

/// <summary>What the player's own displays leave unsaid: the keys of the skill slots, the purse, ailments, and things left undone.</summary>
internal sealed class Hints : Behaviour
{
    public const int SkillIconSize = 72;

    private static readonly string[] SlotKeys = ["1", "2", "3"];
    /// <summary>
    /// Offsets from the top left corner of the large skill icon, one for each entry of SlotKeys.
    /// Both arrays must keep the same length.
    /// </summary>
    private static readonly Vector2[] SlotOffsets = [V(-22, -30), V(18, -40), V(58, -30)];
    private static readonly Plate Socket = Plate.Well with { Radius = 9, Opacity = .6f };
    private static readonly Plate Chosen = HudPictures.Rim with { Radius = 10, Border = (2.5f, Palette.Gold) };
    private static readonly Plate Coin = new(Tone.Gold, Shadow: 0, Rim: .6f), Pill = HudPictures.Card with { Radius = 999, Shadow = .2f };
    private static readonly TextStyle Line = new(14, Palette.White, Align.Left);

    /// <summary>
    /// The amount starts at -1 so that even an empty purse differs from it and gets its text on the
    /// first draw.
    /// </summary>
    private (int Amount, string Text) purse = (-1, "");

    protected override void OnGui()
    {
        var (status, combat, bag) = (Get<Status>(), Get<AttackTrigger>(), Get<Inventory>());
        SkillSlots(combat, status);

        // The text is formatted again only when the cash has changed.
        if (purse.Amount != bag.cash) purse = (bag.cash, $"{bag.cash:N0}");
        Gui.Picture(new(124, 120, 92, 24), Pill);
        Gui.Picture(new(130, 124, 16, 16), Coin);
        Gui.Label(new(152, 120, 60, 24), purse.Text, Line with { Colour = Palette.Gold });

        if (Clock.Scale == 0) return;
        var row = new Rect(124, 150, 0, 26);
        // Shown strictly below a third: with a maximum of 100, 33 health shows it and 34 does not.
        if (status.health * 3 < status.maxHealth) Remind(ref row, "I", "Drink a potion", 140);
        if (status.statusPoint > 0) Remind(ref row, "C", "Spend status points", 178);
        if (HasSkillToAssign()) Remind(ref row, "K", "Put a skill on a slot", 174);
        // Only one ailment is named, and the order ranks them: someone both stunned and poisoned
        // reads "Stunned".
        string? ailment = status.stun ? "Stunned" : status.web ? "Webbed up" : status.silence ? "Silenced" : status.poison ? "Poisoned" : null;
        if (ailment is not null) Gui.Label(new(Screen.Width / 2 - 100, Screen.Height - 160, 200, 30), ailment, Styles.Floating with { Colour = 0xe0a8ff });
    }

    private void SkillSlots(AttackTrigger combat, Status status)
    {
        var chosen = new Rect(Screen.Width - SkillIconSize - 28, Screen.Height - SkillIconSize - 20, SkillIconSize, SkillIconSize);
        for (int slot = 0; slot < SlotKeys.Length; slot++)
        {
            Rect area = chosen.Moved(SlotOffsets[slot]) with { Width = SkillIconSize / 2, Height = SkillIconSize / 2 };
            // An empty slot shows a socket even when it is the equipped one, so the gold rim
            // appears only round a filled slot.
            if (combat.skillPrefab[slot] is null) Gui.Picture(area, Socket);
            else if (slot == combat.skillEquip) Gui.Picture(area.Inset(-1, -1), Chosen);
            Gui.Box(new(area.X + 9, area.Y - 20, 18, 18), SlotKeys[slot], Theme.Skin.KeyCap);
        }
        // Silence is tested first for the label too, so it is named even if mana is short as well.
        if (status.silence || status.mana < combat.manaCost[combat.skillEquip])
        {
            Gui.Picture(chosen, Socket with { Radius = 16 });
            Gui.Label(chosen, status.silence ? "Silenced" : "No mana", HudPictures.BarStyle);
        }
        Gui.Box(new(chosen.X - 2, chosen.Y + SkillIconSize - 6, SkillIconSize + 4, 19), "Right click", Theme.Skin.KeyCap);
    }

    private bool HasSkillToAssign()
    {
        var book = Get<SkillWindow>();
        // Zero marks an empty slot. Without one there is nowhere to put a skill, so no reminder is
        // due.
        if (Array.IndexOf(book.skill, 0) < 0) return false;
        // Zeros in this list cause no false alarm: an empty slot is known to exist by now, so a
        // zero is always found among the slots.
        foreach (int learned in book.skillListSlot)
            if (Array.IndexOf(book.skill, learned) < 0) return true;
        return false;
    }

    private void Remind(ref Rect row, string key, string text, float width)
    {
        Gui.Picture(row with { Width = width }, Pill);
        Gui.Box(new(row.X + 8, row.Y + 4, 18, 18), key, Theme.Skin.KeyCap);
        Gui.Label(new(row.X + 33, row.Y, width - 36, row.Height), text, Line);
        // The next reminder starts 26 + 4 = 30 lower, so the first two lie at 150 and 180.
        row.Y += row.Height + 4;
    }
}
