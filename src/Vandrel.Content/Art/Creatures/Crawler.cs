/*
 * Builds and poses an eight-legged body that Stings turns from a spider into a scorpion. Joints,
 * Build and Act address the skeleton by the same index constants, and Leg supplies the resting
 * hip, knee and tip to all three, so mesh and motion agree. Act moves the body first and plants
 * the feet last, since the legs must reach from where the body has gone. Both kinds have the same
 * joints, though the spider's mesh uses just the first of the tail.
 */
namespace Vandrel.Content.Art;

/// <summary>Eight legs: a spider, or with pincers and a sting a scorpion.</summary>
internal sealed record Crawler(Tint Shell, Tint Marking) : Anatomy
{
    /// <summary>
    /// Indexes into Joints, which must keep this order. Each leg takes two, hip then knee, so leg 3
    /// has joints 14 and 15 and the last index is 23.
    /// </summary>
    private const int Body = 0, Head = 1, FirstPincer = 2, FirstTail = 4, TailJoints = 4, FirstLeg = 8, LegCount = 8;
    private const float BodyY = .42f, Chitin = .55f;

    /// <summary>The joints of a scorpion's tail, and the root of its sting. A spider's abdomen hangs on the first.</summary>
    private static readonly Vector3[] Tail =
        [V(0, .45f, -.32f), V(0, .56f, -.72f), V(0, .92f, -.88f), V(0, 1.24f, -.7f), V(0, 1.32f, -.38f)];
    private static readonly Vector3 HeadAt = V(0, BodyY + .03f, .3f), Pincer = V(.1f, BodyY - .04f, .42f);

    public bool Stings { get; init; }

    public override float Height => 1.1f;
    public override float Radius => .6f;
    /// <summary>
    /// At this size of 1 the walk covers .36 / (.55 * .6), about 1.1 metres a second, and the run
    /// about 3.9.
    /// </summary>
    public override Footwork Walking => new(.6f, .36f, .55f, .12f);
    public override Footwork Running => new(.3f, .52f, .45f, .17f);

    /// <summary>
    /// Hip and knee become joints; the tip of the leg does not, and serves as the point that Plant
    /// aims for.
    /// </summary>
    protected override IEnumerable<(string, int, Vector3)> Joints =>
    [
        ("Body", -1, Up * BodyY), (Creature.HeadJoint, Body, HeadAt), ("Pincer", Head, Sided(Pincer, -1)), ("PincerR", Head, Pincer),
        .. Enumerable.Range(0, TailJoints).Select(i => ($"Tail{i}", i == 0 ? Body : FirstTail + i - 1, Tail[i])),
        .. Enumerable.Range(0, LegCount)
            .SelectMany(leg => Leg(leg)[..2].Select((at, i) => ($"Leg{leg}.{i}", i == 0 ? Body : FirstLeg + leg * 2, at))),
    ];

    public override void Build(MeshBuilder m)
    {
        m.On(Body).Paint(Shell, Chitin).Ball(Up * BodyY, V(.26f, .17f, .32f), 16);
        for (int leg = 0; leg < LegCount; leg++)
        {
            Vector3[] at = Leg(leg);
            m.On(FirstLeg + leg * 2).Paint(Shell, Chitin).Tube(at[..2], [.05f, .058f, .04f], 7);
            m.Paint(Marking, Chitin).Ball(at[1], .054f, 7);
            // The middle point is pushed outwards to bow the shin. The shade goes by height, from
            // .55 at the ground to 1.1 at half a unit up.
            m.On(FirstLeg + leg * 2 + 1).Paint(p => Shell * Lerp(.55f, 1.1f, Sat(p.Y * 2)), Chitin)
                .Tube([at[1], Vector3.Lerp(at[1], at[2], .45f) + at[2].Flat() * .07f, at[2]], [.042f, .042f, .008f], 6);
        }
        m.On(Head).Paint(Shell * 1.15f, Chitin).Ball(HeadAt, V(.2f, .16f, .19f), 14);
        m.BothSides(side =>
        {
            m.On(Head).Eye(HeadAt + V(.07f, .045f, .145f), .058f, 12, Mix(Marking, 0xffe55c, .4f), Shell * .5f);
            for (int i = 0; i < 2; i++)
                m.Paint(Marking, .5f, .8f).Ball(HeadAt + V(.16f - i * .06f, .06f + i * .075f, .08f - i * .02f), .027f, 6);
            // Side -1 gives joint 2 and side 1 joint 3, as Act reckons too. The shapes are written
            // for the right, so the joint is what tells the two apart.
            m.On(FirstPincer + (side + 1) / 2);
            if (Stings) Claw(m);
            else Fang(m);
        });
        if (Stings) Sting(m);
        else Abdomen(m);
    }

