using Vandrel.Content.Games.Kit;
using Vandrel.Content.Games.Levels;
using Vandrel.Rules.HeroKit;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>The panels that only some missions have: dialogs, the eat button, side notices and the bars of what is guarded.</summary>
public static class MissionPanels
{
    public const Key EatKey = Key.B;

    /// <summary>The level's mission panels, which are made when first asked for.</summary>
    public static CanvasScript Panels(this HeroLevel level)
    {
        if (level.Shell.Screens.Find<CanvasScript>() is { } made) return made;
        CanvasScript panels = level.Shell.Screens.Add(new CanvasScript { playerList = level.Heroes });
        SceneObject veil = level.Shell.Screens.Veil("DialogBox", .12f).Hidden(), box = veil.Panel("Box", At.Centre(0, 20, 560, 216));
        box.Add<PopIn>();
        (panels.DialogBox, panels.showText) = (veil.Get<Image>(), box.Label("", At.Top(0, 44, 490, 84), Styles.Body with { Size = 21 }));
        box.Image("Medal", new Plate(Tone.Blue) { Border = (4, 0xeef2f9) }, At.Top(0, -32, 64, 64))
            .Self.Image("Sign", Icons.Info, At.Fill(17, 17));
        box.Button("OK", At.Bottom(0, 22, 190, 54), panels.closeDialog, Tone.Gold, Icons.Tick, Key.Enter);
        return panels;
    }

    /// <summary>A roast over a fire. Beside it the hero is offered four bites that heal.</summary>
    public static SceneObject EatZone(this HeroLevel level, float x, float z)
    {
        const float Width = 7;
        if (level.Panels().Eat is null) EatButton(level);
        level.Scenery.Place(VillageProps.CampFire, level.Ground(x, z));
        SceneObject zone = level.Zone("Eat zone", level.Ground(x, z), V(Width, 3, Width)).Add<PlayerCollision>().Self;
        // What was left of the last roast does not spoil a new one.
        zone.Add(new Visit(() => level.Panels().EatBAR!.Fill = level.Panels().eatProgress = 1));
        zone.Hover(Pickups.Meat, 1.5f).LocalScale *= 2;
        zone.AddBeacon(Palette.Good, Width / 2);
        return zone.OnRadar(Blips.Place).Self;
    }

    /// <summary>A hidden card under the goals with a side quest's task. Show it when the quest begins.</summary>
    public static SceneObject SideQuest(this HeroLevel level, int quest = FreeQuests.WolfQuest)
    {
        Image card = level.Shell.Hud.Image("Side quest", HudPictures.Card, At.Left(20, -90, 250, 64));
        card.Self.Label("", At.Bottom(0, 8, 222, 28), Styles.Body with { Size = 17, Align = Align.Left });
        card.Self.Label("SIDE QUEST", At.Top(0, 9, 222, 18), Styles.Legend with { Colour = Palette.Good, Align = Align.Left });
        FreeQuests quests = level.Shell.Self.Add(new FreeQuests { sideNotifier = card });
        return card.Self.Hidden().Add<PopIn>().Self.Add(new WhenShown(() => quests.StartFreeQuest(quest))).Self;
    }

    /// <summary>Makes a place one that raiders must not reach: within the radius each of their vehicles or bullets is a hit.</summary>
    public static FailedPoint Defend(this HeroLevel level, SceneObject place, string legend, float radius, int hits = 2)
    {
        const float Health = 100;
        place.Add(new SphereCollider { IsTrigger = true, Radius = radius });
        place.OnRadar(Blips.Home);
        Image bar = level.GuardBar(legend);
        place.Add(new ObjHealthBar { HealthBar = bar });
        FailedPoint point = place.Add(new FailedPoint { HealthBar = bar, Healthchange = Ceiling(Health / hits) });
        point.Struck += at =>
        {
            level.Scene.Spawn(Bursts.Explosion, at);
            level.Scene.App.Audio.Play(WorldSounds.Explosion, .7f);
        };
        return point;
    }

    /// <summary>Shows the health of somebody whom the hero has to guard.</summary>
    public static FailedHealth Ward(this HeroLevel level, SceneObject character, string legend) =>
        character.Add(new FailedHealth { HealthBar = level.GuardBar(legend), HealthDivide = character.Get<StatusC>().maxHealth });

    /// <summary>A bar at the top of the screen, below the clock.</summary>
    public static Image GuardBar(this HeroLevel level, string legend)
    {
        SceneObject card = level.Shell.Hud.Image(legend, HudPictures.Card, At.Top(0, 86, 300, 56)).Self;
        card.Image("Sign", MissionIcons.Shield, At.Left(14, 0, 28, 28), Palette.Good);
        card.Label(legend, At.TopLeft(54, 7, 232, 18), Styles.Legend with { Colour = Palette.White, Align = Align.Left });
        // The cheer for a win takes its place.
        level.When(() => level.Manager.celebrate, card.Hide);
        return card.Bar("Health", At.BottomLeft(52, 9, 234, 18), Tone.Green);
    }

    private static void EatButton(HeroLevel level)
    {
        CanvasScript panels = level.Panels();
        void Bite()
        {
            if (panels.playerClass is not { eats: true } hero) return;
            if (!panels.Eatbar())
            {
                level.Notify("Only bones are left. Come back for the next roast.");
                return;
            }
            level.Scene.App.Audio.Play(WorldSounds.Bite);
            level.Scene.Spawn(Bursts.Heal, hero.Self.Position);
            hero.Run(hero.Eating());
        }
        SceneObject button =
            level.Shell.Hud.RoundButton("Eat", MissionIcons.Meat, At.Bottom(150, 170, 84, 84), Bite, Tone.Green, "Eat", EatKey)
            .Silent().Self.Hidden();
        (panels.Eat, panels.EatBAR) = (button.Get<Image>(), button.Bar("Roast", At.Top(0, -32, 110, 16), Tone.Gold));
    }
}
