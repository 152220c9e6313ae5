using Vandrel.Rules.Kit;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>For missions in which vehicles come at something that the hero guards.</summary>
public static class Sieges
{
    private const int FatalCrashes = 5, FatalBullets = 50;
    private const float BurnsBelow = .5f;

    /// <summary>A defended point to which a crash does far more harm than a bullet, and which burns when it is half gone.</summary>
    /// <param name="heart">Where it burns, in its own space.</param>
    public static FailedPoint Stronghold(this HeroLevel level, SceneObject place, string legend, float radius, Vector3 heart)
    {
        FailedPoint point = level.Defend(place, legend, radius, FatalBullets);
        point.Struck += _ => point.TotalHealth -= point.HealthDivide / FatalCrashes - point.Healthchange;
        level.When(() => point.TotalHealth < point.HealthDivide * BurnsBelow,
            () => place.Create("Fire", heart).AddFire(2).AddSmoke(0x2a2a30, 2));
        return point;
    }

    /// <summary>Keeps the guide arrow on the nearest thing that has one of these tags, and hides it while there is none.</summary>
    public static SceneObject GuideToThreats(this HeroLevel level, params string[] tags)
    {
        void Point()
        {
            if (level.Manager is not { CrossHair: true, startQuest: true } || !level.Hero) return;
            SceneObject? nearest = null;
            foreach (string tag in tags) nearest = level.Hero.Nearest(tag, nearest);
            if (nearest) level.Shell.Guide(nearest);
            else level.Manager.disableArrow();
        }

        return level.Scene.Create("Guide").Add(new EachFrame(Point)).Self;
    }
}
