namespace Vandrel.Rules.Framework;

/// <summary>The choice between the career and free mode, which the career has to open first.</summary>
public sealed class Modes : Behaviour
{
    public const int LastLockedQuest = 8;

    private const string LockKey = "FreeModeLock", Unlocked = "unlocked";

    public Canvas? CnvFreeMode { get; set; }
    public Image? lockImage { get; set; }

    /// <summary>Opens free mode for good if the career has come far enough. Returns whether it is open.</summary>
    public static bool CheckLock(Store store)
    {
        if (store.GetInt("Quest") > LastLockedQuest) store.SetString(LockKey, Unlocked);
        return store.GetString(LockKey) == Unlocked;
    }

    public void playCareerMode() => Play(free: false, "Career Mode", "InAppPurchase");
    public void playFreeMode() => Play(free: true, "Free Mode", "Loading");
    public void showCnvFreeMode() => CnvFreeMode?.Show();
    public void hideCnvFreeMode() => CnvFreeMode?.Hide();
    public void watchVideo() => Self.Find<watchvideo>()?.watchVideo();

    public void hideLocker()
    {
        hideCnvFreeMode();
        lockImage?.Hide();
    }

    protected override void OnStart()
    {
        bool isOpen = CheckLock(Store);
        lockImage?.Self.SetActive(!isOpen);
    }

    private void Play(bool free, string mode, string scene)
    {
        Store.SetString("Scene", "CutScene");
        Store.SetInt("FreeMode", free ? 1 : 0);
        Log(mode);
        Scene.Load(scene);
    }
}
