/*
 * Plays a sequence of camera shots: OnFrame moves the camera towards the current point while both
 * walkers step forward, even when the camera rests. Reaching a shot's last point starts Pause,
 * which waits, advances the shot index and has sceneChange set up the next shot. Once the index
 * equals the number of shots the camera stays put, but the walkers go on until allow is cleared.
 */
namespace Vandrel.Rules.Framework;

/// <summary>Follows two walkers with a camera that travels through the points of one shot after another.</summary>
public sealed class Storyboard : Behaviour
{
    private const float WalkingSpeed = 2, PauseSeconds = 2;

    /// <param name="camSpeed">Metres a frame.</param>
    public new sealed record Scene(string name, SceneObject[] positions, float camSpeed);

    public required SceneObject player { get; set; }
    public required SceneObject mate { get; set; }
    public required SceneObject Camera1 { get; set; }
    public required Scene[] allScenes { get; set; }

    /// <summary>The first of each is where the walker is put for the second shot.</summary>
    public SceneObject[] playerPosition { get; set; } = [];
    public SceneObject[] matePosition { get; set; } = [];

    public int scene { get; private set; }
    public int point { get; private set; }
    public bool allow { get; set; } = true;

    /// <summary>The camera is travelling.</summary>
    public bool scenePlay { get; private set; } = true;

    public void sceneChange()
    {
        if (scene < allScenes.Length) Camera1.Position = allScenes[scene].positions[0].Position;
        readyScenes();
    }

    public void readyScenes()
    {
        // Index 1 is the second shot. An empty list leaves its walker where it is.
        if (scene != 1) return;
        if (playerPosition is [var first, ..]) player.PlaceAt(first);
        if (matePosition is [var second, ..]) mate.PlaceAt(second);
    }

    protected override void OnFrame()
    {
        if (!allow) return;
        if (scenePlay && scene < allScenes.Length) Travel(allScenes[scene]);
        foreach (SceneObject walker in (ReadOnlySpan<SceneObject>)[player, mate])
            walker.Get<CharacterController>().Move(Forward * WalkingSpeed * Clock.Delta);
    }

    private void Travel(Scene shot)
    {
        Vector3 goal = shot.positions[point].Position;
        // Exact equality can be reached because MoveTowards lands on the goal instead of
        // overshooting it.
        if (Camera1.Position != goal)
        {
            Camera1.LookAt(player.Position);
            Camera1.Position = MoveTowards(Camera1.Position, goal, shot.camSpeed);
        }
        else if (++point == shot.positions.Length) Run(Pause());
    }

    /// <summary>
    /// Flag and index are reset before the wait, so that no frame of the pause asks for a point
    /// past the end: after a shot of 3 points, point arrives here as 3.
    /// </summary>
    private Sequence Pause()
    {
        (scenePlay, point) = (false, 0);
        yield return Wait(PauseSeconds);
        (scene, scenePlay) = (scene + 1, true);
        sceneChange();
    }
}
