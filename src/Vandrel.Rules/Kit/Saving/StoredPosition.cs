namespace Vandrel.Rules.Kit;

/// <summary>The one place that slot saves, the stage save and checkpoints share; the last to write it wins.</summary>
public static class StoredPosition
{
    private const string SceneKey = "PlayerScene";
    private const float FarthestOut = 5000;

    public static void Write(SceneObject player)
    {
        Store store = player.Scene.App.Store;
        store.SetFloat("PlayerX", player.Position.X);
        store.SetFloat("PlayerY", player.Position.Y);
        store.SetFloat("PlayerZ", player.Position.Z);
        store.SetString(SceneKey, NameOf(player.Scene));
    }

    /// <summary>A place from another scene may lie in a wall or over nothing here, so the scene's own entrance stands in for it.</summary>
    public static Vector3 Read(Scene scene)
    {
        Store store = scene.App.Store;
        Vector3 stored = V(store.GetFloat("PlayerX"), store.GetFloat("PlayerY"), store.GetFloat("PlayerZ"));
        bool fits = (store["PlayerX"], store["PlayerY"], store["PlayerZ"]) is (float, float, float)
            && stored.Length() < FarthestOut && store.GetString(SceneKey, NameOf(scene)) == NameOf(scene);
        return fits ? stored : scene.Find<Arrival>()?.Self.Position ?? default;
    }

    private static string NameOf(Scene scene) => $"{scene.Game.Name}/{scene.Name}";
}
