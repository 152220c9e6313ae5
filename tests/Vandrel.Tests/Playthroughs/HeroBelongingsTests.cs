/*
 * Plays the hero game through its buttons and keys to check that belongings behave: crafted and
 * bought goods, a pet bound to a shortcut slot, and the save that carries a hero between kits. A
 * test starts a Playthrough and hands it to a Trooper or Adventurer, which does the walking,
 * hunting and trading. Captions are pressed in the order given, so a list must follow the path
 * through the windows. Results are then read from the live scene.
 */
using Vandrel.Content.Games.Kit;
using Vandrel.Rules.HeroKit;
using Vandrel.Rules.Kit;
using Vandrel.Tests.Rules.Kit;

namespace Vandrel.Tests.Playthroughs;

public class HeroBelongingsTests
{
    [Fact]
    public void Loot_is_crafted_and_a_bought_weapon_fights()
    {
        using var play = Playthrough.Start("hero", "Title");
        var hero = Trooper.Enlist(play);
        while (!hero.Bag.CheckItem((int)ItemId.SlimeJelly, 0, 2) || hero.Bag.cash < 180) hero.Hunt("Slime");
        // IndexOf gives -1 when no slot holds a potion, and ElementAtOrDefault turns that into 0.
        int Potions() => hero.Bag.itemQuantity.ElementAtOrDefault(Array.IndexOf(hero.Bag.itemSlot, (int)ItemId.Potion));

        hero.WalkTo("Forge zone", 1.8f);
        // Counted after the hunting loop, which gathers loot and cash, so that the assert measures
        // the trading alone.
        var (potions, cash) = (Potions(), hero.Bag.cash);
        hero.Visit("Forge", "Potion", "Craft");
        hero.Visit("Shop", "Buy", "Equip", "Twin Daggers", "Buy");
        play.Press("Bag", "Equip", "Twin Daggers", "X");

        Assert.Equal((potions + 1, cash - 180, (int)GearId.Dagger), (Potions(), hero.Bag.cash, hero.Bag.weaponEquip));
        hero.Hunt("Slime");
    }

    [Fact]
    public void A_pet_is_learned_put_on_a_slot_and_called_and_a_second_takes_its_place()
    {
        using var play = Playthrough.Start("hero", "Title");
        var hero = Trooper.Enlist(play);
        while (hero.Status.level < 2) hero.Hunt("Slime");
        hero.TalkTo("Cook");

        play.Press("Skills", "Shortcut 3", "Fox Friend", "X");
        for (int call = 0; call < 2; call++)
        {
            play.Press("Skill 3");
            play.Wait(3);
        }

        // Single fails on no pet as well as on two, so it shows that the second call replaced the
        // first.
        Assert.Equal(hero.Body, Assert.Single(play.Scene.All<AIfriendC>()).master);
    }

    [Fact]
    public void Saving_is_offered_only_while_paused_and_Escape_leaves_another_window_alone()
    {
        using var play = Playthrough.Start("hero", "Title");
        Trooper.Enlist(play);
        Assert.False(play.CanPress("Save Game"));

        play.Key(Key.I);
        play.Key(Key.Escape);
        // The open bag has stopped the clock, and Escape must not have brought up the pause menu
        // with its save button.
        Assert.True(play.App.Clock.Scale == 0 && !play.CanPress("Save Game"));
        play.Key(Key.I);
        play.Press("Pause");
        play.Until(() => play.CanPress("Save Game") && play.CanPress("Load Game"), 1);
        play.Press("Resume");

        play.Until(() => play.App.Clock.Scale == 1 && play.CanPress("Attack") && !play.CanPress("Save Game"), 1);
    }

    [Theory]
    [InlineData("hero", "hero"), InlineData("hero", "adventure"), InlineData("adventure", "hero")]
    public void A_slot_saved_by_either_kit_loads_in_both_after_the_program_has_ended(string saver, string loader)
    {
        // The folder outlives both programs. The first is disposed before the second starts, so
        // the hero can come back only through what was written here.
        using var folder = new TempFolder();
        string saved;
        using (var play = Playthrough.Start(saver, "Title", data: folder.Path))
        {
            Adventurer first = saver == "hero" ? Trooper.Enlist(play, character: 2) : Adventurer.NewGame(play, character: 2);
            first.TalkTo(saver == "hero" ? "Captain Orlan" : "Elder Rowan");
            first.Visit("Shop", "Buy", "Equip", "Leather Vest", "Buy");
            play.Key(Key.I);
            play.Press("Equip", "Leather Vest", "X");
            first.Hunt("Slime");
            play.Key(Key.Escape);
            play.Press("Save Game");
            saved = first.Body.Described();
        }

        using var again = Playthrough.Start(loader, "Title", data: folder.Path);
        // The caption includes the level, so the one slime hunted before saving must not lift the
        // hero to level 2.
        again.Press("Load Game", "Orlaveth\nLevel 1");
        again.Wait(1);

        Assert.Equal(saved, again.Object(Sides.Player).Described());
        while (again.Scene.Find<PlayerInputControllerC>() is { tutorial: true }) again.Press("Got it");
        (loader == "hero" ? new Trooper(again) : new Adventurer(again)).Hunt("Slime");
    }
}
