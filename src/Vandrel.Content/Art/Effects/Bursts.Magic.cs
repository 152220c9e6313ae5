/*
 * Makes the templates for spells: a bolt's impact, an eruption from the ground and a blessing
 * round a figure. Each goes through Once, which sets the layer and a lifespan, so every emitter
 * has to finish within the seconds given there. Heal and LevelUp are Blessing templates kept in
 * fields, while Magic, Nova and Blessing make a new template at each call.
 */
namespace Vandrel.Content.Art;

public static partial class Bursts
{
    /// <summary>At the feet of whoever is healed.</summary>
    public static readonly Template Heal = Blessing("Heal", 0x3ce06a, Specks.Cross, .7f);
    public static readonly Template LevelUp = Blessing("Level up", 0xffc21f, Specks.Star, 1.3f);

    /// <summary>Where a bolt strikes.</summary>
    public static Template Magic(Element element) => Once($"{element.Name} burst", 1, burst =>
    {
        burst.Puffs(9, .8f, element.Heart, element.Edge, seconds: .5f);
        burst.Pop(Specks.Ring, element.Edge, 3, .35f);
        burst.Pop(Specks.Flash, element.Heart, 2, .2f);
        // The whole burst leaves at once. Drag soon slows it, and then the element's Lift decides
        // how strongly the specks are drawn upwards.
        burst.Spray(element.Speck, element.Heart, element.Edge, new()
        {
            Burst = 22,
            Speed = (3, 7),
            Life = (.4f, .8f),
            Size = (.55f, .2f),
            Drag = 3.5f,
            Pull = Up * element.Lift,
            Spin = 120,
        });
    });

    /// <summary>An eruption from a circle of ground.</summary>
    public static Template Nova(Element element, float radius = 4) => Once($"{element.Name} nova {radius}", 1.5f, nova =>
    {
        nova.Decal(Specks.Runes, element.Edge, radius * 2).Add(new Swell { Seconds = 1.1f, From = .7f });
        nova.Wave(element.Heart, radius * 2.3f, .5f);
        // The rate grows with the radius: at 4 it is 180 a second for .45 seconds, about 81 specks
        // on top of the 30. The last die by 1.25 seconds, within the lifespan of 1.5.
        nova.Spray(element.Speck, element.Heart, element.Edge, new()
        {
            Burst = 30,
            Rate = radius * 45,
            Duration = .45f,
            Source = V(radius, 0, radius),
            Spread = 10,
            Speed = (3, 8),
            Life = (.4f, .8f),
            Size = (1.1f, .45f),
            Drag = 2,
            Pull = Up * element.Lift,
        });
    });

    /// <summary>Runes underfoot and specks rising round a figure, for a spell that does it good.</summary>
    public static Template Blessing(string name, Tint colour, Picture speck, float seconds) => Once(name, seconds + 1.2f, blessing =>
    {
        SceneObject runes = blessing.Decal(Specks.Runes, colour, 2.6f);
        runes.Add(new Swell { Seconds = seconds + .6f, From = .7f });
        runes.Add(new Twirl { Turn = Up * 90 });
        blessing.Wave(colour, 4.5f, .6f);
        // Emission stops after the given seconds, and the further 1.2 of lifespan lets the last
        // specks fade before the effect is destroyed.
        blessing.Rising(speck, Mix(colour, Tint.White, .35f), colour, 34, .8f).Duration = seconds;
        blessing.Spray(Specks.Dot, Tint.White, colour, new()
        {
            Rate = 45,
            Duration = seconds,
            Source = V(.9f, 0, .9f),
            Spread = 0,
            Speed = (3, 5),
            Life = (.4f, .7f),
            Size = (.07f, .03f),
            Streak = .2f,
        });
    });
}
