/*
 * Runs one attack at a time as a small state machine driven by OnFrame. showTargets marks the
 * enemies and opens the choice, a tap leads to Choose, and from then on Chase moves the hero each
 * frame until the prey is within Reach and Combo starts. End puts the time scale, cameras and
 * controls back, whether the attack succeeded, was given up or was cut off by disabling. Choose
 * closes the offer, so another attack needs a new call of showTargets.
 */
using Vandrel.Rules.Framework;
using Vandrel.Rules.HeroKit;
using Vandrel.Rules.Kit;

namespace Vandrel.Rules.OpenWorld;

/// <summary>The kill move: the player picks an enemy, and the hero runs it down in slow motion while a camera circles.</summary>
public sealed class FuriousAttack : Behaviour
{
    public const string Marker = "target";
    public const float FirstStrike = .2f, SecondStrike = .4f, Reach = 3;

    private const float SlowMotion = .5f, OrbitSpeed = 70, ChaseSpeed = 14, BiteSeconds = 1, CloseView = 22, WideView = 31;

    // The controls are away during the chase, so a hero who is held up by a wall or a height has to give up.
    private const float Patience = .6f, LeastGain = .5f;

    /// <summary>
    /// The distance at the last gain that counted, and the time of that gain; Chase gives up by
    /// comparing them with LeastGain and Patience.
    /// </summary>
    private float nearest, gainedAt;

    public required SceneObject mainModel { get; set; }
    public SceneObject[] players { get; set; } = [];
    public SceneObject[] Cams { get; set; } = [];
    public Clip? running { get; set; }
    public Clip? attack { get; set; }
    public Image? biteImage { get; set; }

    public SceneObject[] Enemies { get; private set; } = [];
    public SceneObject? player { get; private set; }
    public SceneObject? MainCam { get; private set; }
    public SceneObject? ActionCamera { get; private set; }
    public SceneObject? PreyObject { get; private set; }

    /// <summary>A tap on an enemy is accepted.</summary>
    public bool enableAttack { get; private set; }

    /// <summary>The combo has yet to begin.</summary>
    public bool run { get; private set; } = true;

    /// <summary>An attack is in progress.</summary>
    public bool rotate { get; private set; }
    public bool startFollow => player is null;
    public QuestManager? questM => Scene.Find<QuestManager>();

    // Nothing reads these.
    public StatusC? statusC => Scene.Find<StatusC>();
    public float speed { get; set; } = 10;

    /// <summary>Raised with the number of the strike, 0 or 1, as it begins.</summary>
    public event Action<int>? Struck;
    public event Action? Began, Ended;

    public void showTargets()
    {
        Enemies = [.. Scene.AllTagged(Sides.Enemy)];
        Screen.CursorLocked = false;
        Offer(true);
    }

    public void Withdraw() => Offer(false);

    /// <summary>What a tap on this enemy does.</summary>
    public void Choose(SceneObject prey)
    {
        // Stopped time is refused because the slow motion set below would start it again.
        if (!enableAttack || rotate || Clock.Scale == 0) return;
        Log(prey.Name);
        (PreyObject, rotate, run) = (prey, true, true);
        (nearest, gainedAt) = (float.MaxValue, Clock.Time);
        ShowAction(true);
        questM?.hideGUI();
        Offer(false);
        Clock.Scale = SlowMotion;
        Play(running);
        Began?.Invoke();
    }

    protected override void OnFrame()
    {
        // The last active hero wins, and the search ends once one is found. Cams is read at the
        // same index, so it must run parallel to players.
        if (startFollow && Array.FindLastIndex(players, hero => hero.IsActive) is >= 0 and var index)
            (player, MainCam, ActionCamera) = (players[index], Cams[index], players[index].Below("ActionCamera"));
        if (enableAttack && Input.WentDown(Key.Mouse0) && Scene.MainCamera is { } camera
            && Physics.Cast(camera.RayThrough(Input.Pointer), out Hit hit,
                ignoring: Self) && hit.Thing.Tag == Sides.Enemy) Choose(hit.Thing);
        if (!rotate) return;
        Chase();
        ActionCamera?.LookAt(mainModel.Position + Up);
        ActionCamera?.RotateAround(mainModel.Position, Up, OrbitSpeed * Clock.Delta);
    }

    protected override void OnDisable()
    {
        if (rotate) End();
        Offer(false);
    }

    private void Chase()
    {
        // Patience applies just while run is true; once the strikes have begun, standing still is
        // expected.
        if (PreyObject is not { IsActive: true } prey || (run && Clock.Time > gainedAt + Patience))
        {
            // Before the combo nothing else would end the attack. After it has begun, Combo calls
            // End itself, and a second call here would raise Ended twice.
            if (run) End();
            return;
        }
        Vector3 way = prey.Position - Self.Position;
        Self.LookAt(Self.Position + way.Flat());
        // From a nearest of 10, a distance of 9.6 changes nothing, while 9.4 is recorded and
        // restarts the patience. The huge value set by Choose makes the first frame count as a
        // gain.
        if (way.Length() < nearest - LeastGain) (nearest, gainedAt) = (way.Length(), Clock.Time);
        // This also runs during the combo, so a prey that slips out of reach is followed between
        // strikes.
        if (way.Length() > Reach) Get<CharacterController>().Move(way.Normalised() * ChaseSpeed * Clock.Delta);
        else if (run) Run(Combo());
    }

    private Sequence Combo()
    {
        // Cleared before the first wait, or Chase would start another combo on the next frame.
        run = false;
        ActionCamera?.Get<Camera>().FieldOfView = CloseView;
        for (int strike = 0; strike < 2; strike++)
        {
            Play(attack);
            Struck?.Invoke(strike);
            yield return Wait(strike == 0 ? FirstStrike : SecondStrike);
        }
        End();
        // The prey may have been destroyed during the waits. Ended has already been raised by now,
        // so its listeners can't take it as proof of a kill.
        if (PreyObject) PreyObject.Find<StatusC>()?.Death();
        biteImage?.Show();
        After(BiteSeconds, () => biteImage?.Hide());
    }

    private void End()
    {
        rotate = false;
        ActionCamera?.Get<Camera>().FieldOfView = WideView;
        ShowAction(false);
        // A scale that something else has set meanwhile, such as 0 for stopped time, is left
        // alone.
        if (Clock.Scale == SlowMotion) Clock.Scale = 1;
        // A level that was lost or won meanwhile keeps its controls away.
        if (questM is { AllowFail: true } manager) manager.showGUI();
        Ended?.Invoke();
    }

    private void Offer(bool open)
    {
        // Enemies is a snapshot from showTargets, so some may be gone by the time the markers are
        // switched.
        enableAttack = open;
        foreach (SceneObject enemy in Enemies)
            if (enemy) enemy.Below(Marker)?.SetActive(open);
    }

    private void ShowAction(bool shown)
    {
        ActionCamera?.SetActive(shown);
        MainCam?.SetActive(!shown);
    }

    private void Play(Clip? clip)
    {
        if (clip is not null) mainModel.Get<Animator>().Play(clip.Name);
    }
}
