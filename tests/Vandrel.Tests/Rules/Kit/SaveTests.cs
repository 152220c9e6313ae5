/*
 * Saves and loads games through the menus of both kits and checks that the player comes back the
 * same, that the stored keys keep their names, and that damaged data is turned away. Seasoned
 * begins a game from the title screen and fills the parts of a save with recognisable values.
 * Tests then press menu buttons and, for damage, overwrite single keys with Put. Described turns
 * the player into one text and SlotKeys does the same for the store, so a whole state is compared
 * as a string. A second Yard built on the first one's store plays the part of a later session.
 */
using Vandrel.Content.Games.Kit;
using Vandrel.Rules.Kit;

namespace Vandrel.Tests.Rules.Kit;

public class SaveTests
{
    [Theory]
    [InlineData(Yard.Adventure, Yard.Adventure), InlineData(Yard.Adventure, Yard.Hero)]
    [InlineData(Yard.Hero, Yard.Adventure), InlineData(Yard.Hero, Yard.Hero)]
    public void A_slot_of_either_kit_loads_in_either_and_survives_being_saved_again(string writer, string reader)
    {
        using Yard first = Seasoned(writer, slot: 2);
        first.FromTheMenu("Save Game");
        var saved = SlotKeys(first.Store, 2);

        using var second = new Yard(reader, stored: first.Store, first: "Title");
        second.Play.Press("Load Game", "Orlaveth\nLevel 3");
        second.Play.Wait(.1f);
        Assert.Equal(first.Player.Described(), second.Player.Described());
        // The request to load must be used up by now, or it would still be standing when a later
        // scene starts.
        Assert.Equal(0, second.Store.GetInt("Loadgame"));

        // Described leaves health out, but the slot stores it. Without this copy, saving again
        // could write a different value and the key lists would not match.
        second.Status.health = first.Status.health;
        second.FromTheMenu("Save Game");
        Assert.Equal(saved, SlotKeys(second.Store, 2));
    }

    [Fact]
    public void The_word_that_a_game_was_saved_stays_behind_when_the_player_quits_to_the_title()
    {
        using Yard yard = Seasoned(Yard.Adventure, slot: 0);
        yard.FromTheMenu("Save Game");
        // Slots count from 0 in the code and from 1 on screen.
        Assert.Equal("Saved in slot 1.", yard.Play.App.Services.Notice);

        yard.FromTheMenu("Quit Game");
        yard.Play.Until(() => yard.Play.CanPress("Load Game"));

        Assert.Null(yard.Play.App.Services.Notice);
    }

    [Fact]
    public void Keys_are_name_index_and_slot_and_the_stage_save_keeps_off_them()
    {
        using Yard yard = Seasoned(Yard.Adventure, slot: 1);
        yard.FromTheMenu("Save Game");
        string before = yard.Player.Described();

        // Changing scene writes the stage save, whose keys carry no slot number. The two schemes
        // can collide: "Item11" is index 1 of slot 1, but also index 11 without a slot. The values
        // below must still be those of the slot.
        yard.Go("Level1");

        (string, object)[] expected =
            [("Item11", 1), ("ItemQty11", 3), ("Item131", 0), ("Questp11", 1), ("PlayerID1", 1), ("PreviousSave1", 10), ("Item2", 13)];
        Assert.Equal(expected, expected.Select(entry => (entry.Item1, yard.Store[entry.Item1]!)));
        // Empties the purse so that the comparison passes only if the stage save really restores
        // it.
        yard.Bag.cash = 0;
        SaveFamily.Stage.Read(yard.Bag.database)!.Restore(yard.Player);
        Assert.Equal(before, yard.Player.Described());
    }

    [Theory, MemberData(nameof(Yard.Kits), MemberType = typeof(Yard))]
    public void The_names_of_the_keys_are_those_that_older_saves_have(string kit)
    {
        const string Common = "Name PlayerLevel PlayerATK PlayerDEF PlayerMATK PlayerMDEF PlayerEXP PlayerMaxEXP PlayerMaxHP PlayerMaxMP "
            + "PlayerSTP Cash Item15 ItemQty15 Equipm7 WeaEquip ArmoEquip QuestSize Questp19 QuestSlotSize Questslot4 Skill2 SkillList8";
        using Yard yard = Seasoned(kit, slot: 2);

        yard.FromTheMenu("Save Game");
        // The fatal blow comes before the "Temp" keys are read, and the save has to be made while
        // the player is still alive.
        yard.Status.OnDamage(9999, 0);

        // Slot 2 adds its digit at the end, so "Item15" is stored as "Item152" and compared with
        // "TempItem15". A key missing from the slot becomes "absent", which cannot equal a missing
        // "Temp" key, so a name lost on both sides still fails.
        Assert.All(Common.Split(), name => Assert.Equal(yard.Store[name + "2"] ?? "absent", yard.Store["Temp" + name]));
        Assert.Equal([1, 1, 33, 10, 2], "TempID PlayerID2 PlayerHP2 PreviousSave2 SaveSlot".Split().Select(key => yard.Store.GetInt(key)));
    }

