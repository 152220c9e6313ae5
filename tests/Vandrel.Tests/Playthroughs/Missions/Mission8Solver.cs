/*
 * Wins Mission8 by visiting the places of CollectionQuest in order. Pounce is used at indices 1
 * and 5 and Eat at 3 and 5, so the last place has both.
 */
using Vandrel.Rules.Framework;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Tests.Playthroughs;

public static class Mission8Solver
{
    public static void Solve(Playthrough play)
    {
        var hero = Campaigner.Start(play);
        QuestManager manager = play.The<QuestManager>();
        SceneObject[] places = play.The<CollectionQuest>().positions;
        hero.Weapon = (Key.F, 6);
        play.Wait(1.2f);
        foreach (var (i, place) in places.Index())
        {
            hero.WalkTo(place.Position, 1);
            // A tree in the way ends a chase, so some tries fail.
            for (int tries = 0; i is 1 or 5 && manager.Amount[1] > 0 && tries < 5; tries++) Pounce(play);
            if (i is 3 or 5) Eat(play, hero);
        }
        hero.AwaitSuccess();
    }

    private static void Pounce(Playthrough play)
    {
        play.Key(Key.Y);
        play.Key(Key.Y);
        // Fury on offer again marks the end of the chase, whether or not it caught anything.
        play.Until(() => play.CanPress("Fury"), 15);
        play.Wait(.3f);
    }

    private static void Eat(Playthrough play, Campaigner hero)
    {
        // Goes to the nearest fire; a scene without one would stop the solver here.
        hero.WalkTo(play.Scene.All<PlayerCollision>().MinBy(fire => hero.Body.DistanceTo(fire.Self))!.Self.Position, 2.5f);
        // Taken before the meal, to prove that eating raises health.
        int hungry = hero.Status.health;
        play.Press("Eat", "Eat", "Eat");
        play.Wait(1.2f);
        Assert.True(hero.Status.health > hungry);
    }
}
