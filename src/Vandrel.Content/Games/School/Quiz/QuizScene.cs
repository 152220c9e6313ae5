/*
 * Builds the classroom for both quizzes and connects its answer sheet to the MultipleChoice rules.
 * Easy and Hard differ only in the Quiz record and the teachers they give to Build. Build
 * furnishes the room, opens the level, seats the pupils and has Sheet make the board, buttons and
 * rules. The sheet stays hidden until the level starts, when it takes the place of the chalked
 * title and the first question is asked.
 */
using Vandrel.Content.Games.Levels;
using Vandrel.Rules.School;

namespace Vandrel.Content.Games.School;

/// <summary>The two quizzes, seen from the back of the classroom with the question on the board.</summary>
internal static class QuizScene
{
    private const float OptionWidth = 284;

    private sealed record Quiz(Lesson Lesson, MultipleChoice.Questions[] Questions, int Needed,
        int Asked, Tint Plaster, Tint Dado, Tint Rug);

    /// <summary>
    /// The index ties a key to its option button, its mark and its SelectOption method, so these
    /// must keep the same order.
    /// </summary>
    private static readonly Key[] Keys = [Key.A, Key.S, Key.D, Key.F];
    private static readonly Picture Tick = Mark("tick", Tone.Green, Icons.Tick), Cross = Mark("cross", Tone.Red, Icons.Close);

    public static void Easy(Scene scene) =>
        Build(scene, new(Lesson.Of(1), QuestionBank.Easy, 3, 5, 0xfdf0c8, 0x3fb6a8, Paints.Red),
            Teachers.MissHazel, Teachers.Headmaster, Teachers.MrsOkoro);

    public static void Hard(Scene scene) =>
        Build(scene, new(Lesson.Of(6), QuestionBank.Hard, 5, 7, 0xd6e9fb, 0x8d6bd6, Paints.Blue),
            Teachers.Headmaster, Teachers.MrsOkoro, Teachers.Chemist);

    private static void Build(Scene scene, Quiz quiz, params Person[] teachers)
    {
        Classroom.Furnish(Room.Alone(scene, quiz.Lesson.Title, Classroom.Size, quiz.Plaster, quiz.Dado), quiz.Rug);
        SceneObject title = scene.Place(Displays.Chalked(quiz.Lesson.Title.ToUpperInvariant(), "Pencils ready?", "Good luck, everyone!"),
            Classroom.Board);
        LevelShell level = quiz.Lesson.Open(scene.MainCamera(V(0, 1.9f, -3.3f), V(0, 1.55f, 4.5f), 40),
            $"Answer {quiz.Needed} questions correctly. You are asked {quiz.Asked} at most, so think before you choose.",
            [("Click", "Choose an answer"), ("A S D F", "The same by key")],
            new(V(3.6f, 2.7f, -3.9f), V(-.5f, 1.1f, 2), 55), new(V(.3f, 1.5f, 3.6f), V(-.4f, .8f, 0), 52),
            new(V(-.8f, 1.5f, .9f), V(-2.8f, 1.45f, 3.7f), 40), new(V(-.1f, 1.05f, 3), V(1, .85f, 1.3f), 40));
        // Six habits serve eight seats, so the last two pupils repeat the first two.
        Clip[] habits = [SchoolClips.Writing, SchoolClips.HandUp, SchoolClips.HandUp, SchoolClips.Listening,
            SchoolClips.Listening, SchoolClips.Writing];
        for (int i = 0; i < 8; i++)
        {
            // The player has seat 1, and the other seven get consecutive numbers with no repeat:
            // in class 6, seat 0 is classmate 6, seat 2 is 7 and seat 7 is 12.
            Person pupil =
                i == 1 ? Pupils.Player(Outfit.Uniform) : Pupils.Classmate(Math.Max(i - 1, 0) + quiz.Lesson.Number, Outfit.Uniform);
            level.Onlooker(pupil, Classroom.Seats[i], 0, habits[i % habits.Length], SchoolClips.SeatedCheer, SchoolClips.Slumped)
                .Self.Shadowless();
        }
        level.Confetti(V(-2, .5f, 3), V(2, .5f, 3));

        // On a canvas of its own, so that the last answer and its mark stay in view when the controls go.
        SceneObject sheet = scene.Canvas("Quiz").Hidden();
        MultipleChoice rules = level.Self.Add(Sheet(sheet, quiz));
        rules.TeacherAnim1 = Teacher(scene, teachers[0], V(-2.7f, 0, 3.7f), 160, Gestures.Talk);
        rules.TeacherAnim2 = Teacher(scene, teachers[1], V(2.7f, 0, 3.6f), 200, Gaits.Idle);
        rules.TeacherAnim3 = Teacher(scene, teachers[2], V(3.4f, 0, 2.9f), 215, Gaits.Idle);
        // The three run in this order: the title goes, the sheet appears, and only then is the
        // first question put on it.
        level.Started += title.Hide + (Action)sheet.Show + rules.Question;
    }

