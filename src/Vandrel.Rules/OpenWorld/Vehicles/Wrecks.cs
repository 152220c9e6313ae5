using Vandrel.Rules.Cricket;
using Vandrel.Rules.Framework;
using Vandrel.Rules.HeroKit;

namespace Vandrel.Rules.OpenWorld;

/// <summary>A vehicle that a hit by the hero breaks apart and takes out of the traffic.</summary>
public sealed class Wreckable : Component, IWreckable
{
    public const string Tag = "DestroyVehicle";

    public event Action? Wrecked;

    public void Wreck()
    {
        Self.Find<CarBlast>()?.Enabled = true;
        Self.Find<patrolling>()?.moving = false;
        Self.Find<TrafficPass>()?.GiveBack();
        Self.Find<PickUpItem>()?.Generate();
        Wrecked?.Invoke();
    }
}

/// <summary>Blows a mission's vehicle up into its wreck, once, and counts it as a target.</summary>
public sealed class DestroyVehicle : Behaviour
{
    public required SceneObject OriginalModel { get; set; }
    public required SceneObject DestroyModel { get; set; }
    public required Template DestroyEffect { get; set; }
    public required SceneObject DestroyPoint { get; set; }

    /// <summary>It is still whole.</summary>
    public bool DestroyOn { get; set; }

    public QuestManager? QuestM => Scene.Find<QuestManager>();

    public void Execute()
    {
        if (!DestroyOn) return;
        Scene.Spawn(DestroyEffect, DestroyPoint);
        DestroyOn = false;
        DestroyModel.Show();
        QuestM?.targetKilled(OriginalModel);
        OriginalModel.Destroy();
    }
}

/// <summary>What a vehicle of the traffic may drop, and whether it is a threat.</summary>
public sealed class PickUpItem : Behaviour
{
    /// <summary>It has passed an alarm zone, and so drops a pickup.</summary>
    public bool Allow { get; set; }

    /// <summary>It damages a defended point.</summary>
    public bool AllowDestroy { get; set; }

    public QuestManager? QuestM => Scene.Find<QuestManager>();

    public void Generate()
    {
        if (Allow) QuestM?.Self.Find<GenerateVehicle>()?.GenratePickUpObjects(Self);
    }
}

/// <summary>A dropped pickup, which spirals up and away.</summary>
public sealed class item : Behaviour
{
    private const float Seconds = 5, RisePerFrame = .1f, DegreesPerFrame = 5;

    public QuestManager? QuestM => Scene.Find<QuestManager>();

    protected override void OnStart()
    {
        QuestM?.Self.Find<GenerateVehicle>()?.CheckPickUp(Self);
        Self.Destroy(Seconds);
    }

    protected override void OnFrame()
    {
        Self.Position += Up * RisePerFrame;
        Self.Angles += Up * DegreesPerFrame;
    }
}
