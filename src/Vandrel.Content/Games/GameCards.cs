/*
 * Draws the column of cards that leads from one game to the others. OtherGames picks from a fixed
 * list the games that the scene's catalogue knows, leaves out the one being played, and stacks a
 * clickable card for each. A click changes the game by the card's name in lower case.
 */
using static Vandrel.Content.Interface.Shapes;

namespace Vandrel.Content.Games;

/// <summary>The cards by which each game's front screen leads to the others.</summary>
public static class GameCards
{
    private const float Width = 236, Height = 84, Gap = 14;

    private sealed record Card(string Name, string Line, Tone Tone, Icon Sign);

    /// <summary>
    /// The name is both the label and, in lower case, the key in the catalogue, so rewording it
    /// breaks the link. The order here is the order down the column.
    /// </summary>
    private static readonly Card[] Cards =
    [
        new("Cricket", "Keep wicket", Tone.Green, new("stumps", p =>
            Min(Stroke(V(Abs(Abs(p.X) - .26f) - .26f, p.Y), .2f, 0, -.5f, 0, .82f), Stroke(V(Abs(p.X), p.Y), .15f, .1f, -.78f, .52f, -.78f)))),
        new("Hero", "Powers and missions", Tone.Red, new("bolt", p => Polygon(p, .3f, -.9f, -.55f, .14f, -.05f, .14f, -.3f, .9f, .55f, -.18f, .05f, -.18f) - .04f)),
        new("School", "Eight classes", Tone.Blue, new("mortarboard", p =>
            Min(Polygon(p, 0, -.62f, .92f, -.2f, 0, .22f, -.92f, -.2f) - .03f, Polygon(p, -.52f, .16f, 0, .4f, .52f, .16f, .52f, .52f, 0, .74f, -.52f, .52f)))),
        new("Adventure", "Quests and monsters", new(0x9a6cf0, 0x5d35b8, Palette.White), new("sword", p => Turned(p, 45) is var q
            ? Min(Polygon(q, 0, -1.15f, .17f, -.88f, .17f, .4f, -.17f, .4f, -.17f, -.88f), Min(Stroke(q, .18f, -.42f, .46f, .42f, .46f), Stroke(q, .2f, 0, .5f, 0, 1))) : 0)),
    ];

    /// <summary>A column of cards at the bottom right of the parent.</summary>
    public static SceneObject OtherGames(this SceneObject parent)
    {
        Scene scene = parent.Scene;
        Card[] others = [.. Cards.Where(card => scene.Catalogue.Find(card.Name.ToLowerInvariant()) is { } game && game != scene.Game)];
        // Three cards make a height of 3 × 98 + 22 = 316. With none the group is still made and
        // returned, just without its heading.
        SceneObject column = parent.Group("Other games", At.BottomRight(32, 32, Width, others.Length * (Height + Gap) + 22));
        if (others.Length > 0)
            column.Image("Heading", new Plate(Tone.Dark, Opacity: .9f, Shadow: .15f, Rim: 0), At.TopLeft(0, -4, 148, 26))
                .Self.Label("MORE TO PLAY", At.Fill(), Styles.Legend with { Size = 13, Colour = Palette.White, Spacing = 1.5f });
        foreach (var (i, card) in others.Index())
        {
            var button = new Button { Label = card.Name, Clicked = () => scene.ChangeGame(card.Name.ToLowerInvariant()) };
            // The first card leaves 28 for the heading and each later one sits 98 lower. The third
            // ends at 28 + 196 + 84 = 308, within the 316 of the group.
            SceneObject face = column.Clickable(card.Name, At.Top(0, 28 + i * (Height + Gap), Width, Height), Plate.Panel with { Radius = 18 }, button).Self;
            face.Image("Badge", new Plate(card.Tone, 13, Shadow: 0), At.Left(11, 0, 62, 62)).Self.Image("Sign", card.Sign, At.Fill(11, 11));
            face.Label(card.Name, At.TopLeft(86, 16, Width - 94, 30), Styles.Heading with { Size = 22, Align = Align.Left });
            face.Label(card.Line, At.TopLeft(86, 45, Width - 94, 22), Styles.Note with { Size = 14, Align = Align.Left });
        }
        return column;
    }
}
