/*
 * Builds the menu in layers: the stadium with three posed players behind, then the front page, the
 * panels, the loading screen and the exit question on canvases of rising order. One holder object
 * carries the menu logic, the entrance animation and the loading, so these keep running while
 * canvases are hidden. The menu component is made first because every button calls into it, and
 * its panel fields are filled as the panels are built.
 */
using Vandrel.Rules.Cricket;
using Vandrel.Rules.Framework;

namespace Vandrel.Content.Games.Cricket;

/// <summary>The cricket menu, in front of the stadium.</summary>
internal static class MenuScene
{
    public static void Build(Scene scene)
    {
        Backdrop(scene);
        scene.Create("Ads").Add<AdTrigger>();
        // The front page starts hidden, and is handed to the loading component below along with
        // the loading screen.
        SceneObject holder = scene.Create("Menu"), front = scene.Canvas("MainCanvas").Hidden(), panels = scene.Canvas("Panels", 1);
        holder.Add<AudioSource>();
        holder.Add<UnlockCountries>();
        mainmenu menu = holder.Add(new mainmenu { sound_touch = InterfaceSounds.Click });
        FrontPage(front, menu);
        menu.ModeSelectionPanel = MenuPanels.Modes(panels, menu, front);
        menu.CountryPanel = MenuPanels.Countries(panels, menu);
        menu.DifficultyPanel = MenuPanels.Difficulties(panels, menu);
        // Order 3 puts the question above the loading screen at 2 and the panels at 1.
        menu.ExitCanvas = MenuPanels.Exit(scene.Canvas("ExitCanvas", 3), menu);

        var (loading, bar) = scene.Canvas("Loading", 2)
            .LoadingScreen(StartScenes.Subtitle, "Catch what the batsman leaves. Every ball you miss costs a chance.");
        SceneObject modes = menu.ModeSelectionPanel;
        // Added after the panels, because it takes the finished mode panel and front page.
        holder.Add(new LoadingOnMainMenu { loadobj = loading, loadingBarFiller = bar, MainCanvas = front, ModeSelectionPanel = modes });
    }

    private static void Backdrop(Scene scene)
    {
        Ground.Build(scene);
        Ground.Wicket(scene, end: -1);
        Ground.Wicket(scene, end: 1);
        // These indexes need at least four teams in Team.All, and changing the order of that list
        // changes the shirts seen here.
        Team fielding = Team.All[1], batting = Team.All[3];
        scene.Place(Cricketers.Keeper(fielding), V(.68f, 0, -11.2f), 0, KeeperClips.Crouch).Helmet(fielding);
        scene.Place(Cricketers.Batsman(batting), V(-.5f, 0, -8.9f), 90, BatsmanClips.Guard).Helmet(batting);
        scene.Place(Cricketers.Fielder(fielding), V(-4.7f, 0, -21), 30, FieldClips.Ready);
        scene.MainCamera(V(.8f, .95f, -4.1f), V(.42f, 1.3f, -10.5f), 33).Self.Add(new Sway { Pivot = V(0, 1, -10), Degrees = 3 });
        scene.Loop(Music.Cricket, .6f);
    }

    private static void FrontPage(SceneObject front, mainmenu menu)
    {
        SceneObject card = front.Panel("Front", At.Left(40, 0, 380, 520));
        card.Add<PopIn>();
        card.Wordmark(StartScenes.Subtitle, At.Top(0, 34, 340, 84));
        card.Label("Dive, catch and run them out.", At.Top(0, 128, 340, 30), Styles.Body with { Colour = Palette.Muted });

        // Columns are 110 apart and rows 108, so column 1 of row 1 lies at 110, 398. The options
        // button below is placed by hand at -110, 398, the free place at column -1 of the same
        // row.
        SceneObject Small(string label, Icon icon, int column, int row, Action clicked) =>
            card.RoundButton(label, icon, At.Top(column * 110, 290 + row * 108, 56, 56), clicked, Tone.Quiet, label).Silent().Self;
        // The entrance runs on the menu's own object: the canvas is still hidden behind the loading screen while it waits.
        ButtonAnimationMainMenu entrance = menu.Self.Add(new ButtonAnimationMainMenu
        {
            Playbutton = card.Button("Play", At.Top(0, 184, 300, 76), menu.PlayLevel, Tone.Gold, Icons.Play, Key.Enter).Silent().Self,
            RateUsButton = Small("Rate us", Icons.Star, -1, 0, menu.Rateus),
            Morebutton = Small("More apps", Icons.More, 0, 0, menu.more),
            ShareButton = Small("Share", Icons.Share, 1, 0, menu.Self.Add<sharetext>().shareText),
            Exitbutton = Small("Exit", Icons.Power, 1, 1, menu.Exitscreen),
        });
        // Runs after the entrance exists, as it fills in the entrance's reset and social buttons.
        // The options button gets null for its action here because Extras assigns it.
        MenuPanels.Extras(front, menu, entrance,
            card.RoundButton("Options", Icons.Gear, At.Top(-110, 398, 56, 56), null, Tone.Quiet, "Options"));
        front.OtherGames();
    }
}
