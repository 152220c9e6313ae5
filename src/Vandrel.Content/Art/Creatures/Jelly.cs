/*
 * Models and animates a hopping blob whose squash comes from moving joints alone. Build wraps one
 * outline, sampled by Skin, into the body, and sets the face and spots by the same function so
 * that they fit its surface. Act works out one squash value, lowers the top by it and pushes the
 * spokes out in proportion, so the body widens as it sinks.
 */
namespace Vandrel.Content.Art;

/// <summary>A blob that hops. Joints cannot scale, so it squashes by lowering its top while a ring of joints spreads its base.</summary>
internal sealed record Jelly(Tint Colour) : Anatomy
{
    /// <summary>
    /// These indices must match the order in which Joints lists them, with the spokes last.
    /// </summary>
    private const int Base = 0, Top = 1, FirstSpoke = 2, Spokes = 24;

    /// <summary>Rows of (radius, height).</summary>
    private static readonly Vector3[] Profile =
    [
        default, V(.56f, .02f, 0), V(.53f, .15f, 0), V(.5f, .34f, 0), V(.47f, .58f, 0), V(.37f, .78f, 0), V(.2f, .9f, 0), V(0, .94f, 0),
    ];

    public override float Height => 1;
    public override float Radius => .55f;
    public override Footwork Walking => new(.8f, .5f, .5f, .2f);
    public override Footwork Running => new(.5f, .7f, .4f, .4f);

    protected override IEnumerable<(string, int, Vector3)> Joints =>
    [
        ("Base", -1, default), (Creature.HeadJoint, Base, Up),
        .. Enumerable.Range(0, Spokes).Select(i => ($"Spoke{i}", Base, Spoke(i) * Radius)),
    ];

    public override void Build(MeshBuilder m)
    {
        // The top joint's share grows with height, from none at the ground to all at 1. Adding
        // Spokes before the remainder keeps it from going negative: a yaw of -15 gives -1, then
        // 23, so joint 25.
        m.Skin = p => new((byte)(FirstSpoke + ((int)Round(YawOf(p) / 360 * Spokes) + Spokes) % Spokes), Top, ToByte(p.Y));
        m.Paint(p => Mix(Colour * .7f, Mix(Colour, 0xf4ffb0, .4f), Sat(p.Y * 1.2f)), 1, .18f)
            .Surface(m.Detail < .5f ? Spokes / 2 : Spokes, m.Steps(18, 9), (u, v) => Skin(u * 360, v));
        // The sine closes the mouth to a point at each corner, .42 along the outline, while its
        // middle spans .405 down to .33.
        m.Paint(Flesh.Maw)
            .Surface(8, 2, (u, v) => Skin(u * 36 - 18, .405f + Pow(u * 2 - 1, 2) * .015f - v * Sin(u * PI) * .075f, .012f), Forward);
        for (int side = -1; side <= 1; side += 2)
        {
            Vector3 eye = Skin(side * 21, .515f, -.02f);
            m.Paint(Tint.White, .4f, .3f).Ball(eye, V(.1f, .115f, .07f));
            m.Paint(Flesh.Pupil, .9f).Ball(eye + V(side * -.008f, -.005f, .048f), V(.055f, .07f, .035f), 10);
            m.Paint(Tint.White, 0, 1).Ball(eye + V(.012f, .03f, .08f), .018f, 6);
            m.Paint(Colour * .45f).Tube([Skin(side * 8, .56f, .035f), Skin(side * 38, .615f, .02f)], [.028f, .018f], 6);
            m.Paint(Tint.White).Spike(Skin(side * 9, .405f, .012f), V(0, -.06f, .012f), .022f);
        }
        m.Paint(Colour * .55f).Tube([Up * .9f, V(.01f, 1.02f, 0), V(.05f, 1.09f, 0)], [.018f], 5);
        for (int side = -1; side <= 1; side += 2)
            m.Tube([V(.04f, 1.07f, 0), V(.04f + side * .2f, 1.14f + side * .03f, 0)], [.01f, .065f, .05f, .004f], 6, .25f, V(0, 1, .7f));
        for (int i = 0; i < 6; i++)
            m.Paint(Mix(Colour, Tint.White, .45f), 1, .3f).Ball(Skin(70 + i * 43, .38f + i % 3 * .13f, -.02f), .05f, 7);
    }

    protected override void Act(Puppet puppet, Attitude a)
    {
        float hop = a.Gait?.Foot(a.Share).Y ?? 0;
        // While planted, the squash swells to .3 and returns to 0 for take-off; in the air the hop
        // turns it negative, which stretches the body.
        float spring = a.Gait is { } gait ? Sin(Sat(a.Share / gait.Planted) * PI) * .3f - hop * .5f : a.Beat(1.1f) * .045f;
        // Fallen overrides the rest: at 1 the squash is .86, so the top sinks from 1 to .14 and
        // the spokes spread from .55 to about .91.
        float squash = Lerp(spring + a.Crouch * .5f - a.Rear * .45f, .86f, a.Fallen);
        puppet.Move(Base, V(0, hop + Sat(a.Rear) * .4f + a.Aloft * .2f, a.Surge * .55f));
        puppet.Move(Top, V(a.Glance * .1f, -squash, a.Surge * .3f + hop * .3f));
        for (int i = 0; i < Spokes; i++) puppet.Move(FirstSpoke + i, Spoke(i) * squash * .42f);
    }

    private static Vector3 Spoke(int index) => Heading(index * 360f / Spokes);

    private static Vector3 Skin(float angle, float along, float lift = 0)
    {
        Vector3 row = Spline(Profile, along);
        // Six lobes ripple the foot. They fade out by .36 along, and at 0, where the underside
        // must close at its centre.
        float lobes = CosD(angle * 6) * .06f * Smooth(.36f, .16f, along) * Smooth(0, .1f, along);
        return Heading(angle) * (row.X + lift + lobes) + Up * Max(row.Y, 0);
    }
}
