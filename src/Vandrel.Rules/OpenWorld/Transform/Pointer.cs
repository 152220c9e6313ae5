namespace Vandrel.Rules.OpenWorld;

/// <summary>A hint marker that bobs between two local positions.</summary>
public sealed class Pointer : Behaviour
{
    private const float Beat = .5f;

    // A camera this near, as behind a hero beside the car, would look through the marker or have it fill the view.
    private const float NearestToCamera = 3;

    public Vector3 initPosition { get; set; }
    public Vector3 finalPosition { get; set; }

    /// <summary>The one of the two that it is heading for.</summary>
    public Vector3 temp { get; private set; }
    public bool isUp { get; private set; }

    public void ResetPosition() => (temp, isUp) = (isUp ? finalPosition : initPosition, !isUp);

    protected override void OnStart()
    {
        temp = finalPosition;
        Every(Beat, Beat, ResetPosition);
    }

    protected override void OnFrame()
    {
        Self.LocalPosition = Vector3.Lerp(Self.LocalPosition, temp, Clock.Delta);
        if (Self.Find<ModelView>() is { } look) look.Enabled = !(Camera.Showing(Scene)?.Self.DistanceTo(Self) < NearestToCamera);
    }
}
