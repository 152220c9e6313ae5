/*
 * Plays the adventure through its windows to check what the hero owns and what a save keeps. The
 * first test follows goods from loot to potion to cash to weapon, comparing the bag before and
 * after each deal. The second runs one program per save slot over a shared folder, then starts
 * another that loads each slot and compares the player's description with the one noted at saving.
 */
using Vandrel.Content.Games.Kit;
using Vandrel.Rules.Kit;
using Vandrel.Tests.Rules.Kit;

namespace Vandrel.Tests.Playthroughs;

public class AdventureBelongingsTests
{
    [Fact]
    public void Loot_is_crafted_and_sold_and_pays_for_a_new_weapon()
    {
        using var play = Playthrough.Start("adventure");
        var knight = Adventurer.NewGame(play);
        // A missing item gives index -1, for which ElementAtOrDefault returns 0 instead of
        // throwing.
        int Owned(ItemId item) => knight.Bag.itemQuantity.ElementAtOrDefault(Array.IndexOf(knight.Bag.itemSlot, (int)item));
        while (Owned(ItemId.SlimeJelly) < 3) knight.Hunt("Slime");
        var (jelly, potions, cash) = (Owned(ItemId.SlimeJelly), Owned(ItemId.Potion), knight.Bag.cash);

        knight.Visit("Forge", "Potion", "Craft");
        Assert.Equal((jelly - 2, potions + 1), (Owned(ItemId.SlimeJelly), Owned(ItemId.Potion)));

        knight.Visit("Shop", "Sell", "Potion", "Sell");
        knight.Visit("Shop", "Buy", "Equip", "Twin Daggers", "Buy");
        // The potion brings 12 and the daggers cost 180, so the purse ends 168 lower.
        Assert.Equal(cash + 12 - 180, knight.Bag.cash);

        play.Key(Key.I);
        play.Press("Equip", "Twin Daggers", "X");
        Assert.Equal(((int)GearId.Sword, 15), (knight.Bag.equipment[0], knight.Status.weaponAtk));
        Assert.Equal(2, knight.Bag.weapon.Count(model => model!.IsActive));
        // The earlier hunts may have left no slime, so one has to be there before the new weapon
        // is tried.
        play.Until(() => play.Scene.AllTagged(Sides.Enemy).Any(foe => foe.Name == "Slime"));
        knight.Hunt("Slime");
    }

    [Fact]
    public void Three_games_in_three_slots_are_as_they_were_after_the_program_has_ended()
    {
        using var folder = new TempFolder();
        string[] saved = new string[SaveFamily.Slots];
        for (int slot = 0; slot < saved.Length; slot++)
        {
            // Disposed at the end of each round, so the next program can know of this game just
            // through the folder.
            using var play = Playthrough.Start("adventure", seed: slot + 1, data: folder.Path);
            play.Press("Start Game");
            play.Click(SlotButton(slot));
            play.Press("Name");
            play.Type($" {slot}");
            // Slot 2 presses ">" twice and slot 0 not at all, so the three heroes differ.
            play.Press([.. Enumerable.Repeat(">", slot), "Done"]);
            play.Wait(.3f);
            var hero = new Adventurer(play);
            hero.TalkTo("Elder Rowan");
            hero.Visit("Shop", "Buy", "Equip", "Leather Vest", "Buy");
            play.Key(Key.I);
            play.Press("Equip", "Leather Vest", "X");
            hero.Hunt("Slime");
            if (slot == 1) hero.Travel("Level1");

            play.Key(Key.Escape);
            play.Press("Save Game");
            saved[slot] = hero.Body.Described();
            // Each new scene writes the stage save, which must leave the slots alone.
            hero.Travel(slot == 1 ? "Field1" : "Level1");
        }

        using var again = Playthrough.Start("adventure", data: folder.Path);
        for (int slot = 0; slot < saved.Length; slot++)
        {
            again.Press("Load Game");
            Assert.True(again.Shows($"Orlaveth {slot}\nLevel "));
            again.Click(SlotButton(slot));
            again.Wait(1);
            Assert.Equal(saved[slot], again.Object(Sides.Player).Described());
            again.Key(Key.Escape);
            again.Press("Quit Game");
        }
        // If two descriptions were alike, loading the wrong slot would go unnoticed above.
        Assert.Equal(saved.Length, saved.Distinct().Count());
    }

    private static Vector2 SlotButton(int slot) => V(640, 255 + 110 * slot);
}
