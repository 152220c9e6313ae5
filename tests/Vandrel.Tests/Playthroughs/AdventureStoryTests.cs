/*
 * Plays the story from the first quest to the saved village, once per character. The main test
 * sets the order, and its helpers kill for a quest, hand it in, spend the money and collect the
 * gate's keys. That order matters: a quest is accepted before its monsters are hunted, and both
 * keys are fetched before the gate is opened. Progress is read from the hero's quests, bag and
 * status.
 */
using Vandrel.Content.Games.Adventure;
using Vandrel.Content.Games.Kit;
using Vandrel.Rules.AdventureKit;
using Vandrel.Rules.Kit;

namespace Vandrel.Tests.Playthroughs;

/// <summary>The whole adventure, played by somebody who does as he is told and never dodges.</summary>
public class AdventureStoryTests
{
    private const string Elder = "Elder Rowan";

    [Theory]
    [InlineData(0, "Battle Axe"), InlineData(1, "War Bow"), InlineData(2, "Crystal Staff")]
    public void Each_character_can_save_Willowmere(int character, string betterWeapon)
    {
        using var play = Playthrough.Start("adventure");
        var hero = Adventurer.NewGame(play, character);
        Assert.Equal(character, hero.Status.characterId);

        hero.TalkTo(Elder);
        hero.TalkTo("Guard Bram");
        Assert.NotNull(play.Scene.FindTagged(Sides.Ally));
        Slay(hero, "Slime", QuestId.Slimes, 4);
        HandIn(hero, Elder, QuestId.Slimes);
        // Handing in and accepting are separate talks; without this one the wolves' quest would be
        // missing when Slay checks for it.
        hero.TalkTo(Elder);
        Slay(hero, "Grey Wolf", QuestId.Wolves, 3);
        HandIn(hero, Elder, QuestId.Wolves);
        hero.TalkTo(Elder);
        GoShopping(play, hero, betterWeapon);

        hero.Travel("Level1");
        hero.TalkTo("Scout Wren");
        hero.TalkTo("Pilgrim");
        Slay(hero, "Skeleton", QuestId.Bones, 4);
        HandIn(hero, "Pilgrim", QuestId.Bones);
        FetchTheKeys(play, hero);
        hero.SpendPoints();
        hero.WalkTo(Greyhold.Gate - Forward * 2);
        play.Key(Key.E);
        play.Until(() => play.The<Gate>().complete);
        hero.Hunt("The Warden");
        play.Until(() => play.Shows("Stage Clear!"));

        hero.Travel("Field1");
        Assert.NotNull(play.Scene.Find("Fireworks"));
        HandIn(hero, Elder, QuestId.Warden);
        Assert.True(play.Shows("Willowmere is saved"));
    }

    private static void Slay(Adventurer hero, string monster, QuestId quest, int count)
    {
        // Kills have to count towards an accepted quest, or the loop below might never reach its
        // number.
        Assert.True(hero.Quests.CheckQuestSlot((int)quest));
        while (hero.Quests.CheckQuestProgress((int)quest) < count) hero.Hunt(monster);
    }

    private static void HandIn(Adventurer hero, string giver, QuestId quest)
    {
        hero.WalkTo(giver);
        // Read after the walk, so that cash gained on the way is not taken for part of the reward.
        int cash = hero.Bag.cash;
        hero.TalkTo(giver);
        Assert.True(hero.Quests.HasCleared((int)quest));
        Assert.Equal(cash + QuestList.Table[(int)quest].rewardCash, hero.Bag.cash);
        hero.SpendPoints();
    }

    private static void GoShopping(Playthrough play, Adventurer hero, string weapon)
    {
        hero.TalkTo("Innkeeper");
        Assert.Equal(hero.Status.maxMana, hero.Status.mana);
        hero.WalkTo("Shop");
        play.Key(Key.E);
        // The weapon comes first, because the loop below spends on potions until the cash no
        // longer covers one.
        play.Press("Buy", "Equip", weapon, "Buy", "Item");
        while (hero.Bag.cash >= ItemList.Table[(int)ItemId.HiPotion].price) play.Press("Hi-Potion", "Buy");
        play.Key(Key.E);
        play.Key(Key.I);
        play.Press("Equip", weapon, "Iron Mail");
        play.Key(Key.I);
    }

    private static void FetchTheKeys(Playthrough play, Adventurer hero)
    {
        hero.WalkTo(Greyhold.GardenKey);
        hero.WalkTo(Greyhold.Gate - Forward * 2);
        play.Key(Key.E);
        // With just the garden key in hand, the gate must refuse and name its two locks.
        Assert.True(play.Shows("The gate has two locks."));

        hero.WalkTo(Greyhold.GalleryDoor + Right * 4);
        foreach (string guard in (string[])["Dusk Bat", "Warlock"])
            while (play.Scene.Find(guard)) hero.Hunt(guard);
        hero.WalkTo(Greyhold.StairsFoot - Forward * 2);
        hero.Head(Greyhold.Landing);
        var ferry = play.The<UpDownObject>();
        // Waits until the ferry is heading for the landing and 3.8 to 4 away from it, so that he
        // can step across.
        play.Until(() => ferry.moveX < 0 && ferry.Self.Position.X - Greyhold.Landing.X is > 3.8f and < 4);
        hero.Head(ferry.Self.Position);
        // He rides along until he is within 3 of the plinth and then walks the rest.
        play.Until(() => hero.Body.Position.X > Greyhold.Plinth.X - 3);
        hero.Head(Greyhold.Plinth);
        Assert.Equal(Gate.KeysNeeded, play.The<Gate>().key);
        hero.Head(Greyhold.Plinth + V(-2, 0, -6));
        hero.WalkTo(Greyhold.GalleryDoor + Right * 8);
    }
}
