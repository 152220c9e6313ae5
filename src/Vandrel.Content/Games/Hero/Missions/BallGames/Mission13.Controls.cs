/*
 * Makes the on-screen controls of the football mission in two sets, one for aiming and one for
 * riding, and the sight that marks the aim. The aiming buttons call FootBallHitPoint directly,
 * while the riding buttons only carry a name that StuntBike defines.
 */
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

internal static partial class Mission13
{
    /// <summary>
    /// Taking the least of the distances joins the shapes: a ring, a dot, and one tick repeated
    /// four times around.
    /// </summary>
    private static readonly Icon Crosshair = new("crosshair", p =>
        Min(Shapes.Ring(p, 0, 0, .62f, .16f), Min(Shapes.Disc(p, 0, 0, .13f), Shapes.Stroke(Shapes.Around(p, 4), .16f, 0, -.42f, 0, -.9f))));

    /// <summary>
    /// Cells are 84 apart and 76 wide, which leaves a gap of 8. Column 1, row 1 lands at (114,
    /// 114).
    /// </summary>
    private static At PadPlace(int column, int row) => At.BottomLeft(30 + column * 84, 30 + row * 84, 76, 76);

    private static SceneObject[] AimingControls(SceneObject hud, FootBallHitPoint shot)
    {
        // Press and release are separate calls, so the aim keeps moving for as long as a button is
        // held.
        SceneObject Aim(string way, Icon icon, At at, Action pressed, Action released, params Key[] keys) =>
            hud.RoundButton($"Aim {way}", icon, at, new Button { Pressed = pressed, Released = released, Keys = keys }, Tone.Blue).Self;
        return
        [
            Aim("left", Icons.Left, PadPlace(0, 0), shot.LeftEnable, shot.LeftDisable, Key.A, Key.Left),
            Aim("down", Icons.Down, PadPlace(1, 0), shot.DownEnable, shot.DownDisable, Key.S, Key.Down),
            Aim("right", Icons.Right, PadPlace(2, 0), shot.RightEnable, shot.RightDisable, Key.D, Key.Right),
            Aim("up", Icons.Up, PadPlace(1, 1), shot.UpEnable, shot.UpDisable, Key.W, Key.Up),
            hud.RoundButton("Shoot", MissionIcons.Football, BallGameHud.MainButton, shot.Shoot, Tone.Gold, "Shoot", Key.Space).Self,
        ];
    }

    private static Canvas DrivingControls(Scene scene)
    {
        // Hidden at first, as A, D, W and the arrow keys also belong to the aiming buttons.
        SceneObject canvas = scene.Canvas("Driving controls").Hidden();
        void Held(string name, Icon icon, At at, Tone tone, params Key[] keys) =>
            canvas.RoundButton(name, icon, at, new TouchButton { ButtonName = name, Keys = keys }, tone, name).Silent();
        Held(StuntBike.SteerLeft, Icons.Left, At.BottomLeft(40, 62, 92, 92), Tone.Blue, Key.A, Key.Left);
        Held(StuntBike.SteerRight, Icons.Right, At.BottomLeft(150, 62, 92, 92), Tone.Blue, Key.D, Key.Right);
        Held(StuntBike.Throttle, Icons.Up, BallGameHud.MainButton, Tone.Green, Key.W, Key.Up);
        return canvas.Get<Canvas>();
    }

    private static Area Sight(SceneObject canvas)
    {
        SceneObject sight = canvas.Image("Sight", new Plate(Tone.Dark, Opacity: .45f, Shadow: 0), At.BottomLeft(0, 0, 56, 56)).Self;
        sight.Image("Crosshair", Crosshair, At.Fill(-4, -4), Palette.Gold);
        return sight.Get<Area>();
    }
}
