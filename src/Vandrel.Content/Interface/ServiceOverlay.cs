namespace Vandrel.Content.Interface;

/// <summary>Over every scene: the notices of the services and the store, and the placard that stands in for a video.</summary>
public sealed class ServiceOverlay : Behaviour
{
    private const int Order = 1000;

    public required Text Notice { get; init; }
    public required SceneObject Placard { get; init; }
    public required Image Countdown { get; init; }

    public static void Furnish(Scene scene)
    {
        scene.App.Gui.DefaultSkin = Theme.Skin;
        SceneObject canvas = scene.Canvas("Services", Order);
        var (placard, box) = canvas.Dialog("Placard", "A word from Vandrel", 620, 380);
        placard.Get<Image>().Colour = Palette.Night.Faded(.9f);
        box.Image("Sign", Icons.Video, At.Top(0, 88, 84, 84), Palette.Gold);
        box.Label("Four games in one: keep wicket, be a hero, go to school and set out on an adventure. Watch to the end for your reward.",
            At.Top(0, 176, 520, 78), Styles.Body);
        box.Button("Skip video", At.Bottom(0, 26, 200, 46), scene.App.Services.Placard.Skip, Tone.Quiet, Icons.Skip);

        // Narrow enough to pass between the player's panel at the top left and the cards at the top right.
        SceneObject notice = canvas.Image("Notice", new Plate(Tone.Light, 16), At.Top(0, 96, 600, 60)).Self.Hidden();
        notice.Add<PopIn>();
        canvas.Add(new ServiceOverlay
        {
            Notice = notice.Label("", At.Fill(20, 4), Styles.Body with { Colour = Palette.Navy, Size = 17 }),
            Placard = placard.Hidden(),
            Countdown = box.Bar("Countdown", At.Bottom(0, 92, 520, 18), Tone.Gold),
        });
    }

    protected override void OnLateFrame()
    {
        ServiceDesk services = App.Services;
        Notice.Value = services.Notice ?? "";
        Notice.Self.Parent!.SetActive(services.Notice is not null);
        Placard.SetActive(services.Placard.IsShowing);
        Countdown.Fill = 1 - services.Placard.SecondsLeft / Platform.Services.Placard.Seconds;
    }
}
