/*
 * Runs what the player sees between the level's start and its information box. LevelWiring calls
 * its SetUp action once at the start: this is BeginIntro, unless Tutorial has put its pages in
 * front. The button on the last page then calls BeginIntro itself. BeginIntro looks up the shots
 * only when it runs, so Intro and Tutorial can be called in either order, as long as both come
 * before that start.
 */
using Vandrel.Rules.Framework;

namespace Vandrel.Content.Games.Levels;

public sealed partial class LevelShell
{
    /// <summary>
    /// ShotDepth is higher than the PortraitDepth of the heroes' cameras.
    /// </summary>
    private const float ShotDepth = 10, LongestShot = 6, ShotMiddle = 1.7f;

    /// <summary>A shot glides by this share of the way to its target in a second.</summary>
    private const float Glide = .035f;

    private LevelCutScenes CutScenes => Self.Get<LevelCutScenes>();

    /// <summary>The views that show the place before the information box; four make the usual thirteen seconds.</summary>
    public LevelShell Intro(params Shot[] shots)
    {
        CutScenes.CutSceneCamera = [.. shots.Select(FlyBy)];
        return this;
    }

    /// <summary>Pages to be read before the intro. Reading the first one stores "Tutorial" = 0.</summary>
    public LevelShell Tutorial(params Page[] pages)
    {
        Image panel = Screens.Image("Tutorial", null, At.Fill());
        Tutorials tutorials = Self.Add(new Tutorials { tutorialPanel = panel });
        foreach (var (i, page) in pages.Index()) TutorialPage(tutorials, page, i + 1, pages.Length);
        // Replaces BeginIntro as the first step. Skip answers to Enter just as the page buttons
        // do, so its frame is hidden while pages are read. This first tutorialOk comes before any
        // button is pressed; each page's button makes one more call, so three pages make four.
        wiring.SetUp = () =>
        {
            CutScenes.StopSequences();
            CutScenes.SkipButton!.Hide();
            tutorials.tutorialOk();
        };
        return this;
    }

    private void BeginIntro()
    {
        CutScenes.StopSequences();
        // With no shots the level takes the same way out as a press of Skip.
        if (CutScenes.CutSceneCamera is [var first, ..])
        {
            CutScenes.Level1();
            // Otherwise the play camera shows for a second, and is cut away from without a fade.
            first.Show();
        }
        else CutScenes.SkipCutScene();
    }

    /// <summary>
    /// Speed and offset grow with the distance, so near and far views drift alike. With the eye 20
    /// from its target, the speed is .7 and the start lies 1.19 to the left, which is about 3.4
    /// degrees as seen from the target at any distance.
    /// </summary>
    private SceneObject FlyBy(Shot shot, int index)
    {
        SceneObject rig = scene.Camera($"Intro camera {index}", shot.Eye, shot.Target, shot.FieldOfView, ShotDepth).Self.Hidden();
        float speed = Vector3.Distance(shot.Eye, shot.Target) * Glide;
        // Created in the scene and not under the rig, so it stays put when the rig moves.
        SceneObject start = scene.Create($"Intro start {index}", shot.Eye - rig.Right * speed * ShotMiddle, rig.Angles);
        CutsceneManager flyBy = rig.Add(new CutsceneManager { scene = [new(start)], speed = speed });
        // The rig is hidden until its turn, and showing it is what sets the flight going.
        rig.Add(new WhenShown(() => flyBy.StartCutscene(0, LongestShot)));
        return rig;
    }

    private void BuildIntroFrame()
    {
        // The whole frame is registered as the skip button, so hiding that takes both bars away
        // too.
        SceneObject frame = CutScenes.SkipButton = Screens.Group("Intro");
        At across = At.Top(0, 0, 0, 56) with { Stretch = V(1, 0) };
        frame.Image("Upper bar", Picture.Blank, across, Palette.Night);
        SceneObject bar = frame.Image("Lower bar", Picture.Blank, across with { Anchor = V(.5f, 0), Size = V(0, 96) }, Palette.Night).Self;
        bar.Image("Badge", new Plate(briefing.Tone, 14, Shadow: 0), At.Left(32, 0, 58, 58))
            .Self.Image("Sign", briefing.Sign, At.Fill(13, 13), briefing.Tone.Ink);
        bar.Label(briefing.Heading, At.TopLeft(106, 20, 700, 18), HeadingStyle with { Align = Align.Left });
        bar.Label(briefing.Title, At.TopLeft(106, 38, 800, 40), Styles.Title with { Size = 30, Align = Align.Left });
        bar.Button("Skip", At.Right(32, 0, 160, 52), CutScenes.SkipCutScene, Tone.Quiet, Icons.Skip, Key.Enter);
    }

    private void TutorialPage(Tutorials tutorials, Page page, int number, int count)
    {
        void Turn()
        {
            // This has to come before RestoreLevelNumber, because the tutorial sets the quest up
            // again and that overwrites the level's number.
            tutorials.tutorialOk();
            if (number < count) return;
            wiring.RestoreLevelNumber();
            BeginIntro();
        }

        var (whole, box) = tutorials.tutorialPanel.Self.Card(page.Title, page.Title, Icons.Info, briefing.Tone, 680, 400);
        var (inset, tint) = page.Picture is Icon ? (40, Palette.Gold) : (8, Tint.White);
        box.Image("Frame", Plate.Well with { Radius = 18 }, At.TopLeft(40, Cards.Top + 6, 170, 170))
            .Self.Image("Picture", page.Picture, At.Fill(inset, inset), tint);
        Text words = box.Label("", At.TopRight(40, Cards.Top + 14, 404, 158), Styles.Body with { Size = 21, Align = Align.TopLeft });
        AnimatedDialog typist = box.Add(new AnimatedDialog { TextField = words });
        whole.Self.Add(new WhenShown(() => typist.AnimateText(page.Words)));
        // One dot for each page, with this page's in gold. Numbers start at 1, so the dots stand
        // at 46, 70, 94 and so on.
        for (int i = 1; i <= count; i++)
            box.Image("Dot", new Plate(i == number ? Tone.Gold : Tone.Quiet, Shadow: 0), At.BottomLeft(22 + i * 24, 52, 14, 14));
        var (label, icon) = number < count ? ("Next", Icons.Right) : ("Close", Icons.Tick);
        box.Button(label, At.BottomRight(40, 30, 200, 58), Turn, Tone.Gold, icon, Key.Enter);
    }
}
