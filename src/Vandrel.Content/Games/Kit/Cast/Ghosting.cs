namespace Vandrel.Content.Games.Kit;

/// <summary>Fades a figure, with what it holds, as its head comes so near to the camera that it would block the view.</summary>
public sealed class Ghosting(float headHeight, float goneAt, float solidAt) : Behaviour
{
    private float shown = 1;

    protected override void OnFrame()
    {
        if (Camera.Showing(Scene) is not { } camera) return;
        float presence = Smooth(goneAt, solidAt, Vector3.Distance(camera.Self.Position, Self.Position + Up * headHeight));
        if (presence != shown) Fade(Self, shown = presence);
    }

    private static void Fade(SceneObject thing, float presence)
    {
        thing.Find<ModelView>()?.Tint = Tint.White.Faded(presence);
        for (int i = 0; i < thing.Children.Count; i++) Fade(thing.Children[i], presence);
    }
}
