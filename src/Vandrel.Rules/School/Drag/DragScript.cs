/*
 * Turns the touch of each frame into a point in the body's plane and acts on its phase. Began on
 * the body stores the grab offset and suspends gravity, Moved carries the body along, and Ended
 * gives it weight and bounce. The flag moveAllowed ties the phases together, so a finger that
 * slides on from elsewhere drags nothing.
 */
namespace Vandrel.Rules.School;

/// <summary>Lets a finger drag a flat body, which falls and bounces when the finger is lifted.</summary>
public sealed class DragScript : Behaviour
{
    private const float FallingGravity = 2;
    private static readonly FlatMaterial Bouncy = new(Bounciness: .75f, Friction: .4f);

    private float deltaX, deltaY;
    private FlatBody rb = null!;
    private bool moveAllowed;

    protected override void OnStart() => rb = Get<FlatBody>();

    protected override void OnFrame()
    {
        if (Input.Touch is not { } touch || Scene.MainCamera is not { } camera) return;
        Vector2 point = rb.InPlane(camera.RayThrough(touch.Position));
        switch (touch.Phase)
        {
            case TouchPhase.Began when !Input.PointerOverInterface && FlatBody.At(Scene, point) == rb:
                (deltaX, deltaY, moveAllowed) = (point.X - rb.Position.X, point.Y - rb.Position.Y, true);
                (rb.FreezeRotation, rb.Velocity, rb.GravityScale, rb.Material) = (true, default, 0, null);
                break;
            case TouchPhase.Moved when moveAllowed && FlatBody.At(Scene, point) == rb:
                // Grabbed at x 3 while the body is at 2, deltaX is 1, so a finger at 5 puts the
                // body at 4.
                rb.Position = point - V(deltaX, deltaY);
                break;
            case TouchPhase.Ended:
                moveAllowed = false;
                (rb.FreezeRotation, rb.GravityScale, rb.Material) = (false, FallingGravity, Bouncy);
                break;
        }
    }
}
