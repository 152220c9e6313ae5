using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vandrel.Platform.Physics;

/// <summary>An upright capsule that stands on its object's origin and is moved by calls, sliding along walls and taking steps.</summary>
public sealed class CharacterController : CapsuleCollider
{
    // Deep overlaps are undone over several moves, so that nobody is seen to jump.
    private const float EasingOut = .06f, Hair = .005f;
    private const int MostStrides = 64;

    private readonly List<Hit> hits = [];
    private Vector3 heldFall;
    private float fallSpeed;
    private Vector3 travelled;
    private long travelFrame;
    private bool heard;
    private (int Count, Component? Last) heardAmong = (-1, null);

    // Room in the tree for several frames of a run. The neighbours meet in squares of ground instead, so only casts, sweeps and the
    // solver look through it.
    private const float Room = .4f;

    public CharacterController()
    {
        IsMover = true;
        Shape.Margin = Room;
    }

    public float StepHeight { get; set; } = .3f;
    public float SlopeLimit { get; set; } = 45;

    /// <summary>Whether a level move follows the ground downhill. A swimmer's does not.</summary>
    public bool Clings { get; set; } = true;

    /// <summary>Whether the last move ended on the ground.</summary>
    public bool IsGrounded => Ground is not null;
    public Hit? Ground { get; private set; }

    /// <summary>Whether the last move was stopped from above.</summary>
    public bool HitCeiling { get; private set; }

    /// <summary>What the moves of the latest frame came to, in metres a second.</summary>
    public Vector3 Velocity => App.Clock.Frame - travelFrame <= 1 ? travelled : default;

    private protected override Vector3 LocalCentre => Centre + Up * Height / 2;
    private protected override Quaternion Attitude => Quaternion.Identity;

    private float Tall => Shape.Height;
    private float Step => Min(StepHeight, Tall / 2);

    /// <summary>Walks at a velocity, whose height is ignored, and falls.</summary>
    public void SimpleMove(Vector3 velocity)
    {
        fallSpeed = (IsGrounded ? 0 : fallSpeed) + App.Physics.Gravity.Y * App.Clock.Delta;
        Move(velocity with { Y = fallSpeed } * App.Clock.Delta);
    }

    public void Move(Vector3 motion)
    {
        // A rise, out of the water or on a lift, keeps all its height: the fall goes first, as a move of its own.
        if (heldFall != default && motion.Y > 0) Move(default);
        // The fall that comes along would have eased him out of a crowd's press by a move of its own.
        float easing = heldFall != default && motion != default ? EasingOut * 2 : EasingOut;
        (motion, heldFall) = (motion + heldFall, default);
        if (!IsRunning || motion == default || !float.IsFinite(motion.LengthSquared())) return;
        App.Physics.Settle();
        Vector3 start = Middle - Up * Tall / 2, feet = start;
        int strides = Math.Clamp((int)Ceiling(motion.Length() / (Min(Shape.Radius, Step) * .8f)), 1, MostStrides), firstHit = hits.Count;
        HitCeiling = false;
        bool heard = IsHeard();
        for (int i = 0; i < strides; i++) feet = Stride(feet, motion / strides, easing, heard ? firstHit : -1);
        Self.Position += feet - start;

        if (travelFrame != App.Clock.Frame) (travelled, travelFrame) = (default, App.Clock.Frame);
        if (App.Clock.Delta > 0) travelled += (feet - start) / App.Clock.Delta;
        if (heard)
            for (int i = firstHit; i < hits.Count; i++) Self.Tell(hits[i], static call => call.Receiver.OnControllerHit(call.State));
        hits.RemoveRange(firstHit, hits.Count - firstHit);
    }

    /// <summary>
    /// Falls by so much with the next move of this frame, or when the frame's behaviours are done if none comes. Someone who stands
    /// and then walks looks for his floor and his neighbours once a frame instead of twice.
    /// </summary>
    internal void FallWithNextMove(Vector3 motion)
    {
        if (heldFall == default) App.Physics.Falling.Add(this);
        heldFall += motion;
    }

    internal void FallIfStill()
    {
        if (heldFall != default) Move(default);
    }

    // Few behaviours listen for what their controller meets, and telling all the others of each floor and neighbour in each move
    // cost a crowd a tenth of its frame.
    private bool IsHeard()
    {
        IReadOnlyList<Component> components = Self.Components;
        // A component is added at the end and a removal shortens the list, so the answer holds while both stay as they were.
        Component? last = components.Count > 0 ? components[^1] : null;
        if (components.Count == heardAmong.Count && last == heardAmong.Last) return heard;
        heard = false;
        for (int i = 0; i < components.Count; i++)
            heard |= components[i] is Behaviour { HearsControllerHits: true };
        heardAmong = (components.Count, last);
        return heard;
    }

