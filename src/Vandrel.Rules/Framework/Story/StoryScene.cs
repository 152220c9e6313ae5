/*
 * Plays the shots as a chain driven by the index scene. startScene sets up a shot and runs two
 * sequences side by side: Type writes the caption, and Time keeps allow set for the shot's length,
 * then advances scene and calls startScene again. While allow is set, OnFrame moves the actors or
 * cameras of the current shot. After the last shot, Time calls skipStory, which stores the next
 * scene's name and loads it.
 */
namespace Vandrel.Rules.Framework;

/// <summary>Tells the opening story in six shots, each with a line that is typed out, and then leads into the first mission.</summary>
public sealed class StoryScene : Behaviour
{
    /// <summary>A shot. The children of <paramref name="Actors"/> play in it for <paramref name="time"/> seconds.</summary>
    public sealed record Scenes(string scene, SceneObject Actors, SceneObject camPosition, SceneObject? lookPoint, float time);

    private const float TypingSeconds = .02f, LastPause = .2f, PushInPerFrame = .1f, Saunter = .6f, March = 1, OrbitDegreesPerSecond = 60;

    private static readonly string[] Lines =
    [
        "Center City was known as one of the peaceful city untill the crime rate suddenly increased",
        "Mafia and drug dealers took over the city, money corrputed some police members and the innocent civilians were suffering",
        "Advanced Research Laboratory was successfull in preparing the enhanced soldier named as 'Kestrovar' ",
        "Soldier was genetically enhanced, highly trained fighter and equipped with a JetPack.",
        "Project Kestrovar is met with applause and now ready to be released.",
        "Its time to restore the Peace...",
    ];

    public required SceneObject Camera { get; set; }

    /// <summary>The cameras of the training shot. Its third child circles.</summary>
    public required SceneObject multiCam { get; set; }
    public required Image panel { get; set; }
    public required Scenes[] SceneNum { get; set; }

    public int scene { get; private set; }
    public int lastingScene { get; private set; }

    /// <summary>The shot's motion runs.</summary>
    public bool allow { get; set; }

    private Text Caption => panel.Self.FindBelow<Text>()!;

    public void startScene()
    {
        Scenes shot = SceneNum[scene];
        shot.Actors.Show();
        Camera.Position = shot.camPosition.Position;
        if (shot.lookPoint is { } point)
        {
            Log(point.Name);
            Camera.LookAt(point.Position);
        }
        Run(Type(missionStatement()));
        Run(Time(shot));
    }

    public string missionStatement()
    {
        // Past the last line the caption is left as it stands; otherwise it is emptied here,
        // before Type fills it.
        if (Lines.ElementAtOrDefault(scene) is not { } line) return "";
        Caption.Value = "";
        return line;
    }

    public void skipStory()
    {
        Store.SetString("Scene", "MainScene");
        Scene.Load("Loading");
    }

    protected override void OnStart()
    {
        foreach (Scenes shot in SceneNum) shot.Actors.Hide();
        // Counted from the lines, not the shots: six lines give 5, so SceneNum needs at least six
        // entries.
        lastingScene = Lines.Length - 1;
        startScene();
    }

    protected override void OnFrame()
    {
        if (!allow) return;
        IReadOnlyList<SceneObject> actors = SceneNum[scene].Actors.Children;
        switch (scene)
        {
            // Without a look point the first shot stands still. Shots 2 and 5 have no case, so
            // nothing is moved for them here.
            case 0 when SceneNum[0].lookPoint is { } point:
                Camera.Position = MoveTowards(Camera.Position, point.Position, PushInPerFrame);
                break;
            case 1:
                // The first actor walks against the other two, and the shot needs three children.
                for (int i = 0; i < 3; i++) Walk(actors[i], i == 0 ? -Saunter : Saunter);
                break;
            case 3:
                Train(actors);
                break;
            case 4:
                // The training shot before this one leaves multiCam on, so the main camera has to
                // be brought back here.
                UseMultiCam(false);
                Walk(actors[0], March);
                actors[0].Get<Animator>().SetBool("walk", true);
                break;
        }
    }

    private void Train(IReadOnlyList<SceneObject> actors)
    {
        // An inactive multiCam marks the shot's first frame, so the animations start once. The
        // check must come before UseMultiCam switches it on.
        if (!multiCam.ActiveSelf)
        {
            actors[0].Get<Animator>().Play("punch");
            actors[1].Get<Animator>().Play("blend_shoot_1");
        }
        UseMultiCam(true);
        SceneObject circling = multiCam.Children[2];
        circling.LookAt(actors[2].Position);
        circling.RotateAround(actors[2].Position, Up, OrbitDegreesPerSecond * Clock.Delta);
    }

    private void UseMultiCam(bool use)
    {
        multiCam.SetActive(use);
        Camera.SetActive(!use);
    }

    private void Walk(SceneObject actor, float speed) => actor.Get<CharacterController>().Move(Right * speed * Clock.Delta);

    // A frame does not divide the typing interval, so the letters are counted from the time that has passed.
    private Sequence Type(string line)
    {
        // The shot is remembered so that typing ends once Time moves on; otherwise two sequences
        // would write to one caption.
        var (shot, typed) = (scene, 0);
        for (float start = Clock.Time; typed < line.Length && scene == shot;)
        {
            // After .05 seconds this is 2.5, cut to 2 letters. The cap keeps a long frame from
            // slicing past the line's end.
            typed = Math.Min((int)((Clock.Time - start) / TypingSeconds), line.Length);
            Caption.Value = line[..typed];
            yield return NextFrame;
        }
    }

    private Sequence Time(Scenes shot)
    {
        allow = true;
        yield return Wait(shot.time);
        // This must come before scene advances, because OnFrame indexes SceneNum with it while
        // allow is set, and after the sixth shot scene is 6.
        allow = false;
        shot.Actors.Hide();
        if (++scene <= lastingScene) startScene();
        else After(LastPause, skipStory);
    }
}
