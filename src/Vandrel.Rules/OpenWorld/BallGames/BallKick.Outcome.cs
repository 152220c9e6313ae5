/*
 * Ends a try at the ball: gives the verdict, plays out a skid and resets the pitch. ShowText
 * follows a goal or a touch by the keeper, while VehicleIskinemetic follows a vehicle that arrives
 * without the hit button pressed. Both a kick and a skid lead to DestroyFootball, which clears the
 * flags that the rest of the class works by.
 */
namespace Vandrel.Rules.OpenWorld;

public sealed partial class BallKick
{
    /// <summary>From the kick, or the end of a skid, to the next try.</summary>
    public const float ResetSeconds = 5;

    private const float VerdictSeconds = 1, SkidSeconds = 2;

    public required SceneObject GoalText { get; set; }
    public required SceneObject MissText { get; set; }
    public Sound? GoalSound { get; set; }
    public Sound? OppsSound { get; set; }
    public Template? FireWork { get; set; }
    public SceneObject? FireWorkStartPointLeft { get; set; }
    public SceneObject? FireWorkStartPointRight { get; set; }

    /// <summary>
    /// GoalDone is read after the wait, so a ball that touches the keeper and goes in within that
    /// second still counts as a goal.
    /// </summary>
    public Sequence ShowText()
    {
        yield return Wait(VerdictSeconds);
        MissText.SetActive(!GoalDone);
        Play(GoalDone ? GoalSound : OppsSound);
        if (!GoalDone) yield break;
        GoalText.Show();
        foreach (SceneObject? point in new[] { FireWorkStartPointLeft, FireWorkStartPointRight })
            if (FireWork is not null && point) Scene.Spawn(FireWork, point);
    }

    /// <summary>Lets the vehicle skid through the ball, and gives the try up.</summary>
    public Sequence VehicleIskinemetic()
    {
        Get<SphereCollider>().Enabled = false;
        yield return Wait(SkidSeconds);
        MissText.Show();
        VehicleBody.Frozen |= Freeze.Rotation;
        Shot.VehicleCanvas.Hide();
        // Forces do not move a kinematic body, so this ends the skid although VehicleDrift stays
        // set until the reset.
        VehicleBody.IsKinematic = true;
        // Counted from the contact, a skid takes 2 + 5 = 7 seconds to reach the reset.
        Run(DestroyFootball());
    }

    /// <summary>Puts everything back for the next try.</summary>
    public Sequence DestroyFootball()
    {
        yield return Wait(ResetSeconds);
        Shot.CutFrom(Shot.CutSceneCamFootBall);
        // bKicked must be cleared together with the return of Allow, or the next frame would start
        // another kick.
        VehilceHitFootball = bKicked = VehicleDrift = GoalDone = false;
        (Self.Position, rb.IsKinematic, Allow) = (SpawnPosition.Position, true, true);
        Shot.MainCameKickBallPosition();
        MakeReady();
        Shot.Vehicle.PlaceAt(Shot.VehicleStartPosition);
        Get<BoxCollider>().Enabled = Get<SphereCollider>().Enabled = true;
        questM.info?.Show();
        questM.Pause?.Show();
        (Shot.allowScroll, Shot.ScrollValue) = (true, 0);
        ShowBooster(true);
    }

    /// <summary>
    /// Shared by the start and each reset; it undoes the mass and trail changes made when the
    /// keeper is hit.
    /// </summary>
    private void MakeReady()
    {
        (rb.Mass, Get<Trail>().Enabled) = (FlyingMass, true);
        ShowAiming(true);
        GoalText.Hide();
        MissText.Hide();
    }
}