    /// <summary>One stride of a move; what it meets is noted from <paramref name="firstHit"/> on, or not at all if that is -1.</summary>
    private Vector3 Stride(Vector3 feet, Vector3 by, float easing, int firstHit)
    {
        // Whoever stands does not sink before the floor is looked for, or each step would seem that much higher.
        float sink = IsGrounded ? Min(by.Y, 0) : 0;
        feet += by - Up * sink;
        Vector3 reach = V(Shape.Radius, 0, Shape.Radius);
        List<Solid> near = App.Physics.NearSolids(feet - reach - Up * Step, feet + reach + Up * Tall);
        int obstacles = 0;
        // His own shape is always among them, and needs no asking.
        for (int i = 0; i < near.Count; i++)
            if (near[i].Shape != Shape && IsObstacle(near[i].Shape.Owner)) near[obstacles++] = near[i];
        near.RemoveRange(obstacles, near.Count - obstacles);
        // The second round settles corners, where leaving one wall means entering the other.
        for (int round = 0, pushes = 1; round < 2 && pushes > 0; round++)
        {
            pushes = 0;
            foreach (Solid solid in near)
            {
                if (Intrusion(feet, solid) is not { } wall) continue;
                feet += wall.Normal * Min(wall.Distance, by.Length() + easing);
                HitCeiling |= wall.Normal.Y < -.5f;
                Note(wall, firstHit);
                pushes++;
            }
        }

        float cling = Clings && IsGrounded && by.Y <= 0 ? Step : 0;
        Ground = Floor(feet, near) is { } floor && feet.Y - floor.Point.Y <= cling ? floor : null;
        if (Ground is not { } ground) return feet + Up * sink;
        Note(ground, firstHit);
        float sunk = ground.Point.Y - feet.Y;
        bool slidesOff = ground.Normal.Y < CosD(SlopeLimit) && sunk > 0 && sunk < Step * 3;
        return slidesOff ? feet + ground.Normal.Flat() * sunk * ground.Normal.Y / ground.Normal.Flat().LengthSquared() : feet + Up * sunk;
    }

    private bool IsObstacle(Collider other) => !other.IsTrigger && !other.Self.IsWithin(Self) && !Ignores(other);

    /// <summary>How deep a collider reaches into the body above step height; anything lower is the floor's business.</summary>
    private Hit? Intrusion(Vector3 feet, in Solid solid)
    {
        float radius = Shape.Radius, low = Step + Hair * 2, high = Max(Tall - radius, low + Hair);
        Collider other = solid.Shape.Owner;
        // A neighbour is read from his record alone, since most of a crowd's pushes are between neighbours.
        if (solid.IsCharacter)
        {
            Vector3 apart = feet + Up * Tall / 2 - solid.Centre;
            float overlap = radius + solid.Radius - apart.Flat().Length();
            if (!(overlap > 0 && Abs(apart.Y) < (Tall + solid.Height) / 2)) return null;
            Vector3 away = apart.Flat() == default ? Heading(Serial * 137) : apart.Flat().Normalised();
            return new(other, solid.Centre + away * solid.Radius, away, overlap);
        }
        RoundedBox shape = solid.Shape;
        if (shape.WorldBoundingBox.Max.Y < feet.Y + Step + Hair) return null;
        if (shape.Intrusion(feet + Up * low, feet + Up * high, radius, out bool sunk) is { } reach)
            return reach.Point.Y > feet.Y + Step + Hair ? new(other, reach.Point, reach.Normal, reach.Depth) : null;
        if (!sunk) return null;

        // A spine that has gone into a wall has no nearest points to tell the shortest way out: the general search finds it.
        Vector3 middle = feet + Up * (low + high) / 2;
        return NarrowPhase.MprEpa(new Pill(radius, (high - low) / 2), shape, JQuaternion.Identity, shape.RigidBody.Orientation, middle,
            shape.RigidBody.Position, out _, out JVector point, out JVector inwards, out float depth)
            ? new(other, point, -inwards, depth) : null;
    }

    private Hit? Floor(Vector3 feet, List<Solid> near)
    {
        Hit? highest = null;
        Vector3 knee = feet + Up * (Step + Hair * 2);
        foreach (Solid solid in near)
            if (!solid.IsCharacter && solid.Shape.RayCast(knee, -Up, out JVector normal, out float drop)
                && drop > 0 && !(highest?.Point.Y > knee.Y - drop)) highest = new(solid.Shape.Owner, knee - Up * drop, normal);
        foreach (Terrain terrain in App.Physics.Terrains)
            if (terrain.Below(feet) is { } ground && !(highest?.Point.Y > ground.Point.Y)) highest = ground;
        return highest;
    }

    // Nobody hears of what most of a crowd meets, and looking through the move's hits for each cost near two hundredths of its frame.
    private void Note(Hit hit, int firstHit)
    {
        if (firstHit < 0) return;
        for (int i = firstHit; i < hits.Count; i++)
            if (hits[i].Collider == hit.Collider) return;
        hits.Add(hit);
    }
}
