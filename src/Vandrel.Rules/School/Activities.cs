/*
 * Gives the class activities a shared way to report a win and to switch groups of objects, tags
 * and animator flags.
 */
using Vandrel.Rules.Framework;

namespace Vandrel.Rules.School;

/// <summary>What the activities of the classes have in common.</summary>
public static class Activities
{
    /// <summary>The one target of a class's quest.</summary>
    public const string Target = "Success";

    /// <summary>
    /// A win is passed on as a kill, by handing targetKilled a new object named Success.
    /// </summary>
    internal static void ReportSuccess(this QuestManager manager) => manager.targetKilled(manager.Scene.Create(Target));

    internal static void SetAllActive(this SceneObject[] things, bool active)
    {
        foreach (SceneObject thing in things) thing.SetActive(active);
    }

    internal static void TagAll(this SceneObject[] things, string tag)
    {
        foreach (SceneObject thing in things) thing.Tag = tag;
    }

    /// <summary>
    /// Missing animators are skipped. Nothing is lowered here, so callers must clear old flags
    /// first.
    /// </summary>
    internal static void Raise(string flag, params ReadOnlySpan<Animator?> animators)
    {
        foreach (Animator? animator in animators) animator?.SetBool(flag, true);
    }
}
