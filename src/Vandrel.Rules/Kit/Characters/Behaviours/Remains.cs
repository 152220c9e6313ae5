namespace Vandrel.Rules.Kit;

// What an enemy's body does when it appears.

/// <summary>Brings an enemy back near a random spawn point, then removes its own object.</summary>
public abstract class Respawner : Behaviour
{
    private const float Lingering = 1;

    public Template? enemy { get; set; }

    /// <summary>The tag of the spawn points.</summary>
    public string pointName { get; set; } = "SpawnPoint";
    public float delay { get; set; } = 3;
    public float randomPoint { get; set; } = 10;

    protected abstract Quaternion FacingAt(SceneObject point);

    protected override void OnStart() => Run(Respawn());

    private Sequence Respawn()
    {
        SceneObject[] points = [.. Scene.AllTagged(pointName)];
        SceneObject? point = points.Length > 0 ? Chance.Pick(points) : null;
        yield return Wait(delay);
        if (point && enemy is not null) Scene.Spawn(enemy, point.Position + Chance.Scatter(randomPoint), FacingAt(point)).Name = enemy.Name;
        Self.Destroy(Lingering);
    }
}

/// <summary>Drops each of its items by a draw of its own.</summary>
public abstract class Loot : Behaviour
{
    public float randomPosition { get; set; } = 1;
    public float dropUpward { get; set; }

    /// <param name="chance">Even 0 drops once in a hundred times.</param>
    protected void Drop(Template item, int chance)
    {
        if (Chance.Range(0, 100) <= chance) Scene.Spawn(item, Self.Position + Up * dropUpward + Chance.Scatter(randomPosition));
    }
}

/// <summary>Gives the player experience.</summary>
public abstract class ExperienceReward : Behaviour
{
    public int expGain { get; set; } = 20;
    public SceneObject? player { get; set; }

    protected override void OnStart()
    {
        if (!player) player = Scene.FindTagged(Sides.Player);
        player?.Find<CharacterStatus>()?.gainEXP(expGain);
    }
}
