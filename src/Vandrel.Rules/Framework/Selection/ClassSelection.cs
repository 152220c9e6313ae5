namespace Vandrel.Rules.Framework;

/// <summary>The school's class panel.</summary>
public sealed class ClassSelection : Behaviour
{
    public static readonly AppValue<ClassSelection?> instance = new();

    /// <summary>The class that is being played.</summary>
    public static readonly AppValue<int> levelno = new();

    /// <summary>Opens a class, whether or not a panel exists.</summary>
    public static void StoreUnlocked(Store store, int levelno) => store.SetInt("Class" + levelno, 1);

    public void Unlock(int levelno) => StoreUnlocked(Store, levelno);
}
