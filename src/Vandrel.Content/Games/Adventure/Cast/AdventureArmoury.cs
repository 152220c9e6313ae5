/*
 * Answers the kit's requests for damage, healing, pets and flight with the adventure's own
 * components, making a new object each time, so that no two shots share one.
 */
using Vandrel.Content.Games.Kit;
using Vandrel.Rules.AdventureKit;
using Vandrel.Rules.Kit;

namespace Vandrel.Content.Games.Adventure;

public sealed class AdventureArmoury : Armoury
{
    public static readonly AdventureArmoury Shared = new();

    protected override DamageCarrier Carrier() => new BulletStatus();
    protected override ChildCarrier ChildCarrier(SceneObject master) => new BulletChildGetDamage { master = master };
    protected override AilmentCarrier AilmentCarrier() => new AbnormalStatAttack();
    /// <summary>
    /// A shot that passes walls gets MoveForward in place of BulletShot, so a change to one kind of
    /// flight does not reach the other.
    /// </summary>
    protected override Flight Flight(bool passesWalls) => passesWalls ? new MoveForward() : new BulletShot();
    public override Behaviour Expiry(float seconds) => new DestroyObject { duration = seconds };
    protected override Healing Healing() => new HealingSkill();
    protected override PetSummon PetSummon(Template pet) => new SpawnPet { petPrefab = pet };
    protected override FloatingText FloatingText() => new DamagePopup();
}
