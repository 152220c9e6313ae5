namespace Vandrel.Rules.Cricket;

/// <summary>Shakes the camera about the place where it was when this was enabled, and then holds it there.</summary>
public sealed class CameraShake : Behaviour
{
    public SceneObject camTransform { get => field ?? Self; set; }
    public float shakeDuration { get; set; }
    public float shakeAmount { get; set; } = .7f;
    public float decreaseFactor { get; set; } = 1;
    public Vector3 originalPos { get; private set; }

    protected override void OnEnable() => originalPos = camTransform.LocalPosition;

    protected override void OnFrame()
    {
        bool shaking = shakeDuration > 0;
        camTransform.LocalPosition = originalPos + (shaking ? App.Decoration.InsideSphere() * shakeAmount : default);
        shakeDuration = shaking ? shakeDuration - Clock.Delta * decreaseFactor : 0;
    }
}
