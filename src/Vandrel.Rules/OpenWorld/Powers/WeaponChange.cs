using Vandrel.Rules.Framework;
using Vandrel.Rules.HeroKit;

namespace Vandrel.Rules.OpenWorld;

/// <summary>Swaps the twin swords for the gun and back, with the buttons that belong to each.</summary>
public sealed class WeaponChange : Behaviour
{
    public const string Button = "Fire1";
    public const int SwordZone = 3;
    public const float GestureAt = .2f, GestureSeconds = 1;

    private const float RestSeconds = .5f;

    /// <summary>Each level up to the third adds one to the gun's buttons.</summary>
    public static readonly int[] GunZones = [6, 11, 1, 2];

    public SceneObject? Cfpp { get; set; }
    public SceneObject Hero { get => field ?? Self; set; }
    public Animator? anim { get; set; }
    public Clip? WeaponBack { get; set; }

    // One of each for every character.
    public SceneObject[] HandGun { get; set; } = [];
    public SceneObject[] BackGun { get; set; } = [];
    public SceneObject[] HandLSword { get; set; } = [];
    public SceneObject[] HandRSword { get; set; } = [];
    public SceneObject[] BackLSword { get; set; } = [];
    public SceneObject[] BackRSword { get; set; } = [];

    /// <summary>The gun is in hand, or on its way there.</summary>
    public bool GunAxe { get; set; }
    public bool allowAttack { get; private set; } = true;

    /// <summary>The gun has at least the buttons of this level.</summary>
    public int LeastLevel { get; set; }
    public QuestManager? QuestM => Scene.Find<QuestManager>();

    public void GunOn() => Take(gun: true);
    public void AxeOn() => Take(gun: false);

    public void allowattackFuncion()
    {
        Get<AttackTriggerC>().JoystickOnOff = "10";
        Hero.Get<AttackTriggerC>().Fireball = allowAttack = true;
    }

    /// <summary>Puts a weapon in hand and shows its buttons at once, leaving the lock alone.</summary>
    public void Hold(bool gun)
    {
        ShowModels(gun);
        if (Cfpp?.Get<TouchController>() is not { } pad) return;
        pad.HideZones(gun ? [SwordZone] : GunZones);
        pad.ShowZones(gun ? GunZones.AsSpan(0, Math.Min(Math.Max(QuestM?.levelno ?? 0, LeastLevel) + 1, GunZones.Length)) : [SwordZone]);
    }

    protected override void OnWake() => ShowModels(gun: false);

    protected override void OnFrame()
    {
        if (!Input.OnScreen.Held(Button) || !allowAttack || !Hero.Get<AttackTriggerC>().Fireball) return;
        Log("ok");
        (allowAttack, GunAxe) = (false, !GunAxe);
        Swap(GunAxe ? GunOn : AxeOn);
    }

    // Delayed calls, so that the swap is completed even for a hero who falls or gets into a car meanwhile.
    private void Swap(Action take)
    {
        if (WeaponBack is { } gesture) After(GestureAt, () => anim?.Play(gesture.Name));
        After(GestureAt + GestureSeconds, take);
    }

    private void Take(bool gun)
    {
        Hold(gun);
        After(RestSeconds, allowattackFuncion);
    }

    private void ShowModels(bool gun)
    {
        foreach (SceneObject model in (SceneObject[])[.. HandGun, .. BackLSword, .. BackRSword]) model.SetActive(gun);
        foreach (SceneObject model in (SceneObject[])[.. BackGun, .. HandLSword, .. HandRSword]) model.SetActive(!gun);
    }
}
