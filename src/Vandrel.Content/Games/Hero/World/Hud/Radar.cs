/*
 * Puts signs on scene objects and builds the round map that shows them. OnRadar gives an object a
 * MapMarker with a blip's picture and size, while Radar layers the face, the view wedge, the
 * rings, the marker group and the hero's arrow, then returns the controller that runs them around
 * the hero.
 */
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>A sign on the radar, and its size there.</summary>
public sealed record Blip(Picture Picture, float Size);

public static class Blips
{
    public static readonly Blip Foe = new(Kit.MapDressing.Foe, 12), Friend = new(Kit.MapDressing.Friend, 12),
        Goal = new(Kit.MapDressing.Errand, 22),
        Place = new(Kit.MapDressing.Gateway, 14), Vehicle = new(Kit.MapDressing.Pin("vehicle", Palette.White), 11),
        Animal = new(Kit.MapDressing.Pin("animal", 0x8fe06a), 9), Home = new(Kit.MapDressing.Pin("home", Palette.White, Icons.Home), 22);

    private const float Diameter = 156, Reach = 50, Rim = 5;

    // So far that the way home still shows after a long flight.
    private const float Farthest = 20_000;

    /// <summary>
    /// p runs from -1 to 1 across the picture, and line is the distance to the nearest of two rings
    /// and two axes. Ink fades out .02 from a line, and again between .96 and 1 so that nothing
    /// shows outside the circle.
    /// </summary>
    private static readonly Picture Rings = new Painting("radar rings", (u, v) =>
    {
        Vector2 p = V(u, v) * 2 - Vector2.One;
        float line = Min(Min(Shapes.Ring(p, 0, 0, .33f, 0), Shapes.Ring(p, 0, 0, .66f, 0)), Min(Abs(p.X), Abs(p.Y)));
        return Palette.Muted.Faded(Smooth(.02f, 0, line) * Smooth(1, .96f, p.Length()) * .25f);
    });

    /// <summary>
    /// A wedge with its tip in the middle, open towards v = 0: there it reaches .5 / 1.1, about
    /// .45, to either side. It fades to nothing at half the picture's width.
    /// </summary>
    private static readonly Picture View = new Painting("radar view", (u, v) =>
        Palette.White.Faded(Smooth(0, .03f, .5f - v - Abs(u - .5f) * 1.1f) * Smooth(.5f, .05f, Hypot(u - .5f, v - .5f)) * .28f));

    public static MapMarker OnRadar(this SceneObject thing, Blip blip) =>
        thing.Add(new MapMarker { markerSprite = blip.Picture, markerSize = blip.Size });

    /// <summary>The radar, which turns with the hero. What is beyond its reach keeps to the rim.</summary>
    internal static MapCanvasController Radar(this SceneObject hud, SceneObject hero)
    {
        var face = new Plate(Tone.Dark, Opacity: .85f, Rim: 0) { Border = (3, Palette.Muted) };
        SceneObject frame = hud.Image("Radar", face, At.TopRight(96, 18, Diameter, Diameter)).Self;
        frame.Image("View", View, At.Fill(Rim, Rim));
        // The map must hang directly under the frame, because HeroLevel.RadarFace takes the
        // controller's parent for the whole face.
        SceneObject map = frame.Group("Map"), inner = map.Image("Inner map", Rings, At.Fill(Rim, Rim)).Self;
        // The stretch from At.Fill is dropped first, so that the size set next, 156 - 10 = 146,
        // stands by itself.
        inner.Get<Area>().Stretch = default;
        inner.Add<InnerMap>().InnerMapRect.Size = new(Diameter - Rim * 2);
        inner.Group("Markers").Add<MarkerGroup>();
        map.Image("You", Kit.MapDressing.You, At.Centre(0, 0, 22, 22)).Self.Add<MapArrow>();
        SceneObject north = map.Image("North", new Plate(Tone.Light, Shadow: 0), At.Centre(0, Diameter / 2 - 1, 18, 18))
            .Self.Add<FreezeRotation>().Self;
        north.Label("N", At.Fill(), new(11, Palette.Navy));
        return map.Add(new MapCanvasController
        {
            playerTransform = hero,
            rotateMap = true,
            radarDistance = Reach,
            hideOutOfRadius = false,
            maxRadarDistance = Farthest,
        });
    }
}
