/*
 * Holds the looks of the powers as templates that other code spawns, and two helpers that dress an
 * object already there. Brief wraps each template: it sets the effects layer and a lifespan on the
 * root, then runs the build, whose waves, sprays and lines run out by themselves. Effects that
 * depend on a power's size or element are methods that make a new template at each call. Line
 * points are world positions taken during the build, so a spawned effect must already stand in its
 * place by then.
 */
using Vandrel.Content.Games.Kit;

namespace Vandrel.Content.Games.Hero;

/// <summary>What the powers look like, beyond the common bolts and bursts.</summary>
public static class PowerEffects
{
    public static readonly Element Wind = new("Wind", 0xffffff, 0x4fe0c8, Specks.Glint, 0),
        Crimson = new("Crimson", 0xffd8d0, 0xf0182c, Specks.Glint, 0);

    /// <summary>
    /// The lump has a radius of .5, so p.Y + .5 runs from about 0 at the bottom to 1 at the top and
    /// shades the stone from dark to light.
    /// </summary>
    public static readonly Prop Boulder =
        new("Boulder", m => m.Paint(p => Mix(0x77706a, 0xb5aa9a, Sat(p.Y + .5f))).Lump(default, new(.5f), 9, .22f, 3));

    /// <summary>Blades all round the hero.</summary>
    public static readonly Template Whirl = Brief("Whirl", .6f, whirl =>
    {
        // Six arcs stand 60 degrees apart. Even ones are blue, 7.5 wide and at height -.3; odd
        // ones are white, 5.5 wide and at .1, so the two rings don't lie in one plane.
        for (int i = 0; i < 6; i++)
        {
            SceneObject arc = whirl.Part("Arc", Up * (i % 2 * .4f - .3f), Up * i * 60);
            arc.Add(new Billboard
            {
                Picture = Specks.Arc,
                Tint = (i % 2 == 0 ? 0x7fd8ff : Tint.White).Faded(.55f),
                Size = new(7.5f - i % 2 * 2),
                LiesFlat = true
            });
            arc.Add(new Swell { Seconds = .5f, From = .6f });
            arc.Add(new Twirl { Turn = Up * -900 });
        }
    });

    public static readonly Template Pillar = Brief("Pillar of fire", 1.4f, pillar =>
    {
        pillar.Wave(Element.Fire.Edge, 3.5f, .5f);
        pillar.Spray(Specks.Flame, Element.Fire.Heart, Element.Fire.Edge, new()
        {
            Burst = 8,
            Rate = 60,
            Duration = .6f,
            Source = V(.45f, 0, .45f),
            Spread = 5,
            Speed = (5, 9),
            Life = (.35f, .6f),
            Size = (1.5f, .5f),
        });
    });

    public static readonly Template Thunderbolt = Brief("Thunderbolt", 1, strike =>
    {
        // The wide coloured line and the thin white one follow the same points, which gives a
        // bright core inside a glow.
        foreach (var (width, colour) in new[] { (.7f, Element.Lightning.Edge), (.28f, Tint.White) })
        {
            Line bolt = strike.Part("Bolt").Add(new Line { Width = (width * .6f, width * 1.6f), Colour = (colour, colour) });
            // Point 0 is the struck spot itself. Each later one is 1.6 higher and 160 degrees
            // further round, .4 out and then .7, so the line zigzags up to 17.6.
            bolt.Points.AddRange(Enumerable.Range(0, 12)
                .Select(i => strike.Position + Up * i * 1.6f + Heading(i * 160) * Min(i * .4f, .7f)));
            bolt.Self.Add(new Lifespan(.3f));
        }
        strike.Wave(Element.Lightning.Edge, 7, .5f);
        strike.Sparks(30, 12, Element.Lightning.Heart, Element.Lightning.Edge);
    });

    /// <summary>A ring of crags round the point where an axe has struck.</summary>
    public static readonly Template CragRing = Brief("Ring of crags", .1f, ring =>
    {
        // The headings are -110, -55, 0, 55 and 110, so the ring is open over the 140 degrees
        // centred on 180.
        for (int i = 0; i < 5; i++) ring.Add(new Flourish { Effect = Crags.Eruption, Offset = Heading(i * 55 - 110) * 4 });
    });

