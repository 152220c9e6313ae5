namespace Vandrel.Platform.Ui;

/// <summary>A value chosen by dragging along an area, from the left or from the bottom.</summary>
public class Slider : Control
{
    public float Least { get; set; }
    public float Most { get; set; } = 1;
    public bool Upright { get; set; }

    /// <summary>Setting it does not raise <see cref="Changed"/>; only the player does.</summary>
    public float Value { get => Math.Clamp(field, Least, Most); set; }

    public Image? Bar { get; set; }
    public Area? Handle { get; set; }
    public Action<float>? Changed { get; set; }

    /// <summary>The share of the track that the handle itself takes up.</summary>
    private protected virtual float HandleShare => 0;

    protected internal override void OnLateFrame()
    {
        float share = Most > Least ? (Value - Least) / (Most - Least) : 0, along = Lerp(HandleShare / 2, 1 - HandleShare / 2, share);
        Bar?.Fill = share;
        Handle?.Anchor = Upright ? V(.5f, along) : V(along, .5f);
        Handle?.Stretch = Upright ? V(0, HandleShare) : V(HandleShare, 0);
    }

    private protected override void OnDragged(Vector2 within)
    {
        float before = Value;
        Value = Lerp(Least, Most, ((Upright ? within.Y : within.X) - HandleShare / 2) / Max(1 - HandleShare, 1e-3f));
        if (Value != before) App.Log.Guard(this, this, static me => me.Changed?.Invoke(me.Value));
    }
}

/// <summary>A slider from 0 to 1 whose handle is as long as the share of the whole that is in view.</summary>
public sealed class Scrollbar : Slider
{
    public float Size { get; set => field = Sat(value); } = .2f;

    private protected override float HandleShare => Size;
}
