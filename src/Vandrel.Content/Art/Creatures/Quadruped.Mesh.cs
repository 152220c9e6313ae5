/*
 * Builds the mesh of a four-legged animal from the same measurements and joints that its posing
 * uses. Build works through barrel, neck, tail, legs, wings and head, then hands over to Extras.
 * For each part it first chooses the joints that carry the vertices, then the paint, then the
 * shape, since a choice holds for the shapes that follow it. Body parts are in creature units with
 * the barrel's middle at height 1, while the head is in skull radii inside the scope from OnHead.
 */
namespace Vandrel.Content.Art;

internal sealed partial record Quadruped
{
    /// <summary>Without a colour for hooves, it has paws.</summary>
    public Tint? Hooves { get; init; }
    /// <summary>
    /// Colours the paws and the leg up to .3, then fades into the marked coat by .5. When null the
    /// coat's colour is used there, still without markings.
    /// </summary>
    public Tint? Stockings { get; init; }
    /// <summary>
    /// Covers the whole head, chin and jaw included. When null the coat is used above and the
    /// underside's colour below.
    /// </summary>
    public Tint? Face { get; init; }
    public Tint? NoseColour { get; init; }
    public Tint Eyes { get; init; } = Tint.White;
    public Tint? TailTipColour { get; init; }
    public Tint? TailColour { get; init; }
    /// <summary>
    /// Radii from dock to tip. OnTopOfTail reads them too, so things laid along the tail follow a
    /// change here.
    /// </summary>
    public float[] TailRadii { get; init; } = [.05f, .04f, .02f];

    /// <summary>Lays a pattern over the coat's colour at a point.</summary>
    public Func<Vector3, Tint, Tint> Markings { get; init; } = (_, colour) => colour;

    /// <summary>Sides of the barrel of the body, and as many rings along it. Patches with crisp edges need more of both.</summary>
    public int HideSides { get; init; } = 24;

    /// <summary>Adds to the right half of the head, in skull radii; it is mirrored for the left.</summary>
    public Action<MeshBuilder>? OnEachCheek { get; init; }

    /// <summary>Adds whatever else tells it from other animals.</summary>
    public Action<Quadruped, MeshBuilder>? Extras { get; init; }

    public override void Build(MeshBuilder m)
    {
        Vector3 Ring(float radius, float raised = 0) => V(radius * Breadth, radius, 1 + raised);
        OnSpine(m).Paint(Hide).Barrel(-Length / 2 - Girth.X * .9f, Length / 2 + Girth.Z * .9f, HideSides,
            Ring(Girth.X * 1.1f, .02f), Ring(Girth.X * 1.06f, .02f), Ring(Girth.Y), Ring(Girth.Z * 1.06f), Ring(Girth.Z * 1.08f));
        // Points at right angles to the neck on its lower side, so the dot product in Pale
        // measures how far a point lies below the neck's axis, in neck radii.
        Vector3 throat = Heading(0, NeckShape.Rise - 90);
        float Pale(Vector3 p) => Smooth(.3f, .9f, Vector3.Dot(p - Withers, throat) / NeckShape.Radius);
        // The tube starts .1 behind the withers, inside the barrel, to hide its open end.
        OnNeck(m).Paint(p => Markings(p, Mix(Coat, Underside, Pale(p)))).Tube(
            [Withers - Heading(0, NeckShape.Rise) * .1f, HeadAt],
            [Girth.Z * .8f, NeckShape.Radius * 1.2f, NeckShape.Radius, NeckShape.Radius * .85f],
            14, Breadth, Right);
        Tint tail = TailColour ?? Coat;
        OnTail(m).Paint(p => Mix(tail, TailTipColour ?? tail, Smooth(.62f, .8f, (p - Dock).Length() / TailShape.Length)))
            .Tube([Dock + Forward * .05f, TailMiddle, TailEnd], TailRadii, 10);
        for (int leg = 0; leg < LegCount; leg++) BuildLeg(m, leg);
        Wings?.Build(m, FirstWing);
        // The head's scope ends before Extras runs, so an extra for the head must enter OnHead
        // itself.
        using (OnHead(m)) BuildHead(m);
        Extras?.Invoke(this, m);
    }

    /// <summary>
    /// The share passes from Body to Chest along the barrel, which spreads the bend: for a length
    /// of 1, from z -.35 to .2.
    /// </summary>
    public MeshBuilder OnSpine(MeshBuilder m) => m.Between(Body, Chest, p => Smooth(-Length * .35f, Length * .2f, p.Z));

    public MeshBuilder OnNeck(MeshBuilder m) =>
        m.Between(Chest, Neck, p => Smooth(-.08f, NeckShape.Length * .5f, Vector3.Dot(p - Withers, Heading(0, NeckShape.Rise))));

    /// <summary>
    /// The blend is centred on half the tail's length, near where the TailTip joint sits.
    /// </summary>
    public MeshBuilder OnTail(MeshBuilder m) => m.Between(Tail, TailTip, p => Smooth(.3f, .7f, (p - Dock).Length() / TailShape.Length));

    /// <summary>
    /// The caller must dispose the scope to leave the head's frame.
    /// </summary>
    public MeshBuilder.Scope OnHead(MeshBuilder m) => m.On(Head).At(HeadFrame);

    /// <summary>A point on the crest of the neck, from the withers at 0 to the poll at 1.</summary>
    public Vector3 Crest(float along) =>
        Vector3.Lerp(Withers, HeadAt, along)
            + Heading(0, NeckShape.Rise + 90) * Ramp(along, Girth.Z * .7f, NeckShape.Radius * 1.05f, NeckShape.Radius * .85f);

    public Vector3 OnTopOfTail(float along) => Spline([Dock, TailMiddle, TailEnd], along) + Up * Ramp(along, TailRadii) * .7f;

