/*
 * Draws over the combat display in each GUI pass: sockets, the chosen slot's rim, key caps and the
 * reason why a skill cannot be used. It keeps no state, and takes places, skills and mana cost
 * from the AttackTrigger and Status beside it.
 */
using Vandrel.Content.Games.Kit;
using Vandrel.Rules.AdventureKit;
using Vandrel.Rules.Kit;

namespace Vandrel.Content.Games.Adventure;

/// <summary>What the player's own displays leave unsaid: the keys of the skill slots, and the reminders.</summary>
internal sealed class SkillSlots : Behaviour
{
    public const int SkillIconSize = 72;

    /// <summary>
    /// The length sets how many slots are drawn, and each needs an entry in the trigger's
    /// skillPrefab.
    /// </summary>
    private static readonly string[] SlotKeys = ["1", "2", "3"];
    private static readonly Plate Socket = Plate.Well with { Radius = 9, Opacity = .6f };
    private static readonly Plate Chosen = HudPictures.Rim with { Radius = 10, Border = (2.5f, Palette.Gold) };

    protected override void OnWake() => Self.Add(new Reminders { Player = Self });
    protected override void OnGui() => Draw(Get<AttackTrigger>(), Get<Status>());

    private void Draw(AttackTrigger combat, Status status)
    {
        Rect chosen = combat.ChosenArea;
        if (PlayerBars.UnderVeil(App, combat.SkillsArea)) Gui.Tint = HudPictures.Veiled;
        for (int slot = 0; slot < SlotKeys.Length; slot++)
        {
            Rect area = combat.SlotArea(slot);
            // An empty slot gets the socket even when it is the chosen one, so the gold rim only
            // marks a skill that is there.
            if (combat.skillPrefab[slot] is null) Gui.Picture(area, Socket);
            else if (slot == combat.skillEquip) Gui.Picture(area.Inset(-1, -1), Chosen);
            Gui.Box(new(area.X + 9, area.Y - 20, 18, 18), SlotKeys[slot], Theme.Skin.KeyCap);
        }
        // Mana equal to the cost is enough. Silence is named first when both apply.
        if (status.silence || status.mana < combat.manaCost[combat.skillEquip])
        {
            Gui.Picture(chosen, Socket with { Radius = 16 });
            Gui.Label(chosen, status.silence ? "Silenced" : "No mana", HudPictures.BarStyle);
        }
        Gui.Box(new(chosen.X - 2, chosen.Y + SkillIconSize - 6, SkillIconSize + 4, 19), "Right click", Theme.Skin.KeyCap);
    }
}
