using Vandrel.Content.Games.Levels;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>The things that the hero picks up, unlocks and walks through.</summary>
public static class Finds
{
    private const float DoorWidth = 3.8f, DoorHeight = 4.4f;

    private static readonly Prop GoldKey = Pickups.Key(Materials.Gold);

    private static readonly Prop Idol = new("Golden statue", m =>
    {
        m.Paint(Materials.Gold, .9f, .15f).Block(default, .5f, .12f, .4f, .03f);
        m.Lathe(Up * .12f, 12, .2f, 0, .13f, .3f, .2f, .55f, .06f, .66f);
        m.Ball(Up * .9f, .14f);
        m.BothSides(_ => m.Tube([V(.17f, .66f, 0), V(.36f, .74f, 0), V(.38f, 1.05f, 0)], [.06f, .05f, .04f]));
        m.Paint(0xe0202c, .9f, .6f).Ball(V(0, .58f, .18f), .06f);
    });

    private static readonly Prop Plinth = new Prop("Plinth", m =>
    {
        m.Paint(Materials.Stone).Block(-Up * .3f, 1.3f, .55f, 1.3f, .05f);
        m.Paint(Materials.PaleStone).Block(Up * .25f, .85f, .7f, .85f, .05f);
    }).Blocking(.9f, .95f, .9f);

    private static readonly Prop Leaves = new("Door", m =>
    {
        for (int i = 0; i < 8; i++)
            m.Paint(Materials.Wood * (1 - i % 3 * .07f))
                .Block(Right * (i - 3.5f) * DoorWidth / 8, DoorWidth / 8 - .02f, DoorHeight, .16f, .02f);
        foreach (float height in (float[])[.7f, 2.1f, 3.5f]) m.Paint(Materials.Iron, .5f).Block(Up * height, DoorWidth, .18f, .22f);
        m.BothSides(_ => m.Paint(Materials.Gold, .8f).Ball(V(.25f, 1.5f, 0), V(.1f, .1f, .2f)));
    });

    public static readonly Goal LockerGoal = new("Locker", 1, Portrait.Of(Pickups.Chest, 150, 15, 0)),
        StatueGoal = new("Statue", 1, Portrait.Of(Idol, 160, 0, 0));

    public static Goal Doors(int count) => new("Door", count, Portrait.Of(Leaves, 160, 0, 0), "Doors");

    /// <summary>The key of the locker. Once picked up it is seen in the hero's hand.</summary>
    public static SceneObject Key(this HeroLevel level, float x, float z)
    {
        SceneObject inHand = level.Rig.Model.Joint(Bone.Hand).Create("Key in hand", -Up * .2f, Right * 90).Wear(GoldKey);
        Mobility.Of(level).Near.Keyinhand = [.. level.Heroes.Select(_ => inHand)];
        SceneObject key = level.Within("Key", x, z, 3);
        key.Hover(GoldKey, 1).LocalScale = new(1.6f);
        key.AddBeacon(Palette.Gold);
        return key;
    }

    /// <summary>A chest that counts as "Locker" when the key has opened it.</summary>
    public static SceneObject Locker(this HeroLevel level, float x, float z, float facing = 0)
    {
        SceneObject locker = level.Within("Locker", x, z, 4.5f, facing), chest = locker.Create("Chest").Wear(Pickups.ChestBase);
        SceneObject lid = chest.Create("Lid", Pickups.ChestHinge).Wear(Pickups.ChestLid);
        chest.LocalScale = new(1.7f);
        Mobility.Of(level).Unlocked += opened =>
        {
            if (opened != locker) return;
            locker.Tag = SceneObject.Untagged;
            level.Manager.TurnOver(.6f, lid, lid.Rotation * Rotations.Euler(-100, 0, 0));
            level.Scene.Spawn(Bursts.LevelUp, locker.Position);
            level.Scene.App.Audio.Play(Stings.Unlock);
        };
        return locker;
    }

    /// <summary>A door in an arch, which bursts open and counts as "Door" when the hero walks into it.</summary>
    public static SceneObject Door(this HeroLevel level, float x, float z, float facing = 0)
    {
        Mobility.Of(level);
        if (level.Hero.Find<PlayerCollisionOtherObjects>() is null) level.Hero.Add<PlayerCollisionOtherObjects>();
        level.Scenery.Place(Ruins.Arch, level.Ground(x, z), facing);
        SceneObject door = level.Zone("Door", level.Ground(x, z), V(DoorWidth, DoorHeight, .9f)).Wear(Leaves);
        (door.Tag, door.Angles) = ("Door", Up * facing);
        return door.Add(new WhenTaken(WorldSounds.Break) { Effect = Bursts.Splinters }).Self;
    }

    /// <summary>A golden statue on a plinth, which counts as "Statue" when it is taken.</summary>
    public static SceneObject Statue(this HeroLevel level, float x, float z, float facing = 0, float raised = 0)
    {
        level.Scenery.Place(Plinth, level.Ground(x, z) + Up * raised, facing);
        SceneObject statue = level.Within("Statue", x, z, 3.6f, facing);
        statue.Position += Up * raised;
        statue.Create("Figure", Up * .95f).Wear(Idol).AddGlitter(Palette.Gold);
        return statue.Add(new WhenTaken(null)).Self;
    }

    /// <summary>The zone, named and tagged alike, in which the hero is offered something.</summary>
    private static SceneObject Within(this HeroLevel level, string tag, float x, float z, float side, float facing = 0)
    {
        Mobility.Of(level);
        SceneObject zone = level.Zone(tag, level.Ground(x, z), V(side, 2.5f, side));
        (zone.Tag, zone.Angles) = (tag, Up * facing);
        return zone;
    }
}

/// <summary>Marks the moment at which the hero takes its object out of the world.</summary>
public sealed class WhenTaken(Sound? sound) : Behaviour
{
    public Template Effect { get; init; } = Bursts.Sparkle;

    protected override void OnDisable()
    {
        // The end of the scene takes everything away, and that is no event.
        if (Scene.Find<Rules.Framework.QuestManager>() is not { Self.IsDoomed: false }) return;
        Scene.Spawn(Effect, Self.Position + Up);
        App.Audio.Play(sound);
    }
}
