/*
 * Each frame the ally dies if its master is gone; otherwise it keeps clear and, unless busy,
 * catches up, looks for a target and acts.
 */
using Vandrel.Rules.Kit;

namespace Vandrel.Rules.AdventureKit;

/// <summary>An ally or a pet. It does not outlive its master.</summary>
public sealed class AIfriend : Companion
{
    private const float FarthestBehind = 30, DropHeight = 1.7f;

    protected override float Heel => 3;

    protected override void OnStart()
    {
        Self.Tag = Sides.Ally;
        base.OnStart();
        if (master?.Find<Collider>() is { } masterBody) Controller.Ignore(masterBody);
    }

    protected override void OnFrame()
    {
        if (!master)
        {
            Stats.Death();
            return;
        }
        KeepClear();
        if (IsBusy()) return;
        // Beyond 30 units it is moved at once to 1.7 above the master, before the search, so
        // FindClosest starts from the new place.
        if (Self.DistanceTo(master) > FarthestBehind) Self.Position = master.Position + Up * DropHeight;
        FindClosest();
        Act();
    }
}
