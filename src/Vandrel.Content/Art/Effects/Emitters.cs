/*
 * Hangs lasting effects on scene objects, as extension methods that all go through Hang. Hang
 * makes a named child on the effects layer, scales it and passes it to a build function, which
 * fills it with sprays, billboards, a trail or a wave. The caller gets that child back and owns
 * it, because no list of running effects is kept here. Calling a method twice therefore gives two
 * children with the same name.
 */
namespace Vandrel.Content.Art;

/// <summary>Effects that last. Each is a new child of the object it is hung on, and is returned to be hidden, shown or destroyed.</summary>
public static class Emitters
{
    private static readonly Tint Foam = 0xf2fbff, Firelight = new(1, .45f, .1f, .35f);

    /// <summary>At size 1, a camp fire.</summary>
    public static SceneObject AddFire(this SceneObject thing, float size = 1) => thing.Hang("Fire", size, fire =>
    {
        // The outer flames. Their Pull is multiplied by size by hand, while speeds and sizes are
        // written for size 1 and left to the scale that Hang sets.
        fire.Spray(Specks.Flame, 0xff9a1e, 0xe0300c, new()
        {
            Rate = 26,
            Source = V(.26f, .05f, .26f),
            Spread = 8,
            Speed = (.6f, 1.2f),
            Life = (.5f, .8f),
            Size = (.8f, .25f),
            Pull = Up * size * 1.6f,
        });
        // The yellow core starts from about half the width and dies sooner, so it stays low inside
        // the orange: at most .9 * .55, about .5 high, against 1.2 * .8, about 1, before any Pull.
        fire.Spray(Specks.Flame, 0xffee70, 0xffa81f, new()
        {
            Rate = 16,
            Source = V(.14f, .03f, .14f),
            Spread = 6,
            Speed = (.5f, .9f),
            Life = (.35f, .55f),
            Size = (.55f, .15f),
        });
        fire.Part("Glow", Up * .3f).Add(new Billboard { Picture = Specks.Glow, Tint = Firelight, Size = new(2.2f), Glows = true });
        // Embers are few but faster and longer-lived than the flames, so they climb out above
        // them: up to 2.2 * 1.3, nearly 2.9.
        fire.Spray(Specks.Dot, 0xffd23c, 0xff5a1e,
            new() { Rate = 5, Spread = 25, Speed = (1.2f, 2.2f), Life = (.8f, 1.3f), Size = (.06f, .03f) });
    });

    /// <summary>
    /// Each puff grows about fourfold while it pales a quarter of the way to white and thins from
    /// .85 to .4, so the column widens and dissolves as it climbs.
    /// </summary>
    public static SceneObject AddSmoke(this SceneObject thing, Tint colour, float size = 1) => thing.Hang("Smoke", size, smoke =>
        smoke.Spray(Specks.Puff, colour.Faded(.85f), Mix(colour, Tint.White, .25f).Faded(.4f), new()
        {
            Rate = 8,
            Spread = 12,
            Speed = (1, 1.6f),
            Life = (2, 3),
            Size = (.45f, 1.9f),
            Spin = 35,
            Pull = Right * .2f,
        }));

    /// <summary>Kicked up behind wheels or hooves; white, it is the wake of a boat.</summary>
    public static SceneObject AddDust(this SceneObject thing, Tint colour, float size = 1) => thing.Hang("Dust", size, dust =>
        dust.Part("Cloud", Up * .25f).Spray(Specks.Puff, colour.Faded(.6f), colour.Faded(.2f),
            new() { Rate = 22, Spread = 60, Speed = (.4f, 1.2f), Size = (.4f, 1.3f), Spin = 50 }));

    /// <summary>A stream along +z that reaches so far: a flame thrower, a frost breath or a jet of water.</summary>
    public static SceneObject AddJet(this SceneObject thing, Element element, float reach = 7) => thing.Hang("Jet", 1, jet =>
    {
        // The time a speck needs to cover the reach at top speed. For a reach of 7 the speeds are
        // 11.2 to 14 and the lives .4 to .55, so specks die between about 4.5 and 7.7 out, which
        // gives the stream a ragged end.
        const float Seconds = .5f;
        // The quarter turn about x carries the nozzle's +y, the way a spray leaves, onto the jet's
        // +z.
        SceneObject nozzle = jet.Part("Nozzle", angles: Right * 90);
        // Two layers share one motion: dense puffs that swell with the reach, to 1.4 at 7, and
        // fewer specks of the element that end at .4 whatever the reach.
        foreach (var (speck, rate, size) in new[] { (Specks.Puff, 70, reach * .2f), (element.Speck, 30, .4f) })
            nozzle.Spray(speck, element.Heart, element.Edge, new()
            {
                Rate = rate,
                Spread = 6,
                Speed = (reach / Seconds * .8f, reach / Seconds),
                Life = (Seconds * .8f, Seconds * 1.1f),
                Size = (.25f, size),
                Spin = 200,
                Pull = Up * element.Lift * .5f,
            });
    });

