/*
 * Maps each scene name of the hero game to the method that builds it, with the career's scenes
 * added at the end. Other code loads scenes by these strings, such as the "Field1" of the keep's
 * teleporters, so a renamed key must change there too.
 */
using Vandrel.Content.Games.Kit;
using Vandrel.Content.Games.Levels;

namespace Vandrel.Content.Games.Hero;

public static class HeroGame
{
    public static readonly Game Game = new("hero", new(
    [
        .. new OrderedDictionary<string, Action<Scene>>
        {
            // With this index syntax a repeated key does not fail: the later builder silently
            // replaces the earlier one.
            ["MainMenu"] = HeroMenuScene.Build,
            ["InAppPurchase"] = ShopScene.Build,
            ["Class Selection"] = MapScene.Build,
            ["Loading"] = HeroLoadingScene.Build,
            ["Story"] = OpeningStory.Build,
            ["Storyboard"] = Interlude.Build,
            ["GorvaxMainScene"] = GorvaxMainScene.Build,
            ["CrazyLevelScene"] = CrazyLevelScene.Build,
            ["Title"] = scene => TitleScene.Hero(scene, HeroRoster.Set),
            ["Field1"] = CampScene.Build,
            ["Level1"] = KeepScene.Build,
        },
        .. Career.Scenes,
    ]));
}