    /// <summary>
    /// Teachers do not use Onlooker, whose states follow the level's manager. Their animators are
    /// handed to the quiz rules instead.
    /// </summary>
    private static Animator Teacher(Scene scene, Person person, Vector3 at, float facing, Clip idle) => scene.Place(person, at, facing)
        .Add(new Animator(new AnimatorLayer().State("Idle", idle).While("Appl", Gestures.Clap).While("Disa", Gestures.Sulk)));

    private static MultipleChoice Sheet(SceneObject sheet, Quiz quiz)
    {
        var chalk = new TextStyle(38, Displays.Chalk);
        SceneObject board = sheet.Group("Board", At.Centre(0, 70, 550, 200));
        TextStyle note = chalk with { Size = 22, Colour = Palette.Gold, Align = Align.Left };
        // Places a note by its distance from the board's right edge. The two empty ones further
        // down fit round "of", so the line reads "Right:", a number, "of", a number.
        Text Note(string words, float fromRight, float width) => board.Label(words, At.TopRight(fromRight, 4, width, 30), note);
        Note("Right:", 76, 72);
        Note("of", 28, 28);
        // Button centres are 302 apart, a width and a gap of 18: -453, -151, 151 and 453.
        Button[] options = [.. Keys.Select((key, i) => sheet.Clickable($"Option {(char)('A' + i)}",
            At.Bottom((i - 1.5f) * (OptionWidth + 18), 26, OptionWidth, 84), new Plate(Tone.Blue, 20),
                new Button { Keys = [key] }).Silent())];
        // DisplayQuestion is one flat list whose order matters: the question at 0, options A to D
        // at 1 to 4, and the two numbers of the score at 5 and 6.
        var rules = new MultipleChoice
        {
            choice = quiz.Questions,
            QuestionNo = board.Label("", At.TopLeft(8, 4, 100, 30), note),
            DisplayQuestion =
            [
                board.Label("", At.Bottom(0, 14, 530, 146), chalk),
                .. options.Select(option => option.Self.Label("", At.Fill(18, 8), Styles.Title with { Size = 30 })),
                Note("", 56, 22),
                Note("", 6, 22),
            ],
            CheckImage =
                [.. options.Select(option => option.Hinted().Self.Image("Mark", null, At.Top(0, -52, 68, 68)).Self.Add<PopIn>().Self)],
            Correct = Tick,
            Wrong = Cross,
            SuccessSound = Stings.Right,
            FailedSound = Stings.Wrong,
            ApplauseSound = CrowdSounds.Applause,
            LevelFailSound = CrowdSounds.Groan,
        };
        // The first figure is one more than the questions promised in the briefing: Easy passes 6
        // and 3, Hard 8 and 5. The last one counts the blank entry too.
        rules.Setting(quiz.Asked + 1, quiz.Needed, 1, quiz.Questions.Length);
        Action<string>[] select = [rules.SelectOptionA, rules.SelectOptionB, rules.SelectOptionC, rules.SelectOptionD];
        foreach (var (i, option) in options.Index())
        {
            option.Clicked = () => select[i]("");
            option.Self.Get<Image>().Picture = new Plate(Tone.Quiet, 20);
            // A button is lit while it can be pressed or while its mark is showing. Once the
            // buttons are disabled, a marked option therefore stays blue and the unmarked ones
            // turn quiet.
            sheet.Watch(() => option.Enabled || rules.CheckImage[i].ActiveSelf, lit =>
                option.Self.Get<Image>().Picture = new Plate(lit ? Tone.Blue : Tone.Quiet, 20));
        }
        return rules;
    }

    /// <summary>
    /// The sign is 36 wide with 16 on either side, which fills the 68 of the plate, the same size
    /// as the image that shows it.
    /// </summary>
    private static Collage Mark(string name, Tone tone, Icon sign) => new("quiz " + name, V(68, 68),
        Collage.Of(new(0, 0, 68, 68), new Plate(tone, Shadow: 0) { Border = (4, Palette.White) }), Collage.Of(new(16, 16, 36, 36), sign));
}
