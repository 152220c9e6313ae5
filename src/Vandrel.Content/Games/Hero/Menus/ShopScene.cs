/*
 * Builds the shop around one gameplay component, whose p is the index of the hero on show. Build
 * makes the showroom first, because the component is given its heroes, camera and views. Front and
 * Dialogs then store the widgets they make in more of its fields and wire the buttons to its
 * methods. The card's name, words and arrows work the other way round, by reading p on each frame.
 * Purse also serves the career map.
 */
using Vandrel.Content.Games.Kit;
using Vandrel.Content.Games.Levels;
using Vandrel.Rules.Framework;

namespace Vandrel.Content.Games.Hero;

/// <summary>The three heroes, to choose from and to buy.</summary>
internal static class ShopScene
{
    /// <summary>
    /// Indexed by shop.p beside HeroLevel.Cast, so both must list the heroes in the same order. The
    /// length here also decides where Next stops.
    /// </summary>
    private static readonly (string Powers, string Line)[] Blurbs =
    [
        ("SWORDS AND GUN", "Quick with a blade, and never without a pistol."),
        ("BOW AND FLIGHT", "Strikes from afar, and from the sky."),
        ("FLAME AND FISTS", "Burns what he cannot break."),
    ];

    public static void Build(Scene scene)
    {
        Showroom stage = Showroom.Build(scene);
        SceneObject holder = scene.Create("Shop");
        holder.Add<AudioSource>();
        gameplay shop = holder.Add(new gameplay
        {
            bikes = stage.Heroes,
            cam = stage.Camera,
            pos1 = stage.Views[0],
            pos2 = stage.Views[1],
            pos3 = stage.Views[2],
            sound_touch = InterfaceSounds.Click,
        });
        Front(scene.Canvas("MainCanvas"), shop);
        Dialogs(scene, shop);
        scene.Loop(Music.Hero, .5f);
    }

    /// <summary>The points there are to spend, at the top right.</summary>
    public static Text Purse(this SceneObject canvas)
    {
        SceneObject pill = canvas.Image("Points", HudPictures.Card, At.TopRight(20, 16, 176, 64)).Self;
        pill.Image("Sign", Icons.Star, At.Left(16, 0, 32, 32), Palette.Gold);
        pill.Label("POINTS", At.TopLeft(60, 9, 100, 16), Styles.Legend with { Align = Align.Left });
        // The value starts empty and the caller fills it: the map writes it once, while the shop
        // hands the text to gameplay as its score.
        return pill.Label("", At.BottomLeft(60, 6, 106, 34), Styles.Heading with { Size = 27, Colour = Palette.Gold, Align = Align.Left });
    }

    private static void Front(SceneObject canvas, gameplay shop)
    {
        (shop.maincanvas, shop.score) = (canvas.Get<Canvas>(), canvas.Purse());
        canvas.Echo("Back", Icons.Left, At.TopLeft(20, 20, 56, 56), () => canvas.Scene.Load("MainMenu"), Tone.Dark, Key.Escape);
        canvas.Image("Heading", HudPictures.Card, At.TopLeft(96, 16, 270, 64)).Self.Label("Choose your hero", At.Fill(), Styles.Heading);
        Button back = canvas.RoundButton("Previous", Icons.Left, At.Centre(-470, -10, 76, 76), shop.backteam, Tone.Blue, null, Key.A,
            Key.Left);
        Button next = canvas.RoundButton("Next", Icons.Right, At.Centre(80, -10, 76, 76), shop.nextteam, Tone.Blue, null, Key.D, Key.Right);
        shop.Lock = canvas.Image("Lock", new Plate(Tone.Dark, Opacity: .9f), At.Centre(-195, -268, 170, 52)).Self;
        shop.Lock.Image("Sign", Icons.Lock, At.Left(22, 0, 26, 26), Palette.Gold);
        shop.Lock.Label("LOCKED", At.Right(14, 0, 110, 30), Styles.Heading with { Size = 20 });

        SceneObject card = canvas.Panel("Hero", At.Right(40, -32, 400, 540));
        Text name = card.Label("", At.Top(0, 22, 340, 54), Styles.Title with { Size = 44, Align = Align.Left });
        Text powers = card.Label("", At.Top(0, 78, 340, 20),
            Styles.Legend with { Size = 14, Colour = Palette.Gold, Align = Align.Left, Spacing = 2 });
        Text line = card.Label("", At.Top(0, 104, 340, 26), Styles.Note with { Align = Align.Left });
        // Polling p keeps the name, words and arrows right whoever changes it. With three heroes,
        // p = 0 turns off Previous and p = 2 turns off Next; a p outside 0 to 2 would throw.
        card.Add(new EachFrame(() =>
        {
            (name.Value, (powers.Value, line.Value)) = (HeroLevel.Cast[shop.p].Name, Blurbs[shop.p]);
            (back.Silent().Interactable, next.Silent().Interactable) = (shop.p > 0, shop.p < Blurbs.Length - 1);
        }));
        // Makes one row of the card, 42 below the last: row 0 lies at 150 and row 3 at 276. The
        // bar is returned so that gameplay can hold it.
        Image Stat(string legend, int row, Icon sign, Tone tone)
        {
            card.Image("Sign", sign, At.TopLeft(30, 150 + row * 42, 24, 24), tone.Top);
            card.Label(legend, At.TopLeft(64, 150 + row * 42, 90, 24), Styles.Body with { Size = 17, Align = Align.Left });
            return card.Bar(legend, At.TopRight(30, 151 + row * 42, 222, 22), tone);
        }
        (shop.HealthFiller, shop.SpeedFiller) = (Stat("Health", 0, Cards.Heart, Tone.Red), Stat("Speed", 1, HeroIcons.Sprint, Tone.Green));
        (shop.AttackFiller, shop.DefenceFiller) =
            (Stat("Attack", 2, HeroIcons.Sword, Tone.Gold), Stat("Defence", 3, MissionIcons.Shield, Tone.Blue));

        // The owned sign and the price share the first place, Play and Buy the second. Play and
        // Buy share the Enter key as well, so only one of each pair should show at a time.
        At tag = At.Bottom(0, 116, 340, 98), main = At.Bottom(0, 28, 340, 70);
        SceneObject owned = card.Image("Owned", Plate.Well with { Radius = 16 }, tag).Self;
        owned.Image("Sign", Icons.Tick, At.Left(62, 0, 30, 30), Palette.Good);
        owned.Label("In your team", At.Left(108, 0, 200, 34), Styles.Heading with { Align = Align.Left });
        shop.prices = card.Image("Price", Plate.Well with { Radius = 16 }, tag).Self;
        shop.prices.Image("Sign", Icons.Star, At.Top(-68, 18, 32, 32), Palette.Gold);
        shop.carprice = shop.prices.Label("", At.Top(22, 10, 130, 48), Styles.Title with { Colour = Palette.Gold });
        shop.PlayerLevel = shop.prices.Label("", At.Bottom(0, 10, 330, 24), Styles.Note);
        // Ownership is not looked up here: the sign shows just when the price is hidden, so hiding
        // the price is enough to swap the two.
        card.Add(new EachFrame(() => owned.SetActive(!shop.prices.ActiveSelf)));
        shop.play = card.Button("Play", main, shop.playlevel, Tone.Gold, Icons.Play, Key.Enter).Silent();
        shop.buy = card.Button("Buy", main, shop.bikeselect, Tone.Green, Icons.Star, Key.Enter).Silent();
    }

