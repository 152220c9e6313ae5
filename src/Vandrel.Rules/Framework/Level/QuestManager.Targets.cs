/*
 * Counts down what a quest still asks for and keeps a column of icons in step with it. target and
 * Amount run in parallel by index, and an icon belongs to a target by having the same name.
 * getQuest lays the column out through showTargets, the three reporting methods lower the amounts
 * through CountTarget, and CheckQuest finds the quest done once all the amounts are 0.
 * questProgression then clears the column.
 */
namespace Vandrel.Rules.Framework;

public sealed partial class QuestManager
{
    public const float FirstPivot = 190.13f, IconSpacing = 87.36f;

    private const float PanelDrop = 25;

    private static readonly (float Pivot, float Growth)[] PanelGrowth = [(-206.67f, 125), (-294.03f, 150)];

    /// <summary>The target icons. Each is named like its target, and its first text shows how many are left.</summary>
    public SceneObject[] animals { get; set; } = [];

    /// <summary>The next icon goes one step below this height.</summary>
    public float pivotPoint { get; set; } = FirstPivot;
    public Vector3 pivot { get; private set; }
    public Image? panel { get; set; }

    public string[] getTargets() => target;
    public int[] getTargetsAmount() => Amount;

    /// <summary>
    /// The object's name has to equal an entry of target exactly, or nothing is counted.
    /// </summary>
    public void targetKilled(SceneObject deadtarget)
    {
        Log(deadtarget.Name);
        CountTarget(deadtarget.Name);
    }

    public void consumed(string targetName) => CountTarget(targetName);
    public void reached(string targetName) => CountTarget(targetName);

    /// <summary>Grows the panel behind the icons when five or six of them end at this height.</summary>
    public void setPanel(float pivot)
    {
        foreach (var (height, growth) in PanelGrowth)
        {
            if (pivot != height || panel?.Self.Find<Area>() is not { } area) continue;
            area.Size += V(0, growth);
            area.Position -= V(0, PanelDrop);
        }
    }

    private void CountTarget(string name)
    {
        // Lowers each entry of that name, but not below 0: an amount of 2 goes to 1, then 0, and
        // then stays.
        for (int i = 0; i < target.Length; i++)
            if (target[i] == name && Amount[i] > 0) Write(IconOf(name), (--Amount[i]).ToString());
    }

    private SceneObject? IconOf(string name) => Array.Find(animals, icon => icon.Name == name);

    private void showTargets()
    {
        foreach (SceneObject icon in animals)
            for (int i = 0; i < target.Length; i++)
            {
                if (icon.Name != target[i]) continue;
                icon.Show();
                // From 190.13 the first match lands at 102.77 and the second at 15.41. The order
                // is that of animals, not of target.
                icon.LocalPosition = pivot = V(icon.LocalPosition.X, pivotPoint -= IconSpacing, 0);
                Write(icon, Amount[i].ToString());
            }
        setPanel(pivotPoint);
    }

    private void HideTargets()
    {
        foreach (SceneObject icon in animals)
        {
            icon.Hide();
            Write(icon, "");
            // Without this the next quest's icons would carry on below where these ended.
            pivotPoint = FirstPivot;
        }
    }
}
