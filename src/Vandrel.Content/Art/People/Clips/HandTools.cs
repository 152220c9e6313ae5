namespace Vandrel.Content.Art;

/// <summary>What the working gestures hold in the right hand, each of the length that its clip was made for.</summary>
public static class HandTools
{
    private static readonly Tint Haft = 0xa8763f;

    public static readonly Prop Hammer = new("Smith's hammer", m =>
    {
        m.Paint(Haft).Rod(Up * -.08f, Up * .33f, .017f);
        m.Paint(Stuff.Iron * 1.3f, Stuff.Polished).Box(V(0, .31f, .03f), V(.085f, .085f, .2f), .012f);
    });

    public static readonly Prop Broom = new("Broom", m =>
    {
        m.Paint(Haft).Rod(Up * -.36f, Up * .76f, .015f);
        m.Paint(p => Mix(0xc9a24a, 0xe8cf7a, Noise(p.X * 60, p.Z * 60))).Lathe(default, 14, .02f, .68f, .05f, .78f, .12f, 1.1f, 0, 1.12f);
        m.Paint(Stuff.Leather).Hoop(Up * .76f, .044f, .009f);
    });
}
