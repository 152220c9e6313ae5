/*
 * Repeats one random action, a short random wait and a round of checks until the time is up. The
 * checks demand finite positions and rotations, nobody below the world and some way to go on. The
 * seed feeds the one source of chance, so the same seed gives the same choices as long as the game
 * responds alike.
 */
using Vandrel.Rules.Kit;

namespace Vandrel.Tests.Support;

/// <summary>Clicks, drags and presses keys at random, and sees to it that the game stays sound.</summary>
public sealed class Monkey(Playthrough play, int seed)
{
    private const float BelowTheWorld = -60;

    /// <summary>
    /// W stands twice in Steering, so it is picked two times in five and the player tends forward.
    /// </summary>
    private static readonly Key[] Keys = Enum.GetValues<Key>(), Steering = [Key.W, Key.W, Key.A, Key.S, Key.D];

    private static readonly string[] KeysToGoOn = ["E", "Enter"];

    private readonly Chance chance = new(seed);

    public void Play(float seconds)
    {
        // Unscaled time is used because a pause in the game would otherwise stop the countdown.
        for (float end = play.App.Clock.UnscaledTime + seconds; play.App.Clock.UnscaledTime < end;)
        {
            Act();
            play.Wait(chance.Range(0, .3f));
            // One NaN or infinite component makes the whole sum not finite, so a single test
            // covers both vectors.
            Assert.DoesNotContain(play.Scene.Objects, thing => thing.IsActive
                && !float.IsFinite(thing.Position.LengthSquared() + thing.Rotation.LengthSquared()));
            SceneObject? fallen = play.Scene.Objects.FirstOrDefault(IsFallen);
            Assert.True(fallen is null, $"{fallen} fell out of {play.Scene.Name}.");
            play.Until(() => CanGoOn, seconds: 3, "a way to go on while time stands still");
        }
    }

    // Anyone: the player, a friend, a foe or a passer-by.
    private static bool IsFallen(SceneObject thing) => thing.IsActive && thing.Position.Y < BelowTheWorld
        && (thing.Layer == Layers.Character || thing.Tag is Sides.Player or Sides.Ally or Sides.Enemy);

    /// <summary>
    /// A standing clock is fine while there is a control to press or a text naming a key that
    /// continues.
    /// </summary>
    private bool CanGoOn => play.App.Clock.Scale > 0 || play.App.Controls().Count > 0 || play.Texts().Intersect(KeysToGoOn).Any();

    private void Act()
    {
        Vector2 Anywhere() => V(chance.Range(0f, Screen.LeastWidth), chance.Range(0f, Screen.FixedHeight));
        switch (chance.Range(0, 10))
        {
            // Without any control on screen these draws fall through to the random click below.
            case < 3 when play.App.Controls() is [_, ..] controls: play.Click(chance.Pick([.. controls]).Point); break;
            case < 4: play.Click(Anywhere()); break;
            case < 5: play.Drag(Anywhere(), Anywhere()); break;
            case < 7: play.Key(chance.Pick(Keys), chance.Range(0, .3f)); break;
            case < 9: play.Key(chance.Pick(Steering), chance.Range(.2f, 1.5f)); break;
            // Centres the movement on zero: on a screen 800 wide, a point from 0 to 800 becomes a
            // turn from -200 to 200.
            default: play.Look(Anywhere() / 2 - play.App.Screen.Size / 4); break;
        }
    }
}
