using Vandrel.Content.Games.Kit;

namespace Vandrel.Content.Games.Hero;

public static class HeroGame
{
    public static readonly Game Game = new("hero", new()
    {
        ["Title"] = scene => TitleScene.Hero(scene, HeroRoster.Set),
        ["Field1"] = CampScene.Build,
        ["Level1"] = KeepScene.Build,
        ["GorvaxMainScene"] = GorvaxMainScene.Build,
    });
}
