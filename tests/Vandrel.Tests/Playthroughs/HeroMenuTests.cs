/*
 * Checks the screens around the missions: intro, main menu, hero shop, mission map and story.
 * Tests write progress and points straight into the Store under the keys the game reads, press
 * captions, and then compare the scene's name, the buttons on offer and the stored values. AtHero
 * prepares the shop for the purchase tests. Where a screen reads its values as it opens, they have
 * to be stored beforehand, as the map's ring test does with a store of its own.
 */
using Vandrel.Rules.Framework;

namespace Vandrel.Tests.Playthroughs;

public sealed class HeroMenuTests
{
    [Fact]
    public void The_intro_and_the_logo_play_once_and_the_kit_leads_back_to_the_menu()
    {
        using var play = Playthrough.Start("hero");

        play.Until(() => play.Shows("RISE OF THE HEROES"));
        Assert.Equal(8, play.App.Clock.Time, .1f);
        play.Until(() => play.CanPress("Career"));
        // The title comes at 8 seconds and the menu at 14, within .2.
        Assert.Equal(8 + 2 + 4, play.App.Clock.Time, .2f);

        play.Press("Camp Quests", "Main Menu");
        // The limit of .2 second leaves no room for the intro or logo to run again.
        play.Until(() => play.CanPress("Career"), .2f);
        Assert.True(play.CanPress("Cricket") && play.CanPress("School") && play.CanPress("Adventure"));
    }

    /// <summary>
    /// Mission 8 is passed once the stored number is 9, so 8 itself is still blocked. A stored
    /// "unlocked" opens the mode even at quest 0.
    /// </summary>
    [Theory]
    [InlineData(8, null, false), InlineData(9, null, true), InlineData(0, "unlocked", true), InlineData(0, "", false)]
    public void Free_mode_is_blocked_until_mission_8_has_once_been_passed(int quest, string? stored, bool opens)
    {
        using var play = Playthrough.Start("hero", "Title");
        play.Store.SetInt("Quest", quest);
        if (stored is not null) play.Store.SetString("FreeModeLock", stored);

        play.Press("Main Menu", "Skip", "Free Mode");
        play.Wait(1.5f);

        // The two outcomes exclude each other: either the scene has changed, or the menu stays and
        // shows the message.
        Assert.Equal((opens ? "GorvaxMainScene" : "MainMenu", !opens), (play.Scene.Name, play.Shows("Free Mode is locked")));
    }

    /// <summary>
    /// Each price is tried with exact points and with one point less: 1500 for hero 1, 3000 for
    /// hero 2.
    /// </summary>
    [Theory]
    [InlineData(1, 1499, false), InlineData(1, 1500, true), InlineData(2, 2999, false), InlineData(2, 3000, true)]
    public void A_hero_is_sold_for_its_price_and_no_less(int hero, int points, bool sold)
    {
        using var play = AtHero(hero, points);

        play.Press("Buy", sold ? "Yes" : "OK");

        // The points equal the price when a sale succeeds, so 0 must remain; a refusal leaves them
        // untouched and the hero's flag at 0.
        Assert.Equal((sold ? 0 : points, sold ? 1 : 0), (play.Store.GetInt("TotalScore"), play.Store.GetInt($"car{hero}")));
        Assert.Equal((sold, !sold), (play.CanPress("Play"), play.CanPress("Buy")));
    }

    [Fact]
    public void A_purchase_is_refused_when_the_points_have_gone_since_it_was_offered()
    {
        using var play = AtHero(1, 1500);
        play.Press("Buy");
        // Lowered while the question is open, so the price has to be checked again on Yes and not
        // just when the offer was made.
        play.Store.SetInt("TotalScore", 100);

        play.Press("Yes", "OK");

        Assert.Equal((100, 0), (play.Store.GetInt("TotalScore"), play.Store.GetInt("car1")));
    }

