/*
 * Checks the bag, equipment, skill and status windows, and pickups. Yard sets up a player with a
 * kit, and most tests run once for every entry in its Kits. They change the player's data directly
 * or click through the windows, then compare the arrays behind them, in which 0 marks an empty
 * slot and filled slots close up towards the front.
 */
using Vandrel.Content.Games.Kit;
using Vandrel.Rules.Kit;

namespace Vandrel.Tests.Rules.Kit;

public class BagTests
{
    [Fact]
    public void The_bag_stacks_closes_its_gaps_and_says_when_it_is_full()
    {
        using var yard = new Yard(Yard.Adventure);
        Bag bag = yard.Bag;
        for (int id = 1; id <= 16; id++) Assert.False(bag.AddItem(id, 1));

        // AddItem answers true when there is no room. Sixteen kinds fill the bag, so a seventeenth
        // is refused, while more of a kind already held still stacks.
        Assert.True(bag.AddItem(17, 1));
        Assert.False(bag.AddItem(16, 4));
        Assert.True(bag.RemoveItem((int)ItemId.Potion, 99));

        Assert.Equal([1, 3, 4], bag.itemSlot[..3]);
        // Removing the potions moved the last kind from slot 15 to 14, with its 1 + 4 = 5 pieces,
        // and left the final slot empty.
        Assert.Equal([5, 0], bag.itemQuantity[14..]);
        // An item that is not in the bag is reported as slot 66, beyond the sixteen real ones, so
        // callers cannot test for a negative number.
        Assert.Equal(66, bag.FindItemSlot((int)ItemId.Potion));
        Assert.False(bag.RemoveItem((int)ItemId.Potion, 1));
    }

    [Theory, MemberData(nameof(Yard.Kits), MemberType = typeof(Yard))]
    public void Clicks_in_the_window_use_wear_and_take_off(string kit)
    {
        using var yard = new Yard(kit);
        yard.Status.health = 1;
        yard.Bag.AddItem((int)ItemId.OldBone, 1);
        foreach (GearId piece in new[] { GearId.Dagger, GearId.IronMail, GearId.Axe }) yard.Bag.AddEquipment((int)piece);
        // Reads the models anew at each call, so it can be compared before and after a change of
        // weapon.
        string[] InHand() => [.. yard.Bag.weapon.Where(model => model!.IsActive).Select(model => $"{model!.Parent} {model}")];

        yard.Play.Key(Key.I);
        yard.Play.Press("Potion", "Old Bone", "Equip", "Twin Daggers", "Iron Mail");
        // The potion is used up by its click, but the old bone is still there after being clicked.
        Assert.Equal((81, 1, 1), (yard.Status.health, yard.Count(ItemId.Potion), yard.Count(ItemId.OldBone)));
        Assert.Equal((25, 8), (yard.Status.addAtk, yard.Status.addDef));
        // Putting on the daggers returns the sword to the end of the list, and wearing the mail
        // closes its gap, which leaves the axe, the sword and an empty slot.
        Assert.Equal([(int)GearId.Axe, (int)GearId.Sword, 0], yard.Bag.equipment[..3]);
        Assert.Equal(["Right Dagger(Clone)", "Left Dagger(Clone)"], InHand());

        yard.Play.Press("Battle Axe", "Armor");
        Assert.Equal((30, 0), (yard.Status.addAtk, yard.Status.addDef));
        Assert.Equal(["Right Axe(Clone)"], InHand());

        // With the equipment list full there is no room for the weapon, so taking it off must
        // leave it worn.
        Array.Fill(yard.Bag.equipment, (int)GearId.Bow);
        yard.Play.Press("Weapon");
        Assert.Equal((int)GearId.Axe, yard.Bag.weaponEquip);
    }

