/*
 * Builds both races from one method; Heat and Final differ in lesson, light, gait, speeds and
 * wording. Runners start behind the line and run along X, each in a lane set off along Z. Build
 * makes the field and level first, then the hero, rivals, finish trigger and audience, and passes
 * them to Running, which is started by the level's Started event. Watchers on the hero then react
 * to the race's state with notices, sounds and a turn of the figure.
 */
using Vandrel.Content.Games.Levels;
using Vandrel.Rules.Framework;
using Vandrel.Rules.School;
using static Vandrel.Content.Games.School.SportsField;

namespace Vandrel.Content.Games.School;

/// <summary>The two races over sixty metres. The pupil, who runs in the middle lane, is the fastest only without a break.</summary>
internal static class RaceScene
{
    private const float Along = 90, BehindLine = Start - .6f;

    /// <summary>
    /// Lane 0 is the pupil's. The order matches the rival speeds and Kid1 to Kid4, so a change in
    /// number touches them all.
    /// </summary>
    private static readonly int[] RivalLanes = [-2, -1, 1, 2];

    /// <summary>
    /// The places of the fixed views, and what each looks at, as the pupil sees them. The race is shown through the last.
    /// </summary>
    private static readonly (Vector3 Eye, Vector3 Target)[] Views =
        [(V(0, 1.5f, 4.5f), Up * .9f), (V(1.5f, 7, -5), Forward * 2), (V(0, 1.3f, .4f), V(0, 1.1f, 9)), (V(5.7f, 2, 3), V(0, .95f, .2f))];

    /// <summary>
    /// The pupil's 4.5 is about 11 per cent above the quickest rival's 4.05; in the final, 6.5
    /// against 5.95 leaves about 9 per cent. These margins decide how long a pause she can afford.
    /// </summary>
    public static void Heat(Scene scene) =>
        Build(scene, Lesson.Of(5), Grounds.Forenoon, Gaits.Run, Gaits.RunSpeed, 4.5f, [3.5f, 3.85f, 4.05f, 3.7f],
            "Be first over the line. After the countdown, press Right and Left in turn, and keep it brisk: you stop if you pause.");

    public static void Final(Scene scene) =>
        Build(scene, Lesson.Of(8), Grounds.Evening, Gaits.Sprint, Gaits.SprintSpeed, 6.5f, [5.7f, 5.95f, 5.55f, 5.85f],
            "The school's four fastest are in the final. "
                + "Start the moment the countdown ends, press Right and Left in turn, and never let up.");

    private static void Build(Scene scene, Lesson lesson, Daylight day, Clip gait, float gaitSpeed,
        float speed, float[] rivalSpeeds, string statement)
    {
        SportsField.Build(scene, day);
        Camera camera = scene.MainCamera(V(Start - 5, 2, 0), V(Start, 1, 0), 46);
        LevelShell level = lesson.Open(camera, statement, [("→ ←", "Press in turn to run"), ("C", "Change the camera")],
            new(V(-20, 9, -20), V(0, 2, 12), 48),
            new(V(FinishLine - 9, 1.6f, -1), V(FinishLine, 2, 2), 50),
            new(V(Stands[0] + 3, 1.5f, 1.5f), V(Stands[0], 1.5f, StandFront), 42),
            new(V(Start + 3.6f, .9f, -1.6f), V(Start - .6f, .8f, 0), 48));
        // The clip's rate follows the pace, so that the feet keep up with the ground: it is 1 when
        // the pace equals gaitSpeed times Pupils.Size. The flag also names the running state.
        AnimatorLayer Stride(string flag, float pace) => new AnimatorLayer()
            .State("Ready", SchoolClips.OnTheMark).State("Idle", Gaits.Idle).State("Celeb", Gestures.Cheer)
            .State(flag, gait, _ => pace / (gaitSpeed * Pupils.Size)).FromAny(flag, runner => runner.GetBool(flag));

        // The hero reaches Celeb or Lose only by way of Idle, so the run flag must drop before
        // either shows. Rivals go straight from running to Celeb.
        AnimatorLayer states = Stride("run", speed).State("Lose", Gestures.Sulk)
            .Go("run", "Idle", runner => !runner.GetBool("run"))
            .Go("Idle", "Celeb", runner => runner.GetBool("Celeb"))
            .Go("Idle", "Lose", runner => runner.GetBool("Lose"));
        var (hero, figure) = scene.Runner("Hero", Pupils.Player(Outfit.SportsKit), Right * BehindLine, Along, states);
        figure.HearSteps("run");
        // Only the figure turns, not the hero's body, so the views attached to the body do not
        // swing round with it.
        hero.When(() => figure.StateName() is "Celeb" or "Lose", () => figure.TurnOver(.4f, figure.Self, Rotations.Yaw(Along + 60)));
        hero.Add<AudioSource>();
        SceneObject[] views = [.. Views.Select(view => hero.Create("View", view.Eye, Rotations.Look(view.Target - view.Eye).ToEuler()))];
        hero.Add(new CameraScript { cameraSwitchView = views });
        camera.Self.Add(new VehicleCamera { target = hero, Hero = hero, distance = 4.5f, Angle = 12 });
        // Adding the lesson number varies the classmates: the heat takes numbers 5 to 8, the final
        // 8 to 11.
        SceneObject[] rivals = [.. RivalLanes.Select((lane, i) => Rival(scene, hero, lane, i + lesson.Number, rivalSpeeds[i],
            Stride("FastRun", rivalSpeeds[i]).Go("FastRun", "Celeb", runner => !runner.GetBool("FastRun"))))];
        // The trigger is 1 deep, so its near face lies .2 past the line. A runner's capsule has a
        // radius of .2, and therefore touches it just as the runner's centre reaches FinishLine.
        SceneObject line = scene.Create("Finish line", V(FinishLine + .7f, 1, 0));
        line.Add(new BoxCollider { Size = V(1, 2, HalfWidth * 2), IsTrigger = true }).Self.Tag = Walker.FinishTag;

        Animator[] audience = Audience(scene, lesson.Number);
        // The target lies 8 beyond the line, so that the hero runs through the finish and does not
        // stop on it. The buttons get their Pressed handlers afterwards, since those are methods
        // of this very object.
        Running race = hero.Add(new Running
        {
            Hero = hero,
            Anim = figure,
            Speed = speed,
            Target = scene.Create("Run-out", Right * (FinishLine + 8)),
            LeftButton = level.Hud.StrideButton("Left", Icons.Left, -1, Key.Left, Key.A),
            RightButton = level.Hud.StrideButton("Right", Icons.Right, 1, Key.Right, Key.D),
            CountText = [.. new[] { "3", "2", "1", "Set…" }.Select(word => level.Hud.CountdownSign(word))],
            Kid1 = rivals[0],
            Kid2 = rivals[1],
            Kid3 = rivals[2],
            Kid4 = rivals[3],
            Audience1 = audience[0],
            Audience2 = audience[1],
            Audience3 = audience[2],
            ApplauseSound = CrowdSounds.Applause,
            LevelFailSound = CrowdSounds.Groan,
        });
        (race.LeftButton.Get<Button>().Pressed, race.RightButton.Get<Button>().Pressed) = (race.Left, race.Right);
        level.Hud.Standing(race, rivals);
        level.Confetti(V(FinishLine + 3, 0, 2), V(FinishLine + 6, 0, 2));
        level.Started += race.Setting;
        // This fires when the list goes from empty to filled, so later arrivals do not bring the
        // notice up again.
        hero.When(() => race.Positions.Count > 0, () =>
        {
            level.Manager.NotifyText!.Value = "Somebody else is home first. Run on to the finish!";
            level.Manager.NotifyPanel!.Show();
        });
        scene.Loop(Ambience.Meadow, .4f);
        AudioSource crowd = scene.Loop(CrowdSounds.Murmur, .3f);
        // The right button's appearance serves as the starting signal. A button that was already
        // active at the watcher's first look would not set this off; it has to go from inactive to
        // active.
        hero.When(() => race.RightButton.ActiveSelf, () =>
        {
            crowd.PlayOnce(SchoolSounds.Whistle, 3);
            crowd.PlayOnce(CrowdSounds.Cheer, 2);
        });
    }

