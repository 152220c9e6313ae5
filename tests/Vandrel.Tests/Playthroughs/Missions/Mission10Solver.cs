/*
 * Wins Mission10 in two rounds of HoldOut, which turns, walks and fires until its condition is
 * met. NextSet switches the weapons before each round.
 */
using Vandrel.Rules.Framework;
using Vandrel.Rules.Kit;

namespace Vandrel.Tests.Playthroughs;

public static class Mission10Solver
{
    /// <summary>Keeps to the square and meets the nearest raider: the first few with a grenade and flames, the rest with rockets.</summary>
    public static void Solve(Playthrough play)
    {
        var hero = Campaigner.Start(play);
        QuestManager manager = play.The<QuestManager>();
        // Read before the fight, because the amount counts down: with a quota of 10 the first
        // round would end at 7.
        int quota = manager.Amount[0];
        play.Wait(3);
        play.Key(Key.R);
        NextSet(play);
        HoldOut(play, hero, Key.T, until: () => manager.Amount[0] <= quota - 3);
        NextSet(play);
        HoldOut(play, hero, Key.F, until: () => !manager.startQuest);
        hero.AwaitSuccess();
    }

    private static void NextSet(Playthrough play)
    {
        play.Wait(1.3f);
        play.Key(Key.Z);
    }

    private static void HoldOut(Playthrough play, Campaigner hero, Key weapon, Func<bool> until) => play.Until(() =>
    {
        Assert.True(hero.IsAlive, $"Fell after {play.App.Clock.TimeInScene} s.");
        // Below 65% of full health a potion comes before any raider. He walks only when it lies
        // within 25 degrees of straight ahead, so he does not stray while turning.
        SceneObject? potion = hero.Status.health < hero.Status.maxHealth * .65f ? NearestPotion(play, hero) : null;
        if (potion && AngleBetween(hero.Body.Forward, (potion.Position - hero.Body.Position).Flat()) < 25) play.Down(Key.W);
        else play.Up(Key.W);
        if ((potion ?? hero.Body.Nearest(Sides.Enemy)) is { } aim) hero.Face(aim.Position);
        // Fires on frames 12 and 13, for example, but not on 14 to 17.
        if (play.App.Clock.Frame % 6 < 2) play.Key(weapon);
        return until();
    }, seconds: 180);

    /// <summary>
    /// Gives null when no potion is nearer than 12, and the hero then turns to a raider.
    /// </summary>
    private static SceneObject? NearestPotion(Playthrough play, Campaigner hero) => play.Scene.All<SphereCollider>().Select(zone => zone.Self)
        .Where(thing => thing.Name.StartsWith("PotionC") && hero.Body.DistanceTo(thing) < 12).MinBy(hero.Body.DistanceTo);
}
