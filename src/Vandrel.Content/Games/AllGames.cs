using Vandrel.Content.Games.Cricket;

namespace Vandrel.Content.Games;

public static class AllGames
{
    public static readonly Catalogue Catalogue = new(
    [
        CricketGame.Game,
    ], ServiceOverlay.Furnish);
}
