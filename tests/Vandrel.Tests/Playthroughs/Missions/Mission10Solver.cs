using Vandrel.Rules.Framework;
using Vandrel.Rules.Kit;

namespace Vandrel.Tests.Playthroughs;

public static class Mission10Solver
{
    /// <summary>Keeps to the square and fires at the nearest raider, first with rockets and then with flames.</summary>
    public static void Solve(Playthrough play)
    {
        var hero = Champion.Start(play);
        QuestManager manager = play.The<QuestManager>();
        bool hasSwapped = false;
        play.Until(() =>
        {
            Assert.True(hero.IsAlive, $"Fell with {manager.Amount[0]} to go after {play.App.Clock.TimeInScene} s.");
            if (!hasSwapped && manager.Amount[0] == 0 && hero.Hub.Fireball)
            {
                play.Key(Key.Z);
                hasSwapped = true;
            }
            if (hero.Status.health < hero.Status.maxHealth / 2 && NearestPotion(play, hero) is { } potion) hero.WalkTo(potion.Position, 1, fights: false);
            if (play.Scene.All<Hostile>().MinBy(foe => hero.Body.DistanceTo(foe.Self))?.Self is not { } raider) return !manager.startQuest;
            hero.Face(raider.Position);
            if (play.App.Clock.Frame % 6 < 2) play.Key(!hasSwapped ? Key.F : hero.Body.DistanceTo(raider) < 4 ? Key.G : Key.T);
            return !manager.startQuest;
        }, seconds: 180);
        hero.AwaitSuccess();
    }

    private static SceneObject? NearestPotion(Playthrough play, Champion hero) => play.Scene.All<SphereCollider>().Select(zone => zone.Self)
        .Where(thing => thing.Name.StartsWith("PotionC") && hero.Body.DistanceTo(thing) is > 1.2f and < 12).MinBy(hero.Body.DistanceTo);
}
