using Vandrel.Content.Games.Kit;
using Vandrel.Rules.HeroKit;
using Vandrel.Rules.Kit;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>The hero's on-screen controls and bars. Each is made on the canvas that it is called on.</summary>
public static class HeroControls
{
    public static readonly Tone Flame = new(0xffa03c, 0xe0521a, Palette.White), Violet = new(0xa77af5, 0x6436c4, Palette.White);

    private const float MainSize = 104, Size = 70;

    /// <summary>The largest button, in the corner, and the places round it from the nearest on.</summary>
    public static readonly At MainPlace = At.BottomRight(34, 46, MainSize, MainSize);

    public static readonly At[] Places =
        [.. new[] { V(164, 46), V(150, 160), V(48, 198), V(262, 46), V(248, 160) }.Select(at => At.BottomRight(at.X, at.Y, Size, Size))];

    /// <summary>The joystick, and the buttons to jump and to sprint.</summary>
    public static Joystick Movement(this SceneObject hud, AttackTriggerC hub)
    {
        hub.Joystick = hud.Joystick(JoystickEvent.WalkStick, At.BottomLeft(34, 34, 176, 176));
        hud.Held("Jump", "Jump", HeroIcons.Jump, Places[0], Tone.Blue, Key.Space);
        var sprint = hub.Self.Get<Sprint>();
        At place = At.BottomLeft(228, 46, Size, Size);
        sprint.SprintOnButton = hud.RoundButton("Sprint", HeroIcons.Sprint, place, sprint.OnSprint, Tone.Dark, "Sprint", Key.Shift).Self;
        sprint.SprintOffButton =
            hud.RoundButton("Walk", HeroIcons.Sprint, place, sprint.OffSprint, Tone.Gold, "Walk", Key.Shift).Self.Hidden();
        return hub.Joystick;
    }

    /// <summary>A button that holds a named on-screen button down, such as "Fire4" for the combo.</summary>
    public static TouchButton Held(this SceneObject hud, string label, string buttonName, Picture icon, At at, Tone tone, Key key) =>
        hud.RoundButton(label, icon, at, new TouchButton { ButtonName = buttonName, Keys = [key] }, tone, label).Silent();

    /// <summary>A button for what a component does on a key that it reads itself; the key is only printed.</summary>
    public static Button Echo(this SceneObject hud, string name, Picture icon, At at, Action clicked, Tone tone, Key key, string? label = null)
    {
        Button button = hud.RoundButton(name, icon, at, clicked, tone, label);
        button.Self.KeyHint(key.Caption(), At.TopRight(-4, -7, 0, 0));
        return button;
    }

    /// <summary>The hub's own attacks, for a hero with <see cref="HeroGunnery"/>.</summary>
    public static void Attacks(this SceneObject hud, AttackTriggerC hub)
    {
        hud.Held("Attack", "Fire4", HeroIcons.Sword, MainPlace, Tone.Red, Key.F);
        hud.Echo("Fireball", SkillIcons.Fire.Sign, Places[1], hub.RequestFireball, Flame, Key.J, "Fireball").Silent();
        hud.Held("Fire", "Fire6", HeroIcons.Darts, Places[2], Violet, Key.R);
        hud.Echo("Aim", HeroIcons.Aim, Places[3], hub.Self.Get<SwitchAimModeC>().SwitchMode, Tone.Dark, Key.P, "Aim");
    }

    /// <summary>The name and health of the enemy last hit, at the top of the screen.</summary>
    public static ShowEnemyHealthC EnemyBar(this SceneObject hero, float top = 22)
    {
        Canvas canvas = hero.Create("Enemy health").Add<Canvas>();
        SceneObject card = canvas.Self.Image("Card", HudPictures.Card, At.Top(0, top, 280, 56)).Self;
        Image bar = card.Bar("Health", At.Bottom(0, 9, 256, 18), Tone.Red);
        Text name = card.Label("", At.Top(0, 4, 256, 24), new(16, Palette.White));
        var display = hero.Add(new ShowEnemyHealthC { healthCanvas = canvas, barFiller = bar });
        card.Add(new EachFrame(() => name.Value = display.enemyName));
        return display;
    }

    /// <summary>A button for each of the three skill slots, greyed while its skill cannot be paid for.</summary>
    public static void SkillBar(this SceneObject hud, AttackTriggerC hub)
    {
        const float Side = 56, Spacing = 66, Patience = 1;
        var status = hub.Self.Get<StatusC>();
        foreach (int slot in Enumerable.Range(0, AttackHub.SkillSlots))
        {
            At at = At.BottomRight(34 + (AttackHub.SkillSlots - 1 - slot) * Spacing, 300, Side, Side);
            // A press in the middle of a blow waits for the weapon lock.
            float wantedUntil = 0;
            var button = new Button { Clicked = () => wantedUntil = hub.App.Clock.Time + Patience, Keys = [Key.Digit1 + slot] };
            hud.Clickable($"Skill {slot + 1}", at, Plate.Well with { Opacity = .7f }, button).Silent();
            Image icon = button.Self.Image("Icon", null, At.Fill(2, 2));
            button.Hinted().Self.Add(new EachFrame(() =>
            {
                icon.Picture = hub.skillPrefab[slot] is null ? null : hub.skillIcon[slot];
                button.Interactable = icon.Picture is not null && status.mana > hub.manaCost[slot] && !status.silence;
                if (hub.App.Clock.Time < wantedUntil && hub.Cast(slot)) wantedUntil = 0;
            }));
        }
    }
}

/// <summary>Keeps a piece of the interface in step with what it shows.</summary>
public sealed class EachFrame(Action refresh) : Behaviour
{
    protected override void OnLateFrame() => refresh();
}
