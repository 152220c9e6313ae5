/*
 * Builds the hero's card at the top left and gives its three bars to a NewHealthBarC on the hero,
 * not on the card. HeroLevel calls it after creating the hero and keeps the returned card.
 */
using Vandrel.Content.Games.Kit;
using Vandrel.Rules.Framework;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

internal static class HeroBars
{
    /// <summary>The hero's portrait, with the bars of health, power and stamina.</summary>
    public static SceneObject Bars(this SceneObject hud, SceneObject hero)
    {
        SceneObject card = hud.Image("Bars", HudPictures.Card, At.TopLeft(96, 16, 300, 76)).Self;
        // The index is read once, here, so it must already be a valid place in Cast when the card
        // is built.
        card.Image("Frame", new Plate(Tone.Blue, 11, Shadow: 0), At.Left(8, 0, 60, 60))
            .Self.Image("Portrait", Portrait.Bust(HeroLevel.Cast[gameplay.count[hero.Scene.App]]), At.Fill(2, 2));
        // Legend and bar meet without overlapping: 76 + 62 = 138 from the left, and 300 - 10 - 152
        // = 138.
        Image Bar(string legend, float top, float height, Tone tone)
        {
            card.Label(legend, At.TopLeft(76, top, 62, height), Styles.Legend with { Size = 10, Align = Align.Left });
            return card.Bar(legend, At.TopRight(10, top, 152, height), tone);
        }
        hero.Add(new NewHealthBarC
        {
            player = hero,
            health = Bar("HEALTH", 9, 22, Tone.Red),
            power = Bar("POWER", 35, 14, Tone.Blue),
            stamina = Bar("STAMINA", 53, 14, Tone.Green),
        });
        return card;
    }
}
