namespace Vandrel.Rules.School;

/// <summary>Lets the pointer drag an object across the screen, at the offset and the depth at which it was grabbed.</summary>
public sealed class DragDropOnTouch : Behaviour
{
    private Vector3 Dist;
    private float PosX, PosY;

    protected override void OnPointerDown()
    {
        if (Scene.MainCamera is not { } camera) return;
        Dist = camera.ToScreen(Self.Position);
        (PosX, PosY) = (Input.Pointer.X - Dist.X, Input.Pointer.Y - Dist.Y);
    }

    protected override void OnPointerDrag()
    {
        if (Scene.MainCamera is { } camera) Self.Position = camera.ToWorld(Input.Pointer - V(PosX, PosY), Dist.Z);
    }
}
