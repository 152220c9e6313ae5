using Vandrel.Content.Games.Kit;
using Vandrel.Rules.OpenWorld;
using static Vandrel.Content.Games.Hero.HeroControls;
using static Vandrel.Content.Games.Hero.PowerStrikes;
using Clips = Vandrel.Content.Games.Hero.PowerClips;
using Signs = Vandrel.Content.Games.Hero.PowerIcons;

namespace Vandrel.Content.Games.Hero;

/// <summary>Every set of powers that a hero can carry.</summary>
public static class PowerSets
{
    private static readonly Tone Teal = new(0x3fd0bc, 0x128a86, Palette.White), Earth = new(0xc89858, 0x84552a, Palette.White);

    private static readonly Move Grenade = new("Grenade", Key.R, Signs.Grenade, Tone.Green, Shooting.Throw.Landing("Lob", Gernade.Fuse));

    public static readonly PowerSet Swords = new("Swords", Signs.Swords, Combos.TwinGuard,
        Combo(new("Slash", Key.F, Signs.Swords, Tone.Red) { Zone = WeaponChange.SwordZone }, new(null, Combos.TwinGuard, Combos.Twin, Slash, .14f)),
        Single<playerattackEffect>(new("Whirlwind", Key.G, Signs.Whirl, Teal, Clips.Whirl.Landing("Whirlwind", .7f), Whirlwind.Hitbox().Hurling()) { Zone = WeaponChange.SwordZone }),
        Single<GunMeleeAttack>(Gun(0, "Shoot", Key.F, Signs.Gun, Tone.Red, Shooting.Rifle.Landing("Shoot", .1f, .35f), Shot)),
        Single<PlayerAttackMultiple>(Gun(1, "Rapid fire", Key.G, Signs.Bullets, Flame, Shooting.Rifle.Landing("Rapid", .02f, .2f), Burst)),
        new(Fittings.Grenades, Grenade with { Zone = WeaponChange.GunZones[2] }),
        Single<PlayerattackRedEffect>(
            Gun(3, "Overload", Key.T, Signs.Beam, Violet, Shooting.Rifle.Landing("Overload", PlayerattackRedEffect.Between, .6f), Tracer) with { Charge = PowerEffects.Crimson },
            (_, power) => power.SkillPrefab2 = Overload.Hitbox().Hurling()),
        new(Fittings.SwordsAndGun, new Move("Swap", Key.X, Signs.Swap, Tone.Dark, Clips.Swap.Landing("Swap", WeaponChange.GestureSeconds, .25f).AboveTheWaist())));

    public static readonly PowerSet Axe = new("Axe", Signs.Axe, Combos.HeavyGuard,
        Single<AxeAttack>(new("Chop", Key.F, Signs.Axe, Tone.Red, Combos.Heavy[0].Landing("Chop", .5f), Chop.Hitbox().Hurling()), (kit, _) => kit.Hold(Weapons.GreatAxe)),
        Single<AxePower>(new("Earthquake", Key.G, SkillIcons.Quake.Sign, Earth, Combos.Heavy[2].Landing("Earthquake", 1, .55f), Earthquake.Hitbox()) { Charge = Element.Holy },
            (kit, power) => (power.CenterattackPoint, power.GroundParticles, power.AroundParticle) = (kit.Rig.Centre, PowerEffects.Crater(5.5f), PowerEffects.CragRing)));

    public static readonly PowerSet Bow = new("Bow", Signs.Arrow, Gaits.Idle, new Grant(Fittings.Bow,
        new("Arrow", Key.F, Signs.Arrow, Tone.Red, Shooting.Bow.Landing("Loose", 1.3f, .2f).AboveTheWaist(), Arrow.Hitbox()),
        new("Spark arrow", Key.G, Signs.SparkArrow, Violet, Clips.SparkDraw.Landing("Spark arrow", 1.4f, .3f), SparkArrow.Hitbox()),
        new("Volley", Key.R, Signs.Volley, Teal, Clips.VolleyDraw.Landing("Volley", 1.4f, .3f), Volley.Hitbox().And(Fittings.Fan)),
        new("Fire arrow", Key.T, Signs.FireArrow, Flame, Clips.KneelingDraw.Landing("Fire arrow", 1.3f, .2f), FireArrow.Hitbox().Burning()) { Charge = Element.Fire }));

    public static readonly PowerSet Storm = new("Storm", Signs.Tornado, Gaits.Idle,
        Single<PlayerAttack>(new("Gust", Key.F, Signs.Gust, Teal, Clips.Gust.Landing("Gust", .1f, .35f), Gust.Hitbox().Hurling())),
        new(Fittings.Specials,
            Special("Thunder", Key.G, SkillIcons.Storm.Sign, Violet, Clips.Thunder, Thunder),
            Special("Tornado", Key.R, Signs.Tornado, Tone.Green, Clips.Twister, Tornado),
            Special("Frost", Key.T, SkillIcons.Frost.Sign, Tone.Blue, Clips.Frost, Frost)));

