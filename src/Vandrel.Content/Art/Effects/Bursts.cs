namespace Vandrel.Content.Art;

/// <summary>Effects that play once and then destroy themselves. Those with a direction aim along +z.</summary>
public static partial class Bursts
{
    private static readonly Tint Spark = 0xfff2a0, Ember = 0xff6a1e, Sand = 0xd9c39a, Foam = 0xf2fbff;

    public static readonly Template HitSparks = Reused(Hit("Hit sparks", Spark, Ember));

    /// <summary>For a blow that the player takes.</summary>
    public static readonly Template Wound = Reused(Hit("Wound", 0xffb0a0, 0xe0202c));

    public static readonly Template Slash = SlashIn(0xbfeaff);
    public static readonly Template Dust =
        Reused(Once("Dust", 1.3f, dust => dust.Puffs(10, .6f, Sand.Faded(.75f), Sand.Faded(.5f))));

    /// <summary>The cloud in which something vanishes or appears.</summary>
    public static readonly Template Poof = Reused(Once("Poof", 1.1f, poof =>
    {
        poof.Puffs(16, .9f, Tint.White, 0xcfc8e8);
        poof.Spray(Specks.Star, Spark, Materials.Gold, new() { Burst = 7, Speed = (2, 4), Drag = 2, Size = (.3f, .15f), Spin = 300 });
    }));

    public static readonly Template Explosion = Reused(Once("Explosion", 2.4f, blast =>
    {
        const float Middle = 1.1f;
        // Smoke, flame and the hot heart in that order, from the back to the front.
        blast.Puffs(16, 2.3f, 0x3a3430, 0x77726f, seconds: 2.4f, above: Middle);
        // Each billow burns at its own heat, which gives the ball depth.
        blast.Puffs(22, 2.2f, 0xffe27a, 0xd8300c, seconds: 1, above: Middle).Variety = [Tint.White, 0xffc48a, 0xd98a6a];
        blast.Puffs(8, 1.4f, Spark, Ember, seconds: .7f, above: Middle);
        blast.Part("Flash", Up * Middle).Pop(Specks.Flash, Spark, 6, .14f);
        blast.Sparks(36, 17, Spark, Ember);
        blast.Wave(Sand, 10, .5f);
    }));

    public static readonly Template Splash = Reused(Once("Splash", 1.2f, splash =>
    {
        splash.Spray(Specks.Dot, Foam, 0x9fdcff, new()
        {
            Burst = 44,
            Spread = 28,
            Speed = (2.5f, 6),
            Source = V(.35f, 0, .35f),
            Size = (.18f, .08f),
            Streak = .03f,
            Pull = Up * Sprays.Gravity,
        });
        splash.Puffs(7, .55f, Foam, Foam, seconds: .6f);
        splash.Wave(Foam, 3.6f, 1);
    }));

    /// <summary>Splinters of a wooden thing that breaks.</summary>
    public static readonly Template Splinters = Reused(Once("Splinters", 1.1f, wreck =>
    {
        wreck.Puffs(8, .7f, Sand, Sand);
        wreck.Spray(Specks.Shard, Materials.Plank, Materials.Wood, new()
        {
            Burst = 22,
            Spread = 70,
            Speed = (3, 7),
            Size = (.45f, .4f),
            Spin = 600,
            Pull = Up * Sprays.Gravity * 1.5f,
        });
    }));

    public static readonly Template MuzzleFlash = Reused(Once("Muzzle flash", .5f, shot =>
    {
        shot.Pop(Specks.Flash, 0xffc93c, .7f, .1f);
        shot.Puffs(2, .2f, Tint.White.Faded(.5f), Tint.White.Faded(.3f), seconds: .45f);
        shot.Part("Jet", angles: Right * 90).Spray(Specks.Dot, Spark, Ember, new()
        {
            Burst = 8,
            Spread = 12,
            Speed = (5, 12),
            Life = (.06f, .13f),
            Size = (.12f, .04f),
            Streak = .03f,
        });
    }));