    [Theory, MemberData(nameof(Yard.Kits), MemberType = typeof(Yard))]
    public void Only_the_window_that_stopped_time_starts_it_again(string kit)
    {
        using var yard = new Yard(kit);
        Key[] keys = [Key.I, Key.Q, Key.K, Key.C, Key.Escape];
        foreach (Key opened in keys)
        {
            yard.Play.Key(opened);
            List<string> shown = yard.Play.Texts();
            foreach (Key other in keys.Except([opened]))
            {
                yard.Play.Key(other);
                Assert.Equal(0, yard.Play.App.Clock.Scale);
                // Another window's key must neither restart time nor change the texts while one
                // window is open.
                Assert.Equal(shown, yard.Play.Texts());
            }
            yard.Play.Key(opened);
            Assert.Equal((1, true), (yard.Play.App.Clock.Scale, yard.Play.App.Screen.CursorLocked));
            Assert.Empty(yard.Play.Texts());
        }
    }

    [Theory, MemberData(nameof(Yard.Kits), MemberType = typeof(Yard))]
    public void A_level_brings_points_to_spend_and_a_skill_to_assign(string kit)
    {
        using var yard = new Yard(kit);
        yard.Status.gainEXP(250);
        yard.Play.Until(() => yard.Play.Shows("You Learned  Skill 2"));

        yard.Play.Key(Key.K);
        // The empty row on page 2 clears the first shortcut, and Skill 2 goes to the third. The
        // mana costs of the attacks have to follow the assignment.
        yard.Play.Press("Shortcut 1", "2", "Empty", "Shortcut 3", "1", "Skill 2", "X");
        Assert.Equal([0, 0, 2], yard.Book.skill);
        Assert.Equal([0, 0, 2], yard.Player.Get<AttackHub>().manaCost);

        yard.Status.statusPoint = 1;
        yard.Play.Key(Key.C);
        // The click is aimed by position, and the result shows which button it hits: defence rises
        // to 1. The single point is then spent, so no plus button is left to press.
        yard.Play.Click(V(392, 282));
        yard.Play.Frame();
        Assert.Equal((1, 145, false), (yard.Status.def, yard.Status.maxHealth, yard.Play.CanPress("+")));
    }

    [Fact]
    public void The_second_page_of_a_full_hero_list_shows_its_last_skill_and_then_empty_rows()
    {
        using var yard = new Yard(Yard.Hero);
        for (int skill = 1; skill <= yard.Book.skillListSlot.Length; skill++) yard.Book.AddSkill(skill);
        yard.Play.Key(Key.K);
        // Skill 1 is assigned first, so that choosing an empty row afterwards visibly clears the
        // shortcut.
        yard.Play.Press("Shortcut 1", "Skill 1", "Shortcut 1", "2");

        string[] rows = [.. yard.Play.App.Controls().Select(row => row.Name).Where(name => name is "Empty" || name.StartsWith("Skill "))];
        // A page has eight rows, so the ninth skill opens the second page and seven rows stay
        // empty.
        Assert.Equal(["Skill 9", .. Enumerable.Repeat("Empty", 7)], rows);
        yard.Play.Press("Empty");
        Assert.Equal(0, yard.Book.skill[0]);
    }

    [Theory, MemberData(nameof(Yard.Kits), MemberType = typeof(Yard))]
    public void A_pickup_waits_for_room_and_is_given_once(string kit)
    {
        using var yard = new Yard(kit, (scene, set) => set.Lay(scene, set.Gear(GearId.Hammer), default));
        // The bag is filled before the player steps on the hammer, so the pickup has to stay on
        // the ground and can still be found afterwards.
        Array.Fill(yard.Bag.equipment, (int)GearId.Bow);
        yard.StandAt(default);
        var pickup = yard.Play.The<ItemPickup>();

        Array.Clear(yard.Bag.equipment);
        pickup.AddItemToPlayer(yard.Player);
        // The second call must give nothing, or a second hammer would fill the next slot.
        pickup.AddItemToPlayer(yard.Player);

        Assert.Equal([(int)GearId.Hammer, 0], yard.Bag.equipment[..2]);
    }
}
