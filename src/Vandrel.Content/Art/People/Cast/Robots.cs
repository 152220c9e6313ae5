/*
 * Builds robots as layers of machine parts over a Figure. Chassis lays down the dark frame, the
 * shell plates and the joints that both kinds share; Titan adds its car parts to that directly.
 * Flier makes a Person whose callback runs DressFlier, for the jet pack and screen face, and then
 * a trim callback for what is particular to one model, as with Scout. Wheel serves Titan alone.
 */
namespace Vandrel.Content.Art;

public static class Robots
{
    private const float Enamel = .7f;
    /// <summary>
    /// Must stay above Scout: Flier reads Frame while that field is being filled, and static fields
    /// are set in textual order.
    /// </summary>
    private static readonly Tint Frame = 0x39424f, Screen = 0x101826;

    /// <summary>Light and friendly.</summary>
    public static readonly Person Scout = Flier("Scout robot", build: 1.12f, shell: 0xe8edf2, accent: 0xf27d21, lamp: 0x4fe8ff, f =>
    {
        // Opens its own head scope, because the one in DressFlier has closed by the time the trim
        // runs. The aerial is not mirrored, so it stands on one side.
        using var head = f.On(Bone.Head);
        f.Mesh.Paint(Frame).Rod(V(.05f, .23f, 0), V(.065f, .32f, 0), .005f);
        f.Mesh.Paint(0xff4f4f, 0, .7f).Ball(V(.065f, .33f, 0), .017f);
    });

    /// <summary>Built out of a car: a grille for a chest and wheels on its shoulders and heels.</summary>
    public static readonly Person Titan = new("Titan robot", new(Frame, Size: 1.7f, Build: 1.4f, HeadSize: 1), f =>
    {
        Tint paint = 0x1f9e6e, chrome = 0xcfd6de, lamp = 0xffe27a;
        MeshBuilder m = f.Mesh;
        Chassis(f, paint, chrome, lamp);
        f.OnTrunk().Paint(paint, Enamel).Box(V(0, 1.35f, .04f), V(.5f, .25f, .4f), .05f);
        // The chest block ends at depth .24, the dark panel at .25 and the chrome bars at .26, so
        // each layer shows in front of the last.
        m.Paint(Screen).Box(V(0, 1.34f, .235f), V(.2f, .14f, .03f), .01f);
        for (int i = 0; i < 4; i++) m.Paint(chrome, .9f).Box(V(0, 1.29f + i * .034f, .25f), V(.2f, .012f, .02f));
        // Keeps the chrome of the last grille bar, having no Paint of its own.
        m.Rod(V(-.23f, 1.235f, .235f), V(.23f, 1.235f, .235f), .024f);
        m.BothSides(_ =>
        {
            m.Paint(lamp, 0, 1).Ball(V(.165f, 1.36f, .236f), V(.042f, .042f, .018f), 10);
            m.Paint(chrome, .9f).Rod(V(.14f, 1.2f, -.22f), V(.16f, 1.72f, -.22f), .028f, 8);
        });
        f.OnBoth(Bone.Arm, _ => Wheel(m, V(.095f, .01f, 0), .125f, chrome));
        f.OnBoth(Bone.Forearm, _ => m.Paint(paint, Enamel).Box(-Up * .14f, V(.15f, .19f, .16f), .025f));
        f.OnBoth(Bone.Shin, _ => m.Paint(paint, Enamel).Box(V(0, -.21f, .005f), V(.18f, .3f, .2f), .03f));
        f.OnBoth(Bone.Shin, _ => Wheel(m, V(.105f, -.27f, -.02f), .095f, chrome));
        f.OnBoth(Bone.Foot, _ => m.Paint(Frame * 1.3f, .5f).Box(V(0, -.033f, .05f), V(.17f, .104f, .3f), .025f));
        using var head = f.On(Bone.Head);
        m.Paint(paint, Enamel).Box(Up * .11f, V(.21f, .2f, .22f), .04f);
        m.Paint(chrome, .9f).Box(V(0, .05f, .085f), V(.13f, .085f, .08f), .02f);
        // The crest is chrome too, carried over from the jaw above.
        m.Box(V(0, .215f, .01f), V(.035f, .05f, .2f), .01f);
        m.Paint(lamp, 0, 1).Box(V(0, .13f, .1f), V(.16f, .034f, .04f), .01f);
    });

    /// <summary>A robot with a jet pack and a screen for a face.</summary>
    internal static Person Flier(string name, float build, Tint shell, Tint accent, Tint lamp, Action<Figure> trim) =>
        new(name, new(Frame, Build: build), f =>
        {
            // The common dress goes on first, so that the trim can add to it or cover it.
            DressFlier(f, shell, accent, lamp);
            trim(f);
        });

