namespace Vandrel.Content.Art;

/// <summary>A body on four legs. The middle of its barrel is one unit above the ground, so its size is that height in metres.</summary>
internal sealed partial record Quadruped(Tint Coat, Tint Underside) : Anatomy
{
    /// <summary>Its joints. Each leg has three, the wings have four, and a trunk hangs from the nose.</summary>
    public const int Body = 0, Chest = 1, Neck = 2, Head = 3, Jaw = 4, Nose = 5, NoseTip = 6, Tail = 7, TailTip = 8, Saddle = 9,
        FirstLeg = 10, FirstWing = 22;

    private const int LegCount = 4;
    private const float AnkleY = .1f;

    /// <summary>When in the cycle each foot lands: left fore, right fore, left hind, right hind.</summary>
    private static readonly float[] WalkingOrder = [.25f, .75f, 0, .5f], GallopingOrder = [.44f, .56f, 0, .11f];

    /// <summary>From the hips to the shoulders.</summary>
    public float Length { get; init; } = 1;

    /// <summary>The barrel's radius at the rump, the waist and the chest.</summary>
    public Vector3 Girth { get; init; } = V(.3f, .29f, .33f);

    /// <summary>The barrel's width as a share of its depth.</summary>
    public float Breadth { get; init; } = .85f;
    public float LegRadius { get; init; } = .06f;
    public (float Length, float Rise, float Radius) NeckShape { get; init; } = (.45f, 40, .18f);

    /// <summary>The skull's radius, and the degrees by which the head hangs.</summary>
    public (float Radius, float Droop) Skull { get; init; } = (.2f, 10);

    /// <summary>In skull radii, as are the ears.</summary>
    public (float Length, float Radius) Muzzle { get; init; } = (2, .5f);

    /// <summary>Splayed 0 they stand upright, and at 90 they stick out sideways.</summary>
    public (float Length, float Width, float Splay) Ears { get; init; } = (1, .36f, 22);
    public (float Length, float Rise) TailShape { get; init; } = (.6f, -40);

    /// <summary>Has fangs and a scowl.</summary>
    public bool IsFierce { get; init; }

    /// <summary>Too heavy to gallop.</summary>
    public bool Ambles { get; init; }
    public Wings? Wings { get; init; }

    public override float Height => HeadAt.Y + Skull.Radius;
    public override float Radius => (Girth.Z + Length / 2) * .7f;
    public override Footwork Walking => new(Sqrt(Size), .72f, .62f, .12f);
    public override Footwork Running => Ambles ? new(Sqrt(Size) * .55f, .9f, .45f, .2f) : new(Max(Sqrt(Size) * .52f, .34f), 1, .25f, .32f);

    public Vector3 Withers => V(0, 1 + Girth.Z * .2f, Length / 2 + Girth.Z * .15f);
    public Vector3 HeadAt => Withers + Heading(0, NeckShape.Rise) * NeckShape.Length;
    public Vector3 Dock => V(0, 1 + Girth.X * .55f, -Length / 2 - Girth.X * .65f);
    public Vector3 TailEnd => Dock + Heading(180, TailShape.Rise) * TailShape.Length;
    private Vector3 TailMiddle => Dock + Heading(180, TailShape.Rise + 24) * TailShape.Length * .5f;

    /// <summary>The head is modelled looking along +z, in skull radii.</summary>
    private Matrix4x4 HeadFrame => Place(HeadAt, pitch: Skull.Droop, scale: Skull.Radius);

    protected override IEnumerable<(string, int, Vector3)> Joints =>
    [
        ("Body", -1, V(0, 1, -Length / 2)), ("Chest", Body, Up), ("Neck", Chest, Withers), (Creature.HeadJoint, Neck, HeadAt),
        ("Jaw", Head, Vector3.Transform(V(0, -.5f, .3f), HeadFrame)), ("Nose", Head, Vector3.Transform(V(0, -.3f, 1), HeadFrame)),
        ("NoseTip", Nose, Vector3.Transform(V(0, -1.6f, 1.5f), HeadFrame)), ("Tail", Body, Dock), ("TailTip", Tail, TailMiddle),
        (Creature.SaddleJoint, Chest, V(0, 1.03f + Girth.Y, .02f)),
        .. Enumerable.Range(0, LegCount).SelectMany(leg => Leg(leg).Select((at, i) =>
            ($"Leg{leg}.{i}", i > 0 ? FirstLeg + leg * 3 + i - 1 : IsFore(leg) ? Chest : Body, at))),
        .. Wings?.Joints(FirstWing, Chest) ?? [],
    ];