    protected override void Act(Puppet puppet, Attitude a)
    {
        // The hop is nought at both ends of the fall and highest halfway. When Dying dips Fallen
        // to .93 it gives a small bounce of about .09.
        float scuttle = a.Gait is null ? 0 : Sin(a.Share * Tau), flip = Sin(a.Fallen * PI) * .4f;
        // A dead scorpion's middle comes down from .42 to .18, just clear of its belly's half
        // height of .17.
        puppet.Move(Body, V(0, a.Rear * .14f - a.Crouch * .17f + flip - a.Fallen * (Stings ? .24f : .1f), a.Surge * .3f));
        // A spider dies on its back; a scorpion's tail would be in the way.
        puppet.Turn(Body, scuttle * 3, -a.Rear * 36, Stings ? 0 : a.Fallen * 180);
        puppet.Turn(Head, a.Glance * 14, a.Nod * 12);
        for (int side = -1; side <= 1; side += 2)
            puppet.Turn(FirstPincer + (side + 1) / 2, side * (a.Gape * 28 + a.Beat(1.4f) * 5), -a.Gape * 26);
        if (Stings) Whip(puppet, a);
        else puppet.Turn(FirstTail, -scuttle * 6, a.Rear * 34 + Sat(a.Lash) * 22 + a.Beat(.7f) * 3 - a.Fallen * 24);
        // Legs 0, 3, 4 and 7 make one set and the rest the other, half a cycle apart. Each pair
        // further back runs .05 of a cycle ahead, so a set does not land all at once.
        for (int leg = 0; leg < LegCount; leg++)
        {
            // Two sets of four step in turn.
            Vector3 rest = Leg(leg)[2], swing = a.Gait?.Foot(a.Share + (leg + leg / 2) % 2 * .5f + leg / 2 * .05f) ?? default;
            // The front four leave the ground as it rears, fully by a Rear of .4. A spider's legs
            // are fully curled by the time it is half fallen.
            float raised = leg < 4 ? Sat(a.Rear * 2.5f) : 0, curled = Stings ? 0 : Sat(a.Fallen * 2);
            // Given relative to the resting body; Carried then moves it along with the body. On a
            // spider's back the curled tips, .68 below the body's middle, end up pointing at the
            // sky.
            Vector3 free = Vector3.Lerp(rest + Up * (leg < 2 ? .35f : 0), rest * .4f - Up * .26f, curled);
            puppet.Plant(FirstLeg + leg * 2, rest, Vector3.Lerp(rest + swing, puppet.Carried(Body, free), Max(raised, curled)));
        }
    }

    private static void Whip(Puppet puppet, Attitude a)
    {
        puppet.Turn(FirstTail, 0, a.Rear * 62, a.Fallen * 92);
        // The root swings furthest and the tip bends the other way. In Striking, Lash goes from
        // -.45 to 1, so the root draws back 23 degrees before whipping 52 forward. The lag sends
        // the idle sway up the tail.
        for (int i = 0; i < TailJoints; i++)
            puppet.Turn(FirstTail + i, pitch: a.Lash * Ramp(i / 3f, 52, 26, -14, -30) + a.Beat(.7f, i * .1f) * 3);
    }

