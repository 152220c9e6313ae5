using Vandrel.Rules.HeroKit;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>With a firearm in hand the view goes over the hero's shoulder, and chest, eyes and hands follow the aim.</summary>
public sealed class ShootingMode(ChampionRig rig) : Behaviour
{
    private const float Levelling = 2;

    // Where the hands hold a levelled gun, from the chest, and how the chest is turned aside to do so.
    private static readonly Vector3 Trigger = V(.16f, .13f, .19f), ForeGrip = V(.07f, .11f, .5f), Stance = V(9, 42, 0);

    private SceneObject swivel = null!, gun = null!;
    private TPSCameraC pivot = null!;
    private CharacterIK chest = null!;
    private Ikscript hands = null!;

    protected override void OnWake()
    {
        (swivel, gun) = (Self.Create("Swivel"), rig.Model.Create("Line of fire"));
        pivot = swivel.Create("Pivot").Add(new TPSCameraC { target = swivel });
        chest = rig.Model.Add(new CharacterIK { chest = nameof(Bone.Chest), Target = rig.Aim.Point, Offset = Stance, Enabled = false });
        hands = rig.Model.Add(new Ikscript
        {
            Joints = (nameof(Bone.Head), nameof(Bone.Hand), nameof(Bone.HandR)),
            lookObj = rig.Aim.Point,
            rightHandObj = Goal("Trigger", Trigger, Bone.HandR),
            LeftHandObj = Goal("Fore grip", ForeGrip, Bone.Hand),
        });
    }

    protected override void OnDisable() => chest.Enabled = hands.ikActive = pivot.Enabled = false;
    protected override void OnEnable() => pivot.Enabled = true;

    protected override void OnFrame()
    {
        bool shoots = rig.Hub.ShootingMode = rig.Belt.Carried.Shoots();
        if (shoots && !pivot.lockOn) pivot.shoot();
        else if (!shoots && pivot.lockOn) pivot.melee();

        // Whoever walks on wants to see the way again.
        if (rig.Stick.Axis.Y != 0) pivot.euler *= 1 - Sat(Levelling * Clock.Delta);

        // The hero turns with the swivel, so a drag never runs into the swivel's limits.
        Self.Rotate(Up * SignedAngle(swivel.LocalAngles.Y));
        swivel.LocalAngles = default;
        (Get<HeroView>().Aims, Get<HeroView>().Tilt) = (shoots && !rig.IsFlying, pivot.euler.X);

        var moves = Get<ChampionMoves>();
        bool soars = rig.IsFlying && rig.Animator.StateName(1) == "Fly",
            swaps = !Get<WeaponChange>().allowAttack && moves.Gesture is not null;
        bool levelled = shoots && !moves.IsBusy && !soars && !swaps && !Get<HeroDrive>().Swims;
        rig.Animator.SetBool(ChampionMoves.Levelled, levelled);
        chest.Enabled = levelled && !Get<PlayerInputControllerC>().alwJump;
        hands.ikActive = chest.Enabled && moves.Gesture is null;
        if (!levelled) return;
        gun.Position = rig.Model.Get<Rig>().PositionOf(nameof(Bone.Chest));
        gun.LookAt(rig.Aim.Point.Position);
    }

    /// <summary>A place for a hand, turned as that hand is on a gun that points straight ahead.</summary>
    private SceneObject Goal(string name, Vector3 at, Bone hand)
    {
        SceneObject goal = gun.Create(name, at);
        goal.LocalRotation = Shooting.AimRifle.Pose(0)[Human.Skeleton.IndexOf(hand.ToString())].Rotation;
        return goal;
    }
}
