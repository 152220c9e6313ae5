using Vandrel.Rules.Framework;
using Vandrel.Rules.HeroKit;

namespace Vandrel.Rules.OpenWorld;

/// <summary>Makes the hero's model run while the joystick is pushed, and turns the first page of the tutorial.</summary>
public sealed class JoystickEvent : Behaviour
{
    public const string WalkStick = "Move_Turn_Joystick1";

    private const float SprintPace = 1.5f, LeftFrom = -.1f, TutorialDelay = 2;

    public required SceneObject Hero { get; set; }
    public bool isJumping { get; private set; }

    /// <summary>The tutorial has not been told yet.</summary>
    public bool tutorial { get; private set; } = true;

    public QuestManager? questM => Scene.Find<QuestManager>();

    public void On_JoystickMove(JoystickMove move)
    {
        isJumping = Hero.Get<PlayerInputControllerC>().alwJump;
        if (!isJumping && move.Name == WalkStick && move.Axis.X is > -1 and not LeftFrom)
        {
            var animator = Get<Animator>();
            animator.SetBool("run", true);
            if (Hero.Get<Sprint>().SprintOnOff) animator.Speed = SprintPace;
            else if (move.Axis.X < LeftFrom) animator.Speed = 1;
        }
        if (!tutorial || questM?.Self.Find<Tutorials>() is not { progress: 1 } pages) return;
        pages.After(TutorialDelay, pages.tutorialOk);
        tutorial = false;
    }

    public void On_JoystickMoveEnd(JoystickMove move)
    {
        if (move.Name == WalkStick) Get<Animator>().SetBool("run", false);
    }

    protected override void OnStart() => Hero.Get<Sprint>().SprintOnOff = false;

    protected override void OnEnable()
    {
        Input.Gestures.JoystickMoved += On_JoystickMove;
        Input.Gestures.JoystickReleased += On_JoystickMoveEnd;
    }

    protected override void OnDisable()
    {
        Input.Gestures.JoystickMoved -= On_JoystickMove;
        Input.Gestures.JoystickReleased -= On_JoystickMoveEnd;
    }
}
