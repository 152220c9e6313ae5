namespace Vandrel.Rules.Kit;

public static class Spawning
{
    /// <summary>Makes an optional effect at the position and rotation of an object.</summary>
    public static void SpawnIfSet(this Scene scene, Template? template, SceneObject at)
    {
        if (template is not null) scene.Spawn(template, at);
    }
}
