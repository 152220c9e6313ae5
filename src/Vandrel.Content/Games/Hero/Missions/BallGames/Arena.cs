/*
 * Builds the football ground: turf, goal, floodlights, stands and crowd, laid out with the penalty
 * spot at the origin and then moved as one to Spot. Build calls Stand for each side, Stand cuts it
 * into bays, and Bay models the rows, the roof and the fans who sit still. Those who jump are
 * modelled apart by the same Fans method with the same bay number, so all passes must make the
 * same random draws.
 */
namespace Vandrel.Content.Games.Hero;

/// <summary>A football ground for giants, at dusk. It is modelled about the penalty spot, with the goal towards +z.</summary>
internal static class Arena
{
    /// <summary>The aim point's bounds are world coordinates, so the whole ground stands out here.</summary>
    public static readonly Vector3 Spot = V(295, 0, 0);

    /// <summary>
    /// Measured from the penalty spot. Post is half the goal's width, so the mouth is 47 wide. The
    /// football mission places its goal trigger and wide shots by these figures.
    /// </summary>
    public const float GoalLine = 30, Post = 23.5f, Crossbar = 13, NetDepth = 7;

    private const float BayWidth = 12, Tread = 1.35f, Rise = .8f, FirstRow = 2.4f, StandOff = 3, FanSize = 1.55f;
    private const int Rows = 13, Seats = 12, Parties = 2;

    /// <summary>
    /// The rectangle's Y stands for z: the pitch runs from x -42 to 42 and from z -54 to 42, so its
    /// centre lies at z -6 and not on the penalty spot.
    /// </summary>
    private static readonly Rect Pitch = new(-42, -54, 84, 96);
    private static readonly Daylight Evening = Daylight.Dusk with { SunYaw = -152, SunRise = 36, SunColour = new(1.1f, .8f, .55f) };

    private static readonly (string Text, Tint Back, Tint Ink)[] Slogans =
        [("HERO CUP", 0xffc93c, 0x14233f), ("VANDREL", 0x14306e, 0xffffff), ("FULL THROTTLE", 0xd8372e, 0xffffff),
            ("TOP CORNER", 0xffffff, 0x6a2bd0)];

    public static void Build(Scene scene)
    {
        Scenery scenery = scene.Outdoors("football arena", Evening, 84);
        SceneObject root = scenery.Floor(new(-64, -76, 128, 140), 0, Turf, 9).Root;
        scenery.Patch(new(-320, -320, 640, 640), -.3f, Biome.Meadow.TurfAt, .5f);
        scenery.Place(Goal, Forward * GoalLine);
        foreach (var (yaw, reach, length) in new[] { (0, Pitch.Height / 2, Pitch.Width), (90, Pitch.Width / 2, Pitch.Height) })
            foreach (int side in (int[])[yaw, yaw + 180])
                Stand(scenery, root, V(0, 0, Pitch.Centre.Y) + Heading(side) * reach, side, length);
        foreach (int x in (int[])[-1, 1])
            foreach (int z in (int[])[-1, 1])
                scenery.Place(Floodlight, V(x * 50, 0, Pitch.Centre.Y + z * 56), YawOf(V(x, 0, z)));
        foreach (int x in (int[])[-1, 1])
            for (int z = -27; z < -14; z += 4) scenery.Place(StreetProps.Cone with { Solid = null }, V(x * 10, 0, z), scale: 1.6f);
        scenery.Place(Skyline.Mountains(Biome.Meadow));
        root.Position = Spot;
        scene.Loop(CrowdSounds.Murmur, .7f);
    }

