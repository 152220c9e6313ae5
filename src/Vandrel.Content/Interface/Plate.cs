namespace Vandrel.Content.Interface;

/// <summary>A rounded plate with a vertical gradient, a lit rim and a soft shadow. A radius of half its height makes a pill.</summary>
public sealed record Plate(Tone Tone, float Radius = 999, float Opacity = 1, float Shadow = .4f, float Rim = .3f) : Picture
{
    public static readonly Plate Panel = new(Tone.Dark, 22, .985f, .5f, .22f);

    /// <summary>A hollow in a panel: the track of a bar, a slot, a field.</summary>
    public static readonly Plate Well = new(new(0x091122, 0x14203a, Palette.White), 12, .92f, 0, .1f);
    public static readonly Plate KeyCap = new(Tone.Light, 6, Shadow: .3f);

    /// <summary>The width and colour of a line round the edge.</summary>
    public (float Width, Tint Colour) Border { get; init; }

    public override float Margin => Shadow > 0 ? 14 : 0;

    public override Tint At(Vector2 point, Vector2 size, float scale)
    {
        float radius = Min(Radius, Min(size.X, size.Y) / 2), distance = Shapes.Box(point, size / 2, radius),
            down = Sat(point.Y / size.Y + .5f);
        Tint fill = Mix(Mix(Tone.Top, Tone.Bottom, down), Palette.White, Sat(distance + Border.Width + 2.2f) * Rim * (1 - down * .75f));
        if (Border.Width > 0) fill = Mix(fill, Border.Colour, Sat((distance + Border.Width) * scale + .5f));
        float cover = Sat(.5f - distance * scale);
        if (cover >= 1) return fill.Faded(Opacity);
        float shade = Smooth(9, -6, Shapes.Box(point - V(0, 4), size / 2, radius)) * Shadow * (1 - cover);
        return fill.Faded(cover * Opacity).Over(Shadow > 0 ? Palette.Shadow.Faded(shade) : fill.Faded(0));
    }
}
