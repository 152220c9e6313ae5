namespace Vandrel.Platform.Drawing;

/// <summary>The sky, the air and the light that comes from all round. Each scene starts with a clear day's.</summary>
public sealed class Atmosphere
{
    /// <summary>A panorama of fixed size: all the way round, from 31 degrees up in its first row down to the horizon.</summary>
    public Picture? Sky { get; set; }

    /// <summary>Multiplies the sky and the haze, for dusk and night.</summary>
    public Tint SkyTint { get; set; } = Tint.White;

    /// <summary>What distant things fade to; it should be the colour of the sky's horizon.</summary>
    public Tint Haze { get; set; } = 0xcfe6f5;
    public float HazeDensity { get; set; } = .002f;

    /// <summary>Fog takes the place of the haze, starts at the eye, and when thick hides the sky.</summary>
    public bool Fog { get; set; }
    public Tint FogColour { get; set; } = 0x808080;
    public float FogDensity { get; set; } = .01f;

    /// <summary>The strength of the light from above and from below, for red, green and blue.</summary>
    public Vector3 SkyLight { get; set; } = new(.37f, .47f, .7f);
    public Vector3 GroundLight { get; set; } = new(.36f, .32f, .25f);

    /// <summary>Live shadows reach twice as far as this ahead of the camera; less is sharper.</summary>
    public float ShadowRadius { get; set; } = 17;
}

/// <summary>The sun or the moon: it shines along its object's forward axis. The first one that is enabled lights the scene.</summary>
public sealed class Light : Component
{
    public Tint Colour { get; set; } = new(1, .84f, .62f);
    public float Intensity { get; set; } = 1;
}
