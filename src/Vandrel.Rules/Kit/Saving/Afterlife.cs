namespace Vandrel.Rules.Kit;

/// <summary>Sits on the player's dead body, and brings the player back from the death snapshot.</summary>
public abstract class Afterlife : KitBehaviour
{
    private const float Lift = .2f;

    public required Template player { get; set; }

    /// <summary>The tables that the snapshot must fit.</summary>
    public required SceneObject database { get; set; }

    public float delay { get; set; } = 3;

    public bool menu { get; set; }
    public Vector3 lastPosition { get; set; }
    public SceneObject? mainCam { get; set; }
    public SceneObject? oldPlayer { get; set; }

    public void LoadData()
    {
        oldPlayer = Scene.FindPlayer();
        if (!oldPlayer)
        {
            // After a refusal the window stays, for its way out.
            if (SaveFamily.Death.Read(database) is not { } saved) return;
            lastPosition = StoredPosition.Read(Scene) + Up * Lift;
            SceneObject reborn = Scene.Spawn(player, lastPosition, Self.Rotation);
            reborn.Get<CharacterStatus>().characterId = saved.CharacterId;
            saved.Restore(reborn);
            mainCam = Scene.FindTagged(Camera.MainTag);
            Screen.CursorLocked = true;
            Welcome(reborn);
        }
        Self.Destroy();
    }

    protected virtual void Welcome(SceneObject reborn) { }

    protected override void OnStart() => After(delay, () => (menu, Screen.CursorLocked) = (true, false));
}
