/*
 * Plays out the raid on Sunscar: Build lays the keep, sets the Warden and the sealed way home in
 * the court, makes the level playable, and then fills the outpost and the outer ward. The player's
 * current objective is worked out from whether the Warden still exists and how far the Scout's
 * errand has come. His death breaks the seal and, a moment later, shows the teleporter to the
 * camp. Places are given in Sunscar's flat coordinates, and At puts them on the ground.
 */
using Vandrel.Content.Games.Kit;
using Vandrel.Rules.HeroKit;
using Vandrel.Rules.Kit;
using static Vandrel.Content.Games.Hero.HeroRoster;
using static Vandrel.Content.Games.Hero.Sunscar;

namespace Vandrel.Content.Games.Hero;

/// <summary>Sunscar Keep: a scout's post, a ward full of the dead, and the Warden in his court.</summary>
internal static class KeepScene
{
    private const int TrapDamage = 40;

    private static readonly HeroMenagerie Cast = HeroMenagerie.Shared;

    private static readonly Breed Weaver =
        Breeds.Spider with { Tricks = [], Blow = Breeds.Spider.Blow with { Ailment = (AbStat.WebbedUp, 1.5f, 25) } };

    /// <summary>
    /// The changes go into a copy, so Breeds.Warden stays as it is for whoever else uses it.
    /// </summary>
    private static readonly Breed Warden = Breeds.Warden with
    {
        Health = 1400,
        Strength = 40,
        Sight = 13,
        Tricks = [],
        Blow = Breeds.Warden.Blow with { Ailment = (AbStat.Stun, 1, 25) },
    };

    private static readonly Errand Bones = new(QuestId.Bones,
        Offer:
            ["I have counted them for three days: the ward is full of walking bones. Break four, and mind the spikes. The red kegs blow up nicely."],
        Waiting: ["Four skeletons, before the gate or behind it."],
        Thanks: ["That will thin his guard. Here is your share of the bounty."],
        After: ["The Warden waits behind the second gate. Touch the shrine before you go in."]);

    private static readonly Lead[] Leads = [new(QuestId.Bones, false, new("Break four skeletons", At(Ward)), new("Talk to the Scout", At(Scout)))];

    private static readonly Template Parcel = Set.Item(ItemId.HiPotion, 2);

    public static void Build(Scene scene)
    {
        Scenery scenery = Lay(scene);
        scene.Loop(Music.Danger, .35f);
        scene.Loop(Ambience.Wind);
        scene.Create("Floors").Add(new Underfoot(place => Land.IsPaved!(place.X, place.Z) ? Footsteps.Stone : Footsteps.Grass));
        // Made before Playable because the objective below captures this object and asks whether
        // it is still there.
        SceneObject warden = Throne(scene);
        // The order of the checks matters: once the Warden is gone the hero is sent home, even
        // with the errand unfinished. Until then the errand leads, and only when Follow returns
        // null does the Warden become the objective.
        scene.Playable(Land, At(Landing), Chart, hero => !warden ? new("Take the stones home to the camp", At(WayHome))
            : Lead.Follow(Leads, hero) ?? new("Defeat the Warden", At(Court)));
        Outpost(scene);
        OuterWard(scene, scenery);
    }

    private static void Outpost(Scene scene)
    {
        WayToCamp(scene, WayBack, 60);
        Set.CheckPoint(scene, At(Landing + V(-2.6f, 1)), 90);
        Cast.Asks(scene.Resident(Adventurers.Ranger, "Scout", At(Scout), 230, Gestures.Wave), Bones);
        Cast.Volunteer(scene, Outlaws.Bandit, "Deserter", At(-4, -35), 140, health: 380, strength: 20,
            ["I served him once, and I know his tricks.\nLet me come with you."]);
        // The Captain sends something ahead for whoever comes on his orders.
        scene.Create("Parcel", At(1.5f, -39))
            .Add(new SpawnFromQuestC { questId = (int)QuestId.Warden, progressBelow = 1, spawnTemplate = Parcel });
        Cast.Sentry(scene, Breeds.Skeleton, At(-5, -22), At(5, -22.5f));
    }