    public static readonly PowerSet Flames = new("Flames", SkillIcons.Fire.Sign, Combos.FistsGuard,
        Manifold<FlameThrough>(Element.Fire,
            new("Flame jet", Key.F, SkillIcons.Fire.Sign, Flame, Clips.FlameJet.Landing("Flame jet", .5f, .7f), FlameJet.Hitbox().Burning()),
            new("Fire ring", Key.G, Signs.FireRing, Tone.Red, Clips.FireRing.Landing("Fire ring", .5f, .55f), FireRing.Hitbox().Burning()),
            new("Pillars", Key.R, Signs.Pillars, Tone.Gold, Clips.Pillars.Landing("Pillars", .5f, .55f), Pillars.Hitbox().Burning())),
        Single<PlayerFireBall>(new("Fireball", Key.T, Signs.Comet, Violet, Casting.Projectile.Landing("Fireball", .7f), Fireball.Hitbox().Burning().Hurling()) { Charge = Element.Fire }));

    public static readonly PowerSet Fists = new("Fists", Signs.Fist, Combos.FistsGuard,
        Manifold<PlayerEmptyHandedAttack>(Element.Holy,
            new("Haymaker", Key.F, Signs.Fist, Tone.Red, Combos.Fists[1].Landing("Haymaker", .7f), Punch.Hitbox().Hurling()),
            new("Kick", Key.G, Signs.Boot, Flame, Combos.Fists[2].Landing("Kick", .7f), Kick.Hitbox().Hurling()),
            new("Uppercut", Key.R, Signs.Uppercut, Violet, Clips.Uppercut.Landing("Uppercut", .7f, .5f), Uppercut.Hitbox())),
        Single<PickThroughObject>(new("Boulder", Key.T, Signs.Boulder, Earth, Shooting.Throw.Landing("Boulder", .1f, .45f), Rock.Hitbox().Hurling()), Fittings.Scrapping));

    public static readonly PowerSet Giant = new("Giant", Signs.Smash, Combos.FistsGuard,
        Single<SmashEffect>(new("Smash", Key.F, Signs.Smash, Tone.Red, Clips.Smash.Landing("Smash", .5f, .5f), Smash.Hitbox().Hurling().And(Fittings.Scatter)), Fittings.Smashing),
        Combo(new("Punch", Key.G, Signs.Fist, Flame), Arms.Fists),
        new(Fittings.Shrinking,
            new("Shrink", Key.R, Signs.Shrink, Violet) { Zone = Shrink.ShrinkZone }, new("Grow", Key.R, Signs.Grow, Tone.Green) { Zone = Shrink.GrowZone }));

    public static readonly PowerSet Water = new("Water", Signs.Drop, Gaits.Guard,
        Single<ShootWater>(new("Water jet", Key.F, Signs.Drop, Tone.Blue, Clips.WaterJet.Landing("Water jet", 2, .7f), WaterJet.Hitbox().Hurling()) { Charge = Element.Water },
            (kit, _) => kit.Hold(Weapons.IceStaff)),
        Combo(new("Staff", Key.G, Signs.Staff, Teal), new(null, Gaits.Guard, Combos.Spear, Thrust, .2f)));

    public static readonly PowerSet Bazooka = new("Bazooka", Signs.Rocket, Gaits.Guard,
        new(Fittings.Bazooka,
            new("Rocket", Key.F, Signs.Rocket, Tone.Red, Shooting.Rifle.Landing("Rocket", .7f, .8f).AboveTheWaist(), Rocket.Hitbox()),
            new("Zoom", Key.G, HeroIcons.Aim, Tone.Dark)),
        new(Fittings.Grenades, Grenade));

    /// <summary>Each hero's own sets lie together, in the order of the heroes.</summary>
    public static readonly PowerSet[] All = [Swords, Axe, Bazooka, Bow, Storm, Water, Flames, Fists, Giant];

    private static Move Gun(int rank, string label, Key key, Icon sign, Tone tone, Clip clip, Strike strike) =>
        new(label, key, sign, tone, clip.AboveTheWaist(), strike.Hitbox().And(Fittings.MuzzleFlash)) { Zone = WeaponChange.GunZones[rank] };

    private static Move Special(string label, Key key, Icon sign, Tone tone, Blow blow, Strike strike) =>
        new(label, key, sign, tone, blow.Landing(label, .12f, .55f), strike.Hitbox().OfFixedStrength(strike));

    private static Grant Combo(Move move, FightingStyle style) => new((kit, _) => kit.Combo(move, style), move);

    private static Grant Single<T>(Move move, Action<Loadout, T>? more = null) where T : SinglePower, new() => new((kit, moves) =>
    {
        T power = kit.Power(new T { powerAnim = move.Clip, SkillPrefab = move.Hitbox }, moves);
        more?.Invoke(kit, power);
    }, move);

    private static Grant Manifold<T>(Element charge, params Move[] moves) where T : ManifoldPower, new() => new(
        (kit, charged) => kit.Power(new T { powerAnim = [.. moves.Select(move => move.Clip!)], SkillPrefab = [.. moves.Select(move => move.Hitbox!)] }, charged),
        [.. moves.Select(move => move with { Charge = charge })]);
}
