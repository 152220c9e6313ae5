using Vandrel.Rules.Kit;

namespace Vandrel.Rules.AdventureKit;

/// <summary>The player's combat: the combo on "Fire1" and the chosen skill on "Fire2", aimed by the orbit camera.</summary>
public sealed class AttackTrigger : AttackHub
{
    private const float KnockSpeed = 6;

    // From the corner of the chosen skill's icon to those of the three slots.
    private static readonly Vector2[] SlotOffsets = [new(-22, -30), new(18, -40), new(58, -30)];

    // The HUD's margin, kept by the last slot at the right and by a key cap of this height under the chosen icon; and the
    // room that the key caps over the slots take.
    private const float Margin = 20, CapBelow = 13, CapAbove = 20;

    /// <summary>What the aim mark and the skills are drawn with while the game stands still under a veil or a window.</summary>
    public Tint veiled { get; set; } = Tint.White;

    /// <summary>Where the chosen skill's icon is drawn.</summary>
    public Rect ChosenArea => new(Screen.Width - Margin - SlotOffsets[^1].X - skillIconSize / 2f,
        Screen.Height - Margin - CapBelow - skillIconSize, skillIconSize, skillIconSize);

    public Rect SlotArea(int slot) => ChosenArea.Moved(SlotOffsets[slot]) with { Width = skillIconSize / 2f, Height = skillIconSize / 2f };

    /// <summary>The chosen skill's icon, the slots, and the key caps over and under them.</summary>
    public Rect SkillsArea
    {
        get
        {
            Rect first = SlotArea(0), highest = SlotArea(1), last = SlotArea(SkillSlots - 1);
            float top = highest.Y - CapAbove;
            return new(first.X, top, last.X + last.Width - first.X, ChosenArea.Y + ChosenArea.Height + CapBelow - top);
        }
    }

    private ARPGcamera? Orbit => Maincam?.Find<ARPGcamera>();

    public Sequence MagicSkill(int skillID)
    {
        int cost = manaCost[skillID];
        if (ClipOfSkill(skillID) is not { } clip || Stats.mana < cost || Stats.silence) yield break;
        BeginCast(clip);
        Orbit?.lockOn = true;
        yield return Wait(clip.Seconds - ClipTail);
        if (aimingType == AimType.Normal) Orbit?.lockOn = false;
        Launch(skillPrefab[skillID]);
        yield return Wait(skillDelay);
        EndCast(cost);
    }

    /// <summary>Turns the attack point to whatever is in the middle of the view.</summary>
    public void Aiming()
    {
        if (!Maincam || !attackPoint) return;
        if (Physics.Cast(new(Maincam.Position, Maincam.Forward), out Hit hit, ignoring: Self)) attackPoint.LookAt(hit.Point);
        else attackPoint.Rotation = Maincam.Rotation;
    }

    protected override float RestAfterLastHit(Clip clip) => clip.Seconds - (useAnimator ? ClipTail : 0) - atkDelay1;

    protected override void OnWake()
    {
        base.OnWake();
        if (!Maincam) Maincam = Scene.FindTagged(Camera.MainTag);
        if (!Orbit && MaincamPrefab is not null)
        {
            Maincam?.Destroy();
            Maincam = Scene.Spawn(MaincamPrefab, Self);
        }
        if (Orbit is not { } orbit) return;
        orbit.target = cameraZoomPoint && aimingType != AimType.Normal ? cameraZoomPoint : Self;
        orbit.targetBody = Self;
        // The camera outlives a player who dies in the middle of a cast.
        orbit.lockOn = aimingType == AimType.Raycast;
    }

    protected override void OnFrame()
    {
        if (IsIdle || Shove(KnockSpeed)) return;
        if (aimingType == AimType.Raycast) Aiming();
        else if (Orbit is { } orbit) attackPoint?.Rotation = orbit.aim;

        if (Input.Held("Fire1") && MayAttack) RequestStep();
        if (Input.WentDown("Fire2") && MayAttack && skillPrefab[skillEquip] is not null && !Stats.silence) Run(MagicSkill(skillEquip));
        for (int slot = 0; slot < SkillSlots; slot++)
            if (Input.WentDown(Key.Digit1 + slot) && !isCasting && skillPrefab[slot] is not null) skillEquip = slot;
    }

    protected override void OnGui()
    {
        int x = Screen.Width / 2, y = Screen.Height / 2;
        if (PlayerBars.UnderVeil(App, SkillsArea)) Gui.Tint = veiled;
        Gui.Picture(aimingType == AimType.Normal ? new(x - 16, y - 90, aimIconSize, aimIconSize) : new(x - 20, y - 20, 40, 40), aimIcon);

        DrawSkill(skillEquip, ChosenArea);
        for (int slot = 0; slot < SkillSlots; slot++) DrawSkill(slot, SlotArea(slot));
    }

    private void DrawSkill(int slot, Rect area)
    {
        if (skillPrefab[slot] is not null) Gui.Picture(area, skillIcon[slot]);
    }
}
