/*
 * Keeps the learned skills in skillListSlot and the shortcuts in `skill`, both as indices into the
 * skill table with 0 for empty. AddSkill fills the list, also on behalf of LearnSkillByLevel, and
 * AssignSkill copies an entry to a shortcut. Casting data reaches the player's AttackHub only
 * through Arm, so code that writes `skill` directly must call AssignAllSkill afterwards.
 */
namespace Vandrel.Rules.Kit;

/// <summary>The skills that the player has learned, and the three shortcuts from which they are cast.</summary>
public abstract partial class SkillBook(int listLength) : KitBehaviour
{
    public const int Shortcuts = 3, LongestList = 16;
    private const float NoticeSeconds = 10.5f;

    public SceneObject? player { get; set; }
    public required SceneObject database { get; set; }
    public LearnSkillLV[] learnSkill { get; set; } = [];
    public bool autoAssignSkill { get; set; }

    public int[] skill { get; set; } = new int[Shortcuts];
    public int[] skillListSlot { get; set; } = new int[listLength];
    public bool showSkillLearned { get; set; }
    public string showSkillName { get; set; } = "";

    private Skil[] Skills => database.Get<SkillTable>().skill;

    /// <summary>Puts entry <paramref name="sk"/> of the learned list on shortcut <paramref name="id"/>.</summary>
    public void AssignSkill(int id, int sk)
    {
        skill[id] = Learned(sk);
        Arm(id);
        Log($"{sk}");
    }

    public void AssignAllSkill()
    {
        for (int shortcut = 0; shortcut < Shortcuts; shortcut++) Arm(shortcut);
    }

    public void AddSkill(int id)
    {
        // Finds the id itself or the first empty slot, whichever comes first. With [4, 7, 0], id 7
        // stops at 1 and is already known, while id 9 goes into 2. This relies on a list without
        // gaps; in a full list a new id gives -1 and is dropped without a notice.
        int entry = Array.FindIndex(skillListSlot, held => held == id || held == 0);
        if (entry < 0 || skillListSlot[entry] == id) return;
        skillListSlot[entry] = id;
        Run(ShowLearnedSkill(id));
    }

    public void LearnSkillByLevel(int lv)
    {
        // Takes lower levels as well, so a jump over several levels misses nothing; AddSkill
        // ignores what is already held.
        foreach (LearnSkillLV row in learnSkill)
            if (lv >= row.level) AddSkill(row.skillId);
    }

    public Sequence ShowLearnedSkill(int id)
    {
        (showSkillLearned, showSkillName) = (true, Skills[id].skillName);
        Play(Chime.Learn);
        yield return Wait(NoticeSeconds);
        showSkillLearned = false;
    }

    protected override void OnStart()
    {
        player ??= Self;
        originalRect = window;
        if (autoAssignSkill) AssignAllSkill();
    }

    private int Learned(int entry) => entry < skillListSlot.Length ? skillListSlot[entry] : 0;

    private void Arm(int shortcut)
    {
        // AssignAllSkill is public and may run before OnStart has set the player, hence the
        // fallback to Self.
        var attack = (player ?? Self).Get<AttackHub>();
        Skil chosen = Skills[skill[shortcut]];
        attack.manaCost[shortcut] = chosen.manaCost;
        attack.skillPrefab[shortcut] = chosen.skillPrefab;
        attack.skillAnimation[shortcut] = chosen.skillAnimation;
        attack.skillIcon[shortcut] = chosen.icon;
    }
}
