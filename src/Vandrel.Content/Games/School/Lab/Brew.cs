/*
 * Keeps a goal of depth and colour that Add and Empty set at once, while OnFrame eases the liquid
 * towards it and lets the bubbles follow the depth.
 */
namespace Vandrel.Content.Games.School;

/// <summary>The liquid in a beaker, which rises, changes colour and bubbles with all that is poured in.</summary>
internal sealed class Brew : Behaviour
{
    private const float Shallow = .035f, PerPour = .065f, Full = .19f, Ease = 3;
    private static readonly Tint Clear = 0x9fdcf5;

    /// <summary>
    /// One unit high, so that the y scale is the depth itself.
    /// </summary>
    private static readonly Prop Liquid = new("Liquid", m =>
        m.Paint(Tint.White, .5f, .45f).Lathe(default, 20, .096f, 0, .099f, 1, .099f, 1, 0, 1));

    private SceneObject liquid = null!;
    private Particles bubbles = null!;
    private (float Depth, Tint Colour) goal = (Shallow, Clear);

    /// <summary>
    /// The first pour sets the colour outright, and later ones mix in 85% of the new colour. The
    /// depth goes from .035 to .1 and .165, and then stops at .19.
    /// </summary>
    public void Add(Tint colour) =>
        goal = (Min(goal.Depth + PerPour, Full), goal.Depth > Shallow ? Mix(goal.Colour, colour, .85f) : colour);
    public void Empty() => goal = (Shallow, Clear);

    protected override void OnWake()
    {
        liquid = Self.Create(Liquid.Name, Up * .01f).Wear(Liquid);
        (liquid.LocalScale, liquid.Get<ModelView>().Tint) = (V(1, Shallow, 1), Clear);
        bubbles = Fumes.Bubbles(Self.Create("Surface"), 0, .22f);
    }

    /// <summary>
    /// At the shallow depth the rate of the bubbles is 0.
    /// </summary>
    protected override void OnFrame()
    {
        float depth = Lerp(liquid.LocalScale.Y, goal.Depth, Ease * Clock.Delta);
        ModelView view = liquid.Get<ModelView>();
        (liquid.LocalScale, view.Tint) = (V(1, depth, 1), Mix(view.Tint, goal.Colour, Ease * Clock.Delta));
        (bubbles.Self.LocalPosition, bubbles.Rate) = (Up * (depth + .02f), (depth - Shallow) * 160);
    }
}
