/*
 * Feeds one script of probe commands to the interpreter on the cricket game's menu and checks the
 * answer to each. The commands share one playthrough and run in order, so later ones read what
 * earlier ones set, such as the difficulty, the stored name and the placed trigger. Commands that
 * must fail stand first, in the middle and last, which shows that the script goes on after a
 * failure.
 */
using Vandrel.Probe;

namespace Vandrel.Tests.Probe;

public class InterpreterTests
{
    [Fact]
    public void Each_command_gets_one_answer_and_a_failure_does_not_end_the_script()
    {
        (string Command, string Answer)[] script =
        [
            ("press Play", "No control named or labelled 'Play'"),
            ("set LoadingOnMainMenu.Speed 1", "null"),
            ("wait 2.1", "null"),
            ("key enter", "null"),
            ("press \"Main Match\"", "null"),
            ("get mainmenu.Mode", "1"),
            ("get mainmenu.CountryPanel", "\"CountryPanel\""),
            ("get mainmenu.exitscreen", "null"),
            ("call mainmenu.CountrySelection \"Eng\"", "null"),
            ("get mainmenu.Country", "3"),
            ("set mainmenu.Difficulty 2", "null"),
            ("get Menu/mainmenu.Difficulty", "2"),
            ("get Menu/SceneObject.Children.99", "\"error\":\"There is no item 99 in a list of"),
            ("store Quest", "0"),
            ("store Name \"two words\"", "null"),
            ("store Name", "\"two words\""),
            ("store Nothing", "null"),
            ("place Ads 1 2 3.5", "null"),
            ("find AdTrigger", """[{"name":"Ads","position":[1,2,3.5]}]"""),
            ("controls", "\"Easy\""),
            ("texts", "\"Choose the difficulty\""),
            ("components", "\"UnlockCountries\""),
            ("scenes", "[\"Logo\",\"MainMenu\""),
            ("state", "{\"game\":\"cricket\",\"scene\":\"MainMenu\",\"timeScale\":1,"),
            ("bench 0.1", "\"bytesPerFrame\""),
            ("shot menu.png", "needs --window"),
            ("dance", "no command named"),
        ];
        using var play = Playthrough.Start("cricket", "MainMenu");
        var output = new StringWriter();

        bool allWell = new Interpreter(play, null).Run(new StringReader(string.Join('\n', script.Select(line => line.Command))), output);

        string[] answers = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // The four failures are the early press of Play, the item 99, the shot without a window
        // and the unknown command. The count of answers is checked here because Zip below would
        // silently drop any surplus.
        Assert.Equal((false, script.Length, 4), (allWell, answers.Length, answers.Count(answer => answer.StartsWith("{\"ok\":false,\"error\":"))));
        // The expected answers are only fragments, so each has to occur somewhere in its line, not
        // equal it.
        Assert.All(script.Zip(answers), pair => Assert.Contains(pair.First.Answer, pair.Second));
    }
}
