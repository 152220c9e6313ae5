/*
 * Copies the manager's time every frame and moves the camera found below the active hero, as the
 * manager's flags direct. The hero and camera are looked up once, on the first frame with
 * startFollow set, and later frames act on that cached pair. Quest requests go straight through to
 * the manager, and so does the question of which quest is running.
 */
namespace Vandrel.Rules.Framework;

/// <summary>Circles the hero, or backs away from it, with the hero's own camera while the manager asks for that.</summary>
public sealed class QuestProgress : Behaviour
{
    private const float OrbitDegreesPerSecond = 100, RetreatSpeed = 2;

    /// <summary>The object that carries the manager.</summary>
    public required SceneObject questPrefab { get; set; }
    public SceneObject[] playerList { get; set; } = [];

    public SceneObject? player { get; private set; }
    public SceneObject? RotCam { get; private set; }
    public double time { get; private set; } = 100;
    public bool startFollow { get; set; } = true;
    public bool startCelebrateAnim { get; set; }

    // Nothing reads these.
    public SceneObject? questPanel { get; set; }
    public Image? QuestDirection { get; set; }
    public SceneObject? model { get; set; }
    public SceneObject? Maincam { get; set; }
    public Vector3[] questPosition { get; set; } = new Vector3[3];
    public int questId { get; set; }
    public int questRecord { get; set; } = -1;
    public bool goToArea { get; set; } = true;
    public bool startAnim { get; set; } = true;
    public bool celeb { get; set; } = true;
    public bool timeDeath { get; set; }

    private QuestManager Level => questPrefab.Get<QuestManager>();

    public double getTime() => time;
    public void startQuest(int questId) => Level.getQuest(questId);
    public int GetQuestID() => Level.questId;

    protected override void OnStart() => Clock.Scale = 1;

    protected override void OnFrame()
    {
        QuestManager level = Level;
        time = level.time;
        // The last active entry of the list wins. The flag is cleared even if none is found, so
        // both stay null and frames end at the check below until startFollow is set again.
        if (startFollow)
        {
            player = playerList.LastOrDefault(hero => hero.ActiveSelf);
            (RotCam, startFollow) = (player?.Below("RotCam"), false);
        }
        if (!player || !RotCam) return;
        if (level.timeDeath)
        {
            RotCam.LookAt(player.Position);
            // Scaling by the frame's length gives 100 degrees a second, a full turn in 3.6
            // seconds, at any frame rate.
            RotCam.RotateAround(player.Position, Up, OrbitDegreesPerSecond * Clock.Delta);
        }
        RotCam.SetActive(level.celebrate);
        if (!level.celebrate) return;
        RotCam.Translate(Forward * -RetreatSpeed * Clock.Delta);
        startCelebrateAnim = false;
    }
}
