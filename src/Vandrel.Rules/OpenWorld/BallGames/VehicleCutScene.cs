/*
 * Reacts to the vehicle's tag at a trigger area. On entry it switches off motion blur and cuts
 * from the cutscene camera, through the FootBallHitPoint on the quest manager's object; on exit it
 * restores normal time and hides the hit buttons and camera.
 */
using Vandrel.Rules.Framework;

namespace Vandrel.Rules.OpenWorld;

/// <summary>Where the ball can be hit: entering it ends the run-up's shot, and leaving it ends the chance.</summary>
public sealed class VehicleCutScene : Behaviour
{
    public QuestManager questM { get; private set; } = null!;
    public required SceneObject BallHitButton { get; set; }
    public SceneObject[] BallHitButtons { get; set; } = [];
    public SceneObject? CutSceneCamera { get; set; }
    public SceneObject? VehicleHitFirst { get; set; }

    protected override void OnStart() => questM = Scene.Get<QuestManager>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != BallKick.VehicleTag) return;
        FootBallHitPoint shot = questM.Self.Get<FootBallHitPoint>();
        shot.Motionblur = false;
        shot.CutFrom(shot.CutSceneCam);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag != BallKick.VehicleTag) return;
        Clock.Scale = 1;
        // Optional objects may be null and are skipped.
        foreach (SceneObject? shown in (SceneObject?[])[VehicleHitFirst, CutSceneCamera, BallHitButton, .. BallHitButtons]) shown?.Hide();
    }
}