    private static void DressFlier(Figure f, Tint shell, Tint accent, Tint lamp)
    {
        MeshBuilder m = f.Mesh;
        Chassis(f, shell, accent, lamp);
        f.OnBoth(Bone.Arm, _ => m.Paint(accent, Enamel).Ball(V(.02f, 0, 0), .084f, 16));
        f.Shoes(accent, Frame, gloss: Enamel);
        f.OnTrunk().BothSides(_ =>
        {
            // One tank and its nozzle, mirrored into a pair. The lamp-coloured ball shares the
            // nozzle's centre, .12 below the foot of the tank, and so looks like its flame.
            m.Paint(accent, Enamel).Tube([V(.085f, 1.22f, -.21f), V(.085f, 1.44f, -.2f)], [.066f, .066f, .05f], 12);
            m.Paint(Frame, .5f).Lathe(V(.085f, 1.1f, -.21f), 10, 0, .02f, .056f, 0, .036f, .09f);
            m.Paint(lamp, 0, 1).Ball(V(.085f, 1.1f, -.21f), V(.04f, .025f, .04f), 8);
        });
        using var head = f.On(Bone.Head);
        m.Paint(shell, Enamel).Ball(Up * .135f, V(.128f, .11f, .112f), 24, .55f);
        // The screen reaches depth .121 where the shell reaches .112, so it stands out by .009.
        // Mouth and eyes are placed at about .12 to lie on its face; move them with it.
        m.Paint(Screen, .9f).Ball(V(0, .135f, .085f), V(.103f, .074f, .036f), 24, .45f);
        // The middle point is .011 lower than the ends, which makes a smile. It crosses the centre
        // line and so stays outside BothSides.
        m.Paint(lamp, 0, 1).Tube([V(-.025f, .104f, .121f), V(0, .093f, .121f), V(.025f, .104f, .121f)], [.004f]);
        m.BothSides(_ =>
        {
            m.Paint(lamp, 0, 1).Ball(V(.044f, .148f, .119f), V(.017f, .025f, .005f), 12, .8f);
            m.Paint(accent, Enamel).Ball(V(.128f, .135f, 0), V(.022f, .05f, .05f), 12, .7f);
        });
    }

    /// <summary>
    /// Depends on rising thickness to keep layers apart: on the trunk, frame at -.03, rings at
    /// -.018, shell at .018 and accent band at .024.
    /// </summary>
    private static void Chassis(Figure f, Tint shell, Tint accent, Tint lamp)
    {
        f.Wrap(Frame, .84f, 1.49f, -.03f, gloss: .3f);
        // Rings .025 high every .042 make a ribbed waist; the last ends at 1.171, just under the
        // shell that begins at 1.18.
        for (int i = 0; i < 4; i++) f.Wrap(Frame * 1.3f, 1.02f + i * .042f, 1.045f + i * .042f, -.018f, gloss: .5f);
        f.Wrap(shell, 1.18f, Figure.Neck, .018f, gloss: Enamel);
        f.Wrap(accent, 1.17f, 1.215f, .024f, gloss: Enamel);
        f.Wrap(accent, Figure.Crotch, 1.01f, .004f, gloss: Enamel);
        f.Mesh.Paint(Frame, .5f).Rod(Up * 1.45f, Up * 1.6f, .04f, 10);
        f.Jewel(lamp, Frame, 1.33f, .018f, .046f);
        f.Sleeves(Frame, 0, Figure.Wrist, -.014f, .4f);
        f.Sleeves(shell, .07f, .23f, .003f, Enamel);
        // The shell stops at .23 and starts again at .33, leaving the elbow to the frame and the
        // ball joint added further down. The legs do the same from .35 to .49 for the knee.
        f.Sleeves(shell, .33f, .51f, .02f, Enamel);
        f.Sleeves(accent, .46f, .5f, .024f, Enamel);
        f.Legs(Frame, 0, Figure.Ankle, -.02f, .4f);
        f.Legs(shell, .07f, .35f, -.002f, Enamel);
        f.Legs(shell, .49f, .8f, .018f, Enamel);
        f.OnBoth(Bone.Forearm, m => m.Paint(Frame, .5f).Ball(default, .046f));
        f.KneeCops(accent);
        f.Fists(Frame * 1.3f, 1.35f);
    }

    private static void Wheel(MeshBuilder m, Vector3 at, float radius, Tint hub)
    {
        // Rolls the space by 90 degrees so that a hoop that would lie flat stands on edge, and
        // restores it on return. The hub's thin axis, .3 of the radius, then points along the
        // axle.
        using var _ = m.At(at, roll: 90);
        m.Paint(Stuff.Soot * 1.5f).Hoop(default, radius * .72f, radius * .32f, 16);
        m.Paint(hub, .9f).Ball(default, V(.56f, .3f, .56f) * radius, 10);
    }
}
