/*
 * Builds the hero's sets of powers as static data, which ChampionRig turns into one Loadout per
 * set. Each move starts from a key helper and grows through calls that return changed copies:
 * Plays gives it a clip, Deals a hitbox from PowerStrikes, In a pad zone. Single, Manifold and
 * Combo then wrap moves in a Grant, whose delegate creates the component only when it is run with
 * a loadout. OnTheMove reworks the clip that Plays has set, so it has to come after Plays in a
 * chain.
 */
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
    /// <summary>
    /// Static fields initialise from top to bottom, so the tones and the shared Grenade have to
    /// stay above the sets that read them, and All below the sets; otherwise they would be read
    /// while still empty.
    /// </summary>
    private static readonly Tone Teal = new(0x3fd0bc, 0x128a86, Palette.White), Earth = new(0xc89858, 0x84552a, Palette.White);

    /// <summary>
    /// Shared by Swords and Bazooka. In returns a copy, so the zone that Swords gives it does not
    /// reach Bazooka. The throw lands after Gernade.Fuse, which ties the clip to the grenade's own
    /// timing.
    /// </summary>
    private static readonly Move Grenade = R("Grenade", Signs.Grenade, Tone.Green).Plays(Shooting.Throw, Gernade.Fuse);

    /// <summary>
    /// Two weapons share the keys F and G here, kept apart by zone: Slash and Whirlwind lie in
    /// SwordZone, the gun's moves in GunZones 0 to 3. Swap has no zone, so it shows and hides with
    /// the whole set. In a briefing F therefore reads "Slash / Shoot". Overload needs two hitboxes:
    /// the Tracer goes into SkillPrefab like any other, and the extra step puts the beam into
    /// SkillPrefab2.
    /// </summary>
    public static readonly PowerSet Swords = new("Swords", Signs.Swords, Combos.TwinGuard,
        Combo(F("Slash", Signs.Swords, Tone.Red).In(WeaponChange.SwordZone), new(null, Combos.TwinGuard, Combos.Twin, Slash, .14f)),
        Single<playerattackEffect>(
            G("Whirlwind", Signs.Whirl, Teal).Plays(Clips.Whirl, .7f).Deals(Whirlwind.Hitbox().Hurling()).In(WeaponChange.SwordZone)),
        Single<GunMeleeAttack>(Gun(0, F("Shoot", Signs.Gun, Tone.Red).Plays(Clips.Snapshot, .1f, .35f), Shot)),
        Single<PlayerAttackMultiple>(Gun(1, G("Rapid fire", Signs.Bullets, Flame).Plays(Clips.FromTheHip, .02f, .2f), Burst)),
        new(Fittings.Grenades, Grenade.In(WeaponChange.GunZones[2])),
        Single<PlayerattackRedEffect>(
            Gun(3, T("Overload", Signs.Beam, Violet).Plays(Clips.Overcharge, PlayerattackRedEffect.Between, .6f), Tracer)
                .Gathers(PowerEffects.Crimson),
            (_, power) => power.SkillPrefab2 = Overload.Hitbox().Hurling()),
        new(Fittings.SwordsAndGun,
            new Move("Swap", Key.X, Signs.Swap, Tone.Dark).Plays(Clips.Swap, WeaponChange.GestureSeconds, .25f).OnTheMove()));

    public static readonly PowerSet Axe = new("Axe", Signs.Axe, Combos.HeavyGuard,
        Single<AxeAttack>(F("Chop", Signs.Axe, Tone.Red).Plays(Combos.Heavy[0], .5f).Deals(Chop.Hitbox().Hurling()),
            (kit, _) => kit.Hold(Weapons.GreatAxe)),
        Single<AxePower>(
            G("Earthquake", SkillIcons.Quake.Sign, Earth).Plays(Combos.Heavy[2], 1, .55f).Deals(Earthquake.Hitbox()).Gathers(Element.Holy),
            Fittings.Quaking));

    /// <summary>
    /// Zoom carries neither clip nor hitbox, so ChampionMoves leaves it out when it collects the
    /// clips of the moves.
    /// </summary>
    public static readonly PowerSet Bazooka = new("Bazooka", Signs.Rocket, Gaits.Guard,
        new(Fittings.Bazooka,
            F("Rocket", Signs.Rocket, Tone.Red).Plays(Clips.FromTheShoulder, .7f, .8f).OnTheMove().Deals(Rocket.Hitbox()),
            G("Zoom", HeroIcons.Aim, Tone.Dark)),
        new(Fittings.Grenades, Grenade));

    /// <summary>
    /// One component serves all four buttons, so they go into a single Grant and reach Fittings.Bow
    /// as one array in this order.
    /// </summary>
    public static readonly PowerSet Bow = new("Bow", Signs.Arrow, Gaits.Idle, new Grant(Fittings.Bow,
        F("Arrow", Signs.Arrow, Tone.Red).Plays(Shooting.Bow, 1.3f, .2f).OnTheMove().Deals(Arrow.Hitbox()),
        G("Spark", Signs.SparkArrow, Violet).Plays(Clips.SparkDraw, 1.4f, .3f).Deals(SparkArrow.Hitbox()),
        R("Volley", Signs.Volley, Teal).Plays(Clips.VolleyDraw, 1.4f, .3f).Deals(Volley.Hitbox().And(Fittings.Fan)),
        T("Fire arrow", Signs.FireArrow, Flame).Plays(Clips.KneelingDraw, 1.3f, .2f).Deals(FireArrow.Hitbox().Burning())
            .Gathers(Element.Fire)));

    /// <summary>
    /// Gust's hitbox gets no strength of its own here, while the other three go through Special,
    /// which writes damage and shooter into theirs.
    /// </summary>
    public static readonly PowerSet Storm = new("Storm", Signs.Tornado, Gaits.Idle,
        Single<PlayerAttack>(F("Gust", Signs.Gust, Teal).Plays(Clips.Gust, .1f, .35f).Deals(Gust.Hitbox().Hurling())),
        new(Fittings.Specials,
            Special(G("Thunder", SkillIcons.Storm.Sign, Violet), Clips.Thunder, Thunder),
            Special(R("Tornado", Signs.Tornado, Tone.Green), Clips.Twister, Tornado),
            Special(T("Frost", SkillIcons.Frost.Sign, Tone.Blue), Clips.Frost, Frost)));

    public static readonly PowerSet Water = new("Water", Signs.Drop, Gaits.Guard,
        Single<ShootWater>(
            F("Water jet", Signs.Drop, Tone.Blue).Plays(Clips.WaterJet, 2, .7f).Deals(WaterJet.Hitbox().Hurling()).Gathers(Element.Water),
            (kit, _) => kit.Hold(Weapons.IceStaff)),
        Combo(G("Staff", Signs.Staff, Teal), new(null, Gaits.Guard, Combos.Spear, Thrust, .2f)));

    /// <summary>
    /// The three moves name no charge because Manifold gives them Fire; Fireball has a component of
    /// its own and so calls Gathers itself.
    /// </summary>
    public static readonly PowerSet Flames = new("Flames", SkillIcons.Fire.Sign, Combos.FistsGuard,
        Manifold<FlameThrough>(Element.Fire,
            F("Flame jet", SkillIcons.Fire.Sign, Flame).Plays(Clips.FlameJet, .5f, .7f).Deals(FlameJet.Hitbox().Burning()),
            G("Fire ring", Signs.FireRing, Tone.Red).Plays(Clips.FireRing, .5f, .55f).Deals(FireRing.Hitbox().Burning()),
            R("Pillars", Signs.Pillars, Tone.Gold).Plays(Clips.Pillars, .5f, .55f).Deals(Pillars.Hitbox().Burning())),
        Single<PlayerFireBall>(T("Fireball", Signs.Comet, Violet).Plays(Casting.Projectile, .7f)
            .Deals(Fireball.Hitbox().Burning().Hurling()).Gathers(Element.Fire)));

    public static readonly PowerSet Fists = new("Fists", Signs.Fist, Combos.FistsGuard,
        Manifold<PlayerEmptyHandedAttack>(Element.Holy,
            F("Haymaker", Signs.Fist, Tone.Red).Plays(Combos.Fists[1], .7f).Deals(Punch.Hitbox().Hurling()),
            G("Kick", Signs.Boot, Flame).Plays(Combos.Fists[2], .7f).Deals(Kick.Hitbox().Hurling()),
            R("Uppercut", Signs.Uppercut, Violet).Plays(Clips.Uppercut, .7f, .5f).Deals(Uppercut.Hitbox())),
        Single<PickThroughObject>(T("Boulder", Signs.Boulder, Earth).Plays(Shooting.Throw, .1f, .45f).Deals(Rock.Hitbox().Hurling()),
            Fittings.Scrapping));

    /// <summary>
    /// Shrink and Grow belong to one component and lie in separate zones, so each button can be
    /// shown without the other.
    /// </summary>
    public static readonly PowerSet Giant = new("Giant", Signs.Smash, Combos.FistsGuard,
        Single<SmashEffect>(
            F("Smash", Signs.Smash, Tone.Red).Plays(Clips.Smash, .5f, .5f).Deals(Smash.Hitbox().Hurling().And(Fittings.Scatter)),
            Fittings.Smashing),
        Combo(G("Punch", Signs.Fists, Flame), Arms.Fists),
        new(Fittings.Shrinking,
            R("Shrink", Signs.Shrink, Violet).In(Shrink.ShrinkZone),
            R("Grow", Signs.Grow, Tone.Green).In(Shrink.GrowZone)));

    /// <summary>Three to each hero, in the order of the heroes.</summary>
    public static readonly PowerSet[] All = [Swords, Axe, Bazooka, Bow, Storm, Water, Flames, Fists, Giant];

    // A move by its key.
    private static Move F(string label, Icon sign, Tone tone) => new(label, Key.F, sign, tone);
    private static Move G(string label, Icon sign, Tone tone) => new(label, Key.G, sign, tone);
    private static Move R(string label, Icon sign, Tone tone) => new(label, Key.R, sign, tone);
    private static Move T(string label, Icon sign, Tone tone) => new(label, Key.T, sign, tone);

    /// <param name="level">The level from which the gun has it.</param>
    private static Move Gun(int level, Move move, Strike strike) =>
        move.OnTheMove().Deals(strike.Hitbox().And(Fittings.MuzzleFlash)).In(WeaponChange.GunZones[level]);

    /// <summary>
    /// Adds clip and hitbox to a move that has only label, key and look. The hitbox carries the
    /// strike's own damage, 34 for Thunder, instead of waiting for someone to arm it.
    /// </summary>
    private static Move Special(Move move, Blow blow, Strike strike) =>
        move.Plays(blow, .12f, .55f).Deals(strike.Hitbox().OfFixedStrength(strike));

    /// <summary>
    /// The move supplies only the button; clips and strikes come from the style, so move.Clip stays
    /// null. ChampionMoves therefore adds the blows of Combos.Twin, Fists and Spear by hand, and a
    /// style with other clips has to be added there too, or they will be missing from Actions.
    /// </summary>
    private static Grant Combo(Move move, FightingStyle style) => new((kit, _) => kit.Combo(move, style), move);

    /// <summary>
    /// For a component that drives one button. The power is created inside the delegate, so each
    /// loadout that is fitted gets its own instance although the Grant is static.
    /// </summary>
    private static Grant Single<TPower>(Move move, Action<Loadout, TPower>? more = null) where TPower : SinglePower, new() =>
        new((kit, moves) =>
        {
            TPower power = kit.Power(new TPower { powerAnim = move.Clip, SkillPrefab = move.Hitbox }, moves);
            // Runs on the power that kit.Power returned, after clip and hitbox are set, so it can
            // add to them or hand the hero a weapon.
            more?.Invoke(kit, power);
        }, move);

    /// <summary>
    /// For a component that drives several buttons. Clips and hitboxes are read from the moves as
    /// given, the buttons from copies that also carry the charge. All three arrays keep the same
    /// order, so index 1 in Flames is Fire ring in each of them.
    /// </summary>
    private static Grant Manifold<TPower>(Element charge, params Move[] moves) where TPower : ManifoldPower, new() =>
        new((kit, charged) => kit.Power(new TPower
        {
            // Every move needs Plays and Deals beforehand: the null-forgiving marks only silence
            // the compiler, and a missing clip or hitbox would enter the arrays as null.
            powerAnim = [.. moves.Select(move => move.Clip!)],
            SkillPrefab = [.. moves.Select(move => move.Hitbox!)],
        }, charged), [.. moves.Select(move => move.Gathers(charge))]);
}
