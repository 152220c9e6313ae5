using System.Text.Json;

namespace Vandrel.Tests.Playthroughs;

/// <summary>The store is a file that a person may edit. A number beyond what a key can mean reads as the nearest it can be.</summary>
public sealed class EditedStoreTests
{
    // The edits, each a key and a value in JSON; what a player then presses; and the scene that this leads to.
    public static TheoryData<string, string, string, string, string> Edits => new()
    {
        // After a passed practice the menu opens on the choice of mode; before one, on the front page.
        { "cricket", "MainMenu", "PraticeComplete 2", "Practice", "loading" },
        { "cricket", "MainMenu", "PraticeComplete 2147483647", "Practice", "loading" },
        { "cricket", "MainMenu", "PraticeComplete -1", "Play > Main Match > Pak > Easy", "loading" },
        { "cricket", "MainMenu", "PraticeComplete \"yes\"", "Play > Practice", "loading" },
        // The first mission is always open, and all of them at the most.
        { "hero", "Class Selection", "SavedQuest -1", "Play", "Loading" },
        { "hero", "Class Selection", "SavedQuest 2147483647, Quest 40", "Mission15", "Loading" },
        { "hero", "InAppPurchase", "car1 2, TotalScore -50", "Next > Play", "Class Selection" },
        { "hero", "Loading", "FreeMode 2", "", "GorvaxMainScene" },
        // The first visit to the school comes by bus; later ones go straight to the classes, of which these are open.
        { "school", "MainMenu", "Tutorial 2", "Play > Main door > Main door > Choose a class > Class1", "Class1" },
        { "school", "MainMenu", "Tutorial -1, Class3 7", "Play > Class3", "Class3" },
    };

    [Theory, MemberData(nameof(Edits))]
    public void A_value_edited_beyond_its_range_leaves_a_way_on(string game, string scene, string edits, string presses, string leadsTo)
    {
        using var folder = new TempFolder();
        using (var store = new Store(folder.Path))
            foreach (string[] edit in edits.Split(", ").Select(edit => edit.Split(' ')))
                if (int.TryParse(edit[1], out int whole)) store.SetInt(edit[0], whole);
                else store.SetString(edit[0], JsonSerializer.Deserialize<string>(edit[1])!);

        using var play = Playthrough.Start(game, scene, data: folder.Path);
        play.Press(presses.Split(" > ", StringSplitOptions.RemoveEmptyEntries));

        play.Until(() => play.Scene.Name == leadsTo);
    }
}
