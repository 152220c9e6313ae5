namespace Vandrel.Platform.Ui;

/// <summary>An area that answers the pointer. It swells a little under the pointer and sinks when pressed.</summary>
public abstract class Control : Behaviour
{
    public bool Interactable { get; set; } = true;

    /// <summary>What a player would call it: unless set, the first text on it.</summary>
    public string? Label { get => field ?? Self.FindBelow<Text>()?.Value; set; }

    /// <summary>Whether the pointer went down on it and is still down.</summary>
    public bool IsDragged { get; internal set; }

    /// <summary>Whether it is on a canvas that shows.</summary>
    public bool IsOnScreen => LaidOutIn == Clock.Frame;

    internal long LaidOutIn { get; set; } = -1;

    /// <summary>From -1 (pressed) to 1 (under the pointer), eased.</summary>
    internal float Lift { get; set; }

    internal virtual bool Swells => false;

    internal virtual void Answer(bool pointedAt, bool keyDown) { }

    internal void Drag(Vector2 within) => OnDragged(within);

    /// <summary>In each frame of a drag, with the pointer in shares of the area from its bottom left.</summary>
    private protected virtual void OnDragged(Vector2 within) { }
}

public class Button : Control
{
    private bool byKey;

    /// <summary>Any of these works the button while nothing covers it.</summary>
    public Key[] Keys { get; set; } = [];
    public Sound? ClickSound { get; set; }
    public bool IsDown { get; private set; }

    /// <summary>When the pointer is released on the button it pressed, or one of the keys goes down.</summary>
    public Action? Clicked { get; set; }
    public Action? Pressed { get; set; }
    public Action? Released { get; set; }

    internal override bool Swells => true;

    protected override void OnDisable()
    {
        (IsDragged, Lift) = (false, 0);
        Answer(pointedAt: false, keyDown: false);
    }

    internal override void Answer(bool pointedAt, bool keyDown)
    {
        bool wasDown = IsDown;
        IsDown = IsDragged || keyDown || (wasDown && byKey && IsRunning && KeyIsHeld());
        if (IsDown) OnHeld();
        if (IsDown == wasDown) return;
        if (IsDown) byKey = keyDown;
        App.Log.Guard(this, IsDown ? Pressed : Released);
        if (wasDown ? byKey || !pointedAt : !byKey) return;
        App.Audio.Play(ClickSound);
        OnClicked();
    }

    private protected virtual void OnHeld() { }
    private protected virtual void OnClicked() => App.Log.Guard(this, Clicked);

    private bool KeyIsHeld()
    {
        foreach (Key key in Keys)
            if (Input.Held(key)) return true;
        return false;
    }
}

/// <summary>A button that switches between on and off.</summary>
public sealed class Toggle : Button
{
    /// <summary>Setting it does not raise <see cref="Changed"/>; only the player does.</summary>
    public bool IsOn { get; set; }

    /// <summary>Shown while it is on.</summary>
    public SceneObject? Tick { get; set; }
    public Action<bool>? Changed { get; set; }

    protected internal override void OnLateFrame() => Tick?.SetActive(IsOn);

    private protected override void OnClicked()
    {
        IsOn = !IsOn;
        App.Log.Guard(this, this, static me => me.Changed?.Invoke(me.IsOn));
    }
}
