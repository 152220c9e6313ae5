namespace Vandrel.Content.Art;

/// <summary>
/// The string of a bow, from the top tip to the bottom one. While the right hand of whoever holds the bow is behind it, within a
/// full draw, the string runs through that hand; otherwise it is straight.
/// </summary>
public sealed class BowString : Line
{
    /// <summary>How far the tips stand from the grip, along the limbs.</summary>
    public const float Tip = .65f;

    /// <summary>How far behind the grip the string lies when nobody pulls it.</summary>
    public const float Rest = -.175f;

    /// <summary>How far behind where it rests a full draw brings the string; a hand farther back has let go.</summary>
    public const float FullDraw = .5f;

    /// <summary>
    /// How far the hand may be off the line of the limbs, sideways or beyond a tip, and still hold the string. A hand that has let
    /// go swings wider than this, so that the string does not catch it again on its way down.
    /// </summary>
    private const float Slack = .12f;

    /// <summary>Over this much depth the hand takes the string over, so that it neither snaps on nor jumps.</summary>
    private const float Take = .05f;

    private static readonly string DrawHand = nameof(Bone.PropR);

    private SceneObject? hand;

    public BowString()
    {
        Width = (.009f, .009f);
        Colour = (Materials.Linen * .8f, Materials.Linen * .8f);
        Points.AddRange([default, default, default]);
    }

    protected override void OnLateFrame() => Pull();

    public override void AddQuads(List<Quad> quads, SceneObject eye)
    {
        // Drawing comes after every late frame handler, so the hand is where it will be seen.
        Pull();
        base.AddQuads(quads, eye);
    }

    /// <summary>Where the middle of the string is, for a draw hand at this point; both in the bow's own frame.</summary>
    public static Vector3 Nock(Vector3 hand)
    {
        Vector3 rest = V(0, Math.Clamp(hand.Y, -Tip, Tip), Rest);
        float depth = Rest - hand.Z;
        bool holds = depth > 0 && depth < FullDraw && Abs(hand.X) < Slack && Abs(hand.Y) < Tip + Slack;
        return holds ? Vector3.Lerp(rest, hand, Smooth(0, Take, depth)) : rest;
    }

    /// <summary>Models the string as it is for a draw hand at this point, for pictures, where nothing moves.</summary>
    public static void Build(MeshBuilder m, Vector3 hand = default)
    {
        Vector3 nock = Nock(hand);
        m.Paint(Materials.Linen).Rod(V(0, Tip, Rest), nock, .005f, 4);
        m.Rod(nock, V(0, -Tip, Rest), .005f, 4);
    }

    private void Pull()
    {
        hand ??= Self.Parent?.FindAbove<Rig>()?.Joint(DrawHand);
        Points[0] = Self.ToWorld(V(0, Tip, Rest));
        Points[1] = Self.ToWorld(Nock(hand is null ? default : Self.ToLocal(hand.Position)));
        Points[2] = Self.ToWorld(V(0, -Tip, Rest));
    }
}
