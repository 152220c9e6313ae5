using Vandrel.Content.Games.Kit;
using Vandrel.Rules.HeroKit;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>The hero's home.</summary>
public static class Homestead
{
    public const Key SleepKey = Key.B, CallKey = Key.O;

    private const float Yard = 9;

    /// <summary>A cottage with the mate and the child before it. In its yard the hero can sleep, and call or leave them.</summary>
    /// <param name="daysGoRound">Night also falls by itself.</param>
    /// <returns>The yard, which carries the <see cref="HomePopUp"/>.</returns>
    public static SceneObject Home(this HeroLevel level, float x, float z, float facing, bool daysGoRound = false)
    {
        Vector3 Before(float aside, float ahead) => level.Ground(V(x, 0, z) + Rotations.Yaw(facing).Turn(V(aside, 0, ahead)));
        level.Scenery.Place(Buildings.Cottages[0], Before(0, 0), facing);
        level.Scenery.Place(VillageProps.Lamp, Before(3.6f, 4.2f), facing);
        level.Scenery.Place(VillageProps.Signpost("HOME"), Before(-4, 5), facing);

        SceneObject yard = level.Zone("HomeCollider", Before(0, 6.5f) - Up, V(Yard, 5, Yard));
        yard.Create("Doorstep", Up).AddBeacon(Palette.Gold);
        yard.OnRadar(Blips.Home);
        HomePopUp home = yard.Add(new HomePopUp
        {
            playerList = level.Heroes,
            Mate = level.Follower("Mate", Townsfolk.Maid, Before(2.2f, 5), facing),
            Child = level.Follower("Child", Townsfolk.Boy, Before(-1.8f, 5.4f), facing),
        });
        Offer(level, home);
        Nights(level, level.Scene.Camera("Night camera", Before(7, 15) + Up * 3, Before(0, 0) + Up * 4, 55).Self.Hidden(), daysGoRound);
        return yard;
    }

    private static void Offer(HeroLevel level, HomePopUp home)
    {
        Image popUp = level.Shell.Hud.Image("HomePopUp", HudPictures.Card, At.Top(0, 104, 380, 112));
        popUp.Self.Add<PopIn>().Self.Label("HOME", At.Top(0, 10, 200, 20), Styles.Legend with { Colour = Palette.Gold });
        home.sleepWakeUpButton = popUp.Self.Button("Sleep", At.Bottom(-90, 18, 164, 54), home.SleepWakeUp, Tone.Blue, null, SleepKey);
        home.leaveCallButton = popUp.Self.Button("Call", At.Bottom(90, 18, 164, 54), home.LeaveCallMate, Tone.Green, null, CallKey);
        var input = level.Hero.Get<PlayerInputControllerC>();
        input.HomePopUp = popUp;
        // A hero who drives off is never seen to leave the yard.
        home.Self.Add(new EachFrame(() => popUp.Self.SetActive(input.showHomePopUp &= level.Hero.IsActive)));
    }

    private static void Nights(HeroLevel level, SceneObject nightCamera, bool daysGoRound)
    {
        SceneObject day = level.Scene.Create("Day"), night = level.Scene.Create("Night").Hidden();
        night.Add(new AudioSource { Clip = Ambience.Night, Loop = true, PlayWhenEnabled = true });
        // The long night takes the jump away, and nothing else gives it back.
        day.Add(new Levels.WhenShown(() => level.Hero.Get<MovementMotor>().canControl = true));
        level.Shell.Self.Add(new DayNight { Day = day, Night = night, Cams = [level.Camera.Self], NightCam = nightCamera });
        Daytime daytime = level.Shell.Self.Add(new Daytime(level.Land.Biome.Daylight) { Asleep = night, GoesRound = daysGoRound });
        level.Town?.LightUp(daytime);
    }
}
