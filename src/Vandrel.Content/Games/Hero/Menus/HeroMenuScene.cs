/*
 * Puts the hero menu together behind an intro. Build makes the backdrop, the canvases and a Modes
 * component first, because PlayVideo is handed the front page, the camera and the exit screen
 * along with the trailer and the logo. The front page's buttons call into Modes, which also holds
 * the lock picture and the notice for a locked free mode. Trailer and logo share Skip, and both
 * reach the one PlayVideo through it.
 */
using Vandrel.Content.Games.Levels;
using Vandrel.Rules.Framework;

namespace Vandrel.Content.Games.Hero;

/// <summary>The hero game's menu, after its intro and its logo.</summary>
internal static class HeroMenuScene
{
    private const string Subtitle = "RISE OF THE HEROES";

    public static void Build(Scene scene)
    {
        scene.App.Clock.Scale = 1;
        scene.Loop(Music.Hero, .6f);
        SceneObject camera = HeroMenuBackdrop.Build(scene), front = scene.Canvas("MainCanvas"), exit = Exit(scene.Canvas("Exitscreen", 2));
        Modes modes = scene.Create("Modes").Add<Modes>();
        modes.CnvFreeMode = LockedNotice(scene.Canvas("CnvFreeMode", 1), modes);
        FrontPage(front, modes, exit);

        SceneObject intro = scene.Create("Intro");
        // Looks PlayVideo up only when called, since the trailer and the logo receive this method
        // while that component is still being made.
        void Skip() => intro.Get<PlayVideo>().Skip();
        intro.Add(new PlayVideo
        {
            Video = Trailer.Build(scene, Skip),
            LoadingCanvas = Logo(scene.Canvas("LoadingCanvas"), front, Skip),
            mainCanvas = front,
            MainCam = camera,
            Exitscreen = exit,
        });
    }

    private static SceneObject Logo(SceneObject canvas, SceneObject front, Action skip)
    {
        SceneObject screen = canvas.SplashScreen("Logo", Subtitle);
        screen.Below("Wordmark")!.Add<PopIn>().Self.Get<Area>().Position = V(0, -130);
        SceneObject badge = screen.Image("Badge", new Plate(Tone.Red) { Border = (8, 0xeef2f9) }, At.Centre(0, 110, 240, 240)).Self;
        badge.Image("Outline", MissionIcons.Bolt, At.Fill(40, 40), Palette.Night.Faded(.35f));
        // The gold bolt starts empty over a faint one of the same shape and size, so filling it
        // upwards seems to light the badge.
        Image filler = badge.Image("Filler", MissionIcons.Bolt, At.Fill(40, 40), Palette.Gold);
        (filler.Fill, filler.FillsUpwards) = (0, true);
        screen.Button("Skip", At.BottomRight(32, 26, 160, 52), skip, Tone.Quiet, Icons.Skip, Key.Enter);
        return canvas.Add(new LogoPresetation { execution = true, logoFiller = filler.Self, mainCanvas = front }).Self;
    }

    private static void FrontPage(SceneObject front, Modes modes, SceneObject exit)
    {
        Scene scene = front.Scene;
        SceneObject card = front.Panel("Front", At.Left(40, 0, 380, 520));
        card.Add<PopIn>();
        card.Wordmark(Subtitle, At.Top(0, 34, 340, 84));
        card.Label("Sixteen missions. Three heroes. One city.", At.Top(0, 128, 350, 30),
            Styles.Body with { Size = 17, Colour = Palette.Muted });
        card.Button("Career", At.Top(0, 180, 300, 76), modes.playCareerMode, Tone.Gold, Icons.Play, Key.Enter);

        Button free = card.Button("Free Mode", At.Top(0, 274, 300, 62), null, Tone.Blue, MissionIcons.Globe);
        modes.lockImage = free.Self.Image("Lock", new Plate(Tone.Dark, Opacity: .62f, Shadow: 0), At.Fill());
        modes.lockImage.Self.Image("Badge", new Plate(Tone.Gold), At.Right(-10, 14, 42, 42))
            .Self.Image("Sign", Icons.Lock, At.Fill(10, 10), Palette.Navy);
        // Looks at the lock on each click, so the button follows any later change to it: a visible
        // lock opens the notice, a hidden one starts free mode. The action is set only here
        // because the lock is a child of the button, which must exist first.
        free.Clicked = () => (modes.lockImage.Self.ActiveSelf ? modes.showCnvFreeMode : (Action)modes.playFreeMode)();

        card.Button("Camp Quests", At.Top(0, 352, 300, 62), () => scene.Load("Title"), Tone.Green, HeroIcons.Bag);
        card.Button("Exit", At.Bottom(0, 30, 170, 50), exit.Show, Tone.Quiet, Icons.Power);
        front.OtherGames();
    }

    private static Canvas LockedNotice(SceneObject canvas, Modes modes)
    {
        var (whole, box) = canvas.Card("Locked", "Free Mode is locked", Icons.Lock, Tone.Blue, 580, 300);
        box.Remark($"Pass mission {Modes.LastLockedQuest} of the career, and the whole city is yours, with every power and form.", 66);
        // Positions and widths go together: this button spans -240 to -38 and the next one -22 to
        // 240, which leaves 16 between them.
        box.Button("Close", At.Bottom(-139, 36, 202, 62), modes.hideCnvFreeMode, Tone.Quiet);
        box.Button("To the career", At.Bottom(109, 36, 262, 62), modes.playCareerMode, Tone.Gold, Icons.Play, Key.Enter);
        // The card is shown inside a canvas that is then hidden, so switching the canvas alone
        // opens and closes the notice.
        whole.Show();
        return canvas.Hidden().Get<Canvas>();
    }

    private static SceneObject Exit(SceneObject canvas)
    {
        SceneObject box = canvas.Dialog("Exit", "Leave Vandrel?", 480, 210).Box;
        box.Button("Yes", At.Bottom(-106, 36, 190, 58), canvas.Scene.App.Quit, Tone.Red, Icons.Power);
        box.Button("No", At.Bottom(106, 36, 190, 58), canvas.Hide, Tone.Blue, keys: Key.Enter);
        return canvas;
    }
}
