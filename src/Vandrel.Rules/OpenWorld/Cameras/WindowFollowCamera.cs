/*
 * Moves a side-view camera by more than the player moved, so that it gets ahead, then corrects it
 * so the player stays within a window around it. OnLateFrame runs CameraUpdate, which compares the
 * player's position with the previous one and clamps the result to the limits if they are on.
 * MoveToPosition takes over the camera for a glide by switching activeTracking off until it
 * arrives.
 */
namespace Vandrel.Rules.OpenWorld;

/// <summary>
/// Follows the player in a side view: it runs ahead until the player is at the edge of a window, and may keep within limits.
/// </summary>
public sealed partial class WindowFollowCamera : Behaviour
{
    public SceneObject? player { get; set; }
    public float scrollMultiplier { get; set; } = 1.8f;
    public Vector2 movementWindowSize { get; set; } = new(8, 6);
    public Vector2 windowOffset { get; set; }
    public bool limitCameraMovement { get; set; }
    public float limitLeft { get; set; }
    public float limitRight { get; set; }
    public float limitBottom { get; set; }
    public float limitTop { get; set; }

    /// <summary>Off while it glides to a point.</summary>
    public bool activeTracking { get; set; } = true;
    public Vector3 cameraPosition { get; private set; }
    public Vector3 playerPosition { get; private set; }
    public Vector3 previousPlayerPosition { get; private set; }
    public Rect windowRect { get; private set; }

    /// <summary>
    /// The sides may come in either order; the two checks swap them where needed.
    /// </summary>
    public void ActivateLimits(float leftLimit, float rightLimit, float bottomLimit, float topLimit)
    {
        (limitLeft, limitRight, limitBottom, limitTop, limitCameraMovement) = (leftLimit, rightLimit, bottomLimit, topLimit, true);
        ValidateLeftAndRightLimits();
        ValidateTopAndBottomLimits();
    }

    public void DeactivateLimits() => limitCameraMovement = false;
    public void MoveCamera(Vector3 targetPosition, float moveSpeed) => Run(MoveToPosition(targetPosition, moveSpeed));

    public Sequence MoveToPosition(Vector3 targetPosition, float moveSpeed)
    {
        (activeTracking, targetPosition.Z) = (false, Self.Position.Z);
        // Ends only on the exact target, so moveSpeed has to be above 0; otherwise the glide would
        // go on and tracking would stay off. The limits are not applied to a glide.
        while (Self.Position != targetPosition)
        {
            Self.Position = MoveTowards(Self.Position, targetPosition, moveSpeed * Clock.Delta);
            yield return NextFrame;
        }
        activeTracking = true;
    }

    /// <summary>How far outside the window the player stands on one axis, with its sign.</summary>
    public float DifferenceOutOfBounds(float differenceAxis, float windowAxis) =>
        differenceAxis - Math.Clamp(differenceAxis, -windowAxis / 2, windowAxis / 2);

    /// <summary>
    /// Swaps reversed limits, so 5 and -5 become -5 and 5, because the clamp in CameraUpdate needs
    /// the lower one first. Equal limits pass and hold the camera on that axis. Values set directly
    /// on the properties after the start are not checked until the next call.
    /// </summary>
    public void ValidateLeftAndRightLimits()
    {
        if (limitLeft <= limitRight) return;
        Log($"You have set the limitLeft ({limitLeft}) to a higher number than limitRight ({limitRight}). "
            + "This makes no sense as it puts the left limit to the right of the right limit.");
        Log("I'm correcting this for you, but please make sure the left limit is to the left of the right limit. "
            + "If you meant to lock the camera, please set left and right limits to the same number.");
        (limitLeft, limitRight) = (limitRight, limitLeft);
    }

    public void ValidateTopAndBottomLimits()
    {
        if (limitBottom <= limitTop) return;
        Log($"You have set the limitBottom ({limitBottom}) to a higher number than limitTop ({limitTop}). "
            + "This makes no sense as the top has to be higher than the bottom.");
        Log("I'm correcting this for you, but please make sure the bottom is under the top next time. "
            + "If you meant to lock the camera, please set top and bottom limits to the same number.");
        (limitBottom, limitTop) = (limitTop, limitBottom);
    }

    public void CameraUpdate()
    {
        if (!player) return;
        playerPosition = player.Position;
        if (activeTracking && playerPosition != previousPlayerPosition)
        {
            // At 1.8, a player who moves 1 to the right takes the camera 1.8 along and so slips .8
            // to the left in the window.
            Vector3 ahead = Self.Position + (playerPosition - previousPlayerPosition) * scrollMultiplier;
            windowRect = WindowAbout(ahead);
            Vector2 off = playerPosition.AsVector2() - windowRect.Centre;
            // Pulls the camera back by the overshoot: in a window 8 wide, a player 4.5 left of the
            // centre gives -.5, which puts them on the edge at -4. Inside the window the
            // difference is 0.
            ahead += V(DifferenceOutOfBounds(off.X, movementWindowSize.X), DifferenceOutOfBounds(off.Y, movementWindowSize.Y), 0);
            // Both bounds carry the camera's own Z, so its depth is not limited.
            if (limitCameraMovement) ahead = Vector3.Clamp(ahead, V(limitLeft, limitBottom, ahead.Z), V(limitRight, limitTop, ahead.Z));
            Self.Position = cameraPosition = ahead;
        }
        // Recorded during a glide too; otherwise the first tracked move after it would add up all
        // the player's movement in between.
        previousPlayerPosition = playerPosition;
    }

    protected override void OnStart()
    {
        cameraPosition = Self.Position;
        if (!player)
        {
            Log("You have to let the CameraControl script know which object is your player.");
            return;
        }
        (previousPlayerPosition, windowRect) = (player.Position, WindowAbout(cameraPosition));
        ValidateLeftAndRightLimits();
        ValidateTopAndBottomLimits();
    }

    /// <summary>
    /// Runs late in the frame so that the camera follows where the player ended up, not where they
    /// were before moving.
    /// </summary>
    protected override void OnLateFrame()
    {
        CameraUpdate();
        if (showDebugBoxes) DrawDebugBox();
    }

    /// <summary>
    /// Centres the window on the camera plus the offset: an 8 by 6 window about (0, 0) has its
    /// corner at (-4, -3).
    /// </summary>
    private Rect WindowAbout(Vector3 camera) =>
        new Rect(0, 0, movementWindowSize.X, movementWindowSize.Y).Moved(camera.AsVector2() + windowOffset - movementWindowSize / 2);
}
