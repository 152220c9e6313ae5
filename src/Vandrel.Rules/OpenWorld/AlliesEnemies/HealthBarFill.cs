using Vandrel.Rules.Framework;
using Vandrel.Rules.HeroKit;

namespace Vandrel.Rules.OpenWorld;

/// <summary>The hero's touch that rescues the captive: she follows from then on, and counts as a target.</summary>
public sealed class HealthBarFill : Behaviour
{
    public const string Captive = "Tolvena";

    public QuestManager QuestM => Scene.Get<QuestManager>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Self is not { Name: Captive } captive) return;
        Log("ok");
        var ally = captive.Get<AIfriendC>();
        (ally.followTarget, ally.allowFollowing) = (Self.Find<FlameThrough>()?.Hero ?? Self, true);
        captive.Find<MapMarker>()?.isActive = false;
        QuestM.targetKilled(captive);
    }
}
