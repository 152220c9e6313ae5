namespace Vandrel.Rules.Framework;

/// <summary>Offers something for a video, and gives it only if the video is watched to its end.</summary>
public abstract class RewardedVideo : Behaviour
{
    public void watchVideo() => ShowAd(Advertising.RewardedVideo);

    public void AdCallbackhanler(AdResult result)
    {
        if (result == AdResult.Finished)
        {
            ifVideoWatched();
            return;
        }
        Log(result == AdResult.Failed ? "Ad failed" : "Ad Skipped");
        ifVideoNotWatched();
    }

    public abstract void ShowAd(string zone);
    public abstract void ifVideoWatched();
    public abstract void ifVideoNotWatched();
}
