/*
 * Builds the particle effects of the lab. Smoke and Flare dress an object handed to them and give
 * it back, so a caller can hide the object first and keep it for later. Sounding ties their sounds
 * to the moment the object is shown, not the moment it is built. Success and Failure are templates
 * that join Smoke to a sting and a Lifespan.
 */
using Vandrel.Content.Games.Levels;

namespace Vandrel.Content.Games.School;

/// <summary>What a vessel does when something has been poured into it. Each goes on for as long as its object is shown.</summary>
internal static class Fumes
{
    public static readonly Tint Soot = 0x26262c;

    public static readonly Template Success = new("Right formula", effect =>
    {
        Smoke(effect, 0xb9f5c8, Stings.Right);
        effect.Add(Sparks(Specks.Star, Sprays.Festive));
        effect.Add(new Lifespan(5));
    });

    public static readonly Template Failure = new("Wrong formula", effect =>
    {
        Smoke(effect, Soot, Stings.Wrong);
        effect.Add(new Lifespan(5));
    });

    /// <summary>Billows of smoke, over froth unless it is soot.</summary>
    public static SceneObject Smoke(SceneObject effect, Tint colour, Sound? sting = null)
    {
        effect.Spray(Specks.Puff, colour.Faded(.9f), Mix(colour, Tint.White, .2f).Faded(.45f), new()
        {
            Burst = 8,
            Rate = 20,
            Source = V(.05f, .01f, .05f),
            Spread = 24,
            Speed = (.2f, .45f),
            Life = (1.3f, 2.1f),
            Size = (.12f, .4f),
            Spin = 50,
        });
        // Soot is told by its colour value, here and in the choice of sound: it fizzles without
        // froth, while another colour froths and fizzes. White smoke, for instance, gets bubbles
        // with speeds from .25 to .5.
        if (colour != Soot) Bubbles(effect, 34, .5f);
        return effect.Sounding(colour == Soot ? SchoolSounds.Fizzle : SchoolSounds.Fizz).Sounding(sting);
    }

    /// <summary>The yellow flame of sodium, spitting sparks.</summary>
    public static SceneObject Flare(SceneObject effect)
    {
        effect.AddHalo(0xffb020, 1.1f);
        effect.AddFire(.3f);
        effect.Add(Sparks(Specks.Glint, [0xfff6a0, 0xffb81f]));
        return effect.Sounding(SchoolSounds.Flare);
    }

    /// <summary>
    /// Hands back the particles so that a caller can still change them, as LabBench does when it
    /// clears Source for the neck of its flask.
    /// </summary>
    public static Particles Bubbles(SceneObject thing, float rate, float speed) => thing.Spray(Specks.Bubble, Tint.White, Tint.White, new()
    {
        Rate = rate,
        Source = V(.06f, .005f, .06f),
        Spread = 22,
        Speed = (speed / 2, speed),
        Life = (.6f, 1.2f),
        Size = (.018f, .045f),
    });

    private static Particles Sparks(Picture speck, Tint[] colours) => new()
    {
        Picture = speck,
        Variety = colours,
        Burst = 30,
        Rate = 36,
        Spread = 32,
        Speed = (.9f, 1.7f),
        Size = (.065f, .035f),
        Pull = Up * -2.2f,
        Spin = 200,
        FadesFrom = .7f,
    };

    private static SceneObject Sounding(this SceneObject effect, Sound? sound) =>
        effect.Add(new WhenShown(() => effect.Scene.App.Audio.Play(sound))).Self;
}
