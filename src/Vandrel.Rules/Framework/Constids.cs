/*
 * Names the game for the store and builds its rating link from the package name in the running
 * app's settings.
 */
namespace Vandrel.Rules.Framework;

/// <summary>The game's identity in the store.</summary>
public static class Constids
{
    public const string GAME_FULLNAME = "Vandrel";
    public const string MORE_APPS_URL = "market://search?q=pub: Morbenth";

    public static string PACKAGE_NAME(App app) => app.Settings.PackageName;
    public static string RateLink(App app) => "market://details?id=" + PACKAGE_NAME(app);
}
