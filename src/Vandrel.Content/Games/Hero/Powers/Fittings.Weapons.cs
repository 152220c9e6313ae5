/*
 * Fits weapons to a hero's Loadout: each fitter mounts models on bones, ties the given moves to
 * buttons and powers, and where needed tells the kit when the hero shoots. MuzzleFlash and Fan
 * instead work on a single bullet or arrow. Some parts meet only at run time: MuzzleFlash looks up
 * the "Muzzle" that SwordsAndGun creates, and the bow's sparks find their bow through the player.
 */
using Vandrel.Rules.Kit;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

internal static partial class Fittings
{
    /// <summary>In the order of the heroes.</summary>
    private static readonly Prop[] Blades = [Weapons.Sword, Weapons.FrostSword, Weapons.FlameSword];

    private static readonly Template VolleyArrow = PowerStrikes.Splinter.Hitbox().OfFixedStrength(PowerStrikes.Splinter);
    private static readonly Template Sparks =
        new("Sparks on the bow", sparks => sparks.Add(new Lifespan(1.4f)).Self.Add<OnTheBow>().Self.AddBolt(Element.Lightning, .6f));

    public static void SwordsAndGun(Loadout kit, Move[] moves)
    {
        ChampionRig rig = kit.Rig;
        // Puts all three blades at one place under a WeaponOnOff, in the order of the heroes. The
        // result is an array of one because WeaponChange takes arrays.
        SceneObject[] Sword(Bone bone, Vector3 at = default, float roll = 0)
        {
            SceneObject place = kit.Mount(bone).Create("Sword", at, V(0, 0, roll));
            place.Add(new WeaponOnOff
            {
                Weapons =
                [.. Blades.Select(blade => place.Create(blade.Name).Add(new ModelView(blade.Model)).Self)]
            });
            if (bone == Bone.Chest) place.Rotate(Up * 90);
            return [place];
        }
        SceneObject[] Gun(Bone bone, Vector3 at = default, Vector3 angles = default) =>
            [kit.Mount(bone).Create("Gun", at, angles).Wear(Weapons.Rifle)];

        WeaponChange change = new()
        {
            Cfpp = rig.Pad,
            anim = rig.Animator,
            WeaponBack = moves[0].Clip,
            HandLSword = Sword(Bone.Prop),
            HandRSword = Sword(Bone.PropR),
            BackLSword = Sword(Bone.Chest, V(-.2f, .44f, -.18f), 208),
            BackRSword = Sword(Bone.Chest, V(.2f, .44f, -.2f), 152),
            HandGun = Gun(Bone.PropR),
            BackGun = Gun(Bone.Chest, V(.08f, .1f, -.2f), V(-150, 90, 0)),
        };
        // This object is active only while the gun is in the hand, so its state answers kit.Shoots
        // below.
        SceneObject gun = change.HandGun[0];
        gun.Create("Muzzle", Weapons.RifleMuzzle, Right * -90);
        kit.Switched(change, kit.Held(moves[0], WeaponChange.Button, () => change.allowAttack));
        kit.Shoots = () => gun.ActiveSelf;
        kit.Carried += _ => change.Hold(change.GunAxe);
        // The gun in the hand and the one on the back each sound when shown, which covers both
        // drawing and putting away.
        gun.Add(new Levels.WhenShown(() => rig.Say(PowerSounds.Holster)));
        change.BackGun[0].Add(new Levels.WhenShown(() => rig.Say(PowerSounds.Holster)));
    }

    /// <summary>
    /// Falls back to the bullet itself where no "Muzzle" is found; the name must match the one
    /// given in SwordsAndGun.
    /// </summary>
    public static void MuzzleFlash(SceneObject bullet) => bullet.Scene.Spawn(Bursts.MuzzleFlash, bullet.Scene.Find("Muzzle") ?? bullet);

    public static void Bazooka(Loadout kit, Move[] moves)
    {
        // Needs two moves: the first fires, the second zooms.
        kit.Power(new FireBazuka { powerAnim = moves[0].Clip, SkillPrefab = moves[0].Hitbox, TpsCamera = kit.Rig.Camera.Self }, moves[0]);
        kit.Held(moves[1], FireBazuka.ZoomButton).Get<Button>().ClickSound = InterfaceSounds.Click;
        kit.Hold(Weapons.Bazooka);
        kit.Shoots = () => true;
    }

    public static void Grenades(Loadout kit, Move[] moves)
    {
        Grenadier grenadier = kit.Rig.Hero.Add(new Grenadier(kit.Rig, moves[0].Clip!));
        kit.Button(moves[0], new() { Pressed = grenadier.Throw }, () => grenadier.IsReady);
    }

    public static void Bow(Loadout kit, Move[] moves)
    {
        SceneObject bow = kit.Hold(Weapons.Bow, Bone.Prop),
            arrow = kit.Mount(Bone.PropR).Create("Nocked arrow").Wear(Weapons.Arrow).Hidden();
        arrow.LocalScale = V(2, 1.15f, 2);
        // Look points forward at the bow, and the quarter turn lays the arrow's upright axis along
        // that line. It is redone each frame because the two hands move apart.
        arrow.Add(new EachFrame(() => arrow.Rotation = Rotations.Look(bow.Position - arrow.Position) * Rotations.Euler(90, 0, 0)));
        // Each move needs a Hitbox. The prefabs keep the order of the moves, so the kind that
        // Begun reports picks the matching clip.
        BowArrowAttack power = kit.Power(new BowArrowAttack
        {
            SkillPrefab = [.. moves.Select(move => move.Hitbox!)],
            BowArrow = arrow,
            ElectricParticle = Sparks,
            ParticlePoint = bow,
        }, moves);
        power.Begun += kind => power.powerAnim = moves[kind].Clip;
    }

    /// <summary>
    /// Side 0 is left out because the arrow itself holds the middle. Side 2 starts .6 across and is
    /// turned by 18 degrees, side -1 by -9.
    /// </summary>
    public static void Fan(SceneObject arrow) => arrow.Add(new MultipleBowArrow
    {
        skillPrefab = VolleyArrow,
        AttackPoint = [.. new[] { -2, -1, 1, 2 }.Select(side => arrow.Create("Fan", V(side * .3f, 0, -1), Up * side * 9))],
    });

    private sealed class OnTheBow : Behaviour
    {
        /// <summary>
        /// The sparks template is static and knows no bow, so each copy looks for the player's when
        /// it starts.
        /// </summary>
        protected override void OnStart() => Self.SetParent(Scene.FindTagged(Sides.Player)?.Find<BowArrowAttack>()?.ParticlePoint);
    }
}
