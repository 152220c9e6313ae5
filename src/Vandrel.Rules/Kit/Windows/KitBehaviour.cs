namespace Vandrel.Rules.Kit;

/// <summary>A component of either kit that shows something to the player, or makes a sound.</summary>
public abstract class KitBehaviour : Behaviour
{
    private KitSkin? fallback;
    private Rect nowhere;

    public KitSkin? skin { get; set; }

    protected KitSkin Look => skin ?? (fallback ??= new(Gui.DefaultSkin));
    protected int MiddleX => Screen.Width / 2;
    protected int MiddleY => Screen.Height / 2;

    protected void Play(Chime chime) => App.Audio.Play(Look.Sounds.GetValueOrDefault(chime));

    /// <summary>Stops time and frees the cursor.</summary>
    protected void Pause() => (Clock.Scale, Screen.CursorLocked) = (0, false);

    protected void Unpause() => (Clock.Scale, Screen.CursorLocked) = (1, true);

    /// <summary>Closes an open window, or opens a closed one unless another holds the pause. Returns whether it is open now.</summary>
    protected bool Toggled(bool isOpen)
    {
        if (!isOpen && Clock.Scale == 0) return false;
        if (isOpen) Unpause();
        else Pause();
        Play(isOpen ? Chime.Close : Chime.Open);
        return !isOpen;
    }

    /// <summary>Where a dragged window opens: where it was left, or at home if that is off the screen.</summary>
    protected Rect OnScreen(Rect window, Rect home) =>
        window.X >= Screen.Width - 30 || window.Y >= Screen.Height - 30 || window.X <= -70 || window.Y <= -70 ? home : window;

    protected void UseSkin() => Gui.Skin = Look.Gui;

    /// <summary>Until this is disposed, what is drawn lies over the HUD as a window would, but in screen coordinates.</summary>
    protected GuiPass.WindowScope OnTop()
    {
        UseSkin();
        return Gui.Window(ref nowhere, draggable: false);
    }

    protected void Frame(Rect area, string title = "") => Gui.Box(area, title, Look.Frame);
    protected bool CloseButton(Rect area) => Gui.Button(area, "X", Look.Close);
    protected bool Tab(Rect area, string text, bool chosen) => Gui.Button(area, text, chosen ? Look.Main : Look.Quiet);

    /// <summary>A button for what "e" does too. The key is only printed here, because the component reads it itself.</summary>
    protected bool UseButton(Rect area, string text)
    {
        bool clicked = Gui.Button(area, text, Look.Main);
        UseKeyHint(area);
        return clicked;
    }

    protected void UseKeyHint(Rect area) => Gui.Box(new(area.X + area.Width - 14, area.Y - 9, 20, 20), "E", Gui.Skin.KeyCap);
}

/// <summary>The tagged object that the player steers.</summary>
public static class ThePlayer
{
    public static SceneObject? FindPlayer(this Scene scene) => scene.FindTagged(Sides.Player);
    public static bool IsPlayer(this Collider collider) => collider.Tag == Sides.Player;

    /// <summary>The object itself while it exists, and otherwise the player of the moment.</summary>
    public static SceneObject? OrPlayer(this Scene scene, SceneObject? known) => known ? known : scene.FindPlayer();
}
