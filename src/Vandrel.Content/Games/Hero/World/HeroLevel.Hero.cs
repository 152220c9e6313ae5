using Vandrel.Rules.Framework;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

public sealed partial class HeroLevel
{
    /// <summary>The heroes in the shop's order.</summary>
    public static readonly Person[] Cast = [Champions.Blade, Champions.Falcon, Champions.Ember];

    /// <summary>All three, of whom only the selected one is active.</summary>
    public SceneObject[] Heroes { get; private set; } = [];
    public SceneObject Hero => Heroes[gameplay.count[Scene.App]];
    public ChampionRig Rig { get; private set; } = null!;
    public Joystick Stick => Rig.Stick;

    /// <summary>All controls of the hero on foot but the joystick.</summary>
    public SceneObject Buttons => Rig.Pad;

    /// <summary>Gives the hero these sets in place of its own. It starts with the first.</summary>
    public HeroLevel Carry(params PowerSet[] sets)
    {
        Rig.Belt.Sets = sets;
        return this;
    }

    /// <summary>Every set, from the hero's own on, and all that the gun can do.</summary>
    public HeroLevel CarryAll()
    {
        int own = Array.IndexOf(PowerSets.All, Rig.Champion.Own);
        Hero.Get<WeaponChange>().LeastLevel = WeaponChange.GunZones.Length;
        return Carry([.. PowerSets.All[own..], .. PowerSets.All[..own]]);
    }

    private void BuildHeroes(Vector3 at, float facing)
    {
        Heroes = [.. Cast.Select(person => Scene.Create(person.Name, at, Up * facing).Hidden())];
        Hero.Show();
        Rig = new(Hero, Champion.All[gameplay.count[Scene.App]], Camera, Shell.Hud);
        Shell.Heroes(Heroes).Controls(Stick.Self, cameraPad: Rig.Pad);
    }
}
