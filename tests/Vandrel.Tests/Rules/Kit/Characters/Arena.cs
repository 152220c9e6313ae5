/*
 * Builds small scenes for the rule tests: a floor, then whatever characters a test asks for, with
 * no models attached. Open creates the playthrough; Character assembles the shared components, and
 * Adventurer and Hero add the controls and attack hub of their kit on top, filled in by Armed.
 * Blow supplies the hitbox template that a test hands to a hub or launches itself.
 */
using Vandrel.Rules.AdventureKit;
using Vandrel.Rules.HeroKit;
using Vandrel.Rules.Kit;

namespace Vandrel.Tests.Rules;

/// <summary>Bare characters on a floor, without models.</summary>
internal static class Arena
{
    public static Playthrough Open(Action<Scene>? build = null) => Playthrough.Of(scene =>
    {
        scene.Floor();
        build?.Invoke(scene);
    });

    public static Clip ClipNamed(string name, float seconds = .6f) =>
        Vandrel.Content.Art.Gaits.Idle with { Name = name, Seconds = seconds, Wrap = Wrap.Once };

    /// <summary>
    /// The status goes on last and is returned, so a test can read health from it or reach the body
    /// through Self.
    /// </summary>
    public static T Character<T>(this Scene scene, string tag, Vector3 at, T status) where T : CharacterStatus
    {
        SceneObject body = scene.Create(tag, at);
        body.Tag = tag;
        body.Add<CharacterController>();
        body.Add<MovementMotor>();
        body.Add<ClipAnimation>();
        return body.Add(status);
    }

    public static AttackTrigger Adventurer(this Scene scene, Template? blow = null)
    {
        SceneObject body = scene.Character(Sides.Player, default, new Status()).Self;
        body.Add(new PlayerInputController { dodgeRollSetting = new() { canDodgeRoll = true } });
        body.Add<PlayerAnimation>();
        body.Add<UnderwaterController>();
        return body.Add(Armed(new AttackTrigger(), body, blow));
    }

    public static AttackTriggerC Hero(this Scene scene, Template? blow = null)
    {
        SceneObject body = scene.Character(Sides.Player, default, new StatusC()).Self;
        body.Add<PlayerInputControllerC>();
        return body.Add(Armed(new AttackTriggerC { Joystick = new() }, body, blow));
    }

    /// <summary>A hitbox that deals exactly 10 more than its attacker's strength, and tells when it is made.</summary>
    public static Template Blow<T>(Action<T>? made = null) where T : DamageCarrier, new() => new("Blow", ball =>
    {
        // The made callback runs after the parts are on, so it can still change the hitbox, for
        // example to let it penetrate.
        ball.Add(new SphereCollider { IsTrigger = true, Radius = 2 });
        T carrier = ball.Add(new T { damageMax = 11, flinch = true });
        ball.Add<Unvaried>();
        ball.Destroy(.1f);
        made?.Invoke(carrier);
    });

    /// <summary>Takes the spread out of a hitbox's roll once its attacker has armed it.</summary>
    private sealed class Unvaried : Behaviour
    {
        /// <summary>
        /// Overwrites the roll that Launch left behind: a strength of 30 gives 40 each time.
        /// </summary>
        protected override void OnStart()
        {
            var carrier = Get<DamageCarrier>();
            carrier.totalDamage = carrier.damage + carrier.playerAttack;
        }
    }

    /// <summary>
    /// The three clips make a combo of three steps; a null blow leaves the hub without an attack
    /// prefab.
    /// </summary>
    private static T Armed<T>(T hub, SceneObject body, Template? blow) where T : AttackHub
    {
        (hub.attackPoint, hub.attackPrefab, hub.attackCombo) = (body, blow, [ClipNamed("A"), ClipNamed("B"), ClipNamed("C")]);
        return hub;
    }
}