    private static bool IsFore(int leg) => leg < 2;

    /// <summary>Hip, knee and ankle. A foreleg's knee points ahead and a hind leg's hock back.</summary>
    private Vector3[] Leg(int leg)
    {
        float x = (leg % 2 * 2 - 1) * Girth.Y * Breadth * .58f, z = IsFore(leg) ? Length / 2 : -Length / 2;
        return [V(x, .98f, z), V(x, .47f, z + (IsFore(leg) ? .035f : Ambles ? -.04f : -.15f)), V(x, AnkleY, z - (IsFore(leg) ? 0 : .05f))];
    }

    protected override void Act(Puppet puppet, Attitude a)
    {
        bool gallops = a.Gait == Running && !Ambles;
        float cycle = a.Share * Tau, rock = gallops ? Sin(cycle - 1.9f) : 0, plod = a.Gait is null || gallops ? 0 : Cos(cycle * 2);
        float sink = a.Crouch * .2f + (a.Gait?.Stride ?? 0) * .05f + plod * .012f - (gallops ? Sin(cycle + 2.4f) * .05f : 0);
        float hover = a.Aloft * (.2f - a.Beat(1.7f) * .06f), lying = Girth.Z * Breadth * .92f - 1;
        puppet.Move(Body, V(0, Lerp(hover - sink - a.Rear * .06f, lying, a.Fallen * a.Fallen), a.Surge * .4f));
        puppet.Turn(Body, 0, rock * 6 + a.Crouch * 4 - a.Rear * (Ambles ? 24 : 40) - a.Aloft * 10, a.Fallen * 88);
        puppet.Turn(Chest, a.Glance * 3, gallops ? Cos(cycle) * 6 : 0);
        float stretch = gallops ? NeckShape.Rise * .3f : 0;
        puppet.Turn(Neck, a.Glance * 14 - a.Fallen * 14, a.Nod * 30 + stretch + plod * 2.5f - rock * 5 + a.Rear * 14);
        puppet.Turn(Head, a.Glance * 14, -a.Nod * 6 - stretch - a.Gape * 14);
        puppet.Turn(Jaw, pitch: a.Gape * (IsFierce ? 36 : 16) + (gallops ? 7 : 0));
        puppet.Turn(Nose, 0, -a.Gape * 50, a.Beat(.7f) * 6);
        puppet.Turn(NoseTip, 0, -a.Gape * 60 + a.Beat(.7f, .2f) * 12);
        puppet.Turn(Tail, a.Beat(1.1f) * 16, (gallops ? -TailShape.Rise * .6f : 0) + a.Rear * 36, a.Beat(1.1f) * -8);
        puppet.Turn(TailTip, a.Beat(1.1f, .2f) * 20, rock * 14);
        if (Wings is not null) Wings.Act(puppet, FirstWing, a, Max(a.Aloft, a.Rear), 1.7f);
        for (int leg = 0; leg < LegCount; leg++) Step(puppet, a, leg, (gallops ? GallopingOrder : WalkingOrder)[leg]);
    }

    private void Step(Puppet puppet, Attitude a, int leg, float lands)
    {
        int hip = FirstLeg + leg * 3, carrier = IsFore(leg) ? Chest : Body;
        Vector3 rest = Leg(leg)[2], swing = a.Gait?.Foot(a.Share - lands) ?? default;
        float tucked = Max(a.Aloft, IsFore(leg) ? Sat(a.Rear * 3) : 0), free = Max(tucked, Sat(a.Fallen * 1.5f));
        Vector3 dangling = rest + V(0, .08f + tucked * .26f, IsFore(leg) ? .12f + leg * .1f : -.1f - tucked * .2f);
        Vector3 goal = Vector3.Lerp(rest + swing, puppet.Carried(carrier, dangling), free);
        // Shoulder and haunch slide with the stride.
        puppet.Move(hip, V(0, -Abs(swing.Z) * .1f, swing.Z * .25f));
        puppet.Plant(hip, rest, goal with { Y = Max(goal.Y, AnkleY) });
        puppet.Face(hip + 2, Quaternion.Lerp(Rotations.Euler(swing.Y * 220, 0, 0), puppet[hip + 1].Rotation, free));
    }
}
