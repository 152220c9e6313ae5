using Vandrel.Rules.Framework;

namespace Vandrel.Rules.OpenWorld;

/// <summary>Mixed traffic: in both lists the ground comes first and the air last.</summary>
public class LevelFlyGroundSetting
{
    public string name { get; set; } = "L1";
    public Template[] Vehicle { get; set; } = [];
    public SceneObject[] SpawnPositions { get; set; } = [];
}

/// <summary>A level's traffic, and what it drops.</summary>
public sealed class LevelSetting : LevelFlyGroundSetting
{
    public Template[] PickUpObjects { get; set; } = [];
}

/// <summary>Spawns traffic up to a cap, counts what is on the road, and drops the pickups of wrecked vehicles.</summary>
public sealed class GenerateVehicle : Behaviour
{
    private static readonly Vector3 AmmoIconPlace = V(11, 35, 0);

    /// <summary>One for each level number.</summary>
    public LevelSetting[] Level { get; set; } = [new(), new(), new(), new(), new()];

    /// <summary>A vehicle is still made at this count, so one more than this can be live.</summary>
    public int MaxVehicleNumber { get; set; } = 5;
    public int VehicleCount { get; set; }

    /// <summary>Ground and air take turns, from <see cref="LevelFlyGround"/>.</summary>
    public bool FlyGroundBoth { get; set; }
    public LevelFlyGroundSetting[] LevelFlyGround { get; set; } = [new(), new(), new()];
    public int LevelnoFlyGround { get; set; }

    /// <summary>How many of the last spawn points, and of the last templates, belong to the air.</summary>
    public int PathHalfNumber { get; set; } = 2;
    public int VehicleHalfNumber { get; set; } = 1;

    /// <summary>The spawns made in turns; when it is odd, the air is next.</summary>
    public int ValueFlyGround { get; set; }

    public Sound? CoinSound { get; set; }
    public Sound? AmmoSound { get; set; }

    /// <summary>The icon that comes up for ammunition, whose rotation it takes, and its parent.</summary>
    public Template? AmmoImagePrefab { get; set; }
    public SceneObject? AmmoImage { get; set; }
    public SceneObject? AmmoCanvas { get; set; }

    /// <summary>The index of the template last drawn.</summary>
    public int value { get; private set; }
    public int levelno { get; private set; }

    public void Generate()
    {
        if (VehicleCount > MaxVehicleNumber) return;
        LevelFlyGroundSetting traffic = FlyGroundBoth ? LevelFlyGround[LevelnoFlyGround] : Level[levelno];
        value = Draw(traffic.Vehicle.Length, VehicleHalfNumber);
        SceneObject place = traffic.SpawnPositions[Draw(traffic.SpawnPositions.Length, PathHalfNumber)];
        Scene.Spawn(traffic.Vehicle[value], place).Add(new TrafficPass(this));
        VehicleCount++;
        if (FlyGroundBoth) ValueFlyGround++;
    }

    public void GenratePickUpObjects(SceneObject Obj)
    {
        Template[] pickups = Level[levelno].PickUpObjects;
        if (pickups.Length == 0) return;
        value = Chance.Range(0, pickups.Length);
        string dropped = Scene.Spawn(pickups[value], Obj).Name;
        if (dropped is "Coin Gold(Clone)" or "Coin Silver(Clone)") App.Audio.Play(CoinSound);
        if (dropped != "Ammo(Clone)") return;
        App.Audio.Play(AmmoSound);
        if (AmmoImagePrefab is null) return;
        SceneObject icon = Scene.Spawn(AmmoImagePrefab, default, AmmoImage?.Rotation);
        icon.SetParent(AmmoCanvas);
        icon.LocalPosition = AmmoIconPlace;
    }

    /// <summary>Has no effect.</summary>
    public void CheckPickUp(SceneObject Obj) { }

    protected override void OnStart() => levelno = Get<QuestManager>().levelno;

    private int Draw(int count, int ofTheAir) => !FlyGroundBoth ? Chance.Range(0, count)
        : ValueFlyGround % 2 == 0 ? Chance.Range(0, count - ofTheAir) : Chance.Range(count - ofTheAir, count);
}

/// <summary>A vehicle's place in the traffic count. It is given back once, at the latest when the vehicle is destroyed.</summary>
public sealed class TrafficPass(GenerateVehicle issuer) : Component
{
    private bool isGivenBack;

    public void GiveBack()
    {
        if (!isGivenBack) issuer.VehicleCount--;
        isGivenBack = true;
    }

    protected override void OnDestroy() => GiveBack();
}
