using Vandrel.Rules.Framework;

namespace Vandrel.Rules.OpenWorld;

/// <summary>Makes the hero small and lets it grow back, with the camera at a distance to suit.</summary>
public sealed class Shrink : Behaviour
{
    public const string ShrinkButton = "Fire10", GrowButton = "Fire11";
    public const int ShrinkZone = 8, GrowZone = 9;

    private const float Seconds = .3f, StepPerFrame = .1f;

    public sealed record Size(float Scale, float Distance, float Height, float Angle, int Shows, int Hides);

    public static readonly Size Small = new(3, 4, 1, 10, GrowZone, ShrinkZone),
        Normal = new(9.634594f, 8.5f, 3.5f, 20, ShrinkZone, GrowZone);

    /// <summary>The object that is scaled.</summary>
    public required SceneObject Hero { get; set; }
    public SceneObject? MainCam { get; set; }
    public SceneObject? Cfpp { get; set; }
    public bool Sizinglow { get; private set; }
    public bool SizingNormal { get; private set; }

    public event Action<Size>? Resized;

    public Sequence SizeLow()
    {
        Sizinglow = true;
        yield return Wait(Seconds);
        Sizinglow = false;
        Become(Small);
    }

    public Sequence SizeNormal()
    {
        SizingNormal = true;
        yield return Wait(Seconds);
        SizingNormal = false;
        Become(Normal);
    }

    public void Become(Size size)
    {
        Hero.LocalScale = new(size.Scale);
        if (MainCam?.Find<VehicleCamera>() is { } camera) (camera.distance, camera.height, camera.Angle) =
            (size.Distance, size.Height, size.Angle);
        Cfpp?.Get<TouchController>().HideZones(size.Hides);
        Cfpp?.Get<TouchController>().ShowZones(size.Shows);
        Resized?.Invoke(size);
    }

    protected override void OnFrame()
    {
        // The steps are counted in frames, so a pause must not go on with them.
        if (Clock.Scale == 0) return;
        if (Input.OnScreen.Held(ShrinkButton) || Input.WentDown(Key.J)) Run(SizeLow());
        if (Input.OnScreen.Held(GrowButton) || Input.WentDown(Key.J)) Run(SizeNormal());
        if (Sizinglow) Hero.LocalScale -= new Vector3(StepPerFrame);
        if (SizingNormal) Hero.LocalScale += new Vector3(StepPerFrame);
    }

    // Deactivation ends the sequences that would have cleared these. A hero that is being destroyed, with the scene
    // around it, needs no size back, and its controls may already be gone.
    protected override void OnDisable()
    {
        if (Self.IsActive || Self.IsDoomed || !(Sizinglow || SizingNormal)) return;
        Sizinglow = SizingNormal = false;
        Become(Normal);
    }
}
