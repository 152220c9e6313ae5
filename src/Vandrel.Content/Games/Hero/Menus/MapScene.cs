/*
 * Builds the career map: a stop for each mission on the painted chart, a card describing one
 * mission, and a bar of progress. Build reads the newest open mission once, as open, and passes it
 * to the chart, the stops, the footer and the header, so they agree with each other. A click on a
 * stop and the Play button both end in setLevel. Mission.Number doubles as an index into
 * CareerMap.Stops and levelIcons, so missions must be numbered from 0 in list order.
 */
using Vandrel.Content.Games.Kit;
using Vandrel.Rules.Framework;

namespace Vandrel.Content.Games.Hero;

/// <summary>The map of the career, on which each mission opens the way to the next.</summary>
internal static class MapScene
{
    private const float StopSize = 64;

    public static void Build(Scene scene)
    {
        scene.App.Clock.Scale = 1;
        scene.Loop(Music.Hero, .5f);
        int open = MBProgress.HighestOpenOf(scene.App.Store, Career.Missions.Length);
        SceneObject canvas = scene.Canvas("Canvas");
        canvas.Image("Sea", Picture.Blank, At.Fill(), CareerMap.DeepSea);
        SceneObject chart = canvas.Image("Chart", CareerMap.Picture, At.Centre(0, 0, CareerMap.Size.X, CareerMap.Size.Y)).Self;
        CareerMap.Decorate(chart, open);
        SceneObject stops = chart.Group("Missions");
        MBManager map = scene.Create("Map").Add(new MBManager
        {
            container = stops,
            levelIcons = [.. Career.Missions.Select(mission => new Medal(mission.Tone, mission.Sign))],
            lockImage = new Medal(Tone.Dark with { Ink = Palette.Muted }, Icons.Lock),
        });

        // The footer takes a child's place in this group as the mission's index, so stops go in by
        // mission order and nothing else may be added to the group.
        foreach (Mission mission in Career.Missions) Stop(stops, mission, open, () => map.setLevel(mission.Number));
        Footer(canvas, map, open);
        Header(canvas, open);
    }

    /// <summary>
    /// With open = 3, stops 0 to 2 get a star, 3 has a light number and no star, and 4 onwards have
    /// dark numbers and the Wrong sound. A click on a closed stop still calls play.
    /// </summary>
    private static void Stop(SceneObject stops, Mission mission, int open, Action play)
    {
        Vector2 at = CareerMap.Stops[mission.Number];
        var button = new Button { Label = mission.SceneName, Clicked = play, ClickSound = mission.Number > open ? Stings.Wrong : null };
        SceneObject stop = stops.Clickable(mission.SceneName, At.Centre(at.X, at.Y, StopSize, StopSize), null, button).Self;
        stop.Add(new Pulse { Ring = stop.Image("Ring", Specks.Ring, At.Fill(-14, -14), Palette.White), Enabled = false }).Ring.Hide();
        stop.Image("Number", new Plate(mission.Number > open ? Tone.Dark : Tone.Light, Shadow: .2f), At.Bottom(0, -15, 34, 22))
            .Self.Label($"{mission.Number}", At.Fill(), new(14, mission.Number > open ? Palette.Muted : Palette.Navy));
        if (mission.Number < open)
            stop.Image("Passed", new Plate(Tone.Gold, Shadow: .2f), At.TopRight(-6, -6, 26, 26))
                .Self.Image("Star", Icons.Star, At.Fill(5, 5), Palette.Navy);
    }

    private static void Header(SceneObject canvas, int open)
    {
        Scene scene = canvas.Scene;
        canvas.Echo("Back", Icons.Left, At.TopLeft(20, 20, 56, 56), () => scene.Load("InAppPurchase"), Tone.Dark, Key.Escape);
        SceneObject card = canvas.Image("Progress", HudPictures.Card, At.TopLeft(96, 16, 330, 64)).Self;
        // Numbers start at 0, so the newest open number is also the count of missions passed: open
        // = 3 means that 0, 1 and 2 are done.
        int passed = Math.Clamp(open, 0, Career.Missions.Length);
        card.Label("Career", At.TopLeft(18, 6, 140, 32), Styles.Heading with { Align = Align.Left });
        card.Label($"{passed} of {Career.Missions.Length} passed", At.TopRight(18, 10, 160, 26), Styles.Note with { Align = Align.Right });
        card.Bar("Bar", At.Bottom(0, 10, 298, 14), Tone.Gold).Fill = passed / (float)Career.Missions.Length;
        canvas.Purse().Value = $"{Points.Read(scene.App.Store, gameplay.ScoreKey)}";
    }

    /// <summary>The card of the mission under the pointer, or else of the newest.</summary>
    private static void Footer(SceneObject canvas, MBManager map, int open)
    {
        SceneObject card = canvas.Panel("Mission", At.Bottom(0, 16, 760, 92));
        Image medal = card.Image("Medal", null, At.Left(16, 0, StopSize, StopSize));
        Text title = card.Label("", At.TopLeft(96, 16, 440, 32), Styles.Heading with { Align = Align.Left });
        Text task = card.Label("", At.TopLeft(96, 50, 440, 24), Styles.Body with { Size = 17, Colour = Palette.Muted, Align = Align.Left });
        Mission? shown = null;
        Button play = card.Button("Play", At.Right(18, 0, 196, 60), () =>
        {
            // Enter can reach the button before the card has shown a mission.
            if (shown is not null) map.setLevel(shown.Number);
        }, Tone.Gold, Icons.Play, Key.Enter);
        void Describe(Mission mission)
        {
            // Describe is called each frame, so the card is rewritten only when the mission
            // changes.
            if (ReferenceEquals(mission, shown)) return;
            (shown, medal.Picture, title.Value) = (mission, map.levelIcons[mission.Number], $"{mission.Number}. {mission.Title}");
            play.Interactable = mission.Number <= open;
            task.Value = play.Interactable ? mission.Task : $"Pass mission {mission.Number - 1} to open it";
        }
        // The mission under the pointer wins over the newest. The clamp matters once the career is
        // finished: with 16 missions, an open of 16 would lie past the last index and becomes 15.
        card.Add(new EachFrame(() =>
            Describe(Career.Missions[PointedAt(map.container) ?? Math.Clamp(open, 0, Career.Missions.Length - 1)])));
    }

    private static int? PointedAt(SceneObject stops)
    {
        // A stop is hit within half its width of the centre, which fits its round plate. The first
        // hit wins, and null means that the pointer is on none.
        for (int i = 0; i < stops.Children.Count; i++)
            if (stops.Children[i].Get<Area>().Placed is var stop
                && Vector2.Distance(stop.Centre, stops.Scene.App.Input.Pointer) < stop.Size.X / 2)
                return i;
        return null;
    }

    /// <summary>A round plate with a sign on it, as one picture.</summary>
    private sealed record Medal(Tone Tone, Icon Sign) : Picture
    {
        private Plate Plate => new(Tone) { Border = (4, Tone.Ink) };

        public override float Margin => Plate.Margin;

        /// <summary>
        /// Only the sign's alpha is used, so it comes out in the tone's ink whatever its own
        /// colours, at 54% of the plate's size.
        /// </summary>
        public override Tint At(Vector2 point, Vector2 size, float scale) =>
            Tone.Ink.Faded(Sign.At(point, size * .54f, scale).A).Over(Plate.At(point, size, scale));
    }
}
