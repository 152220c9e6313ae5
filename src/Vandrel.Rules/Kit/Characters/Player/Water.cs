namespace Vandrel.Rules.Kit;

/// <summary>
/// A water level for the whole scene: it tints the view from below, and switches the player between walking and swimming.
/// </summary>
public abstract class Water : Behaviour
{
    private const float LiftSpeed = 6, LiftSeconds = .2f, SurfaceBand = .7f;

    private static readonly Tint DeepBlue = new(0, .4f, .7f, .6f);

    public SceneObject? surface { get; set; }

    /// <summary>How far below the surface the player's feet go in, and a swimmer comes out.</summary>
    public float surfaceEnterPlus { get; set; } = .4f;
    public float surfaceExitPlus { get; set; } = .95f;
    public float divingTime { get; set; } = 1;

    /// <summary>Made in every frame of the dive, so it should be slight; see also <see cref="Dived"/>.</summary>
    public Template? hitEffect { get; set; }
    public bool cannotAttack { get; set; } = true;
    public float fogDensity { get; set; } = .04f;
    public Tint fogColor { get; set; } = DeepBlue;
    public SceneObject? mainLight { get; set; }
    public Tint underWaterLightColor { get; set; } = DeepBlue;
    public float underWaterIntensity { get; set; } = .5f;

    public bool defaultFog { get; private set; }
    public Tint defaultFogColor { get; private set; }
    public float defaultFogDensity { get; private set; }
    public Tint defaultLightColor { get; set; }
    public float defaultLightIntensity { get; private set; }

    /// <summary>A switch between walking and swimming is running.</summary>
    public bool onEnter { get; private set; }
    public bool onUnderwater { get; private set; }
    public bool jumping { get; private set; }
    public SceneObject? mainCam { get; set; }
    public SceneObject? player { get; set; }

    /// <summary>Raised once for each plunge, with the player.</summary>
    public event Action<SceneObject>? Dived;

    public float Level => (surface ?? Self).Position.Y;

    public Sequence ActivateWaterController()
    {
        if (onEnter) yield break;
        if (player?.Find<Swimmer>() is { } swimmer)
        {
            onEnter = true;
            Dived?.Invoke(player);
            yield return Wait(divingTime);
            onEnter = false;
            if (!swimmer) yield break;
            SetSwimming(swimmer, true);
            swimmer.surfaceExit = Level - surfaceExitPlus - SurfaceBand;
        }
        onUnderwater = true;
    }

    public Sequence ActivateGroundController()
    {
        if (onEnter) yield break;
        if (player?.Find<Swimmer>() is { Enabled: true } swimmer)
        {
            onEnter = jumping = true;
            yield return Wait(LiftSeconds);
            onEnter = jumping = false;
            if (swimmer) SetSwimming(swimmer, false);
        }
        onUnderwater = false;
    }

    protected override void OnStart()
    {
        Atmosphere air = Scene.Atmosphere;
        (defaultFog, defaultFogColor, defaultFogDensity) = (air.Fog, air.FogColour, air.FogDensity);
        if (mainLight?.Find<Light>() is { } light) (defaultLightColor, defaultLightIntensity) = (light.Colour, light.Intensity);
    }

    protected override void OnFrame()
    {
        if (!mainCam) mainCam = Scene.FindTagged(Camera.MainTag);
        TintView(mainCam && mainCam.Position.Y < Level);
        if (!player)
        {
            // A player who comes back after a death starts on foot.
            (player, onUnderwater) = (Scene.FindTagged(Sides.Player), false);
            return;
        }
        if (jumping) player.Find<CharacterController>()?.Move(Up * LiftSpeed * Clock.Delta);
        if (!onUnderwater && player.Position.Y < Level - surfaceEnterPlus)
        {
            if (hitEffect is not null && Clock.Scale != 0) Scene.Spawn(hitEffect, player);
            Run(ActivateWaterController());
        }
        else if (onUnderwater && player.Position.Y > Level - surfaceExitPlus) Run(ActivateGroundController());
    }

    private void TintView(bool below)
    {
        Atmosphere air = Scene.Atmosphere;
        (air.Fog, air.FogColour, air.FogDensity) = below ? (true, fogColor, fogDensity) : (defaultFog, defaultFogColor, defaultFogDensity);
        if (mainLight?.Find<Light>() is not { } light) return;
        (light.Colour, light.Intensity) = below ? (underWaterLightColor, underWaterIntensity) : (defaultLightColor, defaultLightIntensity);
    }

    private void SetSwimming(Swimmer swimmer, bool swimming)
    {
        SceneObject body = swimmer.Self;
        swimmer.Enabled = swimming;
        body.Get<CharacterController>().Clings = !swimming;
        body.Get<PlayerMovement>().Enabled = body.Get<MovementMotor>().Enabled = body.Get<PlayerAnimating>().Enabled = !swimming;
        if (cannotAttack || !swimming) body.Get<AttackHub>().freeze = swimming;
        // A swimmer leans with the view, and must not walk off leaning.
        if (!swimming) body.Rotation = Rotations.Yaw(body.Angles.Y);
        if (body.Find<PlayerAnimator>() is null) return;
        if (swimming) swimmer.AnimatorEnterWater();
        else swimmer.AnimatorExitWater();
    }
}
