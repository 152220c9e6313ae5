using Vandrel.Rules.Framework;
using Vandrel.Rules.HeroKit;

namespace Vandrel.Content.Games.Hero;

public sealed partial class HeroLevel
{
    /// <summary>A full health bar.</summary>
    public const int HeroHealth = 200;

    /// <summary>The heroes in the shop's order.</summary>
    public static readonly Person[] Cast = [Champions.Blade, Champions.Falcon, Champions.Ember];

    /// <summary>All three, of whom only the selected one is active.</summary>
    public SceneObject[] Heroes { get; private set; } = [];
    public SceneObject Hero => Heroes[gameplay.count[Scene.App]];

    private void BuildHeroes(Vector3 at, float facing)
    {
        Heroes = [.. Cast.Select(person => Scene.Create(person.Name, at, Up * facing).Hidden())];
        var status = new StatusC { maxHealth = HeroHealth, health = HeroHealth, atk = 18, matk = 14, def = 4, mdef = 4 };
        AttackTriggerC hub = Hero.AsHero(Cast[gameplay.count[Scene.App]], status, [HeroGunnery.Hurl]);
        Hero.Show();
        Hero.Add<SwitchAimModeC>();
        Hero.Add<HeroGunnery>();
        Joystick stick = Shell.Hud.Movement(hub);
        Shell.Hud.Attacks(hub);
        Shell.Heroes(Heroes).Controls(stick.Self);
    }
}
