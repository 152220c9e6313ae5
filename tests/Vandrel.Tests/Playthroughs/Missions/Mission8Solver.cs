using Vandrel.Rules.Framework;
using Vandrel.Rules.Kit;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Tests.Playthroughs;

public static class Mission8Solver
{
    public static void Solve(Playthrough play)
    {
        var hero = Champion.Start(play);
        QuestManager manager = play.The<QuestManager>();
        SceneObject[] places = play.The<CollectionQuest>().positions;
        hero.Weapon = (Key.F, 6);
        play.Wait(1.2f);
        foreach (var (i, place) in places.Index())
        {
            hero.WalkTo(place.Position, 1);
            while (i is 1 or 5 && manager.Amount[1] > 0 && hero.Body.Nearest("Enemy") is { } prey && hero.Body.DistanceTo(prey) < 35)
                Pounce(play);
            if (i is 3 or 5) Eat(play, hero);
        }
        hero.AwaitSuccess();
    }

    private static void Pounce(Playthrough play)
    {
        int left = play.Scene.AllTagged("Enemy").Count();
        play.Key(Key.Y);
        play.Key(Key.Y);
        play.Until(() => play.Scene.AllTagged("Enemy").Count() < left && play.CanPress("Fury"), 15);
    }

    private static void Eat(Playthrough play, Champion hero)
    {
        hero.WalkTo(play.Scene.All<PlayerCollision>().MinBy(fire => hero.Body.DistanceTo(fire.Self))!.Self.Position, 2.5f);
        int hungry = hero.Status.health;
        play.Press("Eat", "Eat", "Eat");
        play.Wait(1.2f);
        Assert.True(hero.Status.health > hungry);
    }
}
