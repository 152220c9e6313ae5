using Vandrel.Content.Games;

namespace Vandrel.Tests;

public class RandomInputTests
{
    private const int SecondsInARound = 20;

    [Fact]
    public void Every_scene_opened_directly_stands_random_input_without_a_fault()
    {
        string[] troubles = [.. AllGames.Catalogue.Games.SelectMany(game => game.Scenes.Keys.Select(scene => (game, scene))).AsParallel()
            .Select(at => Record.Exception(() => Shake(at.game, at.scene)) is { } fault ? $"{at.game.Name}/{at.scene}: {fault.Message}" : null)
            .OfType<string>()];

        Assert.True(troubles.Length == 0, string.Join('\n', troubles));
    }

    private static void Shake(Game game, string scene)
    {
        using var play = Playthrough.Start(game.Name, scene);
        var monkey = new Monkey(play, seed: 5);
        for (int round = 0; round < Soak.Either(2, 30); round++)
        {
            // Sooner or later it finds the way out.
            if (play.Scene.Game != game || play.Scene.Name != scene)
            {
                play.Clear();
                play.Scene.Open(game, scene);
            }
            monkey.Play(SecondsInARound);
        }
    }
}
