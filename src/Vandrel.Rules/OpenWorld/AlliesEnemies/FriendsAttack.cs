/*
 * Sets up two companions from the row that Count selects, then holds them at least a fixed
 * distance apart. OnStart hides the models of both lists and calls Attack, which looks up the row
 * and has Dress fit each companion that is present. Count must therefore be set before the start,
 * or Attack called after it changes.
 */
using Vandrel.Rules.HeroKit;

namespace Vandrel.Rules.OpenWorld;

/// <summary>Dresses the hero's two companions, and keeps them apart.</summary>
public sealed class FriendsAttack : Behaviour
{
    private const float Apart = 5, FiringRange = 15, PunchingRange = 3;
    private const int FirstPunchingRow = 3;

    /// <summary>
    /// Indexed by Count; each pair gives the places in the Friend1 and Friend2 arrays. Count 1
    /// gives the first friend entry 2 and the second entry 0. Rows 0 to 2 use entries 0 to 2 and
    /// rows 3 to 5 use entries 3 to 5, so the split must agree with FirstPunchingRow.
    /// </summary>
    private static readonly (int First, int Second)[] Rows = [(1, 2), (2, 0), (0, 1), (4, 5), (5, 3), (3, 4)];

    public SceneObject? Friend1 { get; set; }
    public SceneObject? Friend2 { get; set; }

    /// <summary>The row that chooses both models and their way of fighting.</summary>
    public int Count { get; set; }
    public SceneObject[] Friend1Models { get; set; } = [];
    public SceneObject[] Friend2Models { get; set; } = [];
    public Animator[] Friend1Anim { get; set; } = [];
    public Animator[] Friend2Anim { get; set; } = [];
    public Template[] Friend1DeathBody { get; set; } = [];
    public Template[] Friend2DeathBody { get; set; } = [];
    public Clip[] FireAnimation { get; set; } = [];
    public Clip[] PunchAnimation { get; set; } = [];
    public Template? Melee { get; set; }
    public Template? Bullet { get; set; }

    // Nothing reads these.
    public Template? AttackPrefabFlamethrough { get; set; }
    public Template? AttackPrefabUpToDownFlame { get; set; }
    public Template? AttackPrefabBlastFlame { get; set; }

    public void Attack()
    {
        if (Count < 0 || Count >= Rows.Length) return;
        var (first, second) = Rows[Count];
        if (Friend1) Dress(Friend1, Friend1Models[first], Friend1Anim[first], Friend1DeathBody[first]);
        if (Friend2) Dress(Friend2, Friend2Models[second], Friend2Anim[second], Friend2DeathBody[second]);
    }

    protected override void OnStart()
    {
        foreach (SceneObject model in Friend1Models.Concat(Friend2Models)) model.Hide();
        Attack();
    }

    protected override void OnFrame()
    {
        if (!Friend1 || !Friend2 || Friend1.DistanceTo(Friend2) > Apart) return;
        Vector3 away = Friend1.Position - Friend2.Position;
        // Only Friend1 is moved, along the line between them: 3 units apart becomes 5. Two friends
        // on the same spot have no direction to normalise, so Right stands in.
        Friend1.Position = Friend2.Position + (away == default ? Right : away.Normalised()) * Apart;
    }

    /// <summary>
    /// Writes into slot 0 of the ally's attackAnimation, so that array needs at least one element.
    /// </summary>
    private void Dress(SceneObject friend, SceneObject model, Animator animator, Template deathBody)
    {
        var ally = friend.Get<AIfriendC>();
        model.Show();
        (ally.mainModel, ally.animator, friend.Get<StatusC>().deathBody) = (model, animator, deathBody);
        (ally.attackAnimation[0], ally.attackPrefab, ally.approachDistance) =
            Count < FirstPunchingRow ? (FireAnimation[0], Bullet, FiringRange) : (PunchAnimation[0], Melee, PunchingRange);
    }
}