    /// <summary>Cracks and flying stones where the ground is struck. It leaves the hero in sight, as a cloud of dust would not.</summary>
    public static Template Crater(float radius) => Brief($"Crater {radius}", 1.4f, crater =>
    {
        // Sizes follow the radius but the burst below stays at 46 stones, so a wider crater is
        // strewn more thinly.
        crater.Decal(Specks.Flash, new Tint(.2f, .13f, .08f, .75f), radius * 1.3f).Add(new Swell { Seconds = 1.3f, From = .9f });
        crater.Wave(Tint.White, radius * 2.2f, .4f);
        crater.Wave(Element.Holy.Edge, radius * 1.6f, .6f);
        crater.Spray(Specks.Shard, 0xa88a62, 0x6a5238, new()
        {
            Burst = 46,
            Source = V(radius, 0, radius) * .45f,
            Spread = 35,
            Speed = (4, 9),
            Size = (.4f, .3f),
            Spin = 500,
            Pull = Up * -20,
        });
    });

    /// <summary>A stream along +z that pours for a moment and is left to fade.</summary>
    public static Template Jet(Element element, float reach, float seconds) => Brief($"{element.Name} jet", seconds + .6f, jet =>
    {
        // The right side is read before anything is set, so each spray keeps its own rate, times
        // 1.6. The template lives .6 longer than the pouring, which leaves the last particles time
        // to fade.
        foreach (Particles spray in jet.AddJet(element, reach).AllBelow<Particles>()) (spray.Duration, spray.Rate) =
            (seconds, spray.Rate * 1.6f);
    });

    /// <summary>A thick ray along +z.</summary>
    public static Template Ray(Element element, float reach) => Brief($"{element.Name} ray", .8f, ray =>
    {
        ray.Pop(Specks.Flash, element.Edge, 2, .3f);
        foreach (var (width, colour) in new[] { (.9f, element.Edge.Faded(.8f)), (.35f, element.Heart) })
        {
            Line line = ray.Part("Ray").Add(new Line
            {
                Picture = Specks.Ribbon,
                Width = (width * .4f, width * 2),
                Colour = (colour, colour)
            });
            // The ray starts .6 ahead of the origin but reach is measured from the origin itself:
            // a reach of 20 draws 19.4.
            line.Points.AddRange(ray.ToWorld(Forward * .6f), ray.ToWorld(Forward * reach));
            line.Self.Add(new Lifespan(.4f));
        }
        ray.Part("Sparks", Forward * reach / 2).Spray(element.Speck, element.Heart, element.Edge,
            new() { Burst = 70, Source = V(.3f, .3f, reach / 2), Life = (.4f, .75f), Size = (.5f, .1f) });
    });

    /// <summary>
    /// Adds no lifespan, so the funnel lasts as long as the thing that wears it.
    /// </summary>
    public static void AddFunnel(this SceneObject thing)
    {
        for (int i = 0; i < 9; i++)
        {
            // Nine bands climb from -.9 to 2.7 and widen from 1.2 to 4.8, tilted 8 degrees one way
            // and then the other. The lowest turns at 1100 and the top one at 700.
            SceneObject band = thing.Part("Band", Up * (i * .45f - .9f), V(i % 2 * 16 - 8, i * 130, 0));
            band.Add(new Billboard
            {
                Picture = Specks.Arc,
                Tint = Mix(Wind.Edge, Wind.Heart, i % 3 / 2f),
                Size = new(1.2f + i * .45f),
                LiesFlat = true
            });
            band.Add(new Twirl { Turn = Up * (1100 - i * 50) });
            band.Part("Rim", Forward * (.3f + i * .17f)).Spray(Specks.Puff, Wind.Heart.Faded(.7f), Wind.Edge.Faded(.3f),
                new() { Rate = 40, Speed = (0, .4f), Life = (.15f, .25f), Size = (.5f + i * .06f, .7f), Spin = 200 });
        }
    }

    /// <summary>Carries a prop that points along its +y, point first.</summary>
    public static SceneObject AddFlying(this SceneObject missile, Prop prop, float scale, float back = 0)
    {
        // The quarter turn about the x axis brings the prop's +y onto the missile's +z. Scale and
        // setback touch this child alone, and the missile itself is returned for further calls.
        SceneObject body = missile.Create(prop.Name, Forward * -back, Right * 90).Add(new ModelView(prop.Model)).Self;
        body.LocalScale = new(scale);
        return missile;
    }

    /// <summary>
    /// The seconds must outlast the slowest part: the pillar sprays for .6 with particles that live
    /// up to .6, which fits in its 1.4.
    /// </summary>
    private static Template Brief(string name, float seconds, Action<SceneObject> build) => new(name, effect =>
    {
        effect.Layer = Layers.Effects;
        effect.Add(new Lifespan(seconds));
        build(effect);
    });
}
