/*
 * Builds what a won level shows. The wiring's Won action opens the cheer banner and releases the
 * stars; later one of two success cards appears, closes the banner, fills in the points and calls
 * passed. Next then follows goOn, or goes home if the level belongs to no series. As passed, goOn
 * and the pay are set after the constructor has built these cards, they are read only when a card
 * is shown or a button pressed.
 */
using Vandrel.Rules.Framework;

namespace Vandrel.Content.Games.Levels;

public sealed partial class LevelShell
{
    private const int RisingStars = 36;

    private static readonly Plate Ribbon = new(Tone.Gold, 22) { Border = (4, 0xfff6dc) };

    private void BuildSuccess()
    {
        PanelAnimation cheer = Banner("Cheer", 360);
        SceneObject stars = Stars();
        wiring.Won += () =>
        {
            scene.App.Audio.Play(Stings.QuestDone, .6f);
            cheer.Self.FindBelow<Text>()!.Value = "Well done!";
            cheer.Play("Cheer_Open");
            stars.Show();
        };
        Manager.gameOverPanel = Banner("gameOverPanel", 680).Self.Get<Image>();

        Manager.successBox = SuccessCard("successBox", 390, cheer).Whole;
        (Manager.rateBox, SceneObject rate) = SuccessCard("rateBox", 462, cheer);
        // Home and Next reach up to 32 + 62 = 94, so a row at 114 clears them by 20. The rate card
        // is 72 taller than the other to hold it.
        rate.Label("Enjoying Vandrel?", At.Bottom(-109, 114, 202, 48), Styles.Body with { Colour = Palette.Muted });
        rate.Button("Rate us", At.Bottom(109, 114, 202, 48), Rate, Tone.Blue, Icons.Star);
    }

    /// <summary>
    /// The label starts empty, and whoever plays the banner writes into it as the first text below
    /// the ribbon.
    /// </summary>
    private PanelAnimation Banner(string name, float width)
    {
        SceneObject ribbon = Screens.Image(name, Ribbon, At.Top(0, 110, width, 84)).Self;
        ribbon.Label("", At.Fill(24, 8), Styles.Title with { Size = 42, Colour = Palette.Navy });
        return ribbon.Add<PanelAnimation>();
    }

    /// <summary>They wait below the screen's edge, and rise once they are shown.</summary>
    private SceneObject Stars()
    {
        SceneObject sky = Screens.Group("Stars").Hidden();
        Chance chance = scene.App.Decoration;
        for (int i = 0; i < RisingStars; i++)
        {
            float size = chance.Pick(20, 30, 44);
            At below = At.Bottom(chance.Range(-620f, 620), chance.Range(-220f, -30), size, size);
            // Gold is listed twice to come up twice as often as either other tint.
            Tint colour = chance.Pick(Palette.Gold, Palette.Gold, Palette.White, Palette.Good);
            SceneObject star = sky.Image("Star", Icons.Star, below, colour).Self;
            star.LocalAngles = Forward * chance.Range(-12f, 12);
            star.Add<ImageUpffect>();
        }
        return sky;
    }

    private (Image Whole, SceneObject Box) SuccessCard(string name, float height, PanelAnimation cheer)
    {
        var (whole, box) = Screens.Card(name, "Success!", Icons.Star, Tone.Gold, 500, height);
        foreach (int side in (int[])[-1, 1])
        {
            SceneObject medal = box.Image("Side medal", new Plate(Tone.Gold) { Border = (4, 0xeef2f9) },
                At.Top(side * 92, -30, 64, 64)).Self;
            medal.Image("Sign", Icons.Star, At.Fill(16, 16), Palette.Navy);
        }
        box.Remark(briefing.Title + ": passed", 36);
        Text points = box.Figure("POINTS", "", At.Top(0, 158, 420, 104), Palette.Gold);
        box.Button("Home", At.Bottom(-129, 32, 162, 62), () => Leave(Manager.HomeSuccess), Tone.Quiet, Icons.Home);
        box.Button("Next", At.Bottom(89, 32, 242, 62), Next, Tone.Gold, Icons.Right, Key.Enter);
        // Runs at each showing of either card. Rate shows the success card after the rate card, so
        // passed can be called twice for one win and must bear repeating; the mission's
        // updateLevel just gets the same number again. A mission with a pay of 500 shows +500, and
        // a level without pay shows QuestPoints.
        whole.Self.Add(new WhenShown(() =>
        {
            cheer.Play("Cheer_Close");
            points.Value = $"+{(Manager.VehicleScore > 0 ? Manager.VehicleScore : QuestManager.QuestPoints)}";
            passed?.Invoke();
        }));
        return (whole, box);
    }

    private void Next()
    {
        Manager.hideSuccessStartNext();
        (goOn ?? Home)();
    }

    // The link closes the rate box and lets time run, which alone would leave the player with no way on.
    private void Rate()
    {
        Manager.RateUs();
        Manager.successBox!.Show();
        // Has to follow RateUs, which sets time running again.
        scene.App.Clock.Scale = QuestManager.NearlyStill;
    }
}
