using Vandrel.Rules.Framework;
using Vandrel.Rules.HeroKit;

namespace Vandrel.Rules.OpenWorld;

/// <summary>Switches the hero between horse and cowboy, each time through a short cut, and keeps the buttons fitting the form.</summary>
public sealed class playerTransform : Behaviour
{
    private const float CutSeconds = 1, CutSpeed = 4;
    private static readonly int[] HorseZones = [0, 1, 6], CowboyZones = [7, 8], GroundZones = [0, 6, 7];

    public required SceneObject Hero { get; set; }
    public required SceneObject Horse { get; set; }
    public required Animator horseanim { get; set; }

    /// <summary>The cowboy's body, and in it the model of each hero.</summary>
    public required SceneObject Cowboy { get; set; }
    public required SceneObject[] CowBoy { get; set; }
    public required Animator cowboyanim { get; set; }

    public required SceneObject playercfpp { get; set; }
    public required SceneObject joystick { get; set; }
    public required SceneObject flyingbutton { get; set; }

    /// <summary>What runs in the cut towards the horse, its part for each hero, and where it starts.</summary>
    public required SceneObject horseinmodel { get; set; }
    public required SceneObject[] horseinselectmodel { get; set; }
    public required SceneObject Horsein { get; set; }

    /// <summary>The same for the cut towards the cowboy.</summary>
    public required SceneObject horseoutmodel { get; set; }
    public required SceneObject[] horseoutselectmodel { get; set; }
    public required SceneObject Horseout { get; set; }

    /// <summary>The hero is the cowboy.</summary>
    public bool PlayerOnTank { get; private set; }

    /// <summary>A cut is playing, and whether it is the one towards the cowboy.</summary>
    public bool Animate { get; private set; }
    public bool horseinout { get; private set; }
    public bool allcontrols => !Animate;

    // Nothing reads these.
    public SceneObject? MainCamera { get; set; }
    public SceneObject? tankPosition { get; set; }
    public bool TankToplayer { get; set; }
    public bool EnemyAttack { get; set; }

    private int Selected => gameplay.count[App];

    public Sequence HorseOn()
    {
        BeginCut(toCowboy: false);
        yield return Wait(CutSeconds);
        Cowboy.Hide();
        CowBoy[Selected].Hide();
        Horse.Show();
        EndCut(toCowboy: false);
    }

    public Sequence CowBoyOn()
    {
        BeginCut(toCowboy: true);
        Horse.Hide();
        Cowboy.Show();
        CowBoy[Selected].Show();
        yield return Wait(CutSeconds);
        EndCut(toCowboy: true);
    }

    // Deactivation ends the sequence that would have given the controls back.
    protected override void OnDisable()
    {
        if (Animate && !Self.IsActive) EndCut(toCowboy: !Horse.ActiveSelf);
    }

    protected override void OnFrame()
    {
        ShowControls();
        if (Input.OnScreen.Held("Fire3")) Run(HorseOn());
        if (Input.OnScreen.Held("Fire4")) Run(CowBoyOn());
        if (!Animate) return;
        SceneObject runner = horseinout ? horseoutmodel : horseinmodel;
        runner.Show();
        (horseinout ? horseoutselectmodel : horseinselectmodel)[Selected].Show();
        runner.Get<Animator>().SetBool("run", true);
        runner.Translate(Forward * CutSpeed * Clock.Delta);
    }

    private void ShowControls()
    {
        var pad = playercfpp.Get<TouchController>();
        if (!allcontrols)
        {
            flyingbutton.Hide();
            pad.HideZones(HorseZones);
            pad.HideZones(CowboyZones);
        }
        else if (Hero.Find<flying>() is { Flying: true }) pad.HideZones(GroundZones);
        else
        {
            pad.ShowZones(PlayerOnTank ? CowboyZones : HorseZones);
            pad.HideZones(PlayerOnTank ? HorseZones : CowboyZones);
        }
    }

    private void BeginCut(bool toCowboy)
    {
        joystick.Hide();
        (Animate, horseinout) = (true, toCowboy);
        (toCowboy ? horseoutmodel : horseinmodel).Position = (toCowboy ? Horseout : Horsein).Position;
    }

    private void EndCut(bool toCowboy)
    {
        Hero.Get<AttackTriggerC>().mainModel = toCowboy ? CowBoy[Selected] : Horse;
        Hero.Get<PlayerAnimatorAnimationC>().animator = toCowboy ? cowboyanim : horseanim;
        flyingbutton.SetActive(!toCowboy);
        joystick.Show();
        (PlayerOnTank, Animate, horseinout) = (toCowboy, false, false);
        foreach (SceneObject cut in (ReadOnlySpan<SceneObject>)
            [horseinmodel, horseoutmodel, horseinselectmodel[Selected], horseoutselectmodel[Selected]]) cut.Hide();
    }
}
