using Vandrel.Rules.Framework;

namespace Vandrel.Rules.Cricket;

/// <summary>A component of the match that reports to the level's manager and to the innings beside it.</summary>
public abstract class CricketBehaviour : Behaviour
{
    public QuestManager QM => field ??= Scene.Get<QuestManager>();

    protected BallGenerate Innings => QM.Self.Get<BallGenerate>();
    protected bool IsPractice => mainmenu.Mode[App] == mainmenu.PracticeMode;
}
