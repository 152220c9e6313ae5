using Vandrel.Content.Games.Kit;
using Vandrel.Rules.HeroKit;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>
/// A set as it is fitted to the hero: its buttons, its weapons and its components. A power works only while its button shows.
/// </summary>
public sealed class Loadout
{
    private static readonly Dictionary<Key, At> Places = new()
    {
        [Key.F] = HeroControls.MainPlace,
        [Key.G] = HeroControls.Places[1],
        [Key.R] = HeroControls.Places[2],
        [Key.T] = HeroControls.Places[4],
        [Key.X] = HeroControls.Places[3],
    };

    private readonly List<SceneObject> gear = [];
    private readonly List<(Behaviour Power, SceneObject Button)> switches = [];
    private (Clip?[] Clips, SceneObject Button)? combo;
    private Action? armHub;

    public Loadout(ChampionRig rig, PowerSet set)
    {
        (Rig, Set, Panel) = (rig, set, rig.Pad.Group($"{set.Name} set").Hidden());
        foreach (Grant grant in set.Grants) grant.Fit(this, grant.Moves);
    }

    public ChampionRig Rig { get; }
    public PowerSet Set { get; }
    public SceneObject Panel { get; }

    /// <summary>Whether the hero holds a firearm just now.</summary>
    public Func<bool> Shoots { get; set; } = () => false;

    /// <summary>Raised with whether the set is taken up or put away.</summary>
    public event Action<bool>? Carried;

    public void Carry(bool carried)
    {
        Panel.SetActive(carried);
        foreach (SceneObject mount in gear) mount.SetActive(carried);
        if (carried) armHub?.Invoke();
        Carried?.Invoke(carried);
    }

    public void Refresh()
    {
        foreach (var (power, button) in switches) power.Enabled = button.IsActive;
        if (Panel.ActiveSelf) Rig.Hub.attackCombo = combo is var (clips, button) && button.IsActive ? clips : [];
    }

    public T Power<T>(T power, params Move[] moves) where T : HeroPower
    {
        (power.anim, power.Player, power.attackPoint, power.controls) = (Rig.Animator, Rig.Model, Rig.AttackPoint, Rig.Stick.Self);
        power.Begun += attack => Rig.Gather(moves[attack]);
        SceneObject[] buttons = [.. moves.Zip(power.Shape.Buttons,
            (move, name) => Held(move, name, () => power.allowAttack && IsFree(power)))];
        return Switched(power, buttons[0]);
    }

    public void Combo(Move move, FightingStyle style)
    {
        AttackTriggerC hub = Rig.Hub;
        Template hitbox = style.Strike.Hitbox();
        combo = ([.. style.Combo.Select(blow => blow.Clip)], Held(move, "Fire4"));
        armHub = () => (hub.attackPrefab, hub.atkDelay1, hub.attackSpeed) = (hitbox, style.Combo[0].Delay, style.Gap);
    }

    /// <summary>Puts a component on the hero that runs only while something shows.</summary>
    public T Switched<T>(T component, SceneObject shownWith) where T : Behaviour
    {
        component.Enabled = false;
        switches.Add((Rig.Hero.Add(component), shownWith));
        return component;
    }

    /// <summary>A button that holds a named on-screen button down.</summary>
    public SceneObject Held(Move move, string name, Func<bool>? isReady = null) =>
        Button(move, new TouchButton { ButtonName = name }, isReady);

    /// <param name="isReady">While it is not, the button is shaded.</param>
    public SceneObject Button(Move move, Button button, Func<bool>? isReady = null)
    {
        button.Keys = [move.Key];
        SceneObject face = (move.Zone is { } zone ? Rig.Zone(zone, Panel) : Panel)
            .RoundButton(move.Label, move.Sign, Places[move.Key], button, move.Tone, move.Label).Silent().Self;
        Image sign = face.Below("Icon")!.Get<Image>();
        if (isReady is not null) face.Add(new EachFrame(() => sign.Alpha = isReady() ? 1 : .35f));
        return face;
    }

    /// <summary>A place on a joint that shows while the set is carried.</summary>
    public SceneObject Mount(Bone bone)
    {
        gear.Add(Rig.Model.Joint(bone).Create($"{Set.Name} gear").Hidden());
        return gear[^1];
    }

    public SceneObject Hold(Prop weapon, Bone hand = Bone.PropR) => Mount(hand).Wear(weapon);

    private bool IsFree(HeroPower power) => Rig.Hub.Fireball || power is ShootWater or PlayerAttackMultiple;
}
