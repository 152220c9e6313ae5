/*
 * Holds the timetable of classes and the opening steps they share. A scene looks its lesson up
 * with Of and calls Open, which starts the music, makes the briefing and returns the level for the
 * scene to fill. The signs are distance functions, negative inside the shape: Min joins shapes,
 * Max keeps their overlap, and a minus sign turns a shape inside out to cut a hole.
 */
using Vandrel.Content.Games.Levels;
using Vandrel.Rules.Framework;
using Vandrel.Rules.School;
using static Vandrel.Content.Interface.Shapes;

namespace Vandrel.Content.Games.School;

/// <summary>One of the eight classes, as the timetable lists it.</summary>
internal sealed record Lesson(int Number, string Title, Icon Sign, Tone Tone)
{
    private static readonly Tone Purple = new(0x9a6cf0, 0x5d35b8, Palette.White), Teal = new(0x22b8b8, 0x0f7f8c, Palette.White),
        Orange = new(0xf79a38, 0xd4611a, Palette.White);

    private static readonly Icon Question = new("question", p =>
        Min(Stroke(p, .28f, -.42f, -.42f, -.25f, -.7f, .1f, -.76f, .4f, -.58f, .4f, -.26f, 0, .04f, 0, .24f), Disc(p, 0, .7f, .18f)));

    private static readonly Icon Atom = new("atom", p =>
        Min(Disc(p, 0, 0, .17f), Min(Orbit(p), Min(Orbit(Turned(p, 60)), Orbit(Turned(p, 120))))));

    private static readonly Icon Flask = new("flask", p =>
        Min(Polygon(p, -.16f, -.7f, .16f, -.7f, .16f, -.2f, .66f, .74f, -.66f, .74f, -.16f, -.2f) - .08f,
            Stroke(p, .16f, -.32f, -.8f, .32f, -.8f)));

    private static readonly Icon Flame = new("flame", p =>
        Max(Min(Disc(p, 0, .3f, .6f), Polygon(p, -.56f, .1f, -.36f, -.5f, -.18f, -.28f, .14f, -.92f, .56f, .1f)), -Disc(p, 0, .52f, .24f)));

    /// <summary>
    /// Abs(p.X) mirrors one ring into two handles. The term -.8f - p.Y cuts the bowl's rounded top
    /// off flat: y grows downwards, so at y -.9 it is .1, which is outside.
    /// </summary>
    private static readonly Icon Cup = new("cup", p =>
        Min(Min(Max(Box(p - V(0, -.6f), V(.5f, .85f), .5f), -.8f - p.Y), Ring(V(Abs(p.X), p.Y), .56f, -.42f, .26f, .12f)),
        Min(Stroke(p, .2f, 0, .2f, 0, .7f), Stroke(p, .22f, -.38f, .74f, .38f, .74f))));

    /// <summary>
    /// Must stay below the tones and icons, because static fields are set in the order they are
    /// written. Entries go by Number without gaps, since Of(3) simply takes index 2.
    /// </summary>
    public static readonly Lesson[] All =
    [
        new(1, "Quiz time", Question, Tone.Blue),
        new(2, "Formula quiz", Atom, Purple),
        new(3, "The practical", Flask, Teal),
        new(4, "Exercise drill", DrillMoves.Jump.Sign, Orange),
        new(5, "The race", Cards.Flag, Tone.Green),
        new(6, "The big test", Icons.Star, Purple),
        new(7, "Sodium", Flame, Tone.Red),
        new(8, "The final", Cup, Tone.Blue),
    ];

    public string SceneName => $"Class{Number}";

    public static Lesson Of(int number) => All[number - 1];

    /// <summary>The class's manager and screens, with its intro and its music.</summary>
    public LevelShell Open(Camera camera, string statement, (string Keys, string Action)[] controls, params Shot[] intro)
    {
        camera.Scene.Loop(Music.School, .3f);
        var briefing = new Briefing($"CLASS {Number}", Title, statement) { Sign = Sign, Tone = Tone, Controls = controls };
        LevelShell level = new LevelShell(camera.Scene, camera, briefing).Goals(new Goal(Activities.Target)).Intro(intro).AsClass(Number);
        // Passing stores the running score as the points to spend, so it has to start from those already saved.
        level.Started += () => level.Manager.TotalScore = Points.Read(camera.App.Store, ClassSelection.PointsKey);
        return level;
    }

    /// <summary>
    /// An ellipse .86 wide and .344 high from its centre, drawn as a line. Stretching y by 2.5
    /// inflates distances at the top and bottom, and the factor of .4 there undoes it, keeping the
    /// line about .05 thick on either side.
    /// </summary>
    private static float Orbit(Vector2 p) => Abs(Hypot(p.X, p.Y * 2.5f) - .86f) * Lerp(.4f, 1, Abs(p.X)) - .05f;
}
