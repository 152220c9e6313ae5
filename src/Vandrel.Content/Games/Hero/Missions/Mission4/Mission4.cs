/*
 * Runs the rescue in two halves. Build sets up the level, the friends, the enemies, Tolvena and
 * the jet ski, and once she is freed it leads the player to the ski. Escape lines the route with
 * buoys, then waits until Pillion reports her seated before it lights the first gate. From there
 * Await moves a single light from gate to gate and on to the landing, reporting progress to the
 * goals by name.
 */
using Vandrel.Content.Games.Levels;
using Vandrel.Rules.OpenWorld;
using static Vandrel.Content.Games.Hero.FortLagoon;

namespace Vandrel.Content.Games.Hero;

/// <summary>Over the sandbar with two friends to the island where Tolvena is held, and away with her by jet ski to the lighthouse.</summary>
internal static class Mission4
{
    /// <summary>
    /// These names tie the goals in Build to the reached calls in Escape, so both places have to
    /// use the same constant.
    /// </summary>
    private const string Gate = "Buoys", Safety = "Haven";
    private const float GateHalf = 5, HavenRadius = 9;
    private const int RocketStrength = 32;

    public static void Build(Scene scene, Mission mission)
    {
        HeroLevel level = mission.Level(scene, mission.Briefing(
            "A helicopter has Tolvena pinned down on the island. Reach her while she lasts, then take her by jet ski to the lighthouse.",
            [("W A S D", "Run, ride and turn"), .. PowerSets.Water.Keys, ("E", "Get on the jet ski")]), Land(mission.Biome), Start, 40);
        level.Carry(PowerSets.Water).Shell.Goals(new Goal(HealthBarFill.Captive, 1, Portrait.Bust(Townsfolk.Herbalist)),
            new Goal(Gate, Gates.Length, Portrait.Of(Seaside.Marker)), new Goal(Safety, 1, MissionIcons.Lifebuoy, "Lighthouse")).Intro(
            new Shot(V(-34, 17, -58), V(4, 0, -6)), new Shot(V(Isle.X, 2, Isle.Y - 3), V(Isle.X, 2.4f, Isle.Y + 3), 60),
            new Shot(V(0, 3, 18), V(Haven.X, 7, Haven.Y)), new Shot(V(Start.X + 5, 2, Start.Y + 8), V(Start.X, 1.4f, Start.Y)));
        Lay(level);

        // The friends have to be created before the captive below, because the helicopter's choice
        // of target depends on who arrived last.
        FriendsAttack friends = level.Friends();
        level.Gang(Bar.X, Bar.Y, 3, Gangsters.Thug);
        level.Gang(Bar.X, Bar.Y + 2, 2, Gangsters.Gunman);
        // Were the garrison there from the start, it would fall on Tolvena before anybody could help her.
        level.Zone("Garrison", V(Isle.X, -5, Isle.Y), V(44, 12, 44)).Add(new Visit(() =>
        {
            // They appear at (0, -23) on the isle's south edge. The zone already begins at z =
            // -34, so a player on the sandbar sets them off before reaching the shore.
            level.Gang(Isle.X + 2, Isle.Y - 11, 3, Gangsters.Biker);
            level.Notify("Here comes the garrison! The water jet reaches the helicopter too.");
        }));
        level.JetSkiPatrol(V(-40, -20), V(-22, 12));
        level.JetSkiPatrol(V(44, -14), V(30, -34));

        // The helicopter fires at whichever ally came into the scene last.
        SceneObject tolvena = level.Captive(Isle.X, Isle.Y + 3), pin = level.Shell.Mark(tolvena, 2.6f);
        level.Ward(tolvena, "TOLVENA");
        level.Helicopter(Isle.X, Isle.Y, quarry: tolvena).Get<HelicopterAttack>().atk = RocketStrength;
        level.Shell.Started += () => level.Shell.Guide(tolvena);

        SceneObject ski = level.Car(Cars.JetSki, Mooring.X, Mooring.Y, 50);
        // Escape finds this component through the scene, and the step below reads IsTaken from it.
        ski.Add(new Pillion(tolvena, Townsfolk.Herbalist));
        level.WhenMet(HealthBarFill.Captive, () =>
        {
            pin.Hide();
            // A trigger of this name puts the guide arrow away.
            level.Zone("Destination", ski.Position - Up * 2, V(5, 5, 5));
            level.LeadTo(ski, "Get on the jet ski. Tolvena rides behind you");
        });
        level.When(() => ski.Get<Pillion>().IsTaken, () =>
        {
            level.NextTask("Ride between the buoys to the lighthouse");
            // They cannot swim after the jet ski, and hold the island.
            foreach (SceneObject? friend in (SceneObject?[])[friends.Friend1, friends.Friend2])
                if (friend) friend.Get<Rules.HeroKit.AIfriendC>().allowFollowing = false;
        });
        Escape(level, tolvena);
    }

    /// <summary>Each pair of buoys in turn, and then the haven, lights up and waits for Tolvena.</summary>
    private static void Escape(HeroLevel level, SceneObject tolvena)
    {
        // Index 0 is the mooring, 1 to 5 are the gates and 6 is the landing. The two ends give the
        // first and last gate a neighbour on both sides.
        Vector3[] way = [.. ((Vector2[])[Mooring, .. Gates, Landing]).Select(point => V(point.X, level.Land.WaterLevel, point.Y))];
        for (int i = 1; i <= Gates.Length; i++)
            foreach (int side in (int[])[-90, 90])
            {
                // Sets each pair square to the line between the neighbouring points. For gate 1 at
                // (24, 8) that line runs from (6, 3) to (42, 20), a yaw of about 65 degrees, so
                // the buoys go to about (26.1, 3.5) and (21.9, 12.5), 10 apart.
                Vector3 spot = way[i] + Heading(YawOf(way[i + 1] - way[i - 1]) + side) * GateHalf;
                level.Buoy(spot.X, spot.Z).LocalScale = new(2.2f);
            }

        SceneObject light = level.Scene.Create("Next gate", way[1]).Hidden().OnRadar(Blips.Goal).Self;
        light.AddPortal(Palette.Gold, GateHalf - 1);
        level.Shell.Mark(light, 4).LocalScale = new(2);
        // Lights one point of way and calls itself for the next when that is reached. With five
        // gates, next = 6 is the landing, where the chain ends.
        void Await(int next)
        {
            light.Position = way[next];
            level.Shell.Guide(light);
            bool isLast = next > Gates.Length;
            // Tolvena's own distance counts, not the hero's, so riding without her passes no gate.
            // The first test keeps a destroyed Tolvena from being measured.
            level.When(() => tolvena && tolvena.DistanceTo(light) < (isLast ? HavenRadius : GateHalf + 1), () =>
            {
                level.Manager.reached(isLast ? Safety : Gate);
                level.Scene.App.Audio.Play(Stings.Coin);
                // Spawned before Await moves the light, so the burst shows at the gate just
                // passed.
                level.Scene.Spawn(isLast ? Bursts.Confetti : Bursts.Sparkle, light.Position + Up);
                if (isLast) light.Hide();
                else Await(next + 1);
            });
        }
        // The pattern is false when no Pillion is found as well as when its seat is empty.
        level.When(() => level.Scene.Find<Pillion>() is { IsTaken: true }, () =>
        {
            light.Show();
            Await(1);
        });
    }
}
