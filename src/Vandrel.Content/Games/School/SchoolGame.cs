/*
 * Maps each scene name of the school game to the method that builds it; the loading scene turns
 * the chosen level number into a lesson and hands that lesson's scene name to the loader.
 */
using Vandrel.Content.Games.Levels;
using Vandrel.Rules.Framework;

namespace Vandrel.Content.Games.School;

public static class SchoolGame
{
    public static readonly Game Game = new("school", new()
    {
        ["MainMenu"] = FrontScene.Build,
        ["InAppPurchase"] = FrontScene.Build,
        ["Class Selection"] = HubScene.Build,
        ["Loading"] = Loading,
        ["Class1"] = QuizScene.Easy,
        ["Class2"] = FormulaScene.Build,
        ["Class3"] = PracticalScene.Reactions,
        ["Class4"] = DrillScene.Build,
        ["Class5"] = RaceScene.Heat,
        ["Class6"] = QuizScene.Hard,
        ["Class7"] = PracticalScene.Sodium,
        ["Class8"] = RaceScene.Final,
        ["CrazyLevelScene"] = CrazyLevelScene.Build,
    });

    private static void Loading(Scene scene)
    {
        // Levels count from 1 and the array from 0, so 1 comes off after the clamp: level 0 gives
        // Lesson.All[0], and a number past the end gives the last lesson.
        Lesson lesson = Lesson.All[Math.Clamp(ClassSelection.levelno[scene.App], 1, Lesson.All.Length) - 1];
        var (screen, bar) = scene.Canvas("Canvas").LoadingScreen("SCHOOL", $"Class {lesson.Number}: {lesson.Title}");
        scene.Create("Loader").Add(new loadingscene { levelName = lesson.SceneName, loadobj = screen, loadingBarFiller = bar });
    }
}
