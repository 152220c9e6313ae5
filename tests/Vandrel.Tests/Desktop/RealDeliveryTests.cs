using Vandrel.Content.Games.Cricket;
using Vandrel.Tests.Playthroughs;

namespace Vandrel.Tests.Desktop;

// It depends on the real clock, so it has the machine to itself.
[CollectionDefinition(nameof(RealDeliveryTests), DisableParallelization = true), Collection(nameof(RealDeliveryTests))]
public class RealDeliveryTests
{
    private const int Attempts = 3, TurnsForAnInnings = 40;

    // The practice stands still at its first bounce until Enter is pressed, which is the one moment that a test can time a move from.
    // The lifter's window is then open from 0.4 s to 1.4 s. Before that, Enter goes through the opening screens and S does nothing.
    private const string Turn = "mousemove 5 5 key Return sleep 0.85 key s sleep 7";

    [WindowFact]
    public void A_real_key_catches_a_ball_and_the_catch_is_stored()
    {
        int seed = Enumerable.Range(1, 50).First(seed => FirstDelivery(seed).Rears);
        using var screen = new XServer();

        // A stall of the machine during that one second costs the catch, as it would a player.
        Assert.Contains(Enumerable.Range(0, Attempts), _ => PlayPractice(screen, seed) > 0);
    }

    private static Delivery FirstDelivery(int seed)
    {
        using var keeper = new Wicketkeeper(Playthrough.Start("cricket", "Match", seed));
        keeper.Play.Press("Skip", "Start", "Close");
        return keeper.Face();
    }

    /// <summary>Returns the catches that the end of the innings has stored.</summary>
    private static int PlayPractice(XServer screen, int seed)
    {
        using var folder = new TempFolder();
        using (screen.Start(Child.Game, "--scene", "Match", "--seed", $"{seed}", "--graphics", "light", "--data", folder.Path))
            XServer.Repeat(() => screen.Do(Turn), until: () => File.Exists(folder["store.json"]), TurnsForAnInnings);

        Assert.False(File.Exists(folder["crash.log"]));
        using var store = new Store(folder.Path);
        // A second catch, by luck, passes the practice instead.
        return store.GetInt("PlayMode") == 1 ? 2 : store.GetInt("LevelScore");
    }
}
