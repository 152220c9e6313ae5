using Vandrel.Content.Games.Kit;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>What the hero's body does beyond walking: the stance of its set, flight, and standing to face whom it attacks.</summary>
public sealed class ChampionMoves(ChampionRig rig) : Behaviour
{
    /// <summary>The flag that raises a firearm.</summary>
    public const string Levelled = "levelled";

    private const float FacingSpeed = 480, FreeFrom = .88f, FightLingers = 2.5f;

    private static readonly Clip[] Own = [.. PowerSets.All.SelectMany(set => set.Moves).Select(move => move.Clip).OfType<Clip>(),
        .. Fury.Clips];

    /// <summary>In flight only the upper body attacks.</summary>
    private static readonly Dictionary<Clip,
        Clip> Aloft = Own.Concat(Combos.Twin.Concat(Combos.Fists).Concat(Combos.Spear).Select(blow => blow.Clip))
        .Where(clip => clip.Mask == Skeleton.Whole).Distinct().ToDictionary(clip => clip, clip => clip.AboveTheWaist());

    /// <summary>Every clip that a power plays by name.</summary>
    public static readonly Clip[] Actions = [.. Own, .. Aloft.Keys, .. Aloft.Values];

    private static readonly Clip GunRaised = Shooting.AimRifle.AboveTheWaist();

    private Clip? last;
    private float fightEndsAt;

    /// <summary>The whole body is in an attack.</summary>
    public bool IsBusy => rig.Animator.CurrentClip() is { } clip && Aloft.ContainsKey(clip) && rig.Animator.Progress() < FreeFrom;

    /// <summary>What the upper body plays by itself.</summary>
    public Clip? Gesture => rig.Animator.CurrentClip(rig.Animator.LayerIndex(PlayerMoves.OnTheMove));

    /// <summary>Flight comes first: whoever flies the hero gives layer 1 its weight.</summary>
    public static AnimatorLayer[] Layers()
    {
        static bool Soars(Animator animator) => animator.GetFloat("vertical") > .3f && !animator.GetBool("attacking");
        return
        [
            new AnimatorLayer("Flight", 0).State("Hover", Gaits.Hover).State("Fly", Gaits.Fly)
                .Go("Hover", "Fly", Soars, .3f).Go("Fly", "Hover", animator => !Soars(animator), .2f),
            new AnimatorLayer("Firearm", 1, Human.UpperBody).State("Lowered", null).While(Levelled, GunRaised),
        ];
    }

    protected override void OnFrame()
    {
        Animator animator = rig.Animator;
        Clip? playing = animator.CurrentClip();
        if (rig.IsFlying && playing != last && playing is not null && Aloft.TryGetValue(playing, out Clip? upper))
            animator.Play(upper.Name);
        last = playing;

        bool attacks = IsBusy || animator.GetBool(HeroRig.Firing) || (Gesture is not null && Get<WeaponChange>().allowAttack);
        animator.SetBool("attacking", attacks);
        if (attacks) fightEndsAt = Clock.Time + FightLingers;
        Get<HeroView>().Flanks = Clock.Time < fightEndsAt;
        animator.SetFloat("weaponType", Array.IndexOf(Arms.Guards, rig.Belt.Carried.Set.Guard));
        Get<HeroDrive>().Rooted = IsBusy && !rig.IsFlying;
        if (attacks && rig.Stick.Axis.X == 0 && rig.Aim.Mark is { } mark)
            Self.Rotation = Rotations.Towards(Self.Rotation, Rotations.Yaw(YawOf(mark.Middle - Self.Position)), FacingSpeed * Clock.Delta);
    }

    // A power stops the legs, but the player has to go on aiming.
    protected override void OnLateFrame()
    {
        if (rig.Hub.JoystickOnOff == "0") rig.Hub.JoystickOnOff = rig.Hub.pressed && !IsBusy ? "10" : "12";
    }
}
