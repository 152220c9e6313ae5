/*
 * Sets Closest.SegmentToBox and Closest.CapsuleIntoBox against NarrowPhase.Distance and Overlap
 * over many drawn segments and boxes. Segment lays a segment out in the box's own frame, the test
 * turns it with the box, and each query to Closest turns it back, since Closest is given only a
 * box's half size. Line and Swollen describe the same shapes to the general search through their
 * support points. The box stands at the origin throughout, and lengths may differ by a thousandth.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;
using static System.MathF;

namespace Vandrel.Tests.Platform;

/// <summary>The exact segment-to-box tests that a crowd's strides and triggers use, held to the physics library's general search.</summary>
public class ClosestTests
{
    /// <summary>
    /// The value doubles as the seed of its trials, so reordering the names changes what is drawn.
    /// A new name needs its own InlineData, and falls to the last arm of the switch in Segment
    /// until it has one there.
    /// </summary>
    public enum Placement { Apart, Touching, Overlapping, Deep, Corner, Edge, AlongAFace }

    [Theory]
    [InlineData(Placement.Apart), InlineData(Placement.Touching), InlineData(Placement.Overlapping), InlineData(Placement.Deep)]
    [InlineData(Placement.Corner), InlineData(Placement.Edge), InlineData(Placement.AlongAFace)]
    public void A_capsule_and_a_rounded_turned_box_are_as_far_apart_overlap_and_push_as_the_general_search_finds(Placement placement)
    {
        // A fixed seed repeats the same draws on each run, so the trial number in a failure
        // message leads back to the same shapes.
        var random = new Random((int)placement);
        float Between(float low, float high) => low + (float)random.NextDouble() * (high - low);
        Vector3 Somewhere() => Unit(V(Between(-1, 1), Between(-1, 1), Between(-1, 1)) + V(1e-3f, 0, 0));
        for (int trial = 0; trial < 300; trial++)
        {
            Vector3 half = V(Between(.05f, 2), Between(.05f, 2), Between(.05f, 2));
            // Sharp boxes come every third trial and unturned ones every second, so all four
            // pairings occur: trial 0 is sharp and unturned, 3 sharp and turned, 1 rounded and
            // turned, 2 rounded and unturned.
            float rounding = trial % 3 == 0 ? 0 : Between(.01f, .4f), thickness = Between(0, .5f);
            Quaternion turn = trial % 2 == 0 ? Quaternion.Identity
                : Quaternion.Normalize(new Quaternion(Between(-1, 1), Between(-1, 1), Between(-1, 1), Between(-1, 1)));
            (Vector3 from, Vector3 to) = Segment(placement, half, rounding, Somewhere, Between);
            (from, to) = (turn.Turn(from), turn.Turn(to));

            float inner = Closest.SegmentToBox(turn.Undone().Turn(from), turn.Undone().Turn(to), half, out Vector3 onSegment,
                out Vector3 onBox);
            // The distance is to the sharp box, so the rounding comes off afterwards: .5 away with
            // a rounding of .2 leaves a gap of .3. Within the rounding the gap is negative.
            float gap = inner - rounding;
            var box = new Swollen(half, rounding);
            string where = $"{placement} {trial}: {from} to {to}, half {half}, rounding {rounding}, turn {turn}";
            // The line has no radius here, so the result is the bare segment's distance to the
            // rounded box. The push further down is measured from it as thickness less distance.
            bool apart = NarrowPhase.Distance(new Line(from, to, 0), box, JQuaternion.Identity, turn, JVector.Zero, JVector.Zero,
                out JVector nearLine, out JVector nearBox, out _, out float general);
            // Closer than this, the two nearest points nearly coincide and the direction between
            // them says little.
            if (apart && general > 1e-3f)
            {
                Assert.True(Abs(gap - general) < 1e-3f, $"{where}: {gap} against {general}");
                // The way out may differ only where the segment runs alongside a face and every way is the same.
                Vector3 mine = Unit(turn.Turn(onSegment - onBox)), its = Unit((Vector3)nearLine - nearBox);
                Assert.True(Vector3.Dot(mine, its) > .999f, $"{where}: away along {mine} against {its}");
            }
            else if (!apart) Assert.True(gap < 1e-3f, $"{where}: {gap} apart where the general search finds an overlap");

            bool overlaps = NarrowPhase.Overlap(new Line(from, to, thickness), box, JQuaternion.Identity, turn, JVector.Zero,
                JVector.Zero);
            // Within a thousandth of touching, either answer is accepted. The message gives the
            // answer that the gap called for.
            if (Abs(gap - thickness) > 1e-3f) Assert.True(overlaps == gap <= thickness, $"{where}: overlap {!overlaps}");

            Inroad? reach = Closest.CapsuleIntoBox(turn.Undone().Turn(from), turn.Undone().Turn(to), thickness, half, rounding,
                out bool sunk);
            // A segment that meets the box leaves no distance to work a depth from. The next test
            // covers that case with fixed numbers.
            if (!apart && general < 1e-3f) continue;
            Assert.False(sunk, $"{where}: sunk {general} apart");
            if (general > thickness + 1e-3f) Assert.Null(reach);
            // A push is demanded only from a thousandth deep; between this bound and the one
            // above, null and a tiny push both pass.
            if (general >= thickness - 1e-3f) continue;
            Assert.True(reach.HasValue, $"{where}: no push {thickness - general} deep");
            Inroad push = reach.Value;
            Assert.True(Abs(push.Depth - (thickness - general)) < 1e-3f, $"{where}: {push.Depth} deep against {thickness - general}");
            // The way out is the general search's, and the point lies on the rounded surface as near the segment as any.
            Vector3 outwards = turn.Turn(push.Normal), point = turn.Turn(push.Point);
            Assert.True(Vector3.Dot(outwards, Unit((Vector3)nearLine - nearBox)) > .999f, $"{where}: out along {outwards}");
            // A segment of no length measures a single point, which lies on the rounded surface
            // when it is exactly the rounding away from the sharp box.
            Assert.True(Abs(Closest.SegmentToBox(push.Point, push.Point, half, out _, out _) - rounding) < 1e-3f,
                $"{where}: {point} off the surface");
            // A box of no size at the origin is a point, so shifting the segment by the contact
            // point measures the distance between the two.
            Assert.True(Abs(Closest.SegmentToBox(from - point, to - point, default, out _, out _) - general) < 1e-3f,
                $"{where}: {point} not nearest the segment");
        }
    }

    /// <summary>
    /// The rounded face stands at 1.1. A segment at .5 or 1.05 is inside it and gives sunk and no
    /// push; at 1.2 it is .1 clear, which a thickness of .3 bridges.
    /// </summary>
    [Fact]
    public void A_capsule_whose_segment_reaches_into_the_box_is_left_to_the_general_search()
    {
        Vector3 half = V(1, 1, 1);
        Assert.Null(Closest.CapsuleIntoBox(V(.5f, -2, 0), V(.5f, 2, 0), .3f, half, .1f, out bool sunk));
        Assert.True(sunk);
        Assert.Null(Closest.CapsuleIntoBox(V(1.05f, -2, 0), V(1.05f, 2, 0), .3f, half, .1f, out sunk));
        Assert.True(sunk, "Within the rounding is within the box.");
        Assert.NotNull(Closest.CapsuleIntoBox(V(1.2f, -2, 0), V(1.2f, 2, 0), .3f, half, .1f, out sunk));
        Assert.False(sunk);
    }

    /// <summary>
    /// Works in the box's own frame and leaves the turning to the caller. The corner, face and
    /// direction are drawn whichever placement is asked for.
    /// </summary>
    private static (Vector3, Vector3) Segment(Placement placement, Vector3 half, float rounding, Func<Vector3> somewhere,
        Func<float, float, float> between)
    {
        Vector3 corner = half * V(Sign(between(-1, 1)), Sign(between(-1, 1)), Sign(between(-1, 1)));
        // The cast yields 0, 1 or 2, as 2.99 keeps it below 3. Index 1 with a negative sign gives
        // (0, -1, 0).
        Vector3 face = Vector3.Zero.WithElement((int)between(0, 2.99f), 1) * Sign(between(-1, 1));
        // Fixes the face's own axis at the surface and keeps the other two within nine tenths of
        // the half size, clear of the edges.
        Vector3 onFace = face * half + (Vector3.One - Vector3.Abs(face)) * half * V(between(-.9f, .9f), between(-.9f, .9f),
            between(-.9f, .9f));
        // Both cross products are at right angles to the face, so the segment runs parallel to it.
        // The small second one leaves a direction to normalise when the drawn one is parallel to
        // the face's axis.
        Vector3 across = Vector3.Normalize(Vector3.Cross(face, somewhere()) + Vector3.Cross(face, V(.3f, .2f, .1f)) * 1e-3f);
        float length = between(.1f, 2);
        // A placement says where the middle goes, not how the test must come out: Apart starts .1
        // clear, yet a length of 2 reaches 1 back from the middle. The checks therefore go by
        // measured distance. Edge clears the face's axis from the corner, which gives the middle
        // of an edge, and runs along that axis with a slight tilt.
        return placement switch
        {
            Placement.Apart => Around(somewhere() * (half.Length() + rounding + between(.1f, 3)), somewhere() * length),
            Placement.Touching => Around(onFace + face * (rounding + between(-2e-3f, 2e-3f)), across * length),
            Placement.Overlapping => Around(onFace + face * (rounding - between(.01f, .2f)), across * length),
            Placement.Deep => Around(half * V(between(-.5f, .5f), between(-.5f, .5f), between(-.5f, .5f)), somewhere() * length),
            Placement.Corner => Around(corner + Unit(corner) * (rounding + between(-.05f, .3f)), somewhere() * length),
            Placement.Edge => Around(corner * (Vector3.One - face * face) + Unit(corner * (Vector3.One - face * face))
                * (rounding + between(-.05f, .3f)), face * length + somewhere() * .1f),
            _ => Around(onFace + face * (rounding + between(.01f, .3f)), across * length),
        };
    }

    private static (Vector3, Vector3) Around(Vector3 middle, Vector3 along) => (middle - along / 2, middle + along / 2);

    /// <summary>A segment swollen by a radius, described for the general search by its farthest point in each direction.</summary>
    private readonly struct Line(Vector3 from, Vector3 to, float radius) : ISupportMappable
    {
        /// <summary>
        /// At right angles to the segment both ends are equally far, so either may answer.
        /// </summary>
        public void SupportMap(in JVector direction, out JVector result) =>
            result = (Vector3.Dot(direction, to - from) > 0 ? to : from) + Unit(direction) * radius;

        public void GetCenter(out JVector point) => point = (from + to) / 2;
    }

    private readonly struct Swollen(Vector3 half, float radius) : ISupportMappable
    {
        /// <summary>
        /// The farthest corner takes its signs from the direction: half (1, 2, 3) towards (-.5, .1,
        /// -2) gives (-1, 2, -3). Adding the radius along the direction rounds the edges and
        /// corners.
        /// </summary>
        public void SupportMap(in JVector direction, out JVector result) =>
            result = Vector3.CopySign(half, direction) + Unit(direction) * radius;

        public void GetCenter(out JVector point) => point = JVector.Zero;
    }
}
