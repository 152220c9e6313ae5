using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>Pulls the pin of a grenade, keeps its target where the hero aims until it is thrown, and sets it off where it lands.</summary>
public sealed class Grenadier(ChampionRig rig, Clip throwing) : Behaviour
{
    private const float BlindRange = 13, Rest = .4f, Gravity = 26;

    private Gernade? held;

    public bool IsReady => !held && rig.Hub.Fireball;

    public void Throw()
    {
        if (!IsReady || Clock.Scale == 0) return;
        rig.Hub.Fireball = false;
        After(Gernade.Fuse + Rest, rig.Hub.Attacktrue);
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
        if (held) (held.Self.Position, held.Target.Position) = (rig.Model.Joint(Bone.PropR).Position, rig.Aim.Spot(BlindRange));
    }
}
