/*
 * Sets up the shop's stage: each hero of the cast runs on the spot, hidden until something shows
 * it, and each entry in Eyes becomes a view that the shop passes on to gameplay.
 */
using Vandrel.Content.Games.Levels;

namespace Vandrel.Content.Games.Hero;

/// <summary>The shop's backdrop: one hero at a time running through the snow, and a view for each.</summary>
internal sealed record Showroom(SceneObject[] Heroes, SceneObject Camera, SceneObject[] Views)
{
    private static readonly Vector3[] Eyes = [V(2.1f, 1.15f, -4), V(2.1f, 1.2f, -4.1f), V(2.15f, 1.15f, -4.2f)];

    public static Showroom Build(Scene scene)
    {
        scene.RollingGround();
        Camera camera = scene.MainCamera(Eyes[0] + V(.1f, 0, -.2f), V(.66f, 1.05f, .3f), 36);
        camera.Self.AddSnowfall();
        return new([.. HeroLevel.Cast.Select(person => Runner(scene, person))], camera.Self,
            [.. Eyes.Select(eye => scene.Create("View", eye))]);
    }

    private static SceneObject Runner(Scene scene, Person person)
    {
        SceneObject hero = scene.Place(person, default, 180).Armed(person).Hidden();
        // Scales the run to the treadmill's speed, so that the feet keep pace with the ground
        // instead of sliding.
        hero.Add(new ClipAnimation { Default = Gaits.Run, Speed = Treadmill.Speed / Gaits.RunSpeed });
        return hero.Add(new WhenShown(() => scene.Spawn(Bursts.Sparkle, Up))).Self;
    }
}
