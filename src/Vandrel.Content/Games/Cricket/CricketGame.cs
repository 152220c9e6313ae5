/*
 * Registers the cricket game by pairing each scene's name with the code that builds it.
 */
namespace Vandrel.Content.Games.Cricket;

public static class CricketGame
{
    public static readonly Game Game = new("cricket", new()
    {
        ["Logo"] = StartScenes.Logo,
        ["MainMenu"] = MenuScene.Build,
        ["loading"] = StartScenes.Loading,
        ["Match"] = MatchScene.Build,
        ["AdTest"] = StartScenes.AdTest,
    });
}
