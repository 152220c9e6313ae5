namespace Vandrel.Rules.OpenWorld;

/// <summary>Turns the upper body of the model on its object towards what the hero aims at.</summary>
public sealed class CharacterIK : Behaviour
{
    public SceneObject? Target { get; set; }

    /// <summary>Euler angles, applied after the look.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>The name of the joint that turns.</summary>
    public required string chest { get; set; }

    protected override void OnLateFrame()
    {
        if (!Target || Self.Find<Rig>() is not { } rig) return;
        rig.LookAt(chest, Target.Position);
        Quaternion look = Rotations.Look(Target.Position - rig.PositionOf(chest));
        rig.Turn(chest, look * Rotations.Euler(Offset) * look.Undone());
    }
}
