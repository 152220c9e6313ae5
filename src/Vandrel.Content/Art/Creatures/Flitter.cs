/*
 * Builds and poses a bat that hovers at 1.05 units until it dies, with the wings left to Wings.
 * Joints, Build and Act share the index constants, and the wings' joints come last, from FirstWing
 * on. Act has no feet to plant: it takes a gait's speed as a forward lean and moves the whole body
 * through the air.
 */
namespace Vandrel.Content.Art;

/// <summary>A bat: a furry ball with ears, between two wings that never rest.</summary>
internal sealed record Flitter(Tint Fur, Tint Membrane) : Anatomy
{
    private const int Body = 0, Head = 1, Jaw = 2, FirstWing = 3;
    private const float Hovering = 1.05f, BeatsPerSecond = 3.4f;
    private static readonly Vector3 HeadAt = V(0, Hovering + .2f, .12f);

    public override float Height => 1.5f;
    public override float Radius => .45f;
    /// <summary>
    /// Lift is nought as no foot is ever placed; the numbers set clip length and speed, here 2
    /// metres a second and 4.8 at a run.
    /// </summary>
    public override Footwork Walking => new(.6f, .6f, .5f, 0);
    public override Footwork Running => new(.5f, 1.2f, .5f, 0);

    private Wings Wings => new(V(.11f, Hovering + .08f, 0), .85f, Fur * .8f, Membrane);

    protected override IEnumerable<(string, int, Vector3)> Joints =>
    [
        ("Body", -1, Up * Hovering), (Creature.HeadJoint, Body, HeadAt), ("Jaw", Head, HeadAt + V(0, -.06f, .03f)),
        .. Wings.Joints(FirstWing, Body),
    ];

    public override void Build(MeshBuilder m)
    {
        Tint pale = Mix(Fur, 0xf0d8f0, .5f);
        m.On(Body).Paint(p => Mix(Fur, pale, Smooth(.04f, .15f, p.Z)))
            .Lump(V(0, Hovering - .02f, -.02f), V(.16f, .21f, .18f), 14, .12f, 2, false);
        m.BothSides(_ =>
        {
            Vector3 foot = V(.08f, Hovering - .3f, -.06f);
            m.Paint(Fur * .7f).Tube([foot + V(-.01f, .14f, 0), foot], [.04f, .02f], 6);
            for (int i = -1; i <= 1; i++) m.Paint(Stuff.Ivory).Spike(foot, V(i * .03f, -.05f, .05f), .012f);
        });
        Wings.Build(m, FirstWing);
        // From here to the end of Build, points are relative to the head, the jaw's included. Body
        // and wings must therefore be drawn earlier.
        using var head = m.On(Head).At(HeadAt);
        m.Paint(Fur).Ball(default, V(.17f, .145f, .15f), 16);
        m.Paint(pale).Ball(V(0, -.035f, .12f), V(.08f, .05f, .06f), 10);
        m.Paint(Membrane, .5f).Ball(V(0, -.012f, .175f), V(.03f, .022f, .018f), 6);
        m.BothSides(_ =>
        {
            m.Eye(V(.07f, .035f, .11f), .042f, 16, 0xffd23c, Fur * .5f);
            m.Paint(Fur).Tube([V(.08f, .08f, -.01f), V(.2f, .34f, -.03f)], [.05f, .08f, .055f, .004f], 8, .35f);
            m.Paint(Membrane).Tube([V(.1f, .13f, .01f), V(.185f, .3f, -.01f)], [.045f, .04f, .004f], 6, .35f);
            m.Paint(Stuff.Ivory).Spike(V(.04f, -.065f, .15f), V(0, -.07f, .005f), .016f);
        });
        // The top of the jaw is coloured as the inside of the mouth, which shows once Gape turns
        // it down.
        m.On(Jaw).Paint(p => p.Y > -.085f ? Flesh.Maw : pale).Ball(V(0, -.095f, .09f), V(.07f, .03f, .07f), 10);
    }

    protected override void Act(Puppet puppet, Attitude a)
    {
        // Walking leans it 10 degrees and running 24. The bob runs against the beat and a tenth of
        // a cycle late.
        float lean = (a.Gait?.Speed ?? 0) * 5 + a.Surge * 30 - a.Rear * 30, bob = -a.Beat(BeatsPerSecond, .1f) * .045f;
        // Sat lets it swoop on the forward stroke alone, not while Surge is negative and it draws
        // back.
        float height = bob + a.Rear * .3f + a.Crouch * .2f - Sat(a.Surge) * .25f;
        // Squaring Fallen makes the drop start slowly, a quarter of the way at half, and it ends
        // with the body .2 above the ground.
        puppet.Move(Body, V(0, Lerp(height, .2f - Hovering, a.Fallen * a.Fallen), a.Surge * .65f));
        puppet.Turn(Body, 0, Lerp(lean, -88, a.Fallen), a.Glance * 7);
        puppet.Turn(Head, a.Glance * 22, -lean * .7f);
        puppet.Turn(Jaw, pitch: a.Gape * 38);
        // The wings are tipped so that somebody on the ground sees their faces, not their edges.
        for (int wing = FirstWing; wing <= FirstWing + 2; wing += 2) puppet.Turn(wing, pitch: Lerp(-42, -90, a.Fallen));
        Wings.Act(puppet, FirstWing, a, 1, BeatsPerSecond);
    }
}
