/*
 * Sets up the throw that can run a batsman out. Build hands the innings a throwing point, a hidden
 * aim over the far stumps and a second camera, then adds the mouse drag and four trigger zones
 * around the aim. Aim makes a holder, which the drag moves, with a ring hung below it; the
 * ThrowAim on the holder turns the throwing point and keeps its own placing within Reach. The
 * layers and tags set here must match those that the drag and the zones look for.
 */
using Vandrel.Rules.Cricket;

namespace Vandrel.Content.Games.Cricket;

/// <summary>The aim and the camera of the run-out throw at the far stumps.</summary>
internal static class RunOut
{
    /// <summary>Half the width and half the length of the area about the stumps in which the aim can be dragged.</summary>
    public static readonly Vector2 Reach = V(3, 6);

    // The drag holds its object at this height, so the ring hangs far below it.
    private const float Hang = ClickMoveDropScript06.UsualHeight, ThrowForce = 1650, DragSpeed = 70;

    private static readonly Skeleton Crane = new(new Joint("Lens", -1, new(default, Quaternion.Identity)));

    private static readonly Clip Swoop = new("Down the pitch", 3, Crane, share =>
    {
        // The high power covers most of the way at once: at a share of .1, 1 - .9^14 is about .77,
        // and at .2 about .96. The last term keeps the camera creeping forward after that, so the
        // picture does not freeze.
        Vector3 eye = Vector3.Lerp(V(.15f, 2.4f, -17), V(.45f, 2.6f, -1), 1 - Pow(1 - share, 14)) + Forward * share * 1.2f;
        return [new(eye, Rotations.Look(Field.FarWicket + Up * 1.3f - eye))];
    });

    private static readonly Picture Sight = new Painting("run-out sight", (u, v) =>
    {
        // Folding the square into one quarter lets two strokes draw all four ticks.
        Vector2 p = Vector2.Abs(V(u, v) * 2 - Vector2.One);
        float ticks = Min(Shapes.Stroke(p, .1f, .5f, 0, .92f, 0), Shapes.Stroke(p, .1f, 0, .5f, 0, .92f));
        float shape = Min(Min(Shapes.Ring(p, 0, 0, .7f, .12f), Shapes.Disc(p, 0, 0, .12f)), ticks);
        return Tint.White.Faded(Smooth(.015f, -.015f, shape)).Over(Palette.Night.Faded(Smooth(.07f, 0, shape) * .7f));
    })
    { FixedSize = V(192, 192) };

    public static void Build(Scene scene, BallGenerate innings)
    {
        (innings.Ball, innings.ThrowForce) = (BallInFlight.Thrown, ThrowForce);
        innings.AttackPoint = scene.Create("Throwing hand", Field.Keeper(spin: false) + V(.2f, 1.75f, .9f));
        innings.AimImage = Aim(scene);
        innings.SecondCamera = scene.Create("Run-out camera");
        innings.SecondCamera.Add(new Rig(Crane)).Joint("Lens").Add(new Camera { FieldOfView = 30, Depth = 2 });
        innings.SecondCamera.Add(new Animator(new AnimatorLayer().State(Swoop.Name, Swoop)));

        SceneObject marker = scene.Create("Pointer marker", Field.FarWicket).Hidden();
        marker.Add(new Billboard { Picture = Specks.Dot, Size = V(.2f, .3f), Tint = Palette.White.Faded(.8f), LiesFlat = true });
        innings.Self.Add(new ClickMoveDropScript06
        {
            WhatIsMoveableObject = Layers.Movable,
            WhatIsGround = Layers.Ground,
            TouchOffset = DragSpeed,
            mousePosMarker = marker,
            moYOffsetFromGround = Hang,
            mousePosYOffsetFromGround = .03f,
        });
        foreach (Vector3 way in (Vector3[])[Right, -Right, Forward, -Forward])
        {
            // The box reaches 5 from its centre, so its near face stands .3 outside Reach: 3 + 5.3
            // - 5 = 3.3 to the sides, and 6.3 along the pitch.
            SceneObject zone = scene.Create("Aim boundary", Field.FarWicket + way * (V(Reach.X, 0, Reach.Y) + new Vector3(5.3f)));
            zone.Add(new BoxCollider { Size = V(10, 1, 10), IsTrigger = true });
            zone.Add<AimBoundry>();
        }
    }

    private static SceneObject Aim(Scene scene)
    {
        // The two offsets leave the ring .03 above Field.FarWicket, while the holder rides at
        // Hang.
        SceneObject holder = scene.Create("Aim holder", Field.FarWicket + Up * Hang), ring = holder.Create("Aim", Up * (.03f - Hang));
        // A press anywhere near picks it up; there is no time to hunt for the ring.
        holder.Add(new BoxCollider { Centre = -Up * Hang, Size = V(16, .1f, 24), IsTrigger = true }).Self.Layer = Layers.Movable;
        ring.Add(new SphereCollider { Radius = .1f, IsTrigger = true }).Self.Tag = AimBoundry.AimTag;
        var path = new Line { Picture = Specks.Ribbon, Width = (.16f, .1f) };
        var sight = new Billboard { Picture = Sight, Size = V(1.15f, 2.8f), LiesFlat = true };
        holder.Add(new ThrowAim { Ring = ring.Add(sight), Path = ring.Add(path) });
        return holder.Hidden();
    }
}