    /// <summary>A glitter for something picked up.</summary>
    public static readonly Template Sparkle = Reused(Once("Sparkle", 1, sparkle =>
    {
        sparkle.Pop(Specks.Ring, Spark, 1.5f, .35f);
        sparkle.Spray(Specks.Glint, Spark, Materials.Gold,
            new() { Burst = 14, Speed = (1.5f, 3.5f), Drag = 3, Size = (.4f, .1f), Pull = Up * 2 });
    }));

    public static readonly Template Confetti = Reused(Once("Confetti", 3.6f, popper => popper.Spray(Picture.Blank, Tint.White,
        Tint.White, new()
        {
            Burst = 160,
            Spread = 40,
            Speed = (5, 13),
            Life = (2, 3.5f),
            Size = (.11f, .11f),
            Drag = 2.2f,
            Pull = Up * -4,
            Spin = 500,
            Variety = Sprays.Festive,
        })));

    /// <summary>One shell in each of the festive colours, bursting some twelve metres wide where it is spawned.</summary>
    public static readonly Template[] Fireworks = [.. Sprays.Festive.Select(colour => Once("Firework".In(colour), 2, shell =>
    {
        shell.Pop(Specks.Glow, colour, 9, .35f);
        shell.Spray(Specks.Dot, Mix(colour, Tint.White, .3f), colour, new()
        {
            Burst = 130, Speed = (11, 14), Life = (1.1f, 1.7f), Size = (.22f, .12f), Streak = .14f, Drag = 2, Pull = Up * -3,
        });
        shell.Spray(Specks.Glint, Spark, Spark,
            new() { Burst = 30, Speed = (2, 8), Life = (1, 1.9f), Size = (.8f, .2f), Drag = 2, Pull = -Up });
    }))];

    /// <summary>The sweep of a blade through the air ahead, to be spawned at the chest of whoever swings it.</summary>
    public static Template SlashIn(Tint colour, float roll = 25) => Once($"Slash {roll}".In(colour), .3f, slash =>
    {
        const float Seconds = .26f, Sweep = 80;
        foreach (var (tint, size) in new[] { (colour, 3.7f), (Tint.White, 3.3f) })
        {
            SceneObject arc = slash.Part("Tilt", angles: V(-14, 0, roll)).Part("Arc", angles: Up * -Sweep / 2);
            arc.Add(new Billboard { Picture = Specks.Arc, Tint = tint, Size = new(size), LiesFlat = true });
            arc.Add(new Swell { Seconds = Seconds, From = .8f });
            arc.Add(new Twirl { Turn = Up * Sweep / Seconds });
        }
    });

    public static Template Smoke(Tint colour, float size = 1) =>
        Once($"Smoke {size}".In(colour), 1.3f, smoke => smoke.Puffs(12, size, colour, Mix(colour, Tint.White, .2f), seconds: 1.2f));

    /// <summary>A ring of dust from a heavy landing or a blow on the ground.</summary>
    public static Template Shockwave(float radius = 4) => Once($"Shockwave {radius}", 1.1f, stamp =>
    {
        stamp.Wave(Foam, radius * 2, .45f);
        stamp.Part("Dust", Up * .5f).Spray(Specks.Puff, Sand, Sand,
            new() { Burst = 30, Source = V(radius, 0, radius) * .7f, Spread = 60, Size = (.8f, 1.8f), Spin = 40 });
    });

    private static Template Hit(string name, Tint heart, Tint edge) => Once(name, .6f, hit =>
    {
        hit.Pop(Specks.Flash, edge, 1.2f, .2f);
        hit.Pop(Specks.Glint, heart, 1.4f, .16f);
        hit.Sparks(18, 8, heart, edge);
    });

    private static Template Once(string name, float seconds, Action<SceneObject> build) => new(name, effect =>
    {
        effect.Layer = Layers.Effects;
        effect.Add(new Lifespan(seconds));
        build(effect);
    });

    /// <summary>One that is kept and shown again, for an effect that is seen often; its parts must start afresh when shown.</summary>
    private static Template Reused(Template once) => once with { IsReused = true };
}
