/*
 * Polls the QuestManager every frame and, while its celebrate flag is on, swaps the main camera
 * for the object named RotCam below the followed body. The body is picked on the first frame and
 * kept until startFollow is set again. RotCam is looked up until found, then kept even if another
 * body is picked.
 */
using Vandrel.Rules.Framework;

namespace Vandrel.Rules.OpenWorld;

/// <summary>Circles the player's body with its own camera when a mission is over.</summary>
public sealed class VehicleSuccess : Behaviour
{
    private const float TimeOutOrbit = 100, SuccessOrbit = 50;
    private const int Bodies = 3;

    /// <summary>The object that carries the manager.</summary>
    public required SceneObject questPrefab { get; set; }
    public required SceneObject MainCam { get; set; }

    /// <summary>The last active one is followed.</summary>
    public SceneObject[] playerList { get; set; } = [];

    public SceneObject? player { get; private set; }
    public SceneObject? RotCam { get; private set; }
    public double time { get; private set; } = 100;
    public bool startFollow { get; set; } = true;
    public bool startCelebrateAnim { get; set; }

    // Nothing reads these.
    public SceneObject? model { get; set; }
    public int questId { get; set; }
    public bool goToArea { get; set; } = true;
    public int questRecord { get; set; } = -1;
    public bool startAnim { get; set; } = true;
    public bool timeDeath { get; set; }

    protected override void OnFrame()
    {
        var level = questPrefab.Get<QuestManager>();
        time = level.getTime();
        // With the first and third entries active, the third is taken; a fourth is never looked
        // at.
        if (startFollow) player = playerList.Take(Bodies).LastOrDefault(body => body.ActiveSelf);
        (RotCam, startFollow) = (RotCam ?? player?.Below("RotCam"), false);
        if (level.timeDeath && player) RotCam?.LookAt(player.Position);
        MainCam.SetActive(!level.celebrate);
        RotCam?.SetActive(level.celebrate);
        startCelebrateAnim &= !level.celebrate;
        // The speeds add up: 100 on time-out, 50 on success, 150 with both, and 0 leaves the
        // camera where it is.
        float orbit = (level.timeDeath ? TimeOutOrbit : 0) + (level.celebrate ? SuccessOrbit : 0);
        if (player && orbit > 0) RotCam?.RotateAround(player.Position, Up, orbit * Clock.Delta);
    }
}
