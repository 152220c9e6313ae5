/*
 * Builds a gym drill in which the pupil repeats three named moves while classmates perform them.
 * Build sets up the room, figures and panels, then hands them to one Exercise on the level object,
 * which holds the question, the score and the misses. Button clicks go into that Exercise, and
 * watchers read its counters to refresh the tally and the animations. Figures and panels must
 * exist before the Exercise; the sit-out buttons and KeepInStep come after it, because they read
 * its values.
 */
using Vandrel.Content.Games.Levels;
using Vandrel.Rules.School;

namespace Vandrel.Content.Games.School;

/// <summary>The exercise drill in the gym: four classmates show the way, and the pupil stands in front of them.</summary>
internal static class DrillScene
{
    private const float UntilMissed = .3f;

    /// <summary>
    /// These follow the order of DrillMoves.All: MoveButton reads Keys[place], so a seventh move
    /// would run past the end. The key hints given to the level repeat this order in words.
    /// </summary>
    private static readonly Key[] Keys = [Key.A, Key.S, Key.D, Key.F, Key.G, Key.Space];
    /// <summary>
    /// The index is the figure's number: 0 is the pupil, and 1 to 4 are classmates 0 to 3.
    /// </summary>
    private static readonly Vector3[] Mats = [V(0, 0, -.2f), V(-2.6f, 0, .6f), V(-1.35f, 0, 1.1f), V(1.35f, 0, 1.1f), V(2.6f, 0, .6f)];

    public static void Build(Scene scene)
    {
        Gymnasium.Build(scene);
        LevelShell level = Lesson.Of(4).Open(scene.MainCamera(V(0, 1.45f, -4.9f), V(0, .9f, 1), 46),
            "Press the three moves in the order shown before the bar runs out. Five clean turns pass; two bad ones fail. "
                + "Sitting a turn out costs one of three misses.",
            [("Click", "Do a move"), ("A S D", "Jump, squat, stretch"), ("F G Space", "Twist, clap, kick"), ("X", "Sit a turn out")],
            new(V(5.2f, 3.6f, -5.6f), V(-.5f, 1.2f, 2), 55), new(V(-1.2f, 1.6f, 1.5f), V(-3, 1.35f, 3.9f), 38),
            new(V(3.8f, 1, -1.4f), V(0, .9f, 1), 45), new(V(-.7f, 1, -2.6f), V(0, .9f, 0), 40));
        level.Onlooker(Teachers.Coach, V(-3, 0, 3.9f), 155, Gestures.Clap);
        level.Onlooker(Teachers.MrsOkoro, V(3, 0, 3.9f), 205, Gestures.Talk, Gestures.Clap);
        level.Confetti(V(-2, 0, 2), V(2, 0, 2));
        foreach (Vector3 at in (Vector3[])[V(-1.9f, .15f, 4.6f), V(-1.55f, .15f, 4.9f), V(.9f, .15f, 4.6f)])
            scene.Place(Gymnasium.Basketball, at, at.X * 40).Add<BasketBall>();
        Animator[] gymnasts = [.. Mats.Select((at, i) => Gymnast(scene, at, i))];

        SceneObject panel = level.Hud.Panel("Drill", At.Top(0, 16, 660, 112), new Plate(Tone.Light, 22));
        SceneObject tally = level.Hud.Panel("Tally", At.TopLeft(20, 96, 108, 212));
        SceneObject buttons = level.Hud.Group("Moves");
        // A question's index is its exercise times 3 plus the move it starts from, and KeepInStep
        // relies on that. Exercise 1 begun at move 2 is question 5, and names moves 2, 0 and 1.
        Exercise drill = level.Self.Add(new Exercise
        {
            // An exercise goes round and round, so it may be named from any of its moves on.
            choice = [.. DrillMoves.Exercises.SelectMany(exercise => Enumerable.Range(0, 3).Select(first => new Exercise.Questions(
                exercise.Moves[first].Name, exercise.Moves[(first + 1) % 3].Name, exercise.Moves[(first + 2) % 3].Name, exercise.Flag)))],
            MaxRange = DrillMoves.Exercises.Length * 3,
            Anim = gymnasts[0],
            KidAnim1 = gymnasts[1],
            KidAnim2 = gymnasts[2],
            KidAnim3 = gymnasts[3],
            KidAnim4 = gymnasts[4],
            Panel = panel,
            ExerciseButtons = [.. DrillMoves.All.Select((move, i) => MoveButton(level, buttons, move, i))],
            ShowValue = [.. Enumerable.Range(-1, 3).Select(i =>
                panel.Label("", At.Top(i * 210, 12, 170, 56), Styles.Title with { Size = 40 }))],
            TimeFiller = panel.Bar("Time", At.Bottom(0, 14, 610, 22), Tone.Gold),
            MissText = tally.Tally("MISSES LEFT", At.Top(0, 142, 104, 60)),
            RightColour = Tone.Green.Bottom,
            WrongColour = Tone.Red.Bottom,
            SuccessSound = Stings.Right,
            FailedSound = Stings.Wrong,
            ApplauseSound = CrowdSounds.Applause,
            LevelFailSound = CrowdSounds.Groan,
        });
        foreach (int side in (int[])[-1, 1]) panel.Image("Then", Icons.Right, At.Top(side * 105, 28, 26, 26), Tone.Quiet.Top);
        Count(tally, "CLEAN", 10, () => drill.LevelSuccess, Exercise.TurnsToWin, Stings.Pickup);
        Count(tally, "BAD", 76, () => drill.levelfail, Exercise.FailuresToLose, SchoolSounds.Whistle);
        for (int i = 0; i < drill.Miss; i++) SitOutButton(buttons);
        KeepInStep(drill, gymnasts);
        level.Started += () =>
        {
            scene.App.Audio.Play(SchoolSounds.Whistle);
            drill.PlayExercise();
        };
    }

