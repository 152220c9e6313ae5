/*
 * Checks across the games that runs repeat exactly, that damaged saves do not stop a game and that
 * no component is left unused. Repetition is tested twice, once inside this process with a seeded
 * monkey and once with two separate programs that read the same script. The save test fills a
 * store on disk before a game opens it, then visits the game's scenes. The component test gathers
 * the names found in running scenes and compares them with the types in the assemblies.
 */
using Vandrel.Content.Games;
using Vandrel.Probe;
using Vandrel.Rules.Framework;

namespace Vandrel.Tests;

public class ReliabilityTests
{
    /// <summary>
    /// Each of these keys gets the nonsense in every game, whether or not that game reads it.
    /// </summary>
    private static readonly string[] SharedKeys =
    [
        "TotalScore", "LevelScore", "EasyScore", "MediumScore", "HardScore", "Tutorial", "PraticeComplete", "PlayMode", "Quest", "SavedQuest",
        "car1", "car2", "Class1", "Class2", "FreeMode", "Scene", "FreeModeLock", "tutorialAccess", "SaveSlot", "Loadgame", "PreviousSave0",
        "PlayerX", "PlayerY", "PlayerZ", "PlayerScene", "Class3", "weaponType",
        // The stage save, slot 0 and the death snapshot: sizes, ids, levels and quest numbers.
        "QuestSize", "QuestSlotSize", "Questp0", "Questslot0", "PlayerLevel", "Item0", "ItemQty0", "WeaEquip", "Cash",
        "QuestSize0", "QuestSlotSize0", "Questslot00", "PlayerLevel0", "PlayerID0", "Name0", "TempID", "TempQuestSize", "TempPlayerLevel",
    ];

    // A sound save in slot 1, which no nonsense elsewhere may touch.
    private static readonly (string Key, object Value)[] GoodKeys =
        [("PreviousSave1", 10), ("Name1", "Keeper"), ("PlayerLevel1", 4), ("Cash1", 77), ("QuestSize1", 20), ("Questp31", 2)];

    public static TheoryData<string, string> Games => new() { { "cricket", "Match" }, { "school", "Class5" }, { "adventure", "Field1" }, { "hero", "Field1" } };

    [Theory, MemberData(nameof(Games))]
    public void The_same_seed_and_input_give_the_same_state(string game, string scene)
    {
        // The state every second, not only at the end, which is often a menu that the monkey found.
        List<string> Run()
        {
            // Each run builds its own playthrough and monkey from the same two seeds, so nothing
            // carries over from the first to the second.
            using var play = Playthrough.Start(game, scene, seed: 9);
            var monkey = new Monkey(play, seed: 3);
            List<string> states = [];
            for (int second = 0; second < 45; second++)
            {
                monkey.Play(1);
                states.AddRange([play.Scene.Name, .. play.Scene.Objects.Select(thing => $"{thing} {thing.IsActive} {thing.Position}"), .. play.Texts()]);
            }
            return states;
        }
        Assert.Equal(Run(), Run());
    }

    // Two programs differ in what one alone cannot show, such as the order of a set of names.
    [Theory, MemberData(nameof(Games))]
    public void Two_programs_given_the_same_seed_and_input_report_the_same(string game, string scene)
    {
        // The script is drawn once from a fixed seed and written to a file, so both programs read
        // identical input.
        var chance = new Chance(3);
        string[] keys = ["w", "a", "s", "d", "space", "e", "enter", "escape", "mouse0", "1", "q"];
        using var folder = new TempFolder();
        // Each of the 120 steps gives one input line. Steps 9, 19 and so on up to 119 add five
        // queries, which makes 180 lines and ends the script with a report on the last input.
        File.WriteAllLines(folder["script"], Enumerable.Range(0, 120).SelectMany(step => (string[])[
            chance.Range(0, 4) switch
            {
                0 => $"click {chance.Range(0, 960)} {chance.Range(0, 720)}",
                1 => $"drag {chance.Range(0, 960)} {chance.Range(0, 720)} {chance.Range(0, 960)} {chance.Range(0, 720)}",
                2 => $"look {chance.Range(-200, 200)} {chance.Range(-100, 100)}",
                _ => $"key {chance.Pick(keys)} {chance.Range(0, 12) / 10f}",
            },
            .. step % 10 == 9 ? ["state", "texts", "find Player", "find Enemy", "find Ally"] : Array.Empty<string>()]));

        string Run(string data)
        {
            // Each run has a data folder of its own; with a shared one the second program would
            // start from what the first had saved.
            using var probe = new Child("dotnet", [Child.Probe, "--game", game, "--scene", scene, "--seed", "9", "--data", folder[data], folder["script"]]);
            return probe.Finish().Output;
        }
        Assert.Equal(Run("first"), Run("second"));
    }