    private static Prop Goal => new Prop("Goal frame", m =>
    {
        const float Mesh = 1.3f, Cord = .045f;
        m.Paint(0xffffff, .5f, .35f).Rod(V(-Post, Crossbar, 0), V(Post, Crossbar, 0), .42f, 10);
        m.BothSides(_ => m.Rod(Right * Post, V(Post, Crossbar, 0), .42f, 10));
        // Against the crowd, neither the keeper nor the aim could be made out.
        m.Paint(p => Mix(0x1b2356, 0x3a3f94, p.Y / Crossbar), 0, .3f).Block(Forward * (NetDepth + .6f), Post * 2 + 1, Crossbar, .3f);
        m.Paint(0x4a52b0, 0, .4f).Write("HERO CUP", V(0, Crossbar * .6f, NetDepth + .35f), 5.5f);
        m.Paint(0xc4cdea, 0, .4f);
        // A step of Post / 18 is about 1.31, close to Mesh, so the holes of the net come out
        // nearly square.
        for (float x = -Post; x <= Post; x += Post / 18)
        {
            m.Beam(V(x, Crossbar, 0), V(x, Crossbar, NetDepth), Cord * 2);
            m.Beam(V(x, Crossbar, NetDepth), V(x, 0, NetDepth), Cord * 2);
        }
        for (float y = Crossbar; y > 0; y -= Mesh)
        {
            m.Beam(V(-Post, y, NetDepth), V(Post, y, NetDepth), Cord * 2);
            m.BothSides(_ => m.Beam(V(Post, y, 0), V(Post, y, NetDepth), Cord * 2));
        }
        for (float z = Mesh; z < NetDepth; z += Mesh) m.BothSides(_ => m.Beam(V(Post, 0, z), V(Post, Crossbar, z), Cord * 2));
    })
    { Coarsens = false }
        .Blocking(Forward * NetDepth, Post * 2, Crossbar, 1).Blocking(V(0, Crossbar, NetDepth / 2), Post * 2, .4f, NetDepth)
        .Blocking(V(-Post, 0, NetDepth / 2), .6f, Crossbar, NetDepth).Blocking(V(Post, 0, NetDepth / 2), .6f, Crossbar, NetDepth);

    private static Prop Floodlight => new("Arena floodlight", m =>
    {
        m.Paint(0x8fa0ba, .4f).Tube([default, V(0, 26, -2)], [1, .5f], 6);
        using var head = m.At(V(0, 27, -2.6f), 0, -20);
        m.Paint(0x35435e).Box(default, V(9, 4.6f, .6f));
        for (int i = 0; i < 10; i++) m.Paint(0xfffdf0, 0, 1).Box(V((i % 5 - 2) * 1.7f, i / 5 * 2 - 1, -.35f), V(1.35f, 1.6f, .2f));
    })
    { Coarsens = false };

    private static void Stand(Scenery scenery, SceneObject root, Vector3 middle, int yaw, float length)
    {
        // The cast drops any part of a bay: 84 gives 7 bays and 96 gives 8. Offset centres them,
        // so seven run from -36 to 36.
        int bays = (int)(length / BayWidth);
        Vector3 Offset(int bay) => Right * (bay - (bays - 1) / 2f) * BayWidth;
        // An unseen fence keeps the ball out of the crowd.
        scenery.Place(new Prop("Fence", _ => { }).Blocking(Forward, length, 60, 2), middle, yaw);
        // The model's lambda captures the loop variable; foreach gives it a fresh one each turn,
        // where a for loop would share one. Yaw + bay is the bay's number, which picks its slogan
        // and seeds its crowd.
        foreach (int bay in Enumerable.Range(0, bays))
            scenery.Place(new("Arena bay", m => Bay(m, yaw + bay)) { Coarsens = false }, middle + Rotations.Yaw(yaw).Turn(Offset(bay)), yaw);
        SceneObject stand = root.Create("Stand", middle, Up * yaw);
        foreach (int party in Enumerable.Range(1, Parties))
        {
            // One mesh holds this party for the whole stand, so it jumps as one object. It reuses
            // the offsets and numbers given to Bay, which puts the jumpers in the seats Bay left
            // free.
            var fans = new Prop($"Arena fans {yaw} {party}", m =>
            {
                foreach (int bay in Enumerable.Range(0, bays))
                    using (m.At(Offset(bay))) Fans(m, yaw + bay, party);
            });
            var model = new Model(fans.Name, detail => [new Piece(fans.MeshAt(detail), Finish.Scenery)]);
            stand.Create("Fans").Add(new ModelView(model) { CastsShadow = false }).Self.Add(new Jumping { Phase = party * .5f });
        }
    }