    private static Animator Gymnast(Scene scene, Vector3 at, int number)
    {
        scene.Place(Gymnasium.Mat(number) with { Name = $"Mat {number}" }, at);
        AnimatorLayer states = new AnimatorLayer().State("Idle", Gaits.Idle).State("Win", Gestures.Cheer).State("Lose", Gestures.Sulk)
            .FromAny("Win", figure => figure.GetBool("Win")).FromAny("Lose", figure => figure.GetBool("Lose"));
        // Each state bears the name of its flag, which lets KeepInStep compare it with a
        // question's AnimationName. The step from a state to itself starts a classmate's clip
        // again when the same exercise is asked twice running.
        foreach (var (flag, _, clip) in DrillMoves.Exercises)
        {
            // The drill lowers only some of a classmate's flags, so each of them takes a flag as a request that is used up.
            if (number == 0) states.While(flag, clip);
            else states.State(flag, clip).FromAny(flag, figure => figure.Take(flag)).Go(flag, flag, figure => figure.Take(flag));
        }
        Person person = number == 0 ? Pupils.Player(Outfit.SportsKit) : Pupils.Classmate(number - 1, Outfit.SportsKit);
        return scene.Place(person, at + Up * .02f, 180).Add(new Animator(states));
    }

    /// <summary>Whoever takes up an exercise does so at the move that the turn names first.</summary>
    private static void KeepInStep(Exercise drill, Animator[] gymnasts)
    {
        // The turn is watched as well as the state, since a repeated exercise may leave the state
        // unchanged. Miss is subtracted so that using one up raises the sum, just as a success or
        // a failure does.
        foreach (Animator gymnast in gymnasts)
            gymnast.Self.Watch(() => (State: gymnast.StateName(), Turn: drill.LevelSuccess + drill.levelfail - drill.Miss), now =>
            {
                // The remainder is the move named first, and each move takes a third of the clip:
                // question 5 gives 2, so play starts at 2/3. A figure in another state, such as
                // Win, is left alone.
                if (now.State == drill.choice[drill.value].AnimationName) gymnast.Play(now.State, from: drill.value % 3 / 3f);
            });
    }

    private static SceneObject MoveButton(LevelShell level, SceneObject parent, DrillMove move, int place)
    {
        Tint colour = Paints.Crayon(place == 1 ? 6 : place);
        // The Exercise is looked up at the click, because the buttons are made while its own
        // initializer is still being filled in.
        var button = new Button
        {
            Label = move.Name,
            Keys = [Keys[place]],
            Clicked = () =>
            level.Self.Get<Exercise>().CheckButtonClick(move.Name)
        };
        // Centres lie 142 apart, from -355 to 355, which leaves gaps of 14. The 2.5 centres a row
        // of six, so it changes with the number of moves.
        SceneObject face = parent.Clickable(move.Name, At.Bottom((place - 2.5f) * 142, 20, 128, 118),
            new Plate(new(colour, colour * .72f, Palette.White), 20), button)
            .Silent().Hinted().Self;
        face.Image("Sign", move.Sign, At.Top(0, 12, 64, 64));
        face.Label(move.Name, At.Bottom(0, 8, 120, 30), Styles.Heading with { Size = 22 });
        return face;
    }

    /// <summary>There is one for each miss, and each lies on the one before.</summary>
    private static void SitOutButton(SceneObject parent)
    {
        // The button starts without a click handler because the handler needs the reporter, which
        // is added to the button itself. Interactable is cleared first, so one button cannot
        // report two misses.
        Button button = parent.Button("Sit out", At.BottomRight(24, 20, 150, 52), null, Tone.Quiet, keys: Key.X);
        OffObjects reporter = button.Self.Add(new OffObjects { Time = UntilMissed });
        button.Clicked = () =>
        {
            button.Interactable = false;
            reporter.OffObject();
        };
    }

    private static void Count(SceneObject tally, string legend, float top, Func<int> count, int most, Sound sound)
    {
        Text figure = tally.Tally(legend, At.Top(0, top, 104, 60));
        // Watch makes no call for the value it starts with, so the opening zero is written here.
        figure.Value = $"0 / {most}";
        tally.Watch(count, now =>
        {
            figure.Value = $"{now} / {most}";
            tally.Scene.App.Audio.Play(sound);
        });
    }
}