    [Fact]
    public void Only_a_video_watched_to_its_end_gives_a_hero_and_none_takes_one_away()
    {
        // With no points, a video is the only way to this hero.
        using var play = AtHero(1, 0);

        play.Press("Buy", "Watch video", "Skip video");
        play.Until(() => play.CanPress("Buy"));
        Assert.False(play.CanPress("Play"));

        play.Press("Buy", "Watch video");
        play.Until(() => play.CanPress("Play"));
        // Reports an unwatched video after the hero has been earned; the flag must stay at 1.
        play.The<gameplay>().ifVideoNotWatched();
        play.Frame();
        Assert.Equal((1, true), (play.Store.GetInt("car1"), play.CanPress("Play")));
    }

    [Fact]
    public void A_locked_hero_cannot_be_stepped_to_while_the_shop_is_being_left()
    {
        using var play = AtHero(0, 0);

        // Next is pressed after Play has begun to leave the shop, when a step would carry an
        // unowned hero into the next scene.
        play.Press("Play", "Next");
        play.Until(() => play.Scene.Name == "Class Selection");

        Assert.Equal(0, gameplay.count[play.App]);
    }

    [Fact]
    public void The_map_leads_only_into_open_missions_and_one_press_of_Escape_goes_one_screen_back()
    {
        using var play = Playthrough.Start("hero", "Class Selection");
        play.Store.SetInt("SavedQuest", 12);

        play.Press("Mission13");
        Assert.Contains("Level locked", play.App.Log.Take());
        // Held for .2 second, which spans many frames, yet it may go back only one screen.
        play.Key(Key.Escape, .2f);
        Assert.Equal("InAppPurchase", play.Scene.Name);

        play.Press("Play", "Mission12");
        play.Until(() => play.Scene.Name == "Mission12");
        play.Frame();
        Assert.Equal((12, 12), (play.The<QuestManager>().questId, play.The<QuestManager>().levelno));
    }

    // Passing the last mission stores the number after it.
    [Theory]
    [InlineData(3, "Mission3"), InlineData(16, null), InlineData(-1, "Mission0")]
    public void The_map_rings_the_next_mission_and_none_once_all_are_passed(int quest, string? ringed)
    {
        // Written and closed before the game starts, so the map finds the values when it first
        // opens.
        using var folder = new TempFolder();
        using (var store = new Store(folder.Path))
        {
            store.SetInt("Quest", quest);
            store.SetInt("SavedQuest", 16);
        }
        using var play = Playthrough.Start("hero", "Class Selection", data: folder.Path);

        // SingleOrDefault gives null when no ring is enabled and throws on two, so it also proves
        // that there is at most one.
        Assert.Equal(ringed, play.Scene.All<Pulse>().Where(ring => ring.Enabled).Select(ring => ring.Self.Name).SingleOrDefault());
    }

    [Fact]
    public void The_story_types_its_lines_moves_its_actors_and_leads_into_the_first_mission()
    {
        using var play = Playthrough.Start("hero", "Story");
        var story = play.The<StoryScene>();

        play.Until(() => play.Shows("suddenly increased"));
        Assert.Equal(1.8f, play.App.Clock.Time, .05f);

        play.Until(() => story.scene == 1);
        SceneObject car = play.Object("HitCar");
        // The parked place is kept as a number, to tell a moving car from one that merely exists.
        float parked = car.Position.X;
        play.Until(() => play.Scene.Find("expired") && car.Position.X > parked + 1, 6);

        play.Until(() => story is { scene: 4, allow: false });
        play.Until(() => play.Shows("Its time to restore the Peace..."));
        play.Until(() => play.Scene.Name == "Mission0");
    }

    /// <summary>
    /// Opens the shop and presses Next once per step, so hero 2 takes two presses and 0 none. The
    /// caller owns the returned Playthrough and must dispose of it.
    /// </summary>
    private static Playthrough AtHero(int hero, int points)
    {
        var play = Playthrough.Start("hero", "InAppPurchase");
        play.Store.SetInt("TotalScore", points);
        for (int i = 0; i < hero; i++) play.Press("Next");
        return play;
    }
}
