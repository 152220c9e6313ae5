using Vandrel.Rules.Kit;

namespace Vandrel.Rules.HeroKit;

/// <summary>An ally or a pet of the hero, which can be told to stay.</summary>
public sealed class AIfriendC : Companion
{
    private const float FarthestBehind = 70;

    private static readonly Vector3 Beside = new(7.2f, 1, 0);

    public bool allowFollowing { get; set; } = true;

    // Nothing reads these.
    public SceneObject[] masterList { get; set; } = [];
    public bool startFollow { get; set; } = true;

    protected override float Heel => 8;

    protected override void OnFrame()
    {
        KeepClear();
        if (IsBusy()) return;
        if (allowFollowing && master && Self.DistanceTo(master) > FarthestBehind) Self.Position = master.Position + Beside;
        FindClosest();
        if (allowFollowing) Act();
        else
        {
            // It sets off afresh when it is called.
            followState = AIStatef.FollowMaster;
            ShowMoving(false);
        }
    }
}
