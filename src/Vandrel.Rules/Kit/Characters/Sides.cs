namespace Vandrel.Rules.Kit;

/// <summary>The tags that tell friend from foe. Allies attack in the player's name.</summary>
public static class Sides
{
    public const string Player = "Player", Ally = "Ally", Enemy = "Enemy";

    /// <summary>The nearest object with a tag, unless <paramref name="rival"/> is at least as near.</summary>
    public static SceneObject? Nearest(this SceneObject self, string tag, SceneObject? rival = null)
    {
        foreach (SceneObject candidate in self.Scene.AllTagged(tag))
            if (rival is null || self.DistanceTo(candidate) < self.DistanceTo(rival)) rival = candidate;
        return rival;
    }
}
