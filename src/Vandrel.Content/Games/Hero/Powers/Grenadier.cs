/*
 * Carries a grenade from the press of a button to its blast. Throw lowers the hub's Fireball flag,
 * hides what is in the hand and spawns the template; OnLateFrame then moves the grenade and its
 * target every frame until Thrown clears held. A separate timer shows the hand again and calls
 * Attacktrue on the hub.
 */
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>Pulls the pin of a grenade, and keeps it in the hand and its target where the hero aims until it is thrown.</summary>
public sealed class Grenadier(ChampionRig rig, Clip throwing) : Behaviour
{
    private const float BlindRange = 13, Rest = .4f, Gravity = 26;

    private Gernade? held;

    public Template Grenade { get; } = new("Grenade", whole =>
    {
        SceneObject shell = whole.Create("Shell"), target = whole.Create("Target of the grenade");
        shell.Create("Body").Wear(Weapons.Grenade).Add(new Twirl { Turn = Right * 400 }).Self.LocalScale = new(2);
        shell.Add<GernadeThrow>().Self.AddTrail(0xffe9a8, .1f, .35f);
        target.Decal(Specks.Ring, Palette.Bad, PowerStrikes.Blast.Reach.Radius * 2).LocalPosition = Up * .25f;
        whole.Add(new Gernade { Target = target, Projectile = shell, gravity = Gravity }).Landed += () =>
        {
            // The blast comes first because it is given the shell, a child of the whole that is
            // destroyed next.
            PowerStrikes.Explode(shell);
            whole.Destroy();
        };
    });

    public bool IsReady => !held && rig.Hub.Fireball;

    private SceneObject Hand => field ??= rig.Model.Joint(Bone.PropR);

    public void Throw()
    {
        if (!IsReady || Clock.Scale == 0) return;
        rig.Hub.Fireball = false;
        rig.Animator.Play(throwing.Name);
        rig.Say(PowerSounds.Holster);
        // The gun is in the hand that throws.
        Hand.Hide();
        // Counted from the press and not from Landed, so the hand is back .4 after the fuse time,
        // wherever the grenade is by then.
        After(Gernade.Fuse + Rest, () =>
        {
            Hand.Show();
            rig.Hub.Attacktrue();
        });
        held = Scene.Spawn(Grenade, Hand.Position).Get<Gernade>();
        held.Thrown += () =>
        {
            held = null;
            rig.Say(CombatSounds.Throw);
        };
    }

    protected override void OnLateFrame()
    {
        if (held) (held.Self.Position, held.Target.Position) = (Hand.Position, rig.Aim.Spot(BlindRange));
    }
}
