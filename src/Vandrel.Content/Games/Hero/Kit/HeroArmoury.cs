/*
 * Supplies the hero game's own components to the shared Armoury: each override answers with a new
 * one, since a component belongs to one object. Blaze and Splinters are templates for the fire and
 * the wreck that a hit can leave behind.
 */
using Vandrel.Content.Games.Kit;
using Vandrel.Rules.HeroKit;
using Vandrel.Rules.Kit;

namespace Vandrel.Content.Games.Hero;

/// <summary>The hero game's hitboxes. All of them break barrels and set buildings alight.</summary>
public sealed class HeroArmoury : Armoury
{
    private const float BlazeSeconds = 4;

    public static readonly HeroArmoury Shared = new();

    /// <summary>
    /// Puts itself out: the timer goes on together with the fire and removes the object after
    /// BlazeSeconds.
    /// </summary>
    public static readonly Template Blaze = new("Blaze", blaze => blaze.Add(new DestroyObjectC { duration = BlazeSeconds }).Self.AddFire(.7f));

    private static readonly Template Splinters = new("Broken barrel", wreck =>
    {
        wreck.Add(new Flourish { Effect = Bursts.Splinters, Sound = WorldSounds.Break, Offset = Up * .4f });
        wreck.Add<DestroyObjectC>();
    });

    /// <summary>The same hitbox, which also throws its victim back at this speed.</summary>
    public static Template Hurling(Template hitbox, int speed) => hitbox with
    {
        Build = hitbox.Build + (ball => (ball.Get<BulletStatusC>().moveback, ball.Get<BulletStatusC>().value) = (true, speed)),
    };

    /// <summary>
    /// Hurling looks up BulletStatusC on the finished hitbox to set the throw, so a carrier of
    /// another type would break it.
    /// </summary>
    protected override DamageCarrier Carrier() => new BulletStatusC { DestroyMelee = Splinters };
    protected override ChildCarrier ChildCarrier(SceneObject master) => new BulletChildGetDamageC { master = master };
    protected override AilmentCarrier AilmentCarrier() => new AbnormalStatAttackC();
    protected override Flight Flight(bool passesWalls) => new BulletShotC();
    public override Behaviour Expiry(float seconds) => new DestroyObjectC { duration = seconds };
    protected override Healing Healing() => new HealingSkillC();
    protected override PetSummon PetSummon(Template pet) => new SpawnPetC { petPrefab = pet };
    protected override FloatingText FloatingText() => new DamagePopupC();
}