    private static void Dialogs(Scene scene, gameplay shop)
    {
        // Gives each dialog a canvas of its own. The box is returned for its buttons, and its Root
        // leads back to the canvas that gameplay is handed at the end.
        SceneObject Box(string name, string title, Icon sign, Tone tone, string words)
        {
            var (whole, box) = scene.Canvas(name, 1).Card(name, title, sign, tone, 560, 290);
            whole.Show();
            box.Remark(words, 60);
            return box;
        }
        // Together these make a row from -240 to 240: 202 wide on the left, 262 on the right, and
        // 16 between.
        At left = At.Bottom(-139, 34, 202, 62), right = At.Bottom(109, 34, 262, 62);

        SceneObject ask = Box("buycar", "Recruit this hero?", Icons.Star, Tone.Gold,
            "The price is taken from your points, and the hero is yours for good.");
        ask.Button("No", left, shop.DNTBUYCAR, Tone.Quiet).Silent();
        // The sound is added with += so that BUYCAR stays and runs before it; a plain assignment
        // would drop the purchase.
        ask.Button("Yes", right, shop.BUYCAR, Tone.Gold, Icons.Tick, Key.Enter).Clicked += () => scene.App.Audio.Play(Stings.Unlock);

        SceneObject poor = Box("notEnoughscr", "Not enough points", Icons.Lock, Tone.Red,
            "Every mission pays. Or watch a short video to its end, and the hero joins you.");
        poor.Button("OK", left, shop.OK, Tone.Quiet, keys: Key.Enter).Silent();
        poor.Button("Watch video", right, () => WatchVideo(shop), Tone.Green, Icons.Video).Silent();

        SceneObject none = Box("notavail", "No video just now", Icons.Video, Tone.Blue, "There is no video to be had. Try again later.");
        none.Button("OK", At.Bottom(0, 34, 202, 62), shop.OKfalsi, Tone.Gold, keys: Key.Enter);
        (shop.buycar, shop.notEnoughscr, shop.notavail) = (ask.Root.Get<Canvas>(), poor.Root.Get<Canvas>(), none.Root.Get<Canvas>());
    }

    /// <summary>
    /// Tells gameplay first, then initialises the network before asking whether a video is ready.
    /// If none is, the notice takes the place of the not-enough-points dialog, and neither outcome
    /// method is called.
    /// </summary>
    private static void WatchVideo(gameplay shop)
    {
        IAdNetwork service = shop.App.Services.Ads.Service;
        shop.watchVideo();
        service.Initialise(shop.App.Settings.AdGameId);
        if (!service.IsReady(Advertising.RewardedVideo))
        {
            (shop.notEnoughscr!.Enabled, shop.notavail!.Enabled) = (false, true);
            return;
        }
        service.Show(Advertising.RewardedVideo, result =>
        {
            // Only Finished counts as watched; every other result, whatever its cause, goes to
            // ifVideoNotWatched.
            if (result == AdResult.Finished) shop.ifVideoWatched();
            else shop.ifVideoNotWatched();
        });
    }
}
