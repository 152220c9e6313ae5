using Vandrel.Rules.Kit;

namespace Vandrel.Content.Games.Kit;

/// <summary>How one fights with a weapon: what is seen in the hands, the stance, the combo and what each blow of it deals.</summary>
/// <param name="Gap">Seconds from one blow's landing until the next begins.</param>
public sealed record FightingStyle(Template? Model, Clip Guard, Blow[] Combo, Strike Strike, float Gap, whileAtk Footwork = whileAtk.MeleeFwd)
{
    public bool InBothHands { get; init; }
}

/// <summary>The fighting side of the weapons that both kits share.</summary>
public static class Arms
{
    private static readonly Blow Draw = Quicker(Shooting.Bow, .66f, "Draw"), QuickDraw = Quicker(Shooting.Bow, .54f, "QuickDraw");
    private static readonly Blow Zap = Quicker(Casting.Projectile, .6f, "Zap");

    private static readonly Strike Cut = new("Cut", 8) { Sweep = Bursts.Slash, Sound = CombatSounds.Swing };

    private static readonly Strike Arrow = Strike.Missile("Arrow", 9, 34) with
    {
        Look = arrow => arrow.Create("Shaft", Forward * -.6f, Right * 90).Wear(Weapons.Arrow).AddTrail(Tint.White, .07f, .14f),
        Impact = Bursts.Dust,
        Sound = CombatSounds.Bow,
    };

    public static readonly FightingStyle Fists = new(null, Combos.FistsGuard, Combos.Fists,
        new("Punch", 4) { Reach = (.9f, .6f), Sound = CombatSounds.Swing }, .18f);

    public static readonly IReadOnlyDictionary<GearId, FightingStyle> Styles = new Dictionary<GearId, FightingStyle>
    {
        [GearId.Sword] = new(Held(Weapons.IronSword, Weapons.Shield), Gaits.Guard, Combos.Sword, Cut, .2f),
        [GearId.Hammer] = new(Held(Weapons.Hammer), Combos.HeavyGuard, [Combos.Heavy[0], Combos.Heavy[2]], new("Smash", 34)
        {
            Reach = (1.6f, 1),
            Ailment = (AbStat.Stun, 1, 30),
            Eruption = Bursts.Shockwave(1.8f),
            Sound = CombatSounds.HeavySwing,
        }, .32f),
        [GearId.Axe] = new(Held(Weapons.GreatAxe), Combos.HeavyGuard, Combos.Heavy,
            new("Cleave", 26) { Reach = (1.6f, 1), Sweep = Bursts.SlashIn(0xffc27a, 10), Sound = CombatSounds.HeavySwing }, .28f),
        [GearId.Dagger] = new(Held(Weapons.VenomDagger), Combos.TwinGuard, Combos.Twin,
            Cut with { Damage = 4, Ailment = (AbStat.Poison, 5, 25), Sweep = Bursts.SlashIn(0xb6f57a, -40) }, .12f)
        { InBothHands = true },
        [GearId.Staff] = new(Held(Weapons.Staff), Gaits.Guard, [Zap], Strike.Bolt("Spark", 8, Element.Arcane, .7f), .3f, whileAtk.Immobile),
        [GearId.CrystalStaff] = new(Held(Weapons.IceStaff), Gaits.Guard, [Zap, Combos.Spear[0], Zap],
            Strike.Bolt("Icicle", 11, Element.Ice, .85f) with { Element = Elementala.Ice }, .2f, whileAtk.Immobile),
        [GearId.Bow] = new(Held(null, Weapons.Bow), Gaits.Idle, [OnTheMove(Draw)], Arrow, .3f, whileAtk.WalkFree),
        [GearId.WarBow] = new(Held(null, Weapons.Bow, 1.2f), Gaits.Idle, [OnTheMove(QuickDraw)], Arrow with { Pierces = true }, .2f,
            whileAtk.WalkFree),
    };

    /// <summary>Every stance. A weapon's type is the index of its own.</summary>
    public static readonly Clip[] Guards = [.. Styles.Values.Append(Fists).Select(style => style.Guard).Distinct()];

    /// <summary>A row of the equipment table with its fighting side filled in, if it is a weapon.</summary>
    public static Equip Arm(this Armoury armoury, Equip plain, GearId id) => !Styles.TryGetValue(id, out FightingStyle? style) ? plain : plain with
    {
        model = style.Model,
        assignAllWeapon = style.InBothHands,
        weaponType = Array.IndexOf(Guards, style.Guard),
        attackPrefab = armoury.Friendly(style.Strike),
        attackCombo = [.. style.Combo.Select(blow => blow.Clip)],
        idleAnimation = style.Guard,
        whileAttack = style.Footwork,
        attackSpeed = style.Gap,
        attackDelay = style.Combo[0].Delay,
    };

    private static Blow Quicker(Blow blow, float seconds, string name) =>
        blow with { Clip = blow.Clip with { Name = name, Seconds = seconds } };
    private static Blow OnTheMove(Blow blow) => blow with { Clip = blow.Clip.AboveTheWaist() };

    private static Template Held(Prop? right, Prop? left = null, float scale = 1) => new((right ?? left)!.Name, weapon =>
    {
        if (right is not null) weapon.Add(new ModelView(right.Model));
        if (left is not null) weapon.Create(left.Name).Wear(left).Add<OffHand>().Self.LocalScale = new(scale);
    });

    /// <summary>A weapon is mounted in the right hand; this keeps its shield, or a bow, in the left.</summary>
    private sealed class OffHand : Behaviour
    {
        private SceneObject? hand;

        protected override void OnLateFrame()
        {
            hand ??= Self.FindAbove<Rig>()?.Self.Joint(Bone.Prop);
            if (hand) Self.PlaceAt(hand);
        }
    }
}
