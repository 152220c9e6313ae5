/*
 * Plays whole sessions through a scripted Playthrough, in the adventure and in the hero's camp,
 * and checks the bag, the gear and the save slots after them. Both tests make their character with
 * NewGame, which leaves the title by way of Enter, and Enter hands back the Adventurer or Trooper
 * that the rest of the test drives. The save test starts its sessions on one temporary folder, so
 * what one writes another can load, in either game.
 */
using Vandrel.Content.Games.Kit;
using Vandrel.Rules.HeroKit;
using Vandrel.Rules.Kit;
using Vandrel.Tests.Rules.Kit;

namespace Vandrel.Tests.Playthroughs;

/// <summary>Trading, crafting and saving, in the adventure and in the hero's camp.</summary>
public class BelongingsTests
{
    [Theory, InlineData("adventure"), InlineData("hero")]
    public void Loot_is_crafted_and_sold_and_pays_for_a_new_weapon(string game)
    {
        using var play = Playthrough.Start(game, "Title");
        Adventurer hero = NewGame(play, slot: 0);
        // The slots and the quantities are parallel arrays. An item that is not in the bag has
        // index -1, which ElementAtOrDefault turns into a quantity of 0.
        int Owned(ItemId item) => hero.Bag.itemQuantity.ElementAtOrDefault(Array.IndexOf(hero.Bag.itemSlot, (int)item));
        while (Owned(ItemId.SlimeJelly) < 2 || hero.Bag.cash < 180) HuntSlime(play, hero);
        hero.WalkTo("Forge zone", 1.8f);
        // How much the hunt brings is not fixed, so the checks below compare with these counts.
        var (jelly, potions, cash) = (Owned(ItemId.SlimeJelly), Owned(ItemId.Potion), hero.Bag.cash);

        hero.Visit("Forge", "Potion", "Craft");
        Assert.Equal((jelly - 2, potions + 1), (Owned(ItemId.SlimeJelly), Owned(ItemId.Potion)));

        hero.Visit("Shop", "Sell", "Potion", "Sell");
        hero.Visit("Shop", "Buy", "Equip", "Twin Daggers", "Buy");
        // The potion sells for 12 and the daggers cost 180: with 185 in cash, 17 are left.
        Assert.Equal(cash + 12 - 180, hero.Bag.cash);

        Wear(play, "Twin Daggers");
        Assert.Equal(((int)GearId.Sword, 15), (hero.Bag.equipment[0], hero.Status.weaponAtk));
        Assert.Equal(2, hero.Bag.weapon.Count(model => model!.IsActive));
        HuntSlime(play, hero);
    }

    [Theory, InlineData("adventure", "Elder Rowan"), InlineData("hero", "Captain Orlan")]
    public void Three_slots_are_as_they_were_after_the_program_has_ended_in_either_game(string game, string giver)
    {
        using var folder = new TempFolder();
        string[] saved = new string[SaveFamily.Slots];
        for (int slot = 0; slot < saved.Length; slot++)
        {
            using var play = Playthrough.Start(game, "Title", seed: slot + 1, data: folder.Path);
            Adventurer hero = NewGame(play, slot);
            hero.TalkTo(giver);
            hero.Visit("Shop", "Buy", "Equip", "Leather Vest", "Buy");
            Wear(play, "Leather Vest");
            HuntSlime(play, hero);
            if (slot == 1) hero.Travel("Level1");

            play.Key(Key.Escape);
            saved[slot] = hero.Body.Described();
            play.Press("Save Game");
            // A new scene may write the stage save, which must leave the slots alone.
            hero.Travel(slot == 1 ? "Field1" : "Level1");
        }
        // If two descriptions were alike, loading the wrong slot could pass unnoticed below.
        Assert.Equal(saved.Length, saved.Distinct().Count());

        // Both games read the three slots, so six loads cover the game that wrote them and the
        // other one.
        foreach (string reader in new[] { "adventure", "hero" })
            for (int slot = 0; slot < saved.Length; slot++)
            {
                using var play = Playthrough.Start(reader, "Title", data: folder.Path);
                play.Press("Load Game");
                Assert.True(play.Shows($"Orlaveth {slot}\nLevel "));
                Adventurer hero = Enter(play, () => play.Click(SlotButton(slot)));
                Assert.Equal(saved[slot], hero.Body.Described());
                HuntSlime(play, hero);
            }
    }

    /// <summary>
    /// The buttons stand 110 apart: slots 0, 1 and 2 lie at heights 255, 365 and 475.
    /// </summary>
    private static Vector2 SlotButton(int slot) => V(640, 255 + 110 * slot);

    /// <summary>Each slot gets another character and another name.</summary>
    private static Adventurer NewGame(Playthrough play, int slot)
    {
        play.Press("Start Game");
        play.Click(SlotButton(slot));
        play.Press("Name");
        play.Type($" {slot}");
        // Slot 2 presses ">" twice before "Done", slot 0 not at all.
        return Enter(play, () => play.Press([.. Enumerable.Repeat(">", slot), "Done"]));
    }

    private static Adventurer Enter(Playthrough play, Action leaveTitle)
    {
        leaveTitle();
        // The tutorial can only be looked for once the new scene is there; its pages are then
        // closed until the flag drops.
        play.Wait(.3f);
        while (play.Scene.Find<PlayerInputControllerC>() is { tutorial: true }) play.Press("Got it");
        return play.Scene.Game.Name == "hero" ? new Trooper(play) : new Adventurer(play);
    }

    private static void HuntSlime(Playthrough play, Adventurer hero)
    {
        // The hunt is repeated in a loop, so the next slime may not be there yet.
        play.Until(() => play.Scene.AllTagged(Sides.Enemy).Any(foe => foe.Name == "Slime"));
        hero.Hunt("Slime");
    }

    private static void Wear(Playthrough play, string piece)
    {
        play.Key(Key.I);
        play.Press("Equip", piece, "Item", "X");
    }
}
