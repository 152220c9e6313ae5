/*
 * Leaves fading footprints behind the hero on open terrain. Tread decides in each late frame
 * whether the hero's speed and footing call for a print and tells the FootprintSystem on the same
 * object, which HeroLevel adds first with Footprint as its template.
 */
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>Reports the hero's steps on soft ground to the footprints.</summary>
internal sealed class Tread(Town? town) : Behaviour
{
    private const float WalkingFrom = 1, RunningFrom = 4, Lift = .03f, FadeSeconds = 1.5f;

    // The print is turned about, so its toe is at the bottom of the picture.
    private static readonly Picture Sole = new Painting("footprint", (u, v) => Palette.Night.Faded(.34f * Smooth(.05f, -.05f,
        Min(Shapes.Box(V(u - .5f, v * 2 - 1.3f), V(.4f, .6f), .38f), Shapes.Box(V(u - .5f, v * 2 - .3f), V(.3f, .25f), .2f)))))
    { FixedSize = V(16, 32) };

    public static readonly Template Footprint = new("Footprint", print =>
    {
        // The ray starts 1 above the print and is 2 long, so it finds ground up to 1 higher or
        // lower. Without a hit the print stays as it was placed.
        if (print.Scene.App.Physics.Cast(new(print.Position + Up, -Up), out Hit ground, 2, Layers.Ground))
            print.Place(ground.Point + Up * Lift, Rotations.Between(Up, ground.Normal) * print.Rotation);
        Billboard sole = print.Add(new Billboard { Picture = Sole, Size = V(.17f, .36f), LiesFlat = true });
        Clock clock = print.Scene.App.Clock;
        // Full strength lasts until FadeSeconds before the end; with .75 seconds left the tint is
        // at half.
        float end = clock.Time + print.Add<Footprints>().stayForTime;
        print.Add(new EachFrame(() => sole.Tint = Tint.White.Faded(Sat((end - clock.Time) / FadeSeconds))));
    });

    protected override void OnLateFrame()
    {
        var body = Get<CharacterController>();
        float speed = body.Velocity.Flat().Length();
        // Without a town the last test is null == true, which is false, so prints are allowed on
        // all terrain.
        if (speed < WalkingFrom || body.Ground?.Collider is not Terrain || town?.Covers(Self.Position.X, Self.Position.Z) == true) return;
        Get<FootprintSystem>().drawFootprint(speed < RunningFrom ? FootprintSystem.Walking : FootprintSystem.Running);
    }
}