    /// <summary>
    /// Markings come last, over the shading. With a waist of .29 the belly's colour gives way to
    /// the coat between heights .75 and .9, and the back darkens from 1.1 to 1.29.
    /// </summary>
    private Tint Hide(Vector3 p) =>
        Markings(p, Mix(Underside, Coat * Lerp(1, .82f, Smooth(1.1f, 1 + Girth.Y, p.Y)), Smooth(-.85f, -.35f, (p.Y - 1) / Girth.Y)));

    private void BuildLeg(MeshBuilder m, int leg)
    {
        // Follows the order in Joints, three to a leg: leg 2, the left hind, starts at 16.
        int hip = FirstLeg + leg * 3;
        Vector3[] at = Leg(leg);
        float haunch = IsFore(leg) ? Girth.Z * .5f : Girth.X * .7f, r = LegRadius;
        // Draws the leg's root inwards and up into the barrel, so that no gap shows at the joint.
        Vector3 top = at[0] with { X = at[0].X * .7f, Y = 1.1f };
        Vector3 thigh = Vector3.Lerp(at[0], at[1], .42f) + Forward * (IsFore(leg) ? 0 : .07f);
        // The two cases meet without a seam, because from .8 down to .55 the hip carries
        // everything. Above that it blends into the body, and below it into the knee at .47.
        m.Skin = p => p.Y > .7f
            ? new((byte)(IsFore(leg) ? Chest : Body), (byte)hip, ToByte(Smooth(1.15f, .8f, p.Y)))
            : new((byte)hip, (byte)(hip + 1), ToByte(Smooth(.55f, .41f, p.Y)));
        // The Max terms keep a thick-legged animal from having a thigh thinner than its shin.
        m.Paint(p => Mix(Stockings ?? Coat, Markings(p, Coat), Smooth(.3f, .5f, p.Y))).Tube([top, thigh, at[1], at[2]],
            [haunch * .9f, Max(haunch, r * 1.5f), Max(haunch * .78f, r * 1.4f), r * 1.3f, r * 1.15f, r * .92f, r * 1.05f], 12, .82f, Right);
        Vector3 sole = at[2].Flat();
        if (Hooves is { } horn)
        {
            m.On(hip + 2).Paint(horn, .25f).Lathe(sole + Forward * .01f, 10, 0, 0, r * 1.3f, 0, r * 1.3f, .01f, r * 1.05f, .11f, 0, .13f);
            // Hooves replace the paws and also the claws, even on a fierce animal.
            return;
        }
        m.On(hip + 2).Paint(Stockings ?? Coat).Ball(sole + V(0, .065f, r * .6f), V(r * 1.25f, .07f, r * 1.8f), 10, .8f);
        for (int claw = -1; claw <= 1 && IsFierce; claw++)
            m.Paint(Stuff.Ivory).Spike(sole + V(claw * r * .65f, .05f, r * 2.1f), V(0, -.04f, r * .8f), r * .3f);
    }

    private void BuildHead(MeshBuilder m)
    {
        Tint face = Face ?? Coat, chin = Face ?? Underside;
        var (length, radius) = Muzzle;
        // Raises the muzzle's centre with its radius, so its underside stays near -.78 and a
        // bigger muzzle grows upwards. A radius of .5 gives -.28.
        float low = radius - .78f;
        m.Paint(p => Mix(chin, face, Smooth(-.55f, -.15f, p.Y))).Ball(default, V(.92f, .95f, 1.05f), 18);
        m.Barrel(-.2f, length, 14, V(.85f, .85f, 0), V(radius * 1.2f, radius * 1.1f, low * .6f), V(radius * 1.12f, radius * .92f, low));
        if (NoseColour is { } nose) m.Paint(nose, .6f).Ball(V(0, low + radius * .36f, length - .08f), V(.56f, .4f, .4f) * radius, 8);
        m.BothSides(_ =>
        {
            m.Eye(V(.52f, .3f, .6f), .23f, 38, Eyes, IsFierce ? face * .6f : (Tint?)null);
            Vector3 root = V(.52f, .62f, -.25f), ear = V(SinD(Ears.Splay), CosD(Ears.Splay), -.12f) * (Ears.Length + .2f);
            // Ears that stick out sideways start further out and lower on the skull.
            if (Ears.Splay > 45) root += V(.22f, -.1f, 0);
            m.Paint(face * .88f).Tube([root, root + ear], [Ears.Width * .7f, Ears.Width, Ears.Width * .72f, .03f], 8, .4f, V(.3f, 0, 1));
            // The inner ear sits a quarter of the width forward and covers only 20 to 82 percent
            // of the length, which leaves a rim.
            Vector3 hollow = root + V(.03f, 0, 1) * Ears.Width * .25f;
            m.Paint(Mix(face, 0xe8a0a0, .6f))
                .Tube([hollow + ear * .2f, hollow + ear * .82f], [Ears.Width * .6f, Ears.Width * .55f, .02f], 6, .35f, V(.3f, 0, 1));
            if (IsFierce) m.Paint(Stuff.Ivory).Spike(V(radius * .7f, low - radius * .4f, length * .8f), V(0, -.42f, 0), .1f);
            OnEachCheek?.Invoke(m);
        });
        float jaw = low - radius * .72f;
        // Comes last because shapes added after On(Jaw) would swing with the jaw. Its upper middle
        // is painted as the maw, which shows when the mouth opens.
        m.On(Jaw).Paint(p => p.Y > jaw + .06f && Abs(p.X) < radius * .6f ? Flesh.Maw : chin)
            .Barrel(0, length * .93f, 10, V(.62f, .3f, jaw + .08f), V(radius * .95f, .22f, jaw), V(radius * .85f, .17f, jaw));
    }
}
