/*
 * Runs the temple mission as a chain of conditions on the ground that JungleTemple lays. Holding
 * the key points the player to the locker, meeting the locker's goal raises the grille, and
 * breaking each of the two doors wakes the sleepers behind it and names the next target. Build
 * creates the objects first, since the callbacks capture them, and Ambush holds the step that both
 * doors share.
 */
using Vandrel.Content.Games.Kit;
using Vandrel.Content.Games.Levels;
using Vandrel.Rules.OpenWorld;
using static Vandrel.Content.Games.Hero.JungleTemple;

namespace Vandrel.Content.Games.Hero;

/// <summary>The key from the spiders' pool, the locker in the looters' camp, then through the temple's two doors to its statue.</summary>
internal static class Mission3
{
    private static readonly Gangster
        Spider = Gangsters.Creature("Spider", Guise.Of(Beasts.Spider), health: 100, strength: 7, CombatSounds.Screech),
        Skeleton = Gangsters.Creature("Skeleton", Breeds.Skeleton.Guise, health: 60, strength: 6, CombatSounds.Clang),
        Guardian = Gangsters.Creature("Temple guardian", Breeds.Warden.Guise, health: 380, strength: 12, CombatSounds.Roar);

    public static void Build(Scene scene, Mission mission)
    {
        HeroLevel level = mission.Level(scene, mission.Briefing(
            "Looters have shut the temple's gate and locked its crank away. Find their key, open the locker, and break through to the statue.",
            [("W A S D", "Run and turn"), ("Shift", "Sprint"), .. PowerSets.Axe.Keys, ("E", "Take or unlock")]), Land(mission.Biome), Start);
        level.Carry(PowerSets.Axe).Shell.Goals(Finds.LockerGoal, Finds.Doors(2), Finds.StatueGoal).Intro(
            new Shot(V(-12, 15, -16), V(0, 5, 34)), new Shot(V(-20, 3.5f, -29), V(Pool.X, 1, Pool.Y)),
            new Shot(V(16, 4, -25), V(Camp.X, 1, Camp.Y)), new Shot(V(2.5f, 3.4f, 28), V(0, 4.2f, Altar)));
        Lay(level);

        SceneObject key = level.Goal(level.Key(Pool.X, Pool.Y)), locker = level.Locker(Camp.X + 5, Camp.Y - 1, 270);
        // The grille stands at z = 1, in front of the first door at 3.4, so it bars the way to
        // that door until it rises.
        SceneObject grille = scene.Place(Ruins.Portcullis, level.Ground(0, Front - 1));
        SceneObject[] doors = [level.Door(0, Front + 1.4f), level.Door(0, InnerDoor)];
        SceneObject statue = level.Statue(0, Altar, 180, Ruins.StairsRise), pin = level.Shell.Mark(locker, 2.2f).Hidden();
        grille.Layer = Layers.Wall;
        level.Gang(Pool.X + 3, Pool.Y - 1, 3, Spider);
        level.Gang(Camp.X - 2, Camp.Y, 3, Gangsters.Thug);
        level.Gang(Camp.X + 1, Camp.Y + 3, 1, Gangsters.Gunman);

        // The pin over the locker starts hidden and appears only now, so the player is sent to the
        // camp once the key is in hand.
        level.When(() => Mobility.Of(level).Seats.Keyb, () =>
        {
            pin.Show();
            level.LeadTo(locker.OnRadar(Blips.Goal).Self, "Open the locker in the looters' camp");
        });
        level.WhenMet(Finds.LockerGoal.Name, () =>
        {
            pin.Hide();
            locker.Get<MapMarker>().isActive = false;
            statue.OnRadar(Blips.Goal);
            Mobility.Of(level).Near.Keyinhand[0].Hide();
            // Moves by the frame's time, thus one unit a second whatever the frame rate. From the
            // paving at 1 up to 5 takes about four seconds, after which the call leaves the grille
            // where it is.
            grille.Add(new EachFrame(() =>
                grille.Position = MoveTowards(grille.Position, V(0, Paving + 4, Front - 1), scene.App.Clock.Delta)));
            level.LeadTo(doors[0], "The gate is rising. Break down the temple's doors");
        });
        // The skeletons lie at z = 12, between the doors, and the guardian at 27, between the
        // inner door and the stairs. Each group has to be behind the door that wakes it.
        Ambush(level, doors[0], level.Gang(0, Front + 10, 5, Skeleton), doors[1], "The dead are waking! G shakes them all at once");
        Ambush(level, doors[1], level.Gang(0, InnerDoor + 7, 1, Guardian), statue, "Get past the guardian and take the statue");
        // From the foot of the stairs the statue is in plain sight, and a trigger of this name puts the guide arrow away.
        level.Zone("Trigger2", level.Ground(0, StairFoot + 1), V(Ruins.GateWidth, 4, 1));
    }

    /// <summary>
    /// Hides the sleepers when the level starts and shows them once the door is gone, then leads
    /// the player on to next. The sleepers are real members of the scene from the time Build runs,
    /// not spawned on waking.
    /// </summary>
    private static void Ambush(HeroLevel level, SceneObject door, SceneObject[] sleepers, SceneObject next, string task)
    {
        level.Shell.Started += () => Array.ForEach(sleepers, sleeper => sleeper.Hide());
        // A broken door is recognised by its being inactive, so switching one off in another way
        // would spring the ambush too.
        level.When(() => !door.ActiveSelf, () =>
        {
            foreach (SceneObject sleeper in sleepers)
            {
                sleeper.Show();
                level.Scene.Spawn(Bursts.Nova(Element.Poison, 1.5f), sleeper.Position);
            }
            level.Scene.App.Audio.Play(CombatSounds.Roar);
            level.LeadTo(next, task);
        });
    }
}
