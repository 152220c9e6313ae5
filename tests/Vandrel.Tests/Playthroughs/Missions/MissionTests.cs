using Vandrel.Content.Games.Hero;

namespace Vandrel.Tests.Playthroughs;

/// <summary>Each mission by itself. Its solver is the class named after its scene, such as <see cref="Mission0Solver"/>.</summary>
public sealed class MissionTests
{
    public static TheoryData<string> Scenes => [.. Career.Scenes.Select(scene => scene.Key)];

    /// <summary>Plays the mission that is running from its intro to its end.</summary>
    internal static void Solve(Playthrough play) =>
        Type.GetType($"{typeof(MissionTests).Namespace}.{play.Scene.Name}Solver", throwOnError: true)!
            .GetMethod("Solve")!.CreateDelegate<Action<Playthrough>>()(play);

    [Theory, MemberData(nameof(Scenes))]
    public void A_mission_can_be_won_and_opens_the_next(string scene)
    {
        using var play = Playthrough.Start("hero", scene);

        Solve(play);

        Assert.Equal(Array.FindIndex(Career.Missions, mission => mission.SceneName == scene) + 1, play.Store.GetInt("SavedQuest"));
    }
}
