using Vandrel.Content.Games.Kit;
using Vandrel.Rules.HeroKit;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>How the powers that need more than a clip and a hitbox are put on the hero.</summary>
internal static partial class Fittings
{
    private const float ThunderRange = 12, ScatterRadius = 4;

    private static readonly Template[] SpecialSigns =
        [Bursts.Magic(Element.Lightning), Bursts.Magic(PowerEffects.Wind), Bursts.Magic(Element.Ice)];

    /// <summary>The first strikes where the hero aims, the second sets out from the hands, and the third bursts all round.</summary>
    public static void Specials(Loadout kit, Move[] moves)
    {
        ChampionRig rig = kit.Rig;
        SpecialAttackC launcher = rig.Hero.Add(new SpecialAttackC
        {
            attackPrefabs = [.. moves.Select(move => move.Hitbox!)],
            animations = [.. moves.Select(move => move.Clip)],
            anim = rig.Animator,
            joystick = rig.Stick.Self,
        });
        SceneObject[] points = [rig.Hero.Create("Point of impact"), rig.AttackPoint, rig.Centre];
        foreach (var (type, move) in moves.Index())
            kit.Button(move, new() { Pressed = () => Launch(type) }, () => launcher.allowAttack);

        void Launch(int type)
        {
            points[0].Position = rig.Aim.Spot(ThunderRange) + Up * Strike.Height;
            launcher.launchAttack(type, points[type], SpecialSigns[type]);
        }
    }

    public static void Quaking(Loadout kit, AxePower power) => (power.CenterattackPoint, power.GroundParticles, power.AroundParticle) =
        (kit.Rig.Centre, PowerEffects.Crater(PowerStrikes.Earthquake.Reach.Radius), PowerEffects.CragRing);

    public static void Smashing(Loadout kit, SmashEffect power)
    {
        (power.attackPoint, power.SmashParticles, power.FireSound) =
            (kit.Rig.Centre, PowerEffects.Crater(ScatterRadius), WorldSounds.Break);
        kit.Rig.Hero.Add<PlayeraddForce>();
    }

    /// <summary>The hero stands still to smash, so it is the shock that touches what lies about.</summary>
    public static void Scatter(SceneObject shock)
    {
        PlayeraddForce? hero = shock.Scene.Find<PlayeraddForce>();
        foreach (Collider thing in shock.Scene.App.Physics.Overlap(shock.Position, ScatterRadius)) hero?.Touch(thing);
    }

    public static void Scrapping(Loadout kit, PickThroughObject power) => power.PickedUp += wreck =>
    {
        wreck.Scene.Spawn(Bursts.Smoke(0x8a7462, 1.6f), wreck.Position + Up);
        wreck.Scene.Spawn(Bursts.HitSparks, wreck.Position + Up);
        kit.Rig.Say(CombatSounds.Clang);
    };

    public static void Shrinking(Loadout kit, Move[] moves)
    {
        // The power counts in the sizes of a far larger model; this object takes them, and the hero takes its share of that.
        const float Nearer = .66f, Lower = .5f, Flatter = .65f;
        ChampionRig rig = kit.Rig;
        SceneObject measure = rig.Hero.Create("Stature");
        measure.LocalScale = new(Shrink.Normal.Scale);
        Shrink shrink = kit.Switched(new Shrink { Hero = measure, MainCam = rig.Camera.Self, Cfpp = rig.Pad }, kit.Panel);
        kit.Held(moves[0], Shrink.ShrinkButton).Get<Button>().Pressed = () => Puff(PowerSounds.Shrink);
        kit.Held(moves[1], Shrink.GrowButton).Get<Button>().Pressed = () => Puff(PowerSounds.Grow);
        rig.Zone(Shrink.GrowZone, kit.Panel).Hide();
        measure.Add(new EachFrame(() => rig.Stature =
            Math.Clamp(measure.LocalScale.X, Shrink.Small.Scale, Shrink.Normal.Scale) / Shrink.Normal.Scale));
        shrink.Resized += size => rig.Hero.Get<HeroView>().Reframe(size.Distance * Nearer, size.Height * Lower, size.Angle * Flatter);
        kit.Carried += carried =>
        {
            if (!carried && rig.Stature < 1) shrink.Become(Shrink.Normal);
        };

        void Puff(Sound sound)
        {
            rig.Hero.Scene.Spawn(Bursts.Poof, rig.Hero.Position + Up * .5f);
            rig.Say(sound);
        }
    }
}
