using Vandrel.Content.Games.Kit;
using Vandrel.Content.Games.Levels;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>The other views of free mode, which one button goes round.</summary>
internal static class Sightseeing
{
    private const float Depth = 3, WallWidth = 8, WallHeight = 4;

    // A line is drawn in the plane z = 0, so the wall stands just behind that, in the middle of the western track.
    private static readonly Vector3 WallAt = V(Gorvax.Board.X, 0, Gorvax.Board.Y);

    private static readonly Prop Hoarding = new Prop("Hoarding", m =>
    {
        m.Paint(Materials.Timber).BothSides(_ => m.Block(V(WallWidth / 2 + .2f, 0, .1f), .3f, 9.4f, .3f));
        m.Box(Up * 7, V(WallWidth + .5f, WallHeight + .5f, .3f));
        m.Paint(0x1c2a30).Box(Up * 7, V(WallWidth, WallHeight, .4f));
    });

    public static void Sights(this HeroLevel level)
    {
        Scene scene = level.Scene;
        SceneObject View(string name, Vector3 eye, Vector3 target, string hint)
        {
            SceneObject view = scene.Camera(name, eye, target, 55, Depth).Self.Hidden();
            return view.Add(new WhenShown(() => level.Notify(hint))).Self;
        }
        void WhenChosen(SceneObject view, params Vector3[] fromHero) =>
            view.Add(new WhenShown(() =>
                view.Position = Lookout.InView(scene, level.Radar.playerTransform!.Position, level.Camera.Self.Rotation, fromHero)));

        SceneObject drone = View("Drone", Up, default, "The drone hovers where it is and keeps you in view.").Add<Target>().Self;
        WhenChosen(drone, V(4, 9, -6), V(-4, 9, -6), V(0, 14, -3), V(0, 22, -1));

        SceneObject free = View("Free camera", Up, default, "Drag to look round. The right mouse button moves ahead, the middle one back.");
        FreeCam handle = free.Add<FreeCam>();
        WhenChosen(free, V(0, 2.5f, -4));
        free.Add(new WhenShown(() =>
        {
            (handle.rotationX, handle.rotationY) = (level.Camera.Self.Angles.Y, 0);
            free.Angles = Up * handle.rotationX;
        }));

        level.Scenery.Place(Hoarding, WallAt);
        // From far enough back, and a little below its middle, the board stands clear of the hero's buttons round it.
        SceneObject board = View("Chalkboard", WallAt + V(0, 6.1f, -10), WallAt + Up * 6.1f,
            "Draw on the board with the mouse, and never cross your line.");
        board.Add<DrawLinee>();
        board.Add<DrawLine>();

        SceneObject own = scene.Create("Hero's own view");
        NextCamera views = level.Shell.Self.Add(new NextCamera { Cameras = [own, drone, free, board] });
        // In the other views a drag must not turn the hero.
        LookPad pad = level.Buttons.FindBelow<LookPad>()!;
        level.Shell.Self.Add(new EachFrame(() => pad.Self.SetActive(own.IsActive)));
        // Captioned, because the same sign on a school or shop button offers a video.
        level.Shell.Hud.RoundButton("View", Icons.Video, At.TopRight(20, 96, 56, 56), views.Next, Tone.Dark, "View", Key.V);
    }
}
