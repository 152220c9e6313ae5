/*
 * Puts a guided tour of the screen between the start button and the beginning of a mission.
 * TutorialBefore asks the store whether the tour is due; if not, it hooks the mission's beginning
 * straight to the start. Otherwise Dress hands the texts and screen pieces to the level's shared
 * CanvasScript, whose player's tutorialprogress then decides which ring glows and when the mission
 * begins.
 */
using Vandrel.Content.Games.Kit;
using Vandrel.Rules.Framework;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>The tutorial that a fresh store shows once, after the first mission's start button.</summary>
internal static class FirstRun
{
    /// <summary>What each step says, and the piece of the screen that is ringed meanwhile.</summary>
    private static readonly (string Words, At Ring)[] Steps =
    [
        ("This is your health. When the red bar is empty the mission is lost. Potions fill it up again.", At.TopLeft(88, 8, 316, 92)),
        ("The radar turns with you. Red dots are enemies, and gold marks your goal.", At.TopRight(88, 10, 172, 172)),
        ("Keep an eye on the notices: they tell you what has happened, and what to do next.", At.Bottom(-60, 16, 536, 100)),
        ("This card holds your task, and counts what is left to do.", At.Left(12, 106, 266, 278)),
        ("Forgotten a key? This button, or N, shows the task and the controls again. Tab pauses.", At.TopRight(12, 12, 72, 72)),
        ("W runs, A and D turn, Shift sprints and Space jumps. Follow the golden arrow at your feet.", At.BottomLeft(18, 10, 296, 214)),
        ("F strikes with your sword. X swaps it for the gun, which aims by itself. Every button shows its key.",
            At.BottomRight(14, 8, 420, 250)),
    ];

    /// <summary>Runs the tutorial after the start button if it has never been finished, and then begins the mission.</summary>
    public static void TutorialBefore(this HeroLevel level, Action begin)
    {
        Store store = level.Scene.App.Store;
        // Only a missing key is set, so a store that holds another value than "true" goes straight
        // to the mission.
        if (!store.Has(CanvasScript.TutorialKey)) store.SetString(CanvasScript.TutorialKey, "true");
        if (store.GetString(CanvasScript.TutorialKey) != "true")
        {
            level.Shell.Started += begin;
            return;
        }
        CanvasScript panels = Dress(level);
        level.Shell.Started += () => panels.playerClass!.tutorial = true;
        // When destroys its watcher before it calls, so the mission begins once only. Without a
        // player the comparison is false and the watch goes on.
        level.When(() => panels.playerClass?.tutorialprogress == CanvasScript.LastStep, () =>
        {
            panels.StartNewQuest(true);
            begin();
        });
    }

    private static CanvasScript Dress(HeroLevel level)
    {
        CanvasScript panels = level.Panels();
        SceneObject hud = level.Shell.Hud;
        panels.dialogs = [.. Steps.Select(step => step.Words), ""];
        (panels.health, panels.minimap) = (level.Bars.Get<Image>(), level.RadarFace);
        (panels.panel, panels.infoButton) = (level.Manager.panel, level.Manager.info!.Get<Button>());
        panels.notifier = hud.Image("Notifier", HudPictures.Card, At.Bottom(-60, 24, 520, 84));
        panels.notifier.Self.Add(new PanelAnimation { Slide = V(0, -60) }).Self.Label("", At.Fill(16, 6), Styles.Body with { Size = 21 });

        // Steps count from 0 but tutorialprogress from 1: the radar's ring has i = 1 and shows at
        // progress 2.
        foreach (var (i, (_, place)) in Steps.Index())
        {
            // A square place, such as the radar's 172 by 172, gets a corner large enough to make
            // the ring round.
            Image ring = panels.DialogBox!.Self.Image("Ring", new Outline(place.Size.X == place.Size.Y ? 999 : 24), place, Palette.Gold);
            // The alpha swings between .5 and 1, on unscaled time so that it pulses even while
            // game time stands still.
            ring.Self.Add(new EachFrame(() =>
                ring.Alpha = panels.playerClass?.tutorialprogress == i + 1
                    ? .75f + .25f * Sin(level.Scene.App.Clock.UnscaledTime * 7) : 0));
        }
        return panels;
    }
}
