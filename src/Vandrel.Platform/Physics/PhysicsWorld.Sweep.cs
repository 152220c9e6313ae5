/*
 * Carries bodies through a step from one hit to the next, and gives the solver their contacts with
 * terrain. Sweep asks FirstMet for the earliest hit in the time left, lets Rebound change the
 * velocity, and goes on until nothing is met or the bounces are used up. It leaves the end of the
 * path in SweptTo, by which RestOnTerrain knows to pass over a body, so Sweep has to come first.
 * Both note what was met in contacts.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vandrel.Platform.Physics;

// The solver sees only where things are at each step, so fast bodies are swept along their way before it runs.
// Slow contact and rolling stay with the solver.
public sealed partial class PhysicsWorld
{
    private const float LeastClosingSpeed = .5f, Clearance = .001f, ReachOfMovers = .5f;
    private const int MostBouncesInAStep = 4;

    private Vector3[] corners = new Vector3[8];

    private void Sweep(Body body)
    {
        if (body.Solids is not [{ Shape: var shape } ball]) return;
        float radius = shape.Thickness, left = Clock.Step;
        // A shape that is all radius is swept at any speed, others only when they would travel at
        // least two thicknesses: at .1 thick, .2 in the step.
        if (shape.Half != default && body.Velocity.Length() * Clock.Step < radius * 2) return;
        Vector3 at = shape.Centre;
        int bounces = 0;
        for (; bounces < MostBouncesInAStep && FirstMet(ball, at, body.Velocity, left) is var (hit, seconds, itsVelocity); bounces++)
        {
            at += body.Velocity * seconds + hit.Normal * Clearance;
            left -= seconds;
            Rebound(body, ball, hit, itsVelocity);
            // A hit after a quarter of the step leaves .75 of it, so it is noted at .25 and
            // reported before later ones.
            contacts.Note(ball, hit, 1 - left / Clock.Step);
        }
        // With the bounces used up the body stays at its last hit and the time left is dropped;
        // with no hit SweptTo is not touched.
        if (bounces > 0) body.SweptTo = bounces < MostBouncesInAStep ? at + body.Velocity * left : at;
    }

    private (Hit Hit, float Seconds, Vector3 Velocity)? FirstMet(Collider ball, Vector3 at, Vector3 velocity, float left)
    {
        (Hit Hit, float Seconds, Vector3 Velocity)? first = null;
        void Consider(Hit hit, float seconds, Vector3 itsVelocity)
        {
            // A ball falling at 3 on a still floor closes at 3 and counts; one closing at .5 or
            // less, or parting, does not.
            bool closing = Vector3.Dot(itsVelocity - velocity, hit.Normal) > LeastClosingSpeed;
            if (closing && seconds <= (first?.Seconds ?? left)) first = (hit, seconds, itsVelocity);
        }

        var pill = new Pill(ball.Shape.Thickness);
        Vector3 end = at + velocity * left, reach = new(ball.Shape.Thickness + ReachOfMovers);
        foreach (IDynamicTreeProxy proxy in Near(Vector3.Min(at, end) - reach, Vector3.Max(at, end) + reach))
        {
            var shape = (RoundedBox)proxy;
            Collider other = shape.Owner;
            if (other.IsTrigger || other.Host == ball.Host || ball.Ignores(other)) continue;
            // A stand is already where this step leaves it, and a body still where the step finds it.
            Vector3 itsVelocity = other.Host?.Velocity ?? other.Shift / Clock.Step;
            // Both must be where they are when this leg begins. With .75 of the step left, a stand
            // goes back by .75 of its shift and a body forward by a quarter of a step.
            Vector3 itsPlace = (Vector3)shape.RigidBody.Position + itsVelocity * (other.Host is null ? -left : Clock.Step - left);
            JQuaternion itsTurn = shape.RigidBody.Orientation;
            if (!NarrowPhase.Sweep(pill, shape, JQuaternion.Identity, itsTurn, at, itsPlace, velocity * left, itsVelocity * left,
                out _, out JVector point, out JVector inwards, out float fraction) || fraction > 1) continue;
            if (fraction <= 0)
                NarrowPhase.Collision(pill, shape, JQuaternion.Identity, itsTurn, at, itsPlace, out _, out point, out inwards, out _);
            Consider(new(other, point, -inwards), fraction * left, itsVelocity);
        }
        float speed = velocity.Length();
        foreach (Terrain terrain in Terrains)
            if (speed > 0 && terrain.Cast(new(at, velocity / speed), ball.Shape.Thickness, speed * left) is { } ground)
                Consider(ground, ground.Distance / speed, default);
        return first;
    }

    private static void Rebound(Body body, Collider ball, Hit hit, Vector3 itsVelocity)
    {
        // Friction can take two sevenths of a solid ball's sliding before it rolls.
        const float SlideLostToRolling = 2 / 7f;
        Body? struck = hit.Collider.Host;
        float share = struck is null ? 1 : struck.Mass / (struck.Mass + body.Mass), radius = ball.Shape.Thickness;
        Vector3 relative = body.Velocity - itsVelocity;
        // Equal masses closing at 4 with a bounce of .5 give a kick of 4 * 1.5 * .5 = 3 to each,
        // so they part at 2.
        float closing = -Vector3.Dot(relative, hit.Normal), kick = closing * (1 + Max(ball.Bounce, hit.Collider.Bounce)) * share;
        Vector3 slide = relative + hit.Normal * closing + Vector3.Cross(hit.Normal, body.AngularVelocity) * radius;
        Vector3 rub = -(slide * SlideLostToRolling * share).AtMost(kick * Max(ball.Friction, hit.Collider.Friction));
        body.Velocity += hit.Normal * kick + rub;
        // A solid ball's inertia is 2/5 of its mass times radius squared, hence 2.5 / radius.
        if ((body.Frozen & Freeze.Rotation) == 0) body.AngularVelocity += Vector3.Cross(rub, hit.Normal) * 2.5f / radius;
        struck?.AddForceAt(-(hit.Normal * kick + rub) * body.Mass, hit.Point, ForceMode.Impulse);
    }

    private void RestOnTerrain(Body body)
    {
        if (body.SweptTo is not null || Terrains.Count == 0) return;
        // The corners are the same over every tile.
        int count = 0;
        foreach (Collider solid in body.Solids) count += CornersOf(solid);
        if (corners.Length < count) corners = new Vector3[count * 2];
        count = 0;
        foreach (Collider solid in body.Solids)
            for (int corner = 0; corner < CornersOf(solid); corner++) corners[count++] = solid.Shape.Corner(corner);
        foreach (Terrain terrain in Terrains)
        {
            // The loops below must visit solids and corners in the order that filled the array.
            int next = 0;
            foreach (Collider solid in body.Solids)
                for (int corner = 0; corner < CornersOf(solid); corner++)
                {
                    Vector3 point = corners[next++];
                    if (terrain.Below(point) is not { } ground) continue;
                    point -= ground.Normal * solid.Shape.Radius;
                    // With a radius of .5 and a corner .3 above flat ground, the lowered point
                    // lies .2 under it, so the depth is .2.
                    float depth = Vector3.Dot(ground.Point - point, ground.Normal);
                    if (depth < 0) continue;
                    World.RegisterContact(terrain.Shape.ShapeId, solid.Shape.ShapeId, World.NullBody, body.Rigid,
                        point + ground.Normal * depth, point, ground.Normal);
                    contacts.Note(solid, ground);
                }
        }
    }

    private static int CornersOf(Collider solid) => solid.Shape.Half == default ? 1 : 8;
}
