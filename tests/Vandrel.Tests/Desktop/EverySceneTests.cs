/*
 * Opens the catalogue's scenes in windowed probes, one process for each game, and judges each
 * screenshot by its file size. The commands for a game's scenes are written up front, and the
 * pictures are examined only after Finish has returned the probe's status and output.
 */
using System.Text.Json;
using Vandrel.Content.Games;

namespace Vandrel.Tests.Desktop;

public class EverySceneTests
{
    // A picture of one flat colour packs into a few thousand bytes.
    private const int LeastPictureBytes = 40_000;

    [WindowFact]
    public void Every_scene_draws_in_a_real_window()
    {
        using var folder = new TempFolder();
        using var screen = new XServer();
        Parallel.ForEach(AllGames.Catalogue.Games, game =>
        {
            using Child probe = screen.Start(Child.Probe, "--game", game.Name, "--window", "--graphics", "light");
            // The probes share one folder, so the game's name keeps apart scenes of the same name.
            string Shot(string scene) => folder[$"{game.Name} {scene}.png"];
            foreach (string scene in game.Scenes.Keys)
                probe.Input.Write($"open {JsonSerializer.Serialize(scene)}\nwait 0.3\nshot {JsonSerializer.Serialize(Shot(scene))}\n");

            var (status, output, errors) = probe.Finish();

            Assert.True(status == 0 && errors == "", output + errors);
            Assert.All(game.Scenes.Keys, scene => Assert.True(new FileInfo(Shot(scene)).Length > LeastPictureBytes));
        });
    }
}
