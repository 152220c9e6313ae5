/*
 * Lets the simulated player fight, loot, drink and spend points through the keys and buttons a
 * player has. Hunting waits for its prey, walks near, fights it and then gathers the loot;
 * fighting is a step repeated by Keep, which also fails the test on death or when patience runs
 * out. Each step decides afresh from the current health, distance, walls and mana, so held keys
 * must be set or released every time.
 */
using Vandrel.Content.Games.Kit;
using Vandrel.Rules.Kit;

namespace Vandrel.Tests.Support;

public partial class Adventurer
{
    private const float Threatened = 6, ArmsLength = 1.7f, Bowshot = 9;

    /// <summary>
    /// Tried from first to last, so a HiPotion is used before an Apple.
    /// </summary>
    private static readonly ItemId[] Remedies = [ItemId.HiPotion, ItemId.Potion, ItemId.Elixir, ItemId.Apple];

    protected virtual Key AttackKey => Key.Mouse0;
    protected virtual Key SkillKey => Key.Mouse1;

    /// <summary>Goes to the nearest monster of that name, waiting for one if need be, kills it and picks up what it drops.</summary>
    public void Hunt(string name)
    {
        // While none of that name is there, anything that attacks is fought, so waiting is not
        // fatal.
        Keep(() => !play.Scene.Find(name), $"waiting for a {name}", () =>
        {
            if (Attacker() is { } foe) Fight(foe);
            else play.Frame();
        });
        SceneObject prey = play.Scene.All<Hostile>().Select(foe => foe.Self).Where(foe => foe.Name == name).MinBy(Body.DistanceTo)!;
        WalkTo(prey.Position, Threatened);
        Fight(prey);
        GatherLoot();
    }

    /// <summary>Attacks until the foe is dead, casting the chosen skill while mana lasts and drinking when health runs low.</summary>
    public virtual void Fight(SceneObject foe) => Keep(() => foe, $"fighting {foe}", () =>
    {
        // Find gives the default 0 when the bag holds no remedy, and the pattern takes that as
        // nothing to drink. With a maximum of 100, health 39 leads to a drink and 40 does not.
        if (Status.health < Status.maxHealth * .4f && Array.Find(Remedies, item => Bag.CheckItem((int)item, 0, 1)) is > 0 and var remedy)
        {
            Use(remedy);
            return;
        }
        var combat = Body.Get<AttackHub>();
        // A foe of radius .5 is struck from 2.2 away, as the distance is measured to its centre.
        // Other attack types use the fixed range.
        float reach = combat.whileAttack == whileAtk.MeleeFwd ? ArmsLength + foe.Get<CharacterController>().Radius : Bowshot;
        // A wall between the two counts as out of reach, so the walk goes on round it.
        bool inReach = Away(foe.Position) < reach && !play.App.Physics.CastLine(Body.Position + Up, foe.Position + Up, out _, Layers.Wall);
        bool casts = inReach && CanCast(foe) && !Status.silence && !combat.isCasting;
        Hold(Key.W, false);
        // The attack key is let go in a step that casts.
        Hold(AttackKey, inReach && !casts);
        // The route is found anew each step because the foe moves. Points within 1 are skipped,
        // and the foe's own position serves when no other is left.
        if (inReach) Face(foe.Position);
        else Advance(Route.Find(play.Scene, Body.Position, foe.Position, 0).FirstOrDefault(step => Away(step) > 1, foe.Position));
        if (casts) play.Key(SkillKey);
    });

    public void GatherLoot()
    {
        play.Wait(.1f);
        // Searches again after each pickup, up to 12 away, until nothing with time left is near.
        while (play.Scene.All<Pickup>().FirstOrDefault(loot => loot.duration > 0 && Body.DistanceTo(loot.Self) < Bowshot + 3) is { } loot)
        {
            WalkTo(loot.Self.Position, 1.2f);
            // The walk stops 1.2 short, so the last bit goes straight on until the loot is gone.
            Keep(() => loot, $"picking up {loot}", () => Advance(loot.Self.Position));
        }
    }

    /// <summary>Opens the bag, clicks an item and closes the bag.</summary>
    public void Use(ItemId item)
    {
        // Movement and attack keys are released first, so that none stays held while the bag is
        // open.
        LetGo();
        play.Key(Key.I);
        play.Press("Item", Bag.database.Get<ItemTable>().usableItem[(int)item].itemName);
        play.Key(Key.I);
    }

    /// <summary>Spends all status points in turn on the attack that the weapon uses and on defence.</summary>
    public void SpendPoints()
    {
        play.Key(Key.C);
        while (Status.statusPoint > 0)
        {
            // Even counts go to row 1, odd ones to row 2 or 0 by the stronger attack. Three points
            // with a higher weaponMatk go to rows 2, 1, 2.
            int row = Status.statusPoint % 2 == 0 ? 1 : Status.weaponMatk > Status.weaponAtk ? 2 : 0;
            play.Click(play.App.Controls().Where(control => control.Label == "+").OrderBy(control => control.Point.Y).ElementAt(row).Point);
        }
        play.Key(Key.C);
    }

    /// <summary>
    /// Idle monsters and those behind a wall are left out, so a walk is interrupted only by one
    /// that is active, near and in plain line.
    /// </summary>
    private SceneObject? Attacker() => play.Scene.All<Hostile>()
        .Where(foe => foe.followState != AIState.Idle && Body.DistanceTo(foe.Self) < Threatened
            && !play.App.Physics.CastLine(Body.Position + Up, foe.Self.Position + Up, out _, Layers.Wall))
        .MinBy(foe => Body.DistanceTo(foe.Self))?.Self;

    protected virtual bool CanCast(SceneObject foe) =>
        Body.Get<AttackHub>() is var combat && Status.mana >= combat.manaCost[combat.skillEquip];

    protected void LetGo() => Array.ForEach([Key.W, Key.A, Key.D, AttackKey], play.Up);

    protected void Hold(Key key, bool held)
    {
        if (held) play.Down(key);
        else play.Up(key);
    }
}
