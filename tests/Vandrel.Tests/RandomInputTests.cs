using Vandrel.Content.Games;

namespace Vandrel.Tests;

public class RandomInputTests
{
    [Fact]
    public void Every_scene_opened_directly_stands_random_input_without_a_fault()
    {
        string[] troubles = [.. AllGames.Catalogue.Games.SelectMany(game => game.Scenes.Keys.Select(scene => (game, scene))).AsParallel()
            .Select(at => Record.Exception(() => Shake(at.game, at.scene)) is { } fault ? $"{at.game.Name}/{at.scene}: {fault.Message}" : null)
            .OfType<string>()];

        Assert.True(troubles.Length == 0, string.Join('\n', troubles));
    }

    // A key pressed in a scene's first frame reaches its buttons only after its behaviours have set up what they use.
    [Theory]
    [InlineData("cricket", "MainMenu", Key.Enter, "No"), InlineData("hero", "Mission1", Key.Q, "Robot")]
    public void A_key_in_the_first_frame_of_a_scene_works_no_button_that_is_not_yet_offered(string game, string scene, Key key, string button)
    {
        using var play = Playthrough.Start(game, scene);
        play.Reopen();
        play.Key(key);
        play.Wait(.5f);

        Assert.False(play.CanPress(button));
    }

    [Theory]
    [InlineData("hero", "Class Selection", Key.Enter), InlineData("hero", "Mission13", Key.Space)]
    public void A_key_in_the_first_frame_of_a_scene_works_its_button_without_a_fault(string game, string scene, Key key)
    {
        using var play = Playthrough.Start(game, scene);
        play.Reopen();
        play.Key(key);
        play.Wait(.5f);
    }

    private static void Shake(Game game, string scene)
    {
        using var play = Playthrough.Start(game.Name, scene);
        var monkey = new Monkey(play, seed: 5);
        // Only time begun in the scene counts. Sooner or later the monkey finds the way out, and then it is led back;
        // a scene that moves on by itself is opened afresh each second.
        for (int seconds = 0; seconds < Soak.Either(40, 600); seconds++)
        {
            if (play.Scene.Game != game || play.Scene.Name != scene)
            {
                play.Clear();
                play.Scene.Open(game, scene);
            }
            monkey.Play(1);
        }
    }
}
