/*
 * Tests whether Screening, once it holds a house as a wall, reports a box as hidden from an eye.
 * Each case goes through Hidden, which builds a scene with one camera, takes the lens from it,
 * adds the house and only then asks about a box given by its middle and half its size. One theory
 * moves the box about before a fixed eye, the other moves the eye.
 */
using Vandrel.Content.Art;
using Vandrel.Desktop.Rendering;

namespace Vandrel.Tests.Desktop;

public sealed class ScreeningTests
{
    // A house five metres wide, six deep and four tall about the origin, its front ten metres before an eye 1.7 m up.
    private static readonly Wall House = new(Enumerable.Range(0, 8).Select(i => V(i & 1, i >> 1 & 1, i >> 2) * V(5, 4, 6) - V(2.5f, 0, 3)));

    private static readonly Vector3 Eye = V(0, 1.7f, -13);

    /// <summary>
    /// The side case is a near miss. The house's front edge at x 2.5, ten metres from the eye,
    /// covers up to x 5.25 at 21 m, where the box's middle is, and the box begins at 5.8.
    /// </summary>
    [Theory]
    [InlineData("far behind it", 0, 1.5f, 30, 1, true)]
    [InlineData("just behind it", 0, 1.5f, 4, .5f, true)]
    [InlineData("behind it but above its top", 0, 17, 30, 1, false)]
    [InlineData("behind it but past its side", 6.3f, 1.5f, 8, .5f, false)]
    [InlineData("reaching into it", 0, 1.5f, 3.2f, .5f, false)]
    [InlineData("before it", 0, 1.5f, -8, .5f, false)]
    [InlineData("wider than it", 0, 1.5f, 30, 20, false)]
    public void A_house_hides_only_what_lies_wholly_behind_it(string where, float x, float y, float z, float half, bool hidden)
    {
        Assert.True(hidden == Hidden(Eye, 0, V(x, y, z), half), where);
    }

    [Theory]
    [InlineData("stands in it", 0, 1.7f, 0, 0)]
    [InlineData("stands at its wall, which the near plane cuts", 0, 1.7f, -3.5f, 0)]
    [InlineData("has it behind", 0, 1.7f, 13, 0)]
    public void A_house_hides_nothing_from_an_eye_that(string where, float x, float y, float z, float yaw)
    {
        // Straight ahead, where the house would fall if the picture were turned through the eye.
        Vector3 eye = V(x, y, z);
        Assert.False(Hidden(eye, yaw, eye + Heading(yaw) * 30, .5f), where);
    }

    private static bool Hidden(Vector3 eye, float yaw, Vector3 middle, float half)
    {
        using var play = Playthrough.Of(scene => scene.Create("Eye", eye, Up * yaw).Add(new Camera { FieldOfView = 60 }));
        Camera camera = play.Scene.Find<Camera>()!;
        Lens lens = Lens.Of(camera);
        var screening = new Screening();
        // Both matrices are the identity, so the house and the box are given in world coordinates.
        screening.Add(lens, Matrix4x4.Identity, House, camera.Near);
        return screening.Hides(lens, Matrix4x4.Identity, middle, new(half));
    }
}