    private static void Bay(MeshBuilder m, int number)
    {
        const float Half = BayWidth / 2, Back = StandOff + Rows * Tread, Top = FirstRow + Rows * Rise;
        // The normal is square to the slope: a row 1.35 deep and .8 high gets (0, 1.35, -.8), up
        // and towards the pitch, and the upright front wall gets plain -z.
        void Band(Tint colour, float z0, float y0, float z1, float y1, float left = -Half, float right = Half) =>
            m.Paint(colour).Card(V(0, z1 - z0, y0 - y1), [V(left, y0, z0), V(right, y0, z0), V(right, y1, z1), V(left, y1, z1)]);

        var (text, back, ink) = Slogans[number % Slogans.Length];
        m.Paint(back, 0, .45f).Box(V(0, .9f, .2f), V(BayWidth - .2f, 1.8f, .3f));
        m.Paint(ink, 0, .6f).Write(text, V(0, .9f, -.02f), 1);
        Band(0x2a2160, StandOff, 0, StandOff, FirstRow);
        for (int row = 0; row < Rows; row++)
        {
            var (z, y) = (StandOff + row * Tread, FirstRow + row * Rise);
            Band(row % 2 == 0 ? 0x4a3596 : 0x3d2b80, z, y, z + Tread, y + Rise, right: Half - .9f);
            Band(row % 2 == 0 ? 0xd8d6e0 : 0xb9b6c8, z, y, z + Tread, y + Rise, left: Half - .9f);
        }
        m.Paint(0x2a2160).Block(Forward * (Back + .3f), BayWidth, Top + 4, .6f);
        m.Paint(0xf5f7fa, 0, .3f).Beam(V(Half, Top, Back), V(Half, Top + 6, Back - 7), .3f);
        // The awning starts at the top of the back wall and comes 7 forward. The sine is 0 at both
        // ends of a bay, so its edges there stay straight and neighbours meet.
        m.Paint(number % 2 == 0 ? 0xfff4e6 : 0xf2624f, 0, .5f).Surface(6, 1, (u, v) =>
            V((u - .5f) * BayWidth, Top + 4 + v * 2 + Sin(u * PI) * 1.6f * v, Back - v * 7), Up, twoSided: true);
        Fans(m, number, party: 0);
    }

    /// <param name="party">0 for those who sit still.</param>
    private static void Fans(MeshBuilder m, int bay, int party)
    {
        // The seed depends on the bay alone, so the pass for each party sees the same draws and a
        // taken seat is modelled by just one of them.
        var random = new Random(bay * 17 + 3);
        Tint favourite = random.Pick(0xffc93c, 0xe2432f, 0x2f86e8);
        for (int seat = 0; seat < Rows * Seats; seat++)
        {
            // Of the draws 0 to 7, 1 and 2 join a jumping party and the other six sit still. Looks
            // have a generator of their own, so however many numbers one spectator uses, the next
            // seat's draws stay the same.
            var (own, looks) = (random.Next(8) is var draw && draw <= Parties ? draw : 0, new Random(random.Next()));
            Vector3 at = V((seat % Seats - 6) * .9f + looks.Range(-.1f, .1f), FirstRow + seat / Seats * Rise + .1f,
                StandOff + seat / Seats * Tread);
            // This has to follow the shared draws above, or the passes would fall out of step.
            // About one seat in twelve stays empty.
            if (own != party || looks.Next(12) == 0) continue;
            using (m.At(at, scale: FanSize * looks.Range(.9f, 1.1f))) Spectators.Add(m, looks, favourite, cheering: party > 0);
        }
    }

    private static Tint Turf(float x, float z)
    {
        // Distance to the outline of a box that reaches depth back from the goal line, 0 being on
        // the line. The box 36 deep has its front edge at 30 - 36 = -6, which is why the arc below
        // is drawn only where z < -6.
        static float Outline(float x, float z, float halfWidth, float depth) =>
            Abs(Max(Abs(x) - halfWidth, Abs(z - GoalLine + depth / 2) - depth / 2));
        float line = Min(Min(Outline(x, z, 39, 80), Outline(x, z, 33, 36)), Min(Outline(x, z, 27, 12), Hypot(x, z) - .7f));
        if (z < -6) line = Min(line, Abs(Hypot(x, z) - 14));
        Tint grass = Mix(0x3c8a34, 0x5fae3e, Smooth(-.08f, .08f, Sin(z * PI / 5)) * .8f + Smooth(-.05f, .05f, Sin(x * PI / 7)) * .2f);
        float worn = Smooth(4, 0, Abs(z - GoalLine + 2)) * Smooth(20, 8, Abs(x)) * Fractal(x * .7f, z * .7f);
        // White goes on last so that worn ground cannot cover a line. It is full within .18 of the
        // line's middle and gone at .3.
        return Mix(Mix(grass * (.94f + .12f * Fractal(x * 1.7f, z * 1.3f)), 0xb09a5c, worn), 0xf8fbf4, Smooth(.3f, .18f, line));
    }
}
