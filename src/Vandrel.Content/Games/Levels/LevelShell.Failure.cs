using Vandrel.Rules.Framework;

namespace Vandrel.Content.Games.Levels;

public sealed partial class LevelShell
{
    private const float GameOverHeight = 322, BodyWidth = 460, BodyHeight = 110;

    private SceneObject gameOverBox = null!;

    /// <summary>What the game-over box says of the attempt, where the level has something better than the usual words.</summary>
    public Func<string?>? GameOverRemark { get; set; }

    /// <summary>Room in the game-over box for what the level has to say of the attempt. Asking for it makes the box taller.</summary>
    public SceneObject GameOverBody => field ??= MakeGameOverBody();

    /// <summary>A row of figures in the game-over box, the first in gold. Returns their texts.</summary>
    public Text[] GameOverFigures(params string[] legends)
    {
        float step = (BodyWidth + 16) / legends.Length;
        return [.. legends.Select((legend, i) =>
            GameOverBody.Figure(legend, "0", At.Left(i * step, 0, step - 16, BodyHeight), i == 0 ? Palette.Gold : Palette.White))];
    }

    private SceneObject MakeGameOverBody()
    {
        gameOverBox.Get<Area>().Size += V(0, BodyHeight + 16);
        return gameOverBox.Group("Body", At.Top(0, 158, BodyWidth, BodyHeight));
    }

    private void BuildFailure()
    {
        (Manager.gameOver, gameOverBox) = Screens.Card("gameOver", "Game Over", Icons.Close, Tone.Red, 540, GameOverHeight);
        // A level that leads nowhere has nothing to skip to.
        Manager.SkipWindow = Manager.gameOver;
        Text reason = gameOverBox.Remark("", 36);
        gameOverBox.Add(new WhenShown(() =>
            reason.Value = GameOverRemark?.Invoke()
                ?? (Manager.Timeleft <= 0 ? "The time ran out. Have another go!" : "So close. Have another go!")));
        gameOverBox.Button("Home", At.Bottom(-139, 88, 182, 62), Home, Tone.Quiet, Icons.Home, Key.Escape);
        gameOverBox.Button("Restart", At.Bottom(99, 88, 262, 62), Restart, Tone.Gold, Icons.Restart, Key.Enter);
        gameOverBox.Button("Rate us", At.Bottom(0, 26, 140, 40), Manager.RateusPanel + (Action)gameOverBox.Hide, Tone.Dark, Icons.Star);

        (Manager.RateUSOnFailed, SceneObject rate) =
            Screens.Card("RateUSOnFailed", "Enjoying Vandrel?", Icons.Star, Tone.Gold, 580, GameOverHeight - 30);
        rate.Remark("A rating in the store helps other players to find it.");
        Action close = Manager.ResumeRateusFailed + (Action)gameOverBox.Show;
        Action open = () => scene.App.Services.OpenStoreLink(Constids.RateLink(scene.App));
        rate.Button("Later", At.Bottom(-119, 36, 222, 62), close, Tone.Quiet, keys: Key.Enter);
        rate.Button("Rate now", At.Bottom(119, 36, 222, 62), open + close, Tone.Gold, Icons.Star);
    }

    private void OfferSkip()
    {
        (Manager.SkipWindow, SceneObject box) = Screens.Card("SkipWindow", "Skip this level?", Icons.Skip, Tone.Green, 560, 300);
        watchvideo video = Self.Add(new watchvideo { Skipped = GoOnAfterSkip });
        box.Remark("Stuck? Watch a short video to its end and the level counts as passed.", 66);
        box.Button("No thanks", At.Bottom(-139, 36, 202, 62), Manager.SkipNo, Tone.Quiet, keys: Key.Enter);
        box.Button("Watch video", At.Bottom(109, 36, 262, 62), video.watchVideo, Tone.Green, Icons.Video);
    }

    private void GoOnAfterSkip()
    {
        Manager.SkipWindow!.Hide();
        scene.App.Clock.Scale = 1;
        passed?.Invoke();
        goOn!();
    }
}
