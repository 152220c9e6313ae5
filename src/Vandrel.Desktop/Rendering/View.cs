/*
 * Works out once per camera what the shaders need to know of the view, the sun, the air and the
 * shadows, and passes it to them as uniforms. WorldRenderer makes one for each camera it draws and
 * culls pieces with its two lenses. It calls Give when a program is first used in a pass, and sets
 * afterwards what differs from piece to piece.
 */
namespace Vandrel.Desktop.Rendering;

/// <summary>What one camera sees in one frame: its lens, and the light and air that it looks through.</summary>
internal readonly struct View
{
    private const float SunStrength = 1.26f, ClearAir = 12, UsualLens = 60;

    private readonly Vector3 toSun, sunLight;
    private readonly float shadowRadius;
    private readonly Quality quality;

    public View(DrawList list, Camera camera, Quality quality)
    {
        (List, Camera, Lens, this.quality) = (list, camera, Lens.Of(camera), quality);
        Atmosphere air = list.Atmosphere;
        // Without a sun the direction is Up and the light zero, so that the sun's lens still has a
        // direction to be built from.
        toSun = -list.Sun?.Self.Forward ?? Up;
        sunLight = list.Sun is { } sun ? sun.Colour.Rgb * sun.Intensity * SunStrength : default;
        shadowRadius = air.ShadowRadius * quality.ShadowReach;
        SunLens = Lens.OfSun(toSun, camera.Self.Position + camera.Self.Forward * shadowRadius * .85f, shadowRadius, quality.ShadowSize);
        Haze = camera.Backdrop ?? (air.Fog ? air.FogColour : air.Haze.Times(air.SkyTint));
        // A field of 30 degrees gives .268 / .577, about .46, so Gather chooses the detail of a
        // piece 20 away as if it were 9.3 away.
        Zoom = camera.Orthographic ? 1 : Tan(Rad(camera.FieldOfView / 2)) / Tan(Rad(UsualLens / 2));
    }

    public DrawList List { get; }
    public Camera Camera { get; }
    public Lens Lens { get; }
    public Lens SunLens { get; }
    public Tint Haze { get; }

    /// <summary>How much nearer or farther things look than through the usual lens.</summary>
    public float Zoom { get; }

    public void Give(ShaderProgram program, Matrix4x4 viewProjection)
    {
        Atmosphere air = List.Atmosphere;
        float density = Camera.Backdrop is not null ? 0 : air.Fog ? air.FogDensity * 2 : air.HazeDensity;
        program.Set("viewProjection", viewProjection);
        program.Set("toShadow", SunLens.Matrix);
        program.Set("eye", Camera.Self.Position);
        program.Set("toSun", toSun);
        program.Set("sunLight", sunLight);
        program.Set("skyLight", air.SkyLight);
        program.Set("groundLight", air.GroundLight);
        program.Set("haze", Haze.Rgb);
        program.Set("hazeDensity", density);
        program.Set("hazeStart", air.Fog ? 0 : ClearAir);
        program.Set("skyTint", air.SkyTint with { A = air.Fog ? Sat(air.FogDensity * 30) : 0 });
        // The width of one shadow map pixel in the world: a radius of 40 over 2048 pixels gives
        // .039, widened to .07 when several taps are taken.
        program.Set("shadowTexel", shadowRadius * 2 / quality.ShadowSize * (quality.ShadowTaps > 1 ? 1.8f : 1));
        program.Set("shadowBlur", 2f / quality.ShadowSize);
        program.Set("time", List.Time);
    }
}
