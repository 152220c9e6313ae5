using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>Pulls the pin of a grenade, keeps its target where the hero aims until it is thrown, and sets it off where it lands.</summary>
public sealed class Grenadier(ChampionRig rig, Clip throwing) : Behaviour
{
    private const float BlindRange = 13, Rest = .4f, Gravity = 26;

    private Gernade? held;

    public bool IsReady => !held && rig.Hub.Fireball;

    private SceneObject Hand => field ??= rig.Model.Joint(Bone.PropR);

    public void Throw()
    {
        if (!IsReady || Clock.Scale == 0) return;
        rig.Hub.Fireball = false;
        // The gun is in the hand that throws.
        Hand.Hide();
        After(Gernade.Fuse + Rest, () =>
        {
            Hand.Show();
            rig.Hub.Attacktrue();
        });
        rig.Animator.Play(throwing.Name);
        rig.Say(PowerSounds.Holster);
        SceneObject grenade = Scene.Create("Grenade", Self.Position), target = Scene.Create("Grenade's target");
        grenade.Create("Shell").Wear(Weapons.Grenade).Add(new Twirl { Turn = Right * 400 }).Self.LocalScale = new(2);
        grenade.Add<GernadeThrow>().Self.AddTrail(0xffe9a8, .1f, .35f);
        target.Decal(Specks.Ring, Palette.Bad, PowerStrikes.Blast.Reach.Radius * 2).LocalPosition = Up * .25f;
        held = grenade.Add(new Gernade { Target = target, Projectile = grenade, gravity = Gravity });
        held.Thrown += () =>
        {
            held = null;
            rig.Say(CombatSounds.Throw);
        };
        held.Landed += () =>
        {
            target.Destroy();
            PowerStrikes.Explode(grenade);
        };
    }

    protected override void OnLateFrame()
    {
        if (held) (held.Self.Position, held.Target.Position) = (Hand.Position, rig.Aim.Spot(BlindRange));
    }
}