    /// <summary>The look of a magic projectile: a ball of light with a tail.</summary>
    public static SceneObject AddBolt(this SceneObject thing, Element element, float size = 1) => thing.Hang("Bolt", size, bolt =>
    {
        // AddTrail hangs its child at scale 1 and takes a width, so size is multiplied in here:
        // size 2 gives .9, tapering to .18.
        bolt.AddTrail(element.Edge, .45f * size, .22f);
        // Lift decides where the sparks drift: Fire's 3 pulls them up by 1.5, Water's -9 down by
        // 4.5, and Lightning's 0 not at all.
        bolt.Spray(element.Speck, element.Heart, element.Edge, new()
        {
            Rate = 55,
            Source = new(.15f),
            Speed = (.2f, 1),
            Life = (.25f, .5f),
            Size = (.5f, .12f),
            Spin = 180,
            Pull = Up * element.Lift * .5f,
        });
        // The wider disc does not glow, so the edge colour still shows as a rim against a bright
        // sky, where added light would be lost.
        bolt.Add(new Billboard { Picture = Specks.Dot, Tint = element.Edge.Faded(.85f), Size = new(.7f) });
        bolt.Add(new Billboard { Picture = Specks.Dot, Tint = element.Heart, Size = new(.46f), Glows = true });
    });

    public static SceneObject AddTrail(this SceneObject thing, Tint colour, float width = .15f, float seconds = .3f) =>
        thing.Hang("Trail", 1, trail =>
            trail.Add(new Trail
            {
                Picture = Specks.Ribbon,
                Colour = (colour, colour.Faded(0)),
                Width = (width, width * .2f),
                Seconds = seconds,
            }));

    /// <summary>
    /// No Size is set on the billboard, so the size argument acts only through the child's scale.
    /// </summary>
    public static SceneObject AddHalo(this SceneObject thing, Tint colour, float size = 1) =>
        thing.Hang("Halo", size, halo => halo.Add(new Billboard { Picture = Specks.Glow, Tint = colour.Faded(.6f), Glows = true }));

    public static SceneObject AddGlitter(this SceneObject thing, Tint colour) => thing.Hang("Glitter", 1, glitter =>
        glitter.Spray(Specks.Glint, Tint.White, colour,
            new() { Rate = 4, Source = new(.4f), Spread = 20, Speed = (.2f, .5f), Size = (.28f, .08f) }));

    public static SceneObject AddBubbles(this SceneObject thing) => thing.Hang("Bubbles", 1, bubbles =>
        bubbles.Spray(Specks.Bubble, Foam, Foam,
            new() { Rate = 9, Source = new(.15f), Spread = 25, Speed = (.6f, 1.3f), Size = (.07f, .18f) }));

    /// <summary>Rings that spread on the water round a swimmer.</summary>
    public static SceneObject AddRipples(this SceneObject thing) =>
        thing.Hang("Ripples", 1, ripples => ripples.Wave(Foam, 2.6f, 1.1f, repeats: true));

    /// <summary>Hang it on the camera or the player.</summary>
    public static SceneObject AddSnowfall(this SceneObject thing) =>
        thing.Hang("Snowfall", 1, snow => snow.Spray(Specks.Dot, Foam, Foam, new()
        {
            Burst = 700,
            Rate = 330,
            Source = V(13, 7, 13),
            Speed = (.2f, .9f),
            Life = (3, 5),
            Size = (.1f, .1f),
            Drag = 1,
            Pull = V(.5f, -1.7f, 0),
        }));

    /// <summary>Hang it on the camera or the player.</summary>
    public static SceneObject AddRain(this SceneObject thing) => thing.Hang("Rain", 1, rain =>
        rain.Spray(Specks.Dot, Foam.Faded(.6f), Foam.Faded(.6f), new()
        {
            Rate = 1400,
            Source = V(11, 8, 11),
            Speed = (0, 0),
            Life = (.6f, .8f),
            Size = (.022f, .022f),
            Streak = .03f,
            Drag = 12,
            Pull = V(20, -230, 0),
        }));

    /// <summary>Makes the child that holds an effect.</summary>
    internal static SceneObject Hang(this SceneObject thing, string name, float size, Action<SceneObject> build)
    {
        SceneObject effect = thing.Part(name);
        // The scale is local, so it multiplies with that of the object it hangs on. It is set
        // before build runs, so whatever build adds joins an object already at its final scale.
        effect.LocalScale = new(size);
        build(effect);
        return effect;
    }
}
