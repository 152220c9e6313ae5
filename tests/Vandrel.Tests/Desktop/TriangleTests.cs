namespace Vandrel.Tests.Desktop;

public class TriangleTests
{
    // What a software renderer draws in a frame on light graphics and keeps its pace.
    private const int MostTriangles = 100_000;

    // The busiest moments: the kids waving by the bus, a full classroom and the first mission's jungle behind their briefings,
    // which draw more than the play after them, the heroes and their robot in the opening scene, the way into the ruin, and the
    // village street where one arrives in the field.
    private static readonly (string Game, string Scene, string Script)[] Moments =
    [
        ("school", "Class Selection", "store Tutorial 1\nopen \"Class Selection\"\nbench 10\n"),
        ("school", "Class1", "wait 1\npress Skip\nwait 5\nbench 4\n"),
        ("school", "Class6", "wait 1\npress Skip\nwait 5\nbench 4\n"),
        ("hero", "MainMenu", "wait 1\nbench 8\n"),
        ("hero", "Mission0", "wait 1\npress Skip\nwait 5\nbench 4\n"),
        ("adventure", "Level1", "wait 6\nbench 4\n"),
        ("adventure", "Field1", "wait 1\nbench 4\n"),
    ];

    [WindowFact]
    public void The_busiest_scenes_stay_within_the_triangles_of_light_graphics()
    {
        using var screen = new XServer();
        Parallel.ForEach(Moments, moment =>
        {
            int triangles = Bench.InWindow(screen, ["--game", moment.Game, "--scene", moment.Scene, "--graphics", "light"], moment.Script)
                .Max(bench => bench.GetProperty("triangles").GetInt32());

            Assert.True(triangles is > 0 and <= MostTriangles, $"{moment.Game}/{moment.Scene} drew {triangles} triangles");
        });
    }
}