    /// <summary>
    /// Each case spoils one key of a good save. Null removes the key, and the others put in a
    /// number out of range, a value of the wrong type, or something that does not fit its place,
    /// such as armour in the weapon's key.
    /// </summary>
    [Theory]
    [InlineData("PlayerLevel0", null), InlineData("PlayerLevel0", int.MaxValue), InlineData("PlayerID0", 3), InlineData("PlayerID0", -1)]
    [InlineData("QuestSize0", int.MaxValue), InlineData("QuestSize0", -1), InlineData("QuestSize0", 2), InlineData("QuestSlotSize0", 0)]
    [InlineData("Questslot00", 7), InlineData("Item00", 17), InlineData("ItemQty00", 0), InlineData("Equipm70", 13)]
    [InlineData("Skill20", 13), InlineData("SkillList150", -1), InlineData("WeaEquip0", (int)GearId.IronMail)]
    [InlineData("PlayerMaxEXP0", 1), InlineData("Cash0", "many")]
    [InlineData("PlayerID0", 3, Yard.Hero), InlineData("Item00", 17, Yard.Hero), InlineData("WeaEquip0", (int)GearId.IronMail, Yard.Hero)]
    public void A_damaged_slot_is_refused_and_nothing_changes(string key, object? value, string kit = Yard.Adventure)
    {
        using Yard yard = Seasoned(kit, slot: 0);
        yard.FromTheMenu("Save Game");
        yard.Put(key, value);
        // Makes the living player differ from the save, so a load that went ahead despite the
        // damage would change the cash and be noticed.
        yard.Bag.cash++;
        var before = (yard.Player.Described(), SlotKeys(yard.Store));

        yard.FromTheMenu("Load Game");
        Assert.Contains("damaged", yard.Play.App.Services.Notice);
        Assert.Equal(before, (yard.Player.Described(), SlotKeys(yard.Store)));

        // The hero's pause window leads to the main menu, not to the title.
        if (kit == Yard.Hero) yard.Go("Title");
        else yard.FromTheMenu("Quit Game");
        // The same slot is tried again from the title. Its caption is computed from the damaged
        // store, and the scene must still be "Title" afterwards.
        yard.Play.Press("Load Game", SaveFamily.Slot(0).Summary(yard.Store));
        Assert.Equal(("Title", before.Item2), (yard.Play.Scene.Name, SlotKeys(yard.Store)));
    }

    [Theory, MemberData(nameof(Yard.Kits), MemberType = typeof(Yard))]
    public void A_load_in_play_needs_a_save_and_then_brings_back_health_place_and_bare_hands(string kit)
    {
        using Yard yard = Seasoned(kit, slot: 0);
        yard.FromTheMenu("Load Game");
        Assert.Equal((3, "Nothing has been saved here yet."), (yard.Status.level, yard.Play.App.Services.Notice));

        // Saves with bare hands, so the load has to take the hammer away again and not merely swap
        // one weapon for another.
        yard.Bag.UnEquip(yard.Bag.weaponEquip);
        yard.StandAt(Right * 7);
        yard.FromTheMenu("Save Game");
        string saved = yard.Player.Described();
        yard.Bag.Wear((int)GearId.Hammer, (int)GearId.KnightPlate);
        (yard.Status.health, yard.Status.mana) = (99, 0);
        // Gear, health, mana and place all differ from the save by now, so each has to be restored
        // by the load.
        yard.StandAt(default);
        yard.FromTheMenu("Load Game");

        Assert.Equal(saved, yard.Player.Described());
        Assert.Equal((33, yard.Status.maxMana, Right * 7), (yard.Status.health, yard.Status.mana, yard.Player.Position));
    }

