/*
 * Peoples the village in one pass when the scene is built. Place puts down those who stay put and
 * ties each to quests, talk, a shop or a forge, and then calls Strollers for those who walk about.
 * Positions that belong to a building are worked out from Village's fields, so people move along
 * with their workplace. Plan points are given their height through Vale.At.
 */
using Vandrel.Content.Games.Kit;
using Vandrel.Rules.AdventureKit;
using Vandrel.Rules.Kit;
using static Vandrel.Content.Games.Adventure.AdventureGame;

namespace Vandrel.Content.Games.Adventure;

/// <summary>The people and animals of Willowmere.</summary>
internal static class Villagers
{
    public static readonly Vector3 Elder = Vale.At(2.6f, -29.5f), Herbalist = Vale.At(-5.6f, -6.2f), Fisher = Vale.At(-13.6f, -5.6f);

    public static void Place(Scene scene, Scenery scenery)
    {
        Cast.Asks(scene.Resident(Townsfolk.Elder, "Elder Rowan", Elder, 200, Gestures.Talk), Story.Slimes, Story.Wolves, Story.Warden);
        Cast.Asks(scene.Resident(Townsfolk.Herbalist, "Herbalist", Herbalist, 120, Gestures.Wave), Story.Moonpetals);
        Cast.Asks(scene.Resident(Townsfolk.Fisher, "Fisher", Fisher, 100, Gestures.Sulk), Story.Locket);

        // The merchant stands at the stall itself, while the shop object lies one step ahead of
        // it, in the direction the stall faces.
        Vector3 stall = Vale.At(Village.Stall), front = Heading(Village.StallFacing);
        scene.Seller(Townsfolk.Merchant, "Merchant", stall, Village.StallFacing);
        Set.Shop(scene.Create("Shop", stall + front).Pinned(MapDressing.Friend), "the Merchant");

        // The anvil is offset from the smithy's middle, at (-7.9, -27.4) in plan.
        Vector3 anvil = Vale.At(Village.Smithy, 3.6f, -.4f);
        scenery.Place(VillageProps.Anvil, anvil, Village.SmithyFacing);
        // The smith is set back from the anvil along his own facing by AnvilAhead, so that the
        // anvil is in front of him as he hammers.
        scene.Resident(Townsfolk.Smith, "Smith", anvil - Heading(Village.SmithyFacing) * Gestures.AnvilAhead, Village.SmithyFacing,
            Gestures.Forge, HandTools.Hammer);
        Set.Crafting(scene.Create("Forge", anvil).Pinned(MapDressing.Friend), "Forge");

        Cast.Host(scene.Resident(Townsfolk.Baker, "Innkeeper", Vale.At(6.4f, -36.6f), 255, Gaits.Idle), Story.Innkeeper);
        Cast.Volunteer(scene, Townsfolk.Guard, "Guard Bram", Vale.At(3.2f, -16.5f), 215, health: 260, strength: 8, Story.Guard);
        SceneObject farmer = scene.Resident(Townsfolk.Farmer, "Shepherd", Vale.At(25, -19.5f), 230, Gaits.Idle);
        Set.Talker(farmer, farmer.Name, Story.Shepherd);
        Strollers(scene);
    }

    private static void Strollers(Scene scene)
    {
        SceneObject maid = scene.Stroller<PatrollingNPCWaypoint>(Guise.Of(Townsfolk.Maid), "Maid", Gaits.WalkSpeed,
            V(-5.5f, -35), V(-1.5f, -30), V(-1.2f, -21), V(3, -25.5f), V(-1.5f, -33));
        // Turned off so that she walks her five points in the order given.
        maid.Get<Patrol>().randomWaypoints = false;
        foreach (Person child in (Person[])[Townsfolk.Boy, Townsfolk.Girl])
        {
            // The walking gait is swapped for the run, since these patrols move at 2.6.
            SceneObject runner = scene.Stroller<NpcPatrolling>(Guise.Of(child) with { Walk = Gaits.Run }, child.Name, 2.6f,
                child == Townsfolk.Boy ? [V(-5, -28), V(0, -25), V(.5f, -33)] : [V(2, -20), V(-1, -27), V(-4.5f, -21), V(0, -18)]);
            // The model is read from the patrol, so the patrol has to be on the runner already.
            runner.Add(new SetAnimationSpeed { model = runner.Get<Patrol>().mainModel, animations = [Gaits.Run], speed = .85f });
        }
        // The first is a cow and the other three are sheep. They start 3 from the middle of the
        // fold, a quarter turn apart: i = 0 gives (33, -18) and i = 1 gives (36, -21). With a
        // single point each, they roam at random.
        for (int i = 0; i < 4; i++)
            scene.Stroller<PatrollingNPCWaypoint>(Guise.Of(i == 0 ? Animals.Cow : Animals.Sheep), "Grazer", .7f,
                Vale.Fold + V(SinD(i * 90), CosD(i * 90)) * 3);
        scene.Stroller<NpcPatrolling>(Guise.Of(Animals.Deer), "Deer", 1.1f, V(-9, 4), V(-7, 12), V(-10, 9));
    }

    /// <summary>Somebody who walks between points, or at random from a single one. The player is never held up by them.</summary>
    private static SceneObject Stroller<T>(this Scene scene, Guise guise, string name, float speed, params Vector2[] round)
        where T : Patrol, new()
    {
        // The points gain their height here, which leads to the overload for full positions and
        // not back into this method.
        SceneObject walker = scene.Stroller<T>(guise, name, speed, [.. round.Select(point => Vale.At(point))]).Self;
        walker.Add<IgnorePlayerCollision>();
        return walker;
    }
}
