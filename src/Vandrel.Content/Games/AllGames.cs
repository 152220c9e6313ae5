using Vandrel.Content.Games.Adventure;
using Vandrel.Content.Games.Cricket;
using Vandrel.Content.Games.Hero;
using Vandrel.Content.Games.School;

namespace Vandrel.Content.Games;

public static class AllGames
{
    public static readonly Catalogue Catalogue = new(
    [
        CricketGame.Game,
        HeroGame.Game,
        SchoolGame.Game,
        AdventureGame.Game,
    ], ServiceOverlay.Furnish);
}
