namespace Vandrel.Content.Games.Hero;

/// <summary>Lets dusk and night fall on a scene: by the hour, if its days go round, and while the hero sleeps.</summary>
internal sealed class Daytime(Daylight day) : Behaviour
{
    // Seconds: a whole day and night, the night within it, and how long the light takes to change by itself and over a sleeper.
    private const float Round = 300, NightLength = 80, Twilight = 25, Dozing = .8f;

    private static readonly Tint Sunset = new(1, .72f, .6f), Gloom = new(.2f, .27f, .48f);

    private float hour, darkness;
    private bool wasAsleep;

    public bool GoesRound { get; set; }

    /// <summary>The object that is active while the hero sleeps.</summary>
    public required SceneObject Asleep { get; init; }

    public event Action? Dusk, Dawn;

    /// <summary>Puts the hour on to the evening.</summary>
    public void BringDusk() => hour = Max(hour, Round - NightLength - Twilight);

    protected override void OnFrame()
    {
        hour = Asleep.IsActive || !GoesRound ? 0 : (hour + Clock.Delta) % Round;
        bool isNight = Asleep.IsActive || hour > Round - NightLength - Twilight;
        float next = MoveTowards(darkness, isNight ? 1 : 0, Clock.Delta / (wasAsleep ? Dozing : Twilight));
        wasAsleep = Asleep.IsActive || (wasAsleep && next > 0);
        if (next > .5f != darkness > .5f) (next > .5f ? Dusk : Dawn)?.Invoke();
        if (next != darkness) Light(darkness = next);
    }

    // The sun keeps its place, because the scenery's shadows are baked.
    private void Light(float dark)
    {
        var (from, to, share) = dark < .5f ? (day, Daylight.Dusk, dark * 2) : (Daylight.Dusk, Daylight.Night, dark * 2 - 1);
        Atmosphere air = Scene.Atmosphere;
        Tint sun = Scene.Get<Light>().Colour = Mix(from.SunColour, to.SunColour, share);
        // Water sets the light anew in every frame, for a camera above it or below.
        Scene.Find<Rules.Kit.Water>()?.defaultLightColor = sun;
        (air.SkyLight, air.GroundLight) =
            (Vector3.Lerp(from.SkyLight, to.SkyLight, share), Vector3.Lerp(from.GroundLight, to.GroundLight, share));
        Sky sky = dark < 1 ? day.Sky : Daylight.Night.Sky;
        (air.Sky, air.Haze) = (sky, sky.Horizon);
        air.SkyTint = dark == 1 ? Tint.White : dark < .5f ? Mix(Tint.White, Sunset, share) : Mix(Sunset, Gloom, share);
    }
}
