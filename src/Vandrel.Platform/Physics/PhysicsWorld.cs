/*
 * Turns elapsed clock time into whole physics steps of .02 each. RunDueSteps runs the scene's step
 * phase, then Simulate, then the contact report, and finally poses the dynamic bodies by the
 * fraction of a step left over. Simulate settles moved colliders, takes the non-kinematic bodies
 * through a fixed chain of passes around the solver, and then looks for trigger visitors. While
 * the solver runs, Filters turns pairs away and notes the contacts that are reported afterwards.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Vandrel.Platform.Physics;

/// <summary>Steps the bodies, reports contacts and answers casts.</summary>
public sealed partial class PhysicsWorld : IDisposable
{
    private readonly App app;
    private readonly Contacts contacts = new();
    private long steps;

    internal PhysicsWorld(App app)
    {
        this.app = app;
        var filters = new Filters(contacts);
        // The world's own gravity is zero; Simulate hands the Gravity property to each dynamic
        // body's BeginStep instead.
        World = new()
        {
            SolveMode = SolveMode.Deterministic,
            AllowDeactivation = false,
            Gravity = default,
            BroadPhaseFilter = filters,
            NarrowPhaseFilter = filters,
        };
        World.NullBody.Friction = .5f;
        // Shapes with the same host never pair, nor do two colliders without one, since null
        // equals null.
        World.DynamicTree.Filter = static (a, b) => OwnerOf(a).Host != OwnerOf(b).Host;
        (mayMeet, liesAhead, sweepMayMeet, sweepLiesAhead) = (MayMeet, static hit => hit.Lambda > 0, MayMeet, static hit => hit.Lambda > 0);
    }

    public Vector3 Gravity { get; set; } = Up * -9.81f;

    internal World World { get; }
    internal List<Collider> Colliders { get; } = [];
    internal List<Collider> Unsettled { get; } = [];
    internal List<Body> Bodies { get; } = [];
    internal List<Terrain> Terrains { get; } = [];
    internal SolidGrid Grid { get; } = new();

    /// <summary>Characters whose fall waits for their next move.</summary>
    internal List<CharacterController> Falling { get; } = [];

    public void Dispose() => World.Dispose();

    internal void MakeRoom()
    {
        Colliders.MakeRoom();
        Bodies.MakeRoom();
    }

    /// <summary>
    /// The cast throws for any other proxy, so only RoundedBox shapes may enter the world's tree.
    /// </summary>
    internal static Collider OwnerOf(IDynamicTreeProxy proxy) => ((RoundedBox)proxy).Owner;

    internal void RunDueSteps()
    {
        // Sums of frame times fall a hair short of round numbers.
        double due = app.Clock.Exact / .02 + 1e-6;
        // At a clock of .05, due is about 2.5: the loop stops once steps is 2, and the remaining
        // .5 becomes the fraction for ShowBetween.
        for (; steps + 1 <= due; steps++)
        {
            EachDynamic(0, static (body, _) => body.ShowTruePose());
            app.Clock.IsStepping = app.Input.IsStepping = true;
            app.Scene.Run(Phase.Step);
            Simulate();
            contacts.Report();
            app.Clock.IsStepping = app.Input.IsStepping = false;
            app.Input.ForgetStepPresses();
        }
        // Presses made during a pause must not all arrive when it ends.
        if (app.Clock.Scale == 0) app.Input.ForgetStepPresses();
        EachDynamic((float)(due - steps), static (body, fraction) => body.ShowBetween(fraction));
    }

    /// <summary>Makes the falls that no later move of the frame took along.</summary>
    internal void LetFall()
    {
        for (int i = 0; i < Falling.Count; i++) Falling[i].FallIfStill();
        Falling.Clear();
    }

    /// <summary>Brings the shapes of everything that has moved up to date.</summary>
    internal void Settle()
    {
        // Going by index also reaches colliders added during the loop, where a foreach would
        // throw.
        for (int i = 0; i < Unsettled.Count; i++) Unsettled[i].Settle();
        Unsettled.Clear();
    }

    private void Simulate()
    {
        Settle();
        // With no dynamic body the solver is skipped, but movers and triggers are still handled
        // below.
        if (EachDynamic(Gravity, static (body, gravity) => body.BeginStep(gravity)) > 0)
        {
            EachDynamic(this, static (body, world) => world.Sweep(body));
            EachDynamic(this, static (body, world) => world.RestOnTerrain(body));
            EachDynamic(0, static (body, _) => body.HandToSolver());
            World.Step(Clock.Step, multiThread: false);
            EachDynamic(0, static (body, _) => body.EndStep());
            Settle();
        }
        GatherMovers();
        foreach (Collider collider in Colliders)
            if (collider.IsTrigger) FindVisitors(collider);
        // A separate pass, so that no shift is forgotten before every trigger has searched.
        foreach (Collider collider in Colliders)
            if (collider.IsMover || collider.IsTrigger) collider.ForgetShift();
    }

    /// <summary>
    /// Passing the state in lets the callbacks be static and capture nothing. They must not add or
    /// remove bodies, which would break the enumeration.
    /// </summary>
    private int EachDynamic<T>(T state, Action<Body, T> act)
    {
        int count = 0;
        foreach (Body body in Bodies)
        {
            if (body.IsKinematic) continue;
            act(body, state);
            count++;
        }
        return count;
    }

    private sealed class Filters(Contacts contacts) : IBroadPhaseFilter, INarrowPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
        {
            Collider a = OwnerOf(proxyA), b = OwnerOf(proxyB);
            // A missing host counts as not swept, so a collider without a body can still meet a
            // dynamic one.
            return !a.IsTrigger && !b.IsTrigger && a.Host?.SweptTo is null && b.Host?.SweptTo is null && !a.Ignores(b);
        }

        public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal,
            ref float penetration)
        {
            contacts.Note(OwnerOf(shapeA), new(OwnerOf(shapeB), pointB, -normal));
            return true;
        }
    }
}
