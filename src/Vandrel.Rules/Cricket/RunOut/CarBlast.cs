/*
 * Throws the wicket's pieces apart with an explosion and can return them to their saved pose.
 * Enabling the component schedules BlastVehicle, which saves the pose, gives each piece a
 * temporary body and collider, and pushes it away. BackPosition undoes this and allows the pose to
 * be saved again.
 */
namespace Vandrel.Rules.Cricket;

/// <summary>Scatters the stumps whenever it is enabled, and puts them back.</summary>
public sealed class CarBlast : Behaviour
{
    private const float Fuse = .1f, SecondsLoose = 2, Force = 7, Radius = 3, Lift = 1;

    private bool isScattered;

    /// <summary>
    /// Sizes is read by the same index, so it needs an entry for each piece here.
    /// </summary>
    public required SceneObject[] DetachableObjects { get; set; }

    /// <summary>The box that each piece tumbles as.</summary>
    public required Vector3[] Sizes { get; set; }

    public Vector3[] Positions { get; private set; } = [];
    public Quaternion[] Rotations { get; private set; } = [];

    public void SavePosition()
    {
        // The scattered pieces must not become the stumps' home pose.
        if (isScattered) return;
        Positions = [.. DetachableObjects.Select(piece => piece.Position)];
        Rotations = [.. DetachableObjects.Select(piece => piece.Rotation)];
    }

    /// <summary>
    /// Needs an earlier SavePosition or blast, because Positions and Rotations are empty until
    /// then.
    /// </summary>
    public void BackPosition()
    {
        isScattered = false;
        foreach (var (i, piece) in DetachableObjects.Index())
        {
            // A piece may still have its body if it is put back within the two loose seconds;
            // kinematic, it stays where it is placed.
            piece.Find<Body>()?.IsKinematic = true;
            piece.Place(Positions[i], Rotations[i]);
        }
    }

    public void BlastVehicle()
    {
        Log("blast");
        // Has to come before the flag is set, since SavePosition does nothing once the pieces
        // count as scattered.
        SavePosition();
        isScattered = true;
        foreach (Behaviour behaviour in Self.AllBelow<Behaviour>()) behaviour.Enabled = false;
        foreach (var (i, piece) in DetachableObjects.Index())
        {
            Body body = piece.Find<Body>() ?? Loosen(piece, Sizes[i]);
            body.IsKinematic = false;
            body.AddExplosionForce(Force, Self.Position, Radius, Lift, ForceMode.Impulse);
        }
    }

    protected override void OnEnable() => After(Fuse, BlastVehicle);

    private Body Loosen(SceneObject piece, Vector3 size)
    {
        piece.SetParent(null);
        BoxCollider box = piece.Add(new BoxCollider { Size = size });
        // The piece starts inside the collider of the whole wicket.
        if (Self.Find<Collider>() is { } whole) box.Ignore(whole);
        Body body = piece.Add<Body>();
        // Collider and body go together after two seconds, so the piece comes to rest and a later
        // blast makes new ones.
        box.Remove(SecondsLoose);
        body.Remove(SecondsLoose);
        return body;
    }
}
