using Vandrel.Content.Games;
using Vandrel.Probe;
using Vandrel.Rules.Framework;

namespace Vandrel.Tests;

public class ReliabilityTests
{
    private static readonly string[] SharedKeys =
    [
        "TotalScore", "LevelScore", "EasyScore", "MediumScore", "HardScore", "Tutorial", "PraticeComplete", "PlayMode", "Quest", "SavedQuest",
        "car1", "car2", "Class1", "Class2", "FreeMode", "Scene", "FreeModeLock", "tutorialAccess", "SaveSlot", "Loadgame", "PreviousSave0",
        "PlayerX", "PlayerY", "PlayerZ",
    ];

    [Theory]
    [InlineData("cricket", "Match"), InlineData("school", "Class5"), InlineData("adventure", "Field1"), InlineData("hero", "Field1")]
    public void The_same_seed_and_input_give_the_same_state(string game, string scene)
    {
        List<string> Run()
        {
            using var play = Playthrough.Start(game, scene, seed: 9);
            new Monkey(play, seed: 3).Play(seconds: 45);
            return [.. play.Scene.Objects.Select(thing => $"{thing} {thing.IsActive} {thing.Position}"), .. play.Texts()];
        }
        Assert.Equal(Run(), Run());
    }

    [Theory]
    [InlineData(-7), InlineData(10), InlineData(int.MaxValue), InlineData("text"), InlineData(1e30f)]
    public void Every_game_starts_and_goes_on_from_a_store_full_of_nonsense(object nonsense)
    {
        foreach (Game game in AllGames.Catalogue.Games)
        {
            using var folder = new TempFolder();
            using (var store = new Store(folder.Path))
                foreach (string key in SharedKeys)
                {
                    if (nonsense is int whole) store.SetInt(key, whole);
                    if (nonsense is float real) store.SetFloat(key, real);
                    if (nonsense is string text) store.SetString(key, text);
                }
            using var play = Playthrough.Start(game.Name, data: folder.Path);
            play.Until(() => play.App.Controls().Count > 0);
            foreach (string scene in game.Scenes.Keys)
            {
                play.Open(scene);
                play.Wait(.5f);
            }
        }
    }

    [Fact]
    public void Every_component_is_in_a_scene_or_template_of_some_game()
    {
        string[] placed = [.. AllGames.Catalogue.Games.SelectMany(game => game.Scenes.Keys.Select(scene => (game.Name, scene))).AsParallel().SelectMany(where =>
        {
            using var play = Playthrough.Start(where.Name, where.scene);
            play.Wait(.2f);
            return new Inspector(play).ComponentNames();
        })];

        Type[] components = [.. new[] { typeof(App), typeof(Constids), typeof(AllGames) }
            .SelectMany(sample => sample.Assembly.GetTypes()).Where(type => type.IsAssignableTo(typeof(Component)) && !type.IsAbstract)];
        // A component that others build on counts as placed through them.
        Type[] found = [.. components.Where(type => placed.Contains(type.Name))];
        string[] unplaced = [.. components.Where(type => !found.Any(placedType => placedType.IsAssignableTo(type)))
            .Select(type => type.Name).Order()];

        Assert.True(unplaced.Length == 0, $"In no scene: {string.Join(", ", unplaced)}");
    }
}
