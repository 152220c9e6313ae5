/*
 * Stands a house, and in one case a ceiling, between a hero at the origin and three camera places,
 * and checks which place Lookout.InView returns.
 */
using Vandrel.Content.Games.Hero;

namespace Vandrel.Tests.Content;

public sealed class LookoutTests
{
    private static readonly Vector3[] Places = [V(4, 9, -6), V(-4, 9, -6), V(0, 22, -1)];

    /// <summary>
    /// At 0 the house cuts the line to the first place, (4, 9, -6); at 180 that place turns to (-4,
    /// 9, 6) and is clear. The ceiling hides all three, and then the last is expected.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1), InlineData(180, 0, 0), InlineData(0, 5, 2)]
    public void A_camera_over_the_hero_takes_the_first_place_from_which_no_house_hides_him(float facing, float ceiling, int chosen)
    {
        using var play = Playthrough.Of(scene =>
        {
            SceneObject house = scene.Create("House", V(2, 4, -3));
            house.Add(new BoxCollider { Size = V(2, 8, 2) });
            house.Layer = Layers.Wall;
            if (ceiling > 0) scene.Create("Ceiling", Up * ceiling).Add(new BoxCollider { Size = V(40, 1, 40) }).Self.Layer = Layers.Wall;
        });

        Quaternion turn = Rotations.Yaw(facing);
        Fixtures.Near(turn.Turn(Places[chosen]), Lookout.InView(play.Scene, default, turn, Places));
    }
}
