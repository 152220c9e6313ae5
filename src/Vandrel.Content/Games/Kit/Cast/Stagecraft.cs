using Vandrel.Rules.Kit;

namespace Vandrel.Content.Games.Kit;

/// <summary>Stage directions that the places of both kits use.</summary>
public static class Stagecraft
{
    // A seller stands a step behind his stall's centre. His tag stands over the awning's highest edge, just above it, so
    // that from the front it is seen clear of the awning at any distance rather than on its edge or far above it.
    private const float BehindStall = 1, OverAwning = .15f;

    /// <summary>Somebody who stays in one place, under a name tag.</summary>
    public static SceneObject Resident(this Scene scene, Person person, string name, Vector3 at, float facing, Clip doing, Prop? tool = null) =>
        scene.Resident(person, name, at, facing, doing, tool, new NameTag(name, 2.05f * person.Physique.Size));

    /// <summary>Somebody who sells at the stall that stands at a place, behind its counter, with the name tag over its awning.</summary>
    public static SceneObject Seller(this Scene scene, Person person, string name, Vector3 stall, float facing) =>
        scene.Resident(person, name, stall - Heading(facing) * BehindStall, facing, Gestures.Talk, null,
            new NameTag(name, Buildings.AwningTop + OverAwning) { Behind = Buildings.AwningBack - BehindStall });

    private static SceneObject Resident(this Scene scene, Person person, string name, Vector3 at, float facing, Clip doing, Prop? tool,
        NameTag tag)
    {
        SceneObject resident = scene.Create(name, at, Up * facing);
        resident.Create("Model").Wear(person).Holding(tool).Add(new ClipAnimation { Default = doing });
        resident.Create("Bulk").Add(new CapsuleCollider { Centre = Up * .9f });
        resident.Add(tag);
        return resident;
    }

    /// <summary>Somebody who walks between points, or at random from a single one.</summary>
    public static T Stroller<T>(this Scene scene, Guise guise, string name, float speed, params Vector3[] round) where T : Patrol, new()
    {
        SceneObject walker = scene.Create(name, round[0]);
        return walker.Add(new T
        {
            mainModel = guise.Embody(walker),
            speed = speed,
            idleAnimation = guise.Idle,
            movingAnimation = guise.Walk,
            waypoints = [.. round.Select(point => scene.Create("Waypoint", point))],
        });
    }

    public static void SpikeTrap<T>(this Scene scene, Scenery scenery, Vector3 at, int damage) where T : Trap, new()
    {
        scenery.Place(Ruins.SpikePlate, at);
        scenery.Place(Ruins.Spikes, at);
        SceneObject trap = scene.Create("Spikes", at);
        trap.Add(new BoxCollider { IsTrigger = true, Size = V(1.5f, .5f, 1.5f), Centre = Up * .25f });
        trap.Add(new T { damage = damage });
    }
}