    private static SceneObject Rival(Scene scene, SceneObject hero, int lane, int number, float speed, AnimatorLayer states)
    {
        Vector3 At(float x) => V(x, 0, lane * LaneWidth);
        var (rival, figure) = scene.Runner($"Rival {number}", Pupils.Classmate(number, Outfit.SportsKit), At(BehindLine), Along, states);
        // Made first because the waypoint at x = 0 must lead on to it. The rival looks towards
        // this far point from the outset.
        SceneObject beyond = scene.Create("Run-out", At(FinishLine + 8));
        return rival.Add(new KidRunning
        {
            Anim = figure,
            Hero = hero,
            Speed = speed,
            Target = scene.Waypoint(At(0), beyond),
            LookAtObject = beyond
        }).Self;
    }

    /// <summary>Returns the three teachers; the pupils on the stands cheer when the first of them does.</summary>
    private static Animator[] Audience(Scene scene, int lesson)
    {
        Animator Teacher(Person person, float x) => scene.Place(person, V(x, 0, HalfWidth + 1.1f), 180)
            .Add(new Animator(new AnimatorLayer().State("Idle", Gestures.Talk).While("Celeb2", Gestures.Clap)));
        Animator[] teachers = [Teacher(Teachers.Coach, Start + 1.2f), Teacher(Teachers.MissHazel, 1.5f),
            Teacher(Teachers.Headmaster, FinishLine + 1.6f)];
        // Five pupils go to each stand, spread over three tiers. Pupil 7 is in stand 1 at the
        // middle place (7 % 5 - 2 = 0), on tier 14 % 3 = 2, the highest.
        for (int i = 0; i < Stands.Length * 5; i++)
        {
            int tier = i * 2 % 3;
            Vector3 at = V(Stands[i / 5] + (i % 5 - 2) * 1.15f, (tier + 1) * TierHeight, StandFront + (tier + .5f) * TierDepth);
            // No step leads back from Cheer, so a pupil who has begun to cheer goes on even if the
            // teacher's flag drops.
            AnimatorLayer states = new AnimatorLayer().State("Idle", i % 2 == 0 ? Gaits.Idle : Gestures.Wave)
                .State("Cheer", i % 3 == 0 ? Gestures.Clap : Gestures.Cheer)
                .Go("Idle", "Cheer", _ => teachers[0].GetBool("Celeb2"));
            SceneObject pupil = scene.Place(Pupils.Classmate(i + lesson, Outfit.Uniform), at, 180).Shadowless();
            // Uneven speeds keep pupils who share a clip from moving in unison.
            pupil.Add(new Animator(states) { Speed = scene.App.Decoration.Range(.8f, 1.2f) });
        }
        return teachers;
    }
}
