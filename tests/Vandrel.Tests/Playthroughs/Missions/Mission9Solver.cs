/*
 * Wins Mission9 with one loop that holds D and probes the way with line casts. Foes and barrels
 * are dealt with first, then a change of size, then gaps, which Cross jumps.
 */
using Vandrel.Rules.Framework;
using Vandrel.Rules.Kit;

namespace Vandrel.Tests.Playthroughs;

/// <summary>Runs to the right, and deals with whatever it sees ahead.</summary>
public static class Mission9Solver
{
    public static void Solve(Playthrough play)
    {
        var champion = Campaigner.Start(play);
        var (hero, manager) = (play.Object("Player"), play.The<QuestManager>());
        var body = hero.Get<CharacterController>();
        // Casts a line from an offset to the hero and returns what it hits, or null. The character
        // layer is left out so that the hero does not hit himself.
        SceneObject? Meets(Vector3 from, Vector3 way) =>
            play.App.Physics.CastLine(hero.Position + from, hero.Position + from + way, out Hit hit, ~Layers.Character) ? hit.Thing : null;
        // Stands still while the action plays out; the next pass of the loop presses D again.
        void Stop(Key key, float seconds)
        {
            play.Up(Key.D);
            play.Key(key, .05f);
            play.Wait(seconds);
        }

        play.Until(() =>
        {
            Assert.True(manager.AllowFail || !manager.startQuest, $"Lost at {hero.Position} with {manager.Timeleft} s left.");
            play.Down(Key.D);
            // Decides nothing in mid-air, where the probe for ground would take any jump for a
            // gap.
            if (!body.IsGrounded) return !manager.startQuest;
            // Roofed means something 1.3 up, from 1 behind to 2 ahead, or right above his middle.
            // Looking behind keeps him small until he is well out of the tunnel.
            bool isSmall = body.Height < 1, isRoofed = Meets(V(-1, 1.3f, 0), Right * 3) is not null || Meets(Up * .6f, Up) is not null;
            bool foeIsNear = play.Scene.All<Hostile>().Any(foe => foe.Self.DistanceTo(hero) < 3);
            SceneObject? ahead = Meets(Up * 1.2f, Right * 1.6f);
            if (foeIsNear || ahead is { Tag: "Barrel" or "PickUp" }) Stop(Key.F, 1.2f);
            else if (isSmall ? !isRoofed : ahead?.Name.StartsWith("Tunnel") == true) Stop(Key.R, .5f);
            else if (Meets(V(.7f, .5f, 0), -Up * 2) is null) Cross(play, hero);
            return !manager.startQuest;
        }, 120);
        play.Up(Key.D);
        champion.AwaitSuccess();
    }

    /// <summary>Jumps a gap; the wide one by way of the floe.</summary>
    private static void Cross(Playthrough play, SceneObject hero)
    {
        SceneObject floe = play.Object("Floe");
        // The wide gap: he waits for the floe to come left of -5, steps onto it, rides until it is
        // past 5 and then jumps off.
        if (hero.Position.X is > -10 and < 0)
        {
            play.Up(Key.D);
            play.Until(() => floe.Position.X < -5);
            play.Key(Key.D, .45f);
            play.Until(() => floe.Position.X > 5);
            play.Down(Key.D);
        }
        play.Key(Key.Space, .1f);
    }
}