    private static void OuterWard(Scene scene, Scenery scenery)
    {
        // These three do not come back and fall one short of the four that the Scout asks for, so
        // the errand also needs the skeletons at the approach or in the corner at (-15, -9).
        Cast.Haunt(scene, Breeds.Skeleton, At(Ward + V(0, -2)), radius: 4, count: 3, respawns: false);
        Cast.Haunt(scene, Breeds.Skeleton, At(-15, -9), radius: 2, count: 1);
        Cast.Haunt(scene, Weaver, At(-14, 3), radius: 3, count: 2, respawns: false);
        Cast.Haunt(scene, Breeds.Bat, At(14, -8), radius: 3, count: 2, respawns: false);
        Cast.Haunt(scene, HeroMenagerie.Ranged(Breeds.Warlock), At(13, 5), radius: 2, count: 1, respawns: false);
        // Raised by .02, as much as Sunscar raises its paving above the floor.
        foreach (Vector2 place in (Vector2[])[V(-3.4f, -11), V(3.4f, -11), V(0, 4), V(-10, -3), V(10, -2)])
            scene.SpikeTrap<DamageAreaC>(scenery, At(place) + Up * .02f, TrapDamage);
        // The last two kegs, at z = 25, lie beyond the middle wall at z = 12, so they serve the
        // fight in the Warden's court.
        foreach (Vector2 place in (Vector2[])[V(3.5f, -4), V(-12, 6), V(-6, 25), V(6, 25)]) scene.PowderKeg(At(place));
        foreach (Vector2 place in (Vector2[])[V(18, 0), V(18, 1.2f), V(-18, -5), V(11, -13.5f)]) scene.Barrel(At(place));
        // Stands 4.6 short of the second gate, which keeps it true to the Scout's advice to touch
        // the shrine before going in.
        Set.CheckPoint(scene, At(-2.6f, 7.4f), 90);
        Set.Lay(scene, Set.Gear(GearId.Dagger), At(-18, 8));
        Set.Lay(scene, Set.Item(ItemId.HiPotion), At(17.5f, 8));
        Set.Lay(scene, Set.Item(ItemId.ManaPotion, 2), At(17, -13));
    }

    /// <summary>
    /// Returns the Warden himself, for Build to watch. The way home is made at the start but
    /// hidden, with the gem standing in its place, so his death has only to reveal it.
    /// </summary>
    private static SceneObject Throne(Scene scene)
    {
        SceneObject wayHome = WayToCamp(scene, WayHome, 0).Hidden();
        SceneObject seal = scene.Create("Seal", At(WayHome) + Up * 2.4f).Add(new ModelView(Pickups.Gem(0xffa020).Model)).Self;
        seal.Add(new RotateObjectC { rotateY = 40 }).Self.LocalScale = V(2.4f, 4, 2.4f);
        return Cast.Boss(scene, Warden, At(Court + V(0, 2)), 180, remains =>
        {
            seal.Add(new DestroyObjectC { Effect = Bursts.Confetti });
            // Sound and teleporter share the delay of 1.5 seconds, so the way home appears as the
            // music strikes up.
            remains.Add(new Flourish { Sound = Stings.Success, Delay = 1.5f }).After(1.5f, wayHome.Show);
        });
    }

    /// <summary>
    /// Serves both the way back at the landing, open from the start, and the way home in the court.
    /// "Field1" must match the key in HeroGame.
    /// </summary>
    private static SceneObject WayToCamp(Scene scene, Vector2 place, float facing) =>
        Set.Teleporter(scene, At(place), facing, "Field1", CampScene.Homecoming).Self.Pinned(MapDressing.Gateway, 4);
}
