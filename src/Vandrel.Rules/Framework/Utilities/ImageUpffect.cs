namespace Vandrel.Rules.Framework;

/// <summary>Lets an image rise for a while and vanish.</summary>
public sealed class ImageUpffect : Behaviour
{
    private const float Seconds = 3, RisePerFrame = 5;

    protected override void OnStart() => Self.Destroy(Seconds);
    protected override void OnFrame() => Self.Translate(Up * RisePerFrame);
}