    [Theory, InlineData(10), InlineData(-1), InlineData("two")]
    public void A_damaged_slot_number_overwrites_nothing(object number)
    {
        using Yard first = Seasoned(Yard.Hero, slot: 0);
        first.FromTheMenu("Save Game");
        first.Put("SaveSlot", number);
        // The constructor copies the keys into a store of its own, so the first store stays as a
        // record of what the second must not have changed.
        using var second = new Yard(Yard.Hero, stored: first.Store);

        second.FromTheMenu("Save Game");

        Assert.Equal(SlotKeys(first.Store), SlotKeys(second.Store));
    }

    /// <summary>
    /// Without a key the damage is the place itself: the game is saved in "Field1" and loaded in
    /// "Level1". The other two cases spoil one coordinate with text or with a distance far outside
    /// the scene. The expected spot is the entrance of "Level1" in all three.
    /// </summary>
    [Theory, InlineData("Field1", null, null), InlineData("Level1", "PlayerY", "low"), InlineData("Level1", "PlayerZ", 1e9f)]
    public void A_place_that_is_damaged_or_of_another_scene_gives_way_to_the_entrance(string savedIn, string? key, object? value)
    {
        using var yard = new Yard(Yard.Hero, first: savedIn);
        yard.StandAt(Right * 7);
        yard.FromTheMenu("Save Game");
        if (key is null) yard.Go("Level1");
        else yard.Put(key, value);

        yard.FromTheMenu("Load Game");

        Assert.Equal(Yard.FarEntrance, yard.Player.Position);
    }

    [Theory, MemberData(nameof(Yard.Kits), MemberType = typeof(Yard))]
    public void A_retry_rebuilds_the_player_at_the_checkpoint(string kit)
    {
        using Yard yard = Seasoned(kit, slot: 0);
        yard.Kit.CheckPoint(yard.Play.Scene, Right * 10);
        // Two units from the checkpoint is near enough to touch it. The retry brings the player
        // back to this spot, slightly raised, and not to the checkpoint's own centre at 10.
        yard.StandAt(Right * 8);
        yard.StandAt(default);
        string alive = yard.Player.Described();

        yard.Status.OnDamage(9999, 0);
        yard.Play.Wait(3.1f);
        // Escape is pressed while the player is dead and must not get in the way of "Retry".
        yard.Play.Key(Key.Escape);
        yard.Play.Press("Retry");
        yard.Play.Frame();

        Assert.Equal(alive, yard.Player.Described());
        Assert.Equal((yard.Status.maxHealth, V(8, .2f, 0), false), (yard.Status.health, yard.Player.Position, yard.Play.CanPress("Retry")));
    }

    /// <summary>A game begun on the title screen, whose player has something in every part of a save.</summary>
    private static Yard Seasoned(string kit, int slot)
    {
        // The title must come first, because the slot and the character are chosen there. The
        // pause after "Done" lets the scene load, since each later line looks up the player in it.
        var yard = new Yard(kit, first: "Title");
        yard.Play.Press("Start Game");
        // The slots lie 110 apart, so slot 2 is clicked at y = 475. The ">" that follows moves
        // from character 0 to character 1.
        yard.Play.Click(V(640, 255 + 110 * slot));
        yard.Play.Press(">", "Done");
        yard.Play.Wait(.1f);
        // Enough experience to reach level 3, which the captions and checks above rely on.
        yard.Status.gainEXP(260);
        yard.Status.health = 33;
        yard.Bag.AddItem((int)ItemId.IronOre, 7);
        yard.Bag.AddEquipment((int)GearId.WarBow);
        yard.Bag.Wear((int)GearId.Axe, (int)GearId.IronMail);
        yard.Log.AddQuest((int)QuestId.Slimes);
        yard.Log.Progress((int)QuestId.Slimes);
        for (int skill = 12; skill > 0; skill--) yard.Book.AddSkill(skill);
        yard.Book.AssignSkill(2, 4);
        return yard;
    }

    /// <summary>
    /// Without a slot, lists the whole store. With one, keeps the keys that end in its digit but
    /// drops names that also exist with the digit added: for slot 2, "Item2" goes if "Item22" is
    /// present, since it may belong to a save without a slot.
    /// </summary>
    private static string SlotKeys(Store store, int? slot = null) => string.Join('\n', store.Keys
        .Where(key => slot is null || key.EndsWith($"{slot}") && !key.StartsWith("Stage") && !store.Has($"{key}{slot}"))
        .Select(key => $"{key} = {store[key]}"));
}
