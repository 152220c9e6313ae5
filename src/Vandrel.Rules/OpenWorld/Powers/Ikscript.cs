namespace Vandrel.Rules.OpenWorld;

/// <summary>Turns the head of the model on its object to a point, and brings its hands to their places on a weapon.</summary>
public sealed class Ikscript : Behaviour
{
    private const float WeightPerSecond = 8;

    private float weight;

    public bool ikActive { get; set; }
    public SceneObject? rightHandObj { get; set; }
    public SceneObject? LeftHandObj { get; set; }
    public SceneObject? lookObj { get; set; }
    public Animator? animator => Self.Find<Animator>();

    /// <summary>The names of the joints that it moves.</summary>
    public required (string Head, string LeftHand, string RightHand) Joints { get; init; }

    protected override void OnLateFrame()
    {
        weight = MoveTowards(weight, ikActive ? 1 : 0, WeightPerSecond * Clock.Delta);
        if (weight == 0 || Self.Find<Rig>() is not { } rig) return;
        if (lookObj) rig.LookAt(Joints.Head, lookObj.Position, weight);
        if (!rightHandObj || !LeftHandObj) return;
        Grip(rig, Joints.RightHand, rightHandObj);
        Grip(rig, Joints.LeftHand, LeftHandObj);
    }

    private void Grip(Rig rig, string hand, SceneObject goal)
    {
        rig.Reach(hand, goal.Position, weight);
        rig.TurnTo(hand, goal.Rotation, weight);
    }
}
