using Vandrel.Content.Games.Kit;
using Vandrel.Rules.Framework;
using Vandrel.Rules.HeroKit;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>Puts the hero's enemies into a level.</summary>
public static class Gangs
{
    private const float Turf = 6, ComebackSeconds = 45, RemainsSeconds = 3;
    private const int Points = 20, PotionChance = 25;
    private const float OpenSide = 222;

    /// <summary>So many of a kind who loiter round a point. Each is named after the kind, or as given.</summary>
    public static SceneObject[] Gang(this HeroLevel level, float x, float z, int count, Gangster kind, string? name = null,
        bool comeBack = false)
    {
        kind = kind.Named(name ?? kind.Breed.Name);
        string? lair = comeBack ? $"Turf of {kind.Breed.Name} {x} {z}" : null;
        Template member = Loitering(kind, level.Ground(x, z), lair);
        return [.. Enumerable.Range(0, count).Select(i =>
        {
            Vector3 spot = V(x, 0, z) + Heading(i * 360f / count + kind.Breed.Health) * (count > 1 ? Turf * .6f : 0);
            spot = level.Ground(spot) + Up * .2f;
            if (lair is not null) level.Scene.Create("Spawn point", spot).Tag = lair;
            SceneObject gangster = level.Scene.Spawn(member, spot, Rotations.Yaw(i * 137 + 180));
            gangster.Name = member.Name;
            return gangster;
        })];
    }

    /// <summary>A gangster who stands until he sees somebody within <paramref name="sight"/>. A copy keeps the kind's plain name.</summary>
    public static Template Template(this Gangster kind, float? sight = null) => new(kind.Breed.Name, gangster =>
    {
        Dress(gangster, kind, remains => remains.Add(new DestroyObjectC { duration = RemainsSeconds }));
        if (sight is { } range) gangster.Get<AIsetC>().detectRange = gangster.Get<AIsetC>().lostSight = range;
    });

    /// <summary>
    /// Sends a gangster, who makes for the hero, from each point, and a new one for each death. It works in level 10 only.
    /// </summary>
    public static void EndlessStream(this HeroLevel level, Gangster[] kinds, params Vector2[] points)
    {
        RespawnEnemy stream = level.Shell.Self.Add(new RespawnEnemy
        {
            Enemys = [.. kinds.Select(kind => kind.Template(sight: level.Land.Size))],
            SpwanPoints = [.. points.Select(point => level.Scene.Create("Spawn point", level.Ground(point.X, point.Y) + Up * .2f))],
        });
        level.Shell.Started += () =>
        {
            foreach (var (i, point) in stream.SpwanPoints.Index()) level.Scene.Spawn(stream.Enemys[i % kinds.Length], point);
        };
    }

    /// <summary>
    /// Tents round a fire, with barrels, crates and a powder keg. It needs a clearing of twelve metres. Its open side, the
    /// widest gap between the tents, where the keg and the cart stand, faces <paramref name="open"/> degrees.
    /// </summary>
    public static void Camp(this HeroLevel level, float x, float z, float open = OpenSide)
    {
        float turn = open - OpenSide;
        Vector3 At(float yaw, float away) => level.Ground(V(x, 0, z) + Heading(yaw + turn) * away);
        level.Scenery.Place(VillageProps.CampFire, At(0, 0));
        foreach (var (yaw, canvas) in new (float, Tint)[] { (45, 0x8a3a32), (135, 0x4a505c), (310, 0x7a6a3c) })
            level.Scenery.Place(Buildings.Tent(canvas), At(yaw, 9.5f), yaw + 180 + turn)?.Tag = "building";
        level.Scenery.Place(Ruins.Banner(0x2a2a30), At(20, 9), 180 + turn);
        level.Scenery.Place(VillageProps.Cart, At(228, 10), 130 + turn);
        foreach (Vector3 spot in new[] { At(70, 8.5f), At(76, 9.2f), At(285, 8.5f) }) level.Barrel(spot.X, spot.Z);
        foreach (Vector3 spot in new[] { At(112, 8.5f), At(335, 8.5f) }) level.Crate(spot.X, spot.Z);
        level.Keg(At(205, 7).X, At(205, 7).Z);
    }

    private static Template Loitering(Gangster kind, Vector3 home, string? lair) => new(kind.Breed.Name, gangster =>
    {
        Dress(gangster, kind, remains => remains.Add<Behaviour>(lair is null
            ? new DestroyObjectC { duration = RemainsSeconds }
            : new RespawnMonsterC { enemy = Loitering(kind, home, lair), pointName = lair, delay = ComebackSeconds, randomPoint = 1 }));
        Chance whim = gangster.Scene.App.Chance;
        var (rest, stroll) = (whim.Range(3f, 7), whim.Range(.8f, 1.4f));
        gangster.Add(new PatrollingAiC { speed = kind.Breed.Speed * .55f, idleDuration = rest, moveDuration = stroll });
        gangster.Add(new Menagerie.Homing(home, Turf));
    });

    private static void Dress(SceneObject gangster, Gangster kind, Action<SceneObject> then)
    {
        var body = new Template($"Remains of {kind.Breed.Name}", remains =>
        {
            kind.Breed.Guise.Collapse(remains, CombatSounds.Death);
            remains.Add(new DropItemC { itemDropSetting = [new(Supplies.DroppedPotion, PotionChance)] });
            remains.Add<DeathEffects>();
            remains.Scene.Find<QuestManager>()?.UpdateScore(Points);
            then(remains);
        });
        HeroMenagerie.Shared.Dress(gangster, kind.Breed, body);
        gangster.Name = kind.Breed.Name;
        gangster.Add(new FallBack { deathBody = body });
        gangster.OnRadar(Blips.Foe);
        if (gangster.Scene.App.Clock.TimeInScene > 0) gangster.Add(new Flourish { Effect = Bursts.Poof });
    }
}
