namespace Vandrel.Content.Games.Cricket;

/// <summary>Ball, stumps and the things of the practice.</summary>
internal static class Equipment
{
    public const float StumpHeight = .715f, StumpGap = .105f;

    /// <summary>Where the machine's chute begins and ends, from its mouth.</summary>
    public static readonly Vector3 ChuteTop = V(.62f, .75f, .45f), ChuteFoot = V(.05f, .3f, .4f);

    public static readonly Prop Ball = new("Cricket ball", m =>
    {
        m.Detail = 1;
        m.Paint(0xf0231c, .7f, .45f).Ball(default, Field.BallRadius, 14);
        using (m.At(default, roll: 70)) m.Paint(0xfff6e6, 0, .5f).Hoop(default, Field.BallRadius * .97f, .005f);
    });

    /// <summary>Modelled about its middle, as are the bails, since they tumble.</summary>
    public static readonly Prop Stump = new("Stump", m =>
    {
        Vector3 foot = -Up * StumpHeight / 2;
        m.Paint(0xf6e3b4, .35f)
            .Lathe(foot, 12, 0, -.01f, .022f, .02f, .022f, .1f, .022f, .68f, .02f, .705f, .012f, StumpHeight, 0, StumpHeight);
        m.Paint(0x16327a, .35f).Lathe(foot, 12, .023f, .44f, .023f, .56f);
        m.Paint(0xffc93c, .35f).Lathe(foot, 12, .0235f, .56f, .0235f, .59f);
    });

    public static readonly Prop Bail = new("Bail", m =>
        m.Paint(0xf2682a, .4f).Tube([Right * -.05f, Right * .05f], [.006f, .007f, .013f, .011f, .013f, .007f, .006f]));

    /// <summary>Modelled about its mouth, which looks along -z from the height of a bowler's hand.</summary>
    public static readonly Prop Machine = new("Bowling machine", m =>
    {
        float ground = -Field.Release(left: false).Y;
        Vector3 hub = V(0, -.42f, .35f);
        for (int leg = 0; leg < 3; leg++)
        {
            Vector3 foot = hub with { Y = ground } + Heading(leg * 120) * .8f;
            m.Paint(0x35435e, .5f).Rod(hub, foot, .04f);
            m.Rod(hub - Up * .75f, Vector3.Lerp(hub, foot, .6f), .022f);
            m.Paint(0xffc93c).Ball(foot, V(.1f, .05f, .1f));
        }
        m.Paint(0x35435e, .5f).Rod(hub - Up * .8f, hub + Up * .2f, .06f);
        m.Paint(0x1f68d6, .6f).Box(V(0, 0, .35f), V(.62f, .56f, .6f), .1f);
        m.BothSides(_ =>
        {
            using var guard = m.At(V(.42f, 0, .3f), pitch: 90);
            m.Paint(0xffc93c, .5f).Lathe(default, 18, 0, -.16f, .22f, -.16f, .27f, -.1f, .27f, .12f, 0, .12f);
            m.Paint(0x1b2233).Lathe(default, 14, 0, -.18f, .11f, -.18f, .12f, -.15f);
        });
        using (m.At(default, pitch: 90))
        {
            m.Paint(0xf5f7fa, .5f).Hoop(default, .15f, .04f);
            m.Paint(0x0a1020).Lathe(default, 14, 0, .02f, .15f, .02f, .15f, .06f);
        }
        foreach (float z in (float[])[-.05f, .05f])
            m.Paint(0xdfe4ec, .6f).Rod(ChuteTop + V(.2f, .1f, z), ChuteFoot + V(0, -.06f, z), .014f);
        for (int i = 1; i < 3; i++)
            using (m.At(ChuteTop + V(.1f, .08f, 0) * i)) Ball.Build(m);
    });

    /// <summary>A practice net, with cones down both sides of the pitch and a bucket of balls.</summary>
    public static readonly Prop PracticeGear = new("Practice gear", m => m.BothSides(side =>
    {
        for (int i = 0; i < 6; i++)
        {
            Vector3 at = V(3.4f, 0, i * 3.2f - 7.5f);
            m.Paint(0xf2682a, .3f).Box(at + Up * .015f, V(.26f, .03f, .26f));
            m.Lathe(at, 10, .1f, .03f, .02f, .34f, 0, .34f);
            m.Paint(0xffffff).Lathe(at, 10, .074f, .15f, .056f, .22f);
        }
        using var net = m.At(V(3.6f, 0, 12), yaw: 20);
        m.Paint(0x14306e, .4f)
            .Tube([V(-1.5f, 0, 0), V(-1.5f, 2.1f, 0), V(-1.2f, 2.4f, 0), V(1.2f, 2.4f, 0), V(1.5f, 2.1f, 0), V(1.5f, 0, 0)], [.05f]);
        for (int i = 1; i < 10; i++) m.Paint(0xe8eef4).Beam(V(i * .3f - 1.5f, 0, 0), V(i * .3f - 1.5f, 2.36f, 0), .018f);
        for (int i = 1; i < 8; i++) m.Beam(V(-1.5f, i * .3f, 0), V(1.5f, i * .3f, 0), .018f);
        m.Paint(side > 0 ? 0xffc93c : 0x1f68d6, .4f).Lathe(V(-1, 0, -1.5f), 12, .17f, 0, .23f, .4f, .2f, .4f, 0, .34f);
        for (int i = 0; i < 5; i++) m.Paint(0xe0281e, .6f).Ball(V(-1, .42f, -1.5f) + Heading(i * 72) * .11f, .06f, 8);
    }));
}