    [Theory]
    [InlineData(-7), InlineData(10), InlineData(int.MaxValue), InlineData("text"), InlineData(1e30f)]
    public void Every_game_starts_and_goes_on_from_a_store_full_of_nonsense(object nonsense)
    {
        foreach (Game game in AllGames.Catalogue.Games)
        {
            using var folder = new TempFolder();
            // The store is disposed of before the playthrough opens the same folder, so the two
            // never hold it together.
            using (var store = new Store(folder.Path))
            {
                foreach (string key in SharedKeys)
                {
                    // Just one of the three tests matches, by the type of the boxed value. With
                    // "text", keys that otherwise hold numbers hold a string.
                    if (nonsense is int whole) store.SetInt(key, whole);
                    if (nonsense is float real) store.SetFloat(key, real);
                    if (nonsense is string text) store.SetString(key, text);
                }
                // These values are whole numbers or strings only; any other type would fail at the
                // cast.
                foreach (var (key, value) in GoodKeys)
                    if (value is int whole) store.SetInt(key, whole);
                    else store.SetString(key, (string)value);
            }
            using var play = Playthrough.Start(game.Name, data: folder.Path);
            play.Until(() => play.App.Controls().Count > 0);
            // The scenes are opened one after another in the same playthrough, so what one makes
            // of the bad values is still there for the next.
            foreach (string scene in game.Scenes.Keys)
            {
                play.Open(scene);
                play.Wait(.5f);
            }
            // The boxed values are compared with their types, so a 10 that came back as the string
            // "10" would fail too.
            Assert.Equal(GoodKeys, GoodKeys.Select(good => (good.Key, play.Store[good.Key]!)));
        }
    }

    [Fact]
    public void Every_component_is_in_a_scene_or_template_of_some_game()
    {
        // Each scene runs in a playthrough of its own, which lets the scenes be searched in
        // parallel.
        string[] placed = [.. AllGames.Catalogue.Games.SelectMany(game => game.Scenes.Keys.Select(scene => (game.Name, scene))).AsParallel().SelectMany(where =>
        {
            using var play = Playthrough.Start(where.Name, where.scene);
            play.Wait(.2f);
            return new Inspector(play).ComponentNames();
        })];

        // The three sample types stand for their assemblies; a component defined in any other
        // assembly is not checked.
        Type[] components = [.. new[] { typeof(App), typeof(Constids), typeof(AllGames) }
            .SelectMany(sample => sample.Assembly.GetTypes()).Where(type => type.IsAssignableTo(typeof(Component)) && !type.IsAbstract)];
        // A component that others build on counts as placed through them.
        Type[] found = [.. components.Where(type => placed.Contains(type.Name))];
        // A type is assignable to itself, so this one test covers both a placed component and the
        // base of a placed one.
        string[] unplaced = [.. components.Where(type => !found.Any(placedType => placedType.IsAssignableTo(type)))
            .Select(type => type.Name).Order()];

        Assert.True(unplaced.Length == 0, $"In no scene: {string.Join(", ", unplaced)}");
    }
}
