namespace Vandrel.Rules.OpenWorld;

/// <summary>Switches between the day's and the night's set-up and camera while the hero sleeps.</summary>
public sealed class DayNight : Behaviour
{
    public required SceneObject Day { get; set; }
    public required SceneObject Night { get; set; }

    /// <summary>One for each hero.</summary>
    public SceneObject[] Cams { get; set; } = [];
    public SceneObject? NightCam { get; set; }
    public SceneObject? MainCam { get; private set; }

    /// <summary>The day's camera is still to be chosen.</summary>
    public bool startFlow { get; private set; } = true;

    public void startDay() => Switch(day: true);
    public void startNight() => Switch(day: false);

    protected override void OnFrame()
    {
        if (startFlow) (MainCam, startFlow) = (Array.FindLast(Cams, camera => camera.IsActive), false);
    }

    private void Switch(bool day)
    {
        Day.SetActive(day);
        Night.SetActive(!day);
        MainCam?.SetActive(day);
        NightCam?.SetActive(!day);
    }
}
