/*
 * Builds a climb with three fights that ends at a locked gate. Build shapes the slope, has
 * Outposts and Fort fill it, and puts the boss in the yard before the wall. The boss's fall starts
 * a chain: the portcullis rises, the final point behind it becomes touchable and the guide turns
 * to it. Touching that point calls Arrive, which records the progress and starts what comes next.
 */
using Vandrel.Content.Games.Levels;
using Vandrel.Rules.Framework;

namespace Vandrel.Content.Games.Hero;

/// <summary>Up a winding track to the fort in the pass. Its gate opens when the boss falls, and behind it the story takes over.</summary>
internal static class Mission12
{
    private const float Summit = 12, WallZ = 38, GateSeconds = 2;

    /// <summary>
    /// In these points Y is the world's Z, the direction of the climb, so a larger Y means farther
    /// up the track.
    /// </summary>
    private static readonly Vector2 Start = V(-22, -52), Bend = V(20, -28), Ledge = V(-18, 0), Yard = V(0, 27), Pass = V(0, 49);

    public static void Build(Scene scene, Mission mission)
    {
        // The height is 0 up to z = -50 and the full 12 from z = 22 on. Bend at -28 comes out at
        // about 3.7, Ledge at 0 at about 8.3, and the yard, wall and pass lie level at 12.
        static float Slope(float z) => Summit * Sat((z + 50) / 72);
        // Each terrace takes its height from the same slope as the relief, so it lies flush with
        // the hillside. A height typed in by hand would leave a step in the track as soon as
        // Summit changed.
        static Clearing Terrace(Vector2 at, float radius, bool bare = false) => new(at.X, at.Y, radius, Slope(at.Y), bare);
        Biome alps = mission.Biome with { Lushness = .55f, Flora = [new(Trees.Pines, 90, InGroves: true), new(Rocks.Mossy, 60, .5f, 2)] };
        var land = new Landscape(alps, 150)
        {
            Seed = 12,
            Relief = (x, z) => Slope(z) + Noise(x * .06f, z * .06f) * 1.5f + Smooth(16, 30, Abs(x)) * Smooth(18, 36, z) * 16,
            Tracks = [new(4, Start, V(0, -44), Bend, V(4, -12), Ledge, V(-10, 16), Yard, Pass, V(0, 62))],
            Clearings = [Terrace(Start, 6), Terrace(Bend, 8), Terrace(Ledge, 8), Terrace(Yard, 11, bare: true), Terrace(V(0, 44), 10)],
        };
        HeroLevel level = mission.Level(scene, mission.Briefing(
            "The gang holds the fort in the pass. Fight your way up, beat the boss to open his gate, and reach the light behind it.",
            ("W A S D", "Run and turn"), ("Shift", "Sprint"), ("F G", "Your hero's powers"), ("Y", "Furious attack")),
            land, Start, facing: 70);
        // Nothing counts the second goal: the final point ends this mission, not the success box.
        level.Shell.Goals(Gangsters.Boss.Goal(1), new Goal("Story")).Intro(
            new Shot(V(0, 24, -52), V(0, 9, 10)), new Shot(level.Ground(11, -36) + Up * 2.5f, level.Ground(Bend.X, Bend.Y) + Up),
            new Shot(V(-5, Summit + 2.5f, 17), V(0, Summit + 2.5f, WallZ)),
            new Shot(V(-3, Summit + 2.4f, 40.5f), V(0, Summit + 2, Pass.Y)));

        Outposts(level);
        // The portcullis and the boss are kept because the boss's fall has to move the one and is
        // recognised by the name of the other.
        SceneObject gate = Fort(level), boss = level.Gang(Yard.X, Yard.Y + 3, 1, Gangsters.Boss)[0];
        SceneObject point = level.FinalPoint(Pass.X, Pass.Y, () => Arrive(level, mission));
        level.Goal(boss);
        // From the start Bend is about 48 away, Ledge 52 and the boss 85, so the arrow leads to
        // Bend first and does not cut straight up the hill.
        level.GuideToNearest(Turn(level, Bend), Turn(level, Ledge), boss);
        // A hero who leaps well can get round the wall.
        point.Get<Collider>().Enabled = false;
        level.WhenMet(boss.Name, () =>
        {
            level.NextTask("The gate is open. Reach the final point");
            // The point was built with its collider off, so until this line runs nobody can finish
            // the mission by touching it.
            point.Get<Collider>().Enabled = true;
            level.Shell.Guide(point);
            scene.App.Audio.Play(WorldSounds.Gate);
            // The target is worked out once, before the gate moves. Inside the callback it would
            // rise along with the gate, which would then never stop.
            Vector3 raised = gate.Position + Up * Ruins.GateHeight;
            gate.Add(new EachFrame(() =>
                gate.Position = MoveTowards(gate.Position, raised, Ruins.GateHeight / GateSeconds * scene.App.Clock.Delta)));
        });
    }

