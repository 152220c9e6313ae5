using Vandrel.Rules.Kit;

namespace Vandrel.Probe;

/// <summary>
/// Watches a crowd of enemies round the player, so that a row of the benchmark can show it did fight: how near it came, how
/// often either side was hit, how many fell and how many came back.
/// </summary>
internal sealed class CrowdCensus
{
    private readonly Scene scene;
    private readonly SceneObject player;
    private readonly string kind;
    private readonly HashSet<SceneObject> living = [], fallen = [];
    private readonly float firstDistance;

    private bool isCounting;

    /// <param name="kind">The name of the crowd's monster; copies of it are named so too, or with a suffix.</param>
    public CrowdCensus(Scene scene, SceneObject player, string kind)
    {
        (this.scene, this.player, this.kind) = (scene, player, kind);
        player.Get<CharacterStatus>().Hurt += _ => HitsTaken++;
        Look();
        (firstDistance, isCounting) = (MeanDistance, true);
    }

    public int HitsTaken { get; private set; }
    public int HitsGiven { get; private set; }
    public int Deaths => fallen.Count;
    public int Respawns { get; private set; }

    private float MeanDistance
    {
        get
        {
            float sum = 0;
            foreach (SceneObject enemy in living) sum += (enemy.Position - player.Position).Flat().Length();
            return sum / Math.Max(living.Count, 1);
        }
    }

    /// <summary>Takes note of those that have fallen and of those that have come back since the last look.</summary>
    public void Look()
    {
        foreach (SceneObject enemy in living)
            if (enemy.IsDestroyed || enemy.Get<CharacterStatus>().dead) fallen.Add(enemy);
        living.ExceptWith(fallen);
        foreach (SceneObject enemy in scene.AllTagged(Sides.Enemy))
        {
            if (!enemy.Name.StartsWith(kind, StringComparison.Ordinal) || fallen.Contains(enemy) || !living.Add(enemy)) continue;
            enemy.Get<CharacterStatus>().Hurt += _ => HitsGiven++;
            if (isCounting) Respawns++;
        }
    }

    public override string ToString() => $"mean level distance {firstDistance:0.0} m to {MeanDistance:0.0} m; hits {HitsGiven} given, "
        + $"{HitsTaken} taken; {Deaths} fell, {Respawns} came back";
}
