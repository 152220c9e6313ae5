namespace Vandrel.Rules.Kit;

/// <summary>The tags that tell friend from foe. Allies attack in the player's name.</summary>
public static class Sides
{
    public const string Player = "Player", Ally = "Ally", Enemy = "Enemy";

    /// <summary>The nearest object with a tag, unless <paramref name="rival"/> is at least as near.</summary>
    public static SceneObject? Nearest(this SceneObject self, string tag, SceneObject? rival = null)
    {
        float best = rival is null ? float.PositiveInfinity : self.DistanceTo(rival);
        foreach (SceneObject candidate in self.Scene.AllTagged(tag))
        {
            float distance = self.DistanceTo(candidate);
            if (rival is null || distance < best) (rival, best) = (candidate, distance);
        }
        return rival;
    }
}
