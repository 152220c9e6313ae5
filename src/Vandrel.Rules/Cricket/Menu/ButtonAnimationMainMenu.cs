/*
 * Hides the whole set of menu buttons when the scene starts, then brings in the five main ones
 * together after a delay. OnStart does the hiding, puts the clock and the audio volume at their
 * normal 1, and schedules PlayShow. The social buttons stay hidden until ResetShow is called,
 * which shows them and takes the reset button away.
 */
namespace Vandrel.Rules.Cricket;

/// <summary>Brings in the menu's buttons a moment after it opens.</summary>
public sealed class ButtonAnimationMainMenu : Behaviour
{
    private const float EntranceDelay = 2;

    public required SceneObject Playbutton { get; set; }
    public required SceneObject RateUsButton { get; set; }
    public required SceneObject Exitbutton { get; set; }
    public required SceneObject Morebutton { get; set; }
    public required SceneObject ShareButton { get; set; }
    public SceneObject Resetbutton { get; set; } = null!;
    public SceneObject Twitterbutton { get; set; } = null!;
    public SceneObject YoutubeButton { get; set; } = null!;
    public SceneObject FacebookButton { get; set; } = null!;

    // Nothing reads these.
    public AudioSource audio { get; private set; } = null!;
    public Sound? defaultClip { get; private set; }
    public Sound? sound_touch { get; set; }
    public SceneObject? exitscreen { get; set; }
    public SceneObject? ExitCanvas { get; set; }

    /// <summary>
    /// Built anew at each read, so a button assigned later is still picked up.
    /// </summary>
    private SceneObject[] MainButtons => [Playbutton, Morebutton, RateUsButton, ShareButton, Exitbutton];
    private SceneObject[] SocialButtons => [Twitterbutton, YoutubeButton, FacebookButton];

    public void PlayShow() => Array.ForEach(MainButtons, button => button.Show());

    public void ResetShow()
    {
        Resetbutton.Hide();
        Array.ForEach(SocialButtons, button => button.Show());
    }

    protected override void OnStart()
    {
        // Every button has to be assigned by now, including those that are not marked required,
        // since each one is called here.
        Array.ForEach([.. MainButtons, .. SocialButtons, Resetbutton], button => button.Hide());
        Clock.Scale = 1;
        audio = Get<AudioSource>();
        (audio.Volume, defaultClip) = (1, audio.Clip);
        After(EntranceDelay, PlayShow);
    }
}
