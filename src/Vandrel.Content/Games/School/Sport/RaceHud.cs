/*
 * Makes the race's screen widgets: the two stride buttons, the countdown signs and the tag that
 * follows the pupil. The race scene hands the buttons and signs to Running, while Standing watches
 * the runners' positions for itself and needs a finished Running with its Hero set.
 */
using Vandrel.Content.Games.Levels;
using Vandrel.Rules.School;

namespace Vandrel.Content.Games.School;

/// <summary>What is on the screen during a race.</summary>
internal static class RaceHud
{
    /// <summary>The race scales the buttons down to about a third, so they are made that much larger.</summary>
    public static SceneObject StrideButton(this SceneObject hud, string name, Icon sign, int side, params Key[] keys)
    {
        const float Size = 440;
        SceneObject holder = hud.Group(name + " foot", At.Bottom(side * 470, 116, 0, 0));
        var plate = new Plate(side > 0 ? Tone.Green : Tone.Blue) { Border = (14, Palette.White) };
        SceneObject button = holder.Clickable(name, At.Centre(0, 0, Size, Size), plate, new Button { Keys = keys }).Silent().Self;
        button.Label(name, At.Bottom(0, 56, 300, 100), Styles.Title with { Size = 76 });
        button.Image("Sign", sign, At.Top(0, 70, 200, 200));
        // The hint shows the first key only, so at least one key must be passed; the others work
        // without being shown.
        button.Image("Key hint", Plate.KeyCap with { Radius = 20 }, At.TopRight(0, 0, 90, 90))
            .Self.Label(keys[0].Caption(), At.Fill(), new(56, Palette.Navy));
        button.LocalScale = new(Running.WaitingScale);
        return button;
    }

    public static SceneObject CountdownSign(this SceneObject hud, string word)
    {
        // A single character gets a width of 140 and a longer word 250. The sign is made hidden,
        // and its sound plays when it is shown.
        SceneObject sign = hud.Image("Count " + word, new Plate(Tone.Gold) { Border = (6, Palette.White) },
            At.Top(0, 100, word.Length > 1 ? 250 : 140, 140)).Self.Hidden();
        sign.Label(word, At.Fill(), new(80, Palette.Navy));
        sign.Add<PopIn>();
        return sign.Add(new WhenShown(() => hud.Scene.App.Audio.Play(Stings.Count))).Self;
    }

    /// <summary>Marks the pupil, with the place that she holds.</summary>
    public static void Standing(this SceneObject hud, Running race, SceneObject[] rivals)
    {
        string[] places = ["1st", "2nd", "3rd", "4th", "5th"];
        SceneObject holder = hud.Group("You", At.BottomLeft(0, 0, 0, 0));
        SceneObject tag = holder.Image("Tag", new Plate(Tone.Gold), At.Bottom(0, 0, 72, 32)).Self;
        Text words = tag.Label("You", At.Fill(), Styles.Heading with { Size = 20, Colour = Palette.Navy });
        holder.Add(new Pinned { Thing = race.Hero, Offset = Up * 1.45f, Sign = tag });
        // Counts the rivals strictly further along X, so a tie favours the pupil: two ahead gives
        // places[2], "3rd". Five places allow for four rivals at most. The tag reads "You" until
        // the count first changes.
        int Ahead()
        {
            int ahead = 0;
            foreach (SceneObject rival in rivals) ahead += rival.Position.X > race.Hero.Position.X ? 1 : 0;
            return ahead;
        }
        holder.Watch(Ahead, ahead => words.Value = places[ahead]);
    }
}
