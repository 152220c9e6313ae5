namespace Vandrel.Platform.Ui;

/// <summary>Something that fills the area on its object.</summary>
public abstract class Graphic : Behaviour
{
    private (float Goal, float Rate, bool Unscaled)? fade;
    private float alpha = 1;

    /// <summary>Setting it ends a fade.</summary>
    public float Alpha
    {
        get => alpha;
        set => (alpha, fade) = (value, null);
    }

    public void FadeTo(float goal, float seconds, bool ignoreTimeScale = false) =>
        fade = (goal, Abs(goal - alpha) / Max(seconds, 1e-4f), ignoreTimeScale);

    protected internal override void OnFrame()
    {
        if (fade is not var (goal, rate, unscaled)) return;
        alpha = MoveTowards(alpha, goal, rate * (unscaled ? Clock.UnscaledDelta : Clock.Delta));
        if (alpha == goal) fade = null;
    }

    internal abstract void Draw(List<Mark> marks, Placement place);
}

public sealed class Image : Graphic
{
    /// <summary>No picture shows nothing.</summary>
    public Picture? Picture { get; set; } = Picture.Blank;
    public Tint Colour { get; set; } = Tint.White;

    /// <summary>The share that shows, from the left or from the bottom.</summary>
    public float Fill { get; set => field = Sat(value); } = 1;
    public bool FillsUpwards { get; set; }

    /// <summary>Keeps the pointer, and the keys of controls, from whatever lies behind.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The picture's opacity at a point given in shares of the area from its bottom left.</summary>
    public float OpacityAt(Vector2 within) =>
        Get<Area>().Placed.Size is var size && Picture is not null ? Picture.At(V(within.X - .5f, .5f - within.Y) * size, size, 1).A : 0;

    internal override void Draw(List<Mark> marks, Placement place)
    {
        if (Picture is null || Fill <= 0) return;
        marks.Add(place.ToMark(Colour.Faded(Alpha))
            with
        { Picture = Picture, Part = FillsUpwards ? new(0, 1 - Fill, 1, Fill) : new(0, 0, Fill, 1) });
    }
}

public sealed class Text : Graphic
{
    public string Value { get; set; } = "";
    public TextStyle Style { get; set; } = new(20, Tint.White);

    public Tint Colour
    {
        get => Style.Colour;
        set => Style = Style with { Colour = value };
    }

    internal override void Draw(List<Mark> marks, Placement place)
    {
        if (Value.Length > 0) marks.Add(place.ToMark(Tint.White.Faded(Alpha)) with { Text = Value, Style = Style });
    }
}
