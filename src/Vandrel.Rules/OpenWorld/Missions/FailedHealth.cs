using Vandrel.Rules.HeroKit;

namespace Vandrel.Rules.OpenWorld;

/// <summary>Shows the health of a character who has to be kept alive.</summary>
public sealed class FailedHealth : Behaviour
{
    public required Image HealthBar { get; set; }
    public float HealthDivide { get; set; } = 100;

    protected override void OnFrame() => HealthBar.Fill = Get<StatusC>().health / HealthDivide;
}