    /// <summary>A turn of the track, which the guide arrow leads to until the hero has climbed as high.</summary>
    private static SceneObject Turn(HeroLevel level, Vector2 at)
    {
        const float Early = 4;
        SceneObject turn = level.Scene.Create("Turn", level.Ground(at.X, at.Y));
        // The turn is hidden 4 short of its own z, for Bend once the hero passes z = -32, so the
        // arrow goes on to the next one before he stands on the spot. Passing it at any x will do.
        level.When(() => level.Hero.Position.Z > at.Y - Early, turn.Hide);
        return turn;
    }

    private static void Outposts(HeroLevel level)
    {
        level.Scenery.Place(VillageProps.Signpost("THE PASS"), level.Ground(-15, -46), 60);
        level.Scenery.Place(Buildings.Tent(0x4a505c), level.Ground(26, -29), 270);
        level.Scenery.Place(Fleet.Bike(Fleet.Paints[1]).Parked, level.Ground(24, -23), 200);
        level.Keg(22, -33);
        level.Gang(Bend.X, Bend.Y, 3, Gangsters.Thug);
        level.Potion(4, -12);

        level.Scenery.Place(Ruins.Tower, level.Ground(-26, 1));
        level.Barrel(-22, 5);
        level.Crate(-22, -4);
        level.Gang(Ledge.X, Ledge.Y, 2, Gangsters.Biker);
        level.Gang(Ledge.X, Ledge.Y + 2, 1, Gangsters.Bandit);
        level.Potion(-11, 14);
        level.Potion(-9, 17);
    }

    /// <summary>A wall from cliff to cliff. Returns its portcullis.</summary>
    private static SceneObject Fort(HeroLevel level)
    {
        Vector3 gate = level.Ground(0, WallZ);
        level.Scenery.Place(Ruins.Gatehouse, gate);
        foreach (int side in (int[])[-1, 1])
        {
            // Each rampart runs from 5 to 20 out, which leaves 10 open for the gatehouse. Its
            // outer end lies inside the cliffs, which begin to rise at 16, so wall and rock close
            // the pass together.
            level.Scenery.Rampart(V(side * 5, WallZ), V(side * 20, WallZ));
            level.Scenery.Place(Ruins.RoofedTower, level.Ground(side * 9, WallZ));
            level.Scenery.Place(Ruins.Banner(0x2a2a30), level.Ground(side * 4, WallZ - 3), 180);
            level.Scenery.Place(Ruins.Brazier, level.Ground(side * 3.5f, Pass.Y));
            level.Barrel(side * 8, WallZ - 6);
        }
        level.Scenery.Place(Ruins.Arch, level.Ground(0, Pass.Y + 3));
        level.Gang(Yard.X, Yard.Y, 2, Gangsters.Thug);
        // The portcullis stands apart from the gatehouse, on the same spot, so that it can be
        // raised while the gatehouse stays.
        return level.Scene.Place(Ruins.Portcullis, gate);
    }

    private static void Arrive(HeroLevel level, Mission mission)
    {
        level.Scene.App.Audio.Play(Stings.QuestDone, .7f);
        level.Shell.Self.Get<Fadeinout>().Enter();
        // The mission's number is recorded before startNext is called, so the progress is already
        // noted when the game moves on.
        level.Shell.Self.Get<MBProgress>().updateLevel("Quest", mission.Number);
        level.Manager.AllowFail = false;
        level.Manager.startNext();
    }
}
