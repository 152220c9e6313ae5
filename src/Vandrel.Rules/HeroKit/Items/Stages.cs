/*
 * Gives the stage bases of the kit their concrete classes, with fixed constructor arguments for
 * the title and the teleporter, an announcement on arrival, and a used mark that a checkpoint
 * stores before it saves.
 */
using Vandrel.Rules.Kit;

namespace Vandrel.Rules.HeroKit;

public sealed class CharacterDataC : CharacterTable;

public sealed class TitleC() : TitleMenu("PlayerSpawnPointC");

public sealed class SpawnPlayerC : Arrival
{
    protected override void Welcome(SceneObject newcomer) => Announce(newcomer);
}

public sealed class TeleporterC() : Departure("PlayerSpawn1");

public sealed class CheckPointC : Waymark
{
    public override void SaveData()
    {
        Store.SetInt(SaveFamily.UsedKey, SaveFamily.Set);
        base.SaveData();
    }
}

/// <summary>Draws nothing; the scene's own controls offer the retry.</summary>
public sealed class GameOverC : Afterlife;
