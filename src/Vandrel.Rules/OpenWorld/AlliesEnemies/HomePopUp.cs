using Vandrel.Rules.HeroKit;

namespace Vandrel.Rules.OpenWorld;

/// <summary>The buttons that show at home: go to sleep, and call or leave the mate and the child.</summary>
public sealed class HomePopUp : Behaviour
{
    public SceneObject[] playerList { get; set; } = [];
    public SceneObject? Mate { get; set; }
    public SceneObject? Child { get; set; }
    public Button? leaveCallButton { get; set; }
    public SceneObject? player { get; private set; }

    /// <summary>The player is still to be found.</summary>
    public bool startFlow { get; private set; } = true;

    // Nothing reads these.
    public AIfriendC? aifriend => Scene.Find<AIfriendC>();
    public Button? sleepWakeUpButton { get; set; }
    public bool sleep { get; set; }

    public void SleepWakeUp() => player?.Get<PlayerInputControllerC>().Sleep();

    public void LeaveCallMate()
    {
        if (!Mate || !Child)
        {
            Log("Please assign mate and child object in HomePopUp script");
            return;
        }
        AIfriendC mate = Mate.Get<AIfriendC>(), child = Child.Get<AIfriendC>();
        bool follow = mate.allowFollowing = child.allowFollowing = !(mate.allowFollowing || child.allowFollowing);
        leaveCallButton?.Self.FindBelow<Text>()?.Value = follow ? "Leave" : "Call";
    }

    protected override void OnFrame()
    {
        if (startFlow) (player, startFlow) = (Array.FindLast(playerList, hero => hero.IsActive), false);
    }
}
