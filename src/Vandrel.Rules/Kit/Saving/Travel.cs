namespace Vandrel.Rules.Kit;

/// <summary>A scene's entrance: it places the player who was carried over, or makes one.</summary>
public abstract class Arrival : Behaviour
{
    public required Template player { get; set; }
    public SceneObject? mainCam { get; set; }

    /// <summary>Points the monsters and the minimap at a player who is new to them.</summary>
    public static void Announce(SceneObject player)
    {
        foreach (SceneObject enemy in player.Scene.AllTagged(Sides.Enemy)) enemy.Find<Hostile>()?.followTarget = player;
        player.Scene.FindTagged(MapSwitch.Tag)?.Find<MapSwitch>()?.minimapCam?.Find<MapEye>()?.target = player;
    }

    /// <summary>Removes the player and the camera, which would otherwise outlive the scene, and goes to one that has neither.</summary>
    public static void Leave(Scene scene, string destination)
    {
        scene.FindTagged(Camera.MainTag)?.Root.Destroy();
        scene.FindPlayer()?.Destroy();
        scene.App.Clock.Scale = 1;
        scene.Load(destination);
    }

    protected abstract void Welcome(SceneObject newcomer);

    protected override void OnStart()
    {
        if (Scene.FindPlayer() is { } traveller) Receive(traveller);
        else
        {
            SceneObject newcomer = Scene.Spawn(player, Self);
            mainCam = Scene.FindTagged(Camera.MainTag);
            Welcome(newcomer);
            Screen.CursorLocked = true;
        }
    }

    private void Receive(SceneObject traveller)
    {
        if (Scene.Find(traveller.Get<CharacterStatus>().spawnPointName) is { } point) traveller.PlaceAt(point);
        SceneObject? own = traveller.Get<AttackHub>().Maincam;
        if (!own) return;
        foreach (SceneObject camera in Scene.AllTagged(Camera.MainTag))
            if (camera != own) camera.Destroy();
    }
}

/// <summary>A zone that sends the player to a spawn point in another scene.</summary>
public abstract class Departure(string usualSpawnPoint) : Behaviour
{
    public string teleportToMap { get; set; } = "Level1";
    public string spawnPointName { get; set; } = usualSpawnPoint;

    public void ChangeMap() => Scene.Load(teleportToMap);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer()) return;
        other.Self.Get<CharacterStatus>().spawnPointName = spawnPointName;
        ChangeMap();
    }
}

/// <summary>A zone that becomes the place where the player comes back after death.</summary>
public abstract class Waymark : KitBehaviour
{
    public SceneObject? player { get; set; }

    public virtual void SaveData()
    {
        if (!player) return;
        StoredPosition.Write(player);
        Log("Saved");
        Play(Chime.Save);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer()) return;
        player = other.Self;
        SaveData();
    }
}
