using Vandrel.Rules.Framework;
using Vandrel.Rules.Kit;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Tests.Support;

/// <summary>Plays a hero who shoots from a gun, a roof or a saddle.</summary>
public sealed class Gunner(Playthrough play) : Campaigner(play)
{
    private const float InLine = 14;

    public SceneObject? Threat => Body.Nearest(Sides.Enemy, Body.Nearest(Wreckable.Tag));

    public static new Gunner Start(Playthrough play)
    {
        Campaigner.Start(play);
        return new(play);
    }

    /// <summary>Stays where it is and shoots at the nearest threat, until the level is won or lost.</summary>
    public void Repel(float reach)
    {
        Play.Until(() =>
        {
            if (Threat is { } threat) ShootAt(threat, reach);
            else LetGo();
            return Play.The<QuestManager>() is { startQuest: false } or { AllowFail: false };
        }, seconds: 180, "the end of the attack");
        LetGo();
    }

    /// <summary>Takes one frame.</summary>
    public void ShootAt(SceneObject threat, float reach)
    {
        Hold(Key.F, Away(threat.Position) < reach && Math.Abs(Miss(threat.Position)) < InLine && Play.App.Clock.Frame % 12 > 1);
        Face(threat.Position);
    }
}
