using Vandrel.Content.Games.Kit;
using Vandrel.Rules.AdventureKit;
using Vandrel.Rules.Kit;
using static Vandrel.Content.Games.Adventure.AdventureGame;

namespace Vandrel.Content.Games.Adventure;

/// <summary>The stage directions that both places of the adventure use.</summary>
internal static class Stagecraft
{
    /// <summary>Somebody who stays in one place, under a name tag.</summary>
    public static SceneObject Resident(this Scene scene, Person person, string name, Vector3 at, float facing, Clip doing, Prop? tool = null)
    {
        SceneObject resident = scene.Create(name, at, Up * facing);
        resident.Create("Model").Wear(person).Holding(tool).Add(new ClipAnimation { Default = doing });
        resident.Create("Bulk").Add(new CapsuleCollider { Centre = Up * .9f });
        resident.Add(new NameTag(name, 2.05f * person.Physique.Size));
        return resident;
    }

    public static void Asks(this SceneObject giver, Errand errand)
    {
        Set.QuestGiver(giver, giver.Name, errand);
        giver.Pinned(MapDressing.Friend).Add(new QuestSign(errand.Quest));
    }

    /// <summary>Somebody who joins the player once they have talked.</summary>
    public static void Volunteer(this Scene scene, Person person, string name, Vector3 at, float facing, int health, int strength, string[] pages)
    {
        SceneObject volunteer = scene.Resident(person, name, at, facing, Gaits.Idle, Weapons.IronSword).Pinned(MapDressing.Friend);
        Talker offer = Set.Talker(volunteer, name, pages);
        offer.sendMessageWhenDone = nameof(Recruit.Join);
        offer.Self.Add(new Recruit(Allies.Soldier(name, person, health, strength)));
    }

    public static void SpikeTrap(this Scene scene, Scenery scenery, Vector3 at, int damage)
    {
        scenery.Place(Ruins.SpikePlate, at);
        scenery.Place(Ruins.Spikes, at);
        SceneObject trap = scene.Create("Spikes", at);
        trap.Add(new BoxCollider { IsTrigger = true, Size = V(1.5f, .5f, 1.5f), Centre = Up * .25f });
        trap.Add(new DamageArea { damage = damage });
    }
}