    /// <summary>Hip, knee and tip; left and right take turns, from the front.</summary>
    private Vector3[] Leg(int leg)
    {
        // Leg / 2 is the pair, from 0 in front to 3 behind, and an odd leg is on the right. A
        // spider's pairs point 36, 71, 107 and 142 degrees from ahead; a scorpion's start at 62,
        // leaving room for the claws.
        Vector3 way = Sided(Heading(Lerp(Stings ? 62 : 36, 142, leg / 2 / 3f)), leg % 2 * 2 - 1) * (Stings ? .85f : 1);
        return [way * .2f + Up * BodyY, way * .6f + Up * (Stings ? .62f : .8f), way];
    }

    private void Abdomen(MeshBuilder m)
    {
        Vector3 middle = V(0, .62f, -.62f), radii = V(.38f, .35f, .46f);
        m.On(FirstTail).Paint(Shell, Chitin).Ball(middle, radii, 20);
        m.Paint(Marking, Chitin, .25f);
        for (int i = 0; i < 4; i++)
        {
            // Scaling a unit direction by the radii lands it on the abdomen's surface. The ends of
            // a stripe lie up to 16 degrees further forward than its middle, which makes a
            // chevron.
            Vector3 On(float across) => middle + radii * Unit(Heading(0, 44 + i * 30 - Abs(across) * 26) + Right * across);
            m.Tube([On(-.6f), On(-.3f), On(0), On(.3f), On(.6f)], [.006f, .03f, .045f, .03f, .006f], 5);
        }
    }

    private void Sting(MeshBuilder m)
    {
        for (int i = 0; i < 3; i++)
            m.On(Body).Paint(Shell * (1.1f - i * .08f), Chitin)
                .Ball(V(0, BodyY + .04f, -i * .16f), V(.28f - i * .035f, .17f, .15f), 12, .8f);
        for (int i = 0; i < TailJoints; i++)
        {
            float radius = .13f - i * .016f;
            m.On(FirstTail + i).Paint(Shell, Chitin).Tube([Tail[i], Tail[i + 1]], [radius * .7f, radius, radius, radius * .7f], 10);
            // The last ball is larger than its segment, about .12 against .08, and forms the bulb
            // that the sting grows from.
            m.Paint(Marking, Chitin).Ball(Tail[i + 1], radius * (i == TailJoints - 1 ? 1.45f : .8f), 10);
        }
        m.Paint(Flesh.Pupil, Chitin).Tube([Tail[^1], Tail[^1] + V(0, -.01f, .19f), Tail[^1] + V(0, -.15f, .32f)], [.07f, .04f, .003f], 6);
    }

    /// <summary>
    /// Starts at y = .38 and ends at .18; what lies below .31 is ivory. Like Claw, it needs the
    /// pincer's joint set beforehand.
    /// </summary>
    private void Fang(MeshBuilder m) => m.Paint(p => p.Y < .31f ? Stuff.Ivory : Shell, Chitin)
        .Tube([Pincer, Pincer + V(.01f, -.05f, .11f), Pincer + V(-.05f, -.2f, .12f)], [.055f, .045f, .004f], 7);

    private void Claw(MeshBuilder m)
    {
        Vector3 elbow = Pincer + V(.3f, .04f, .04f), hand = elbow + V(.02f, 0, .28f);
        m.Paint(Shell, Chitin).Tube([Pincer, elbow, hand], [.055f, .05f, .06f], 7);
        m.Ball(hand, V(.13f, .09f, .16f), 12);
        // Both jaws hang on the same joint as the arm, so a Gape swings the whole claw and does
        // not part them.
        for (int jaw = -1; jaw <= 1; jaw += 2)
            m.Paint(Marking, Chitin).Tube([hand + V(jaw * .06f, 0, .08f), hand + V(jaw * .09f, 0, .24f), hand + V(jaw * .02f, 0, .38f)],
                [.065f, .05f, .005f], 6);
    }
}
