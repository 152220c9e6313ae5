/*
 * Shows a dressed double on the vehicle's seat while the follower rides, and carries the real,
 * hidden follower along at the same spot. OnWake makes the double, and OnLateFrame compares the
 * riding state with IsTaken to switch the follower over.
 */
using Vandrel.Rules.HeroKit;

namespace Vandrel.Content.Games.Hero;

/// <summary>Seats a follower behind the hero for as long as its vehicle is ridden. She can still be hit there.</summary>
public sealed class Pillion(SceneObject follower, Person person) : Behaviour
{
    private static readonly Vector3 Behind = V(0, -.1f, -.5f);

    private SceneObject seated = null!;

    public bool IsTaken { get; private set; }

    protected override void OnWake() =>
        seated = Self.Below("Coach")!.Create("Passenger", Get<Car>().Kind.Art.Seat + Behind).Hidden().Wear(person).Playing(Gestures.Ride);

    /// <summary>
    /// The follower is held inside the vehicle's box while riding, and without this the two
    /// colliders would push each other apart.
    /// </summary>
    protected override void OnStart() => Get<BoxCollider>().Ignore(follower.Get<CharacterController>());

    protected override void OnLateFrame()
    {
        bool rides = follower && Get<Car>().IsDriven && follower.Get<AIfriendC>().allowFollowing;
        seated.SetActive(rides);
        if (!follower) return;
        if (rides) follower.Position = seated.Position;
        // What follows runs only when she gets on or off.
        if (rides == IsTaken) return;
        IsTaken = rides;
        // Her own steering and motor would pull her from the seat, so they rest during the ride.
        follower.Get<AIfriendC>().Enabled = follower.Get<MovementMotor>().Enabled = !rides;
        follower.FindBelow<ModelView>()?.Enabled = !rides;
        Scene.Spawn(Bursts.Poof, seated.Position);
    }
}
