using Vandrel.Rules.Framework;
using Vandrel.Rules.Kit;

namespace Vandrel.Tests.Support;

/// <summary>Plays the hero of a mission, with whatever power is on one key.</summary>
public class Campaigner(Playthrough play) : Trooper(play)
{
    private const float Aimed = 12;

    /// <summary>The key that it fights with, and from how far.</summary>
    public (Key Key, float Reach) Weapon { get; set; } = (Key.F, 2);

    protected override bool HasWon => Play.Scene.Find<QuestManager>() is { startQuest: false };

    /// <summary>Skips a mission's intro and presses its start button.</summary>
    public static Campaigner Start(Playthrough play)
    {
        play.Press("Skip", "Start");
        play.Wait(.1f);
        return new(play);
    }

    public override void Fight(SceneObject foe) => Keep(() => foe && foe.IsActive, $"fighting {foe}", () =>
    {
        bool inReach = Away(foe.Position) < Weapon.Reach
            && !Play.App.Physics.CastLine(Body.Position + Up, foe.Position + Up, out _, Layers.Wall);
        Hold(Key.W, false);
        Hold(Weapon.Key, inReach && Math.Abs(Miss(foe.Position)) < Aimed && Play.App.Clock.Frame % 12 != 0);
        if (inReach) Face(foe.Position);
        else Advance(Route.Find(Play.Scene, Body.Position, foe.Position, 0).FirstOrDefault(step => Away(step) > 1, foe.Position));
        if (!foe) Hold(Weapon.Key, false);
    });

    /// <summary>Goes from each enemy to the nearest one left, until none is or the mission is won.</summary>
    public void FightAll(float within = float.MaxValue)
    {
        while (!HasWon
            && Play.Scene.All<Hostile>().Select(foe => foe.Self).Where(foe => Away(foe.Position) < within)
                .MinBy(Body.DistanceTo) is { } foe)
        {
            WalkTo(foe.Position, Math.Max(Weapon.Reach, 6));
            Fight(foe);
            Recover();
        }
    }

    /// <summary>Fetches the potions that lie near, for as long as it is badly hurt.</summary>
    public void Recover()
    {
        while (Status.health < Status.maxHealth * .7f && !HasWon
            && Play.Scene.Objects.FirstOrDefault(thing =>
                thing.IsActive && thing.Name.StartsWith("PotionC") && Away(thing.Position) is > 1 and < 20) is { } potion)
            WalkTo(potion.Position);
    }

    /// <summary>Waits for the success box.</summary>
    public void AwaitSuccess(float seconds = 15) => Play.Until(() => Play.Shows("Success!"), seconds);
}
