using Vandrel.Rules.Framework;

namespace Vandrel.Rules.OpenWorld;

/// <summary>Offers the hero the button for what he stands at: a vehicle, a key, a locker or a statue.</summary>
public sealed class PlayerToVehicle : Behaviour
{
    /// <summary>The object that carries <see cref="EnterExitVehicle"/>.</summary>
    public required SceneObject Player { get; set; }
    public required SceneObject EnterVehicle { get; set; }
    public required SceneObject ExitVehicle { get; set; }

    /// <summary>The buttons that use the key, pick it up, and take the statue.</summary>
    public required SceneObject KeyButton { get; set; }
    public required SceneObject Handbutton { get; set; }
    public required SceneObject Hand2Button { get; set; }
    public required Text LockerText { get; set; }

    /// <summary>One of each for every hero.</summary>
    public SceneObject[] Keyinhand { get; set; } = [];
    public SceneObject[] Axe { get; set; } = [];

    // The last of each that the hero came to.
    public SceneObject? Vehicle { get; private set; }
    public string VehicleName { get; private set; } = "";
    public SceneObject? Key { get; private set; }
    public SceneObject? Lock { get; private set; }
    public SceneObject? Statue { get; private set; }

    public QuestManager QuestM => field ??= Scene.Get<QuestManager>();

    // Nothing reads these.
    public SceneObject? Hero { get; set; }
    public SceneObject? Maincam { get; set; }
    public int levelno { get; private set; }

    private bool HasKey => Player.Get<EnterExitVehicle>().Keyb;

    /// <summary>Counts a target that has been touched, once.</summary>
    public void Collect(SceneObject target)
    {
        if (target.IsDoomed) return;
        QuestM.targetKilled(target);
        target.Destroy();
    }

    protected override void OnStart()
    {
        foreach (SceneObject thing in (SceneObject[])[EnterVehicle, ExitVehicle, KeyButton, Handbutton, Hand2Button, .. Axe, .. Keyinhand])
            thing.Hide();
        LockerText.Enabled = false;
        levelno = QuestM.levelno;
        if (levelno is 3 or 7) Axe.ElementAtOrDefault(gameplay.count[App])?.Show();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        SceneObject thing = other.Self;
        switch (thing.Tag)
        {
            case "Vehicle": (Vehicle, VehicleName) = (thing, thing.Name); break;
            case "Key": Key = thing; break;
            case "Locker" when HasKey: Lock = thing; break;
            case "Statue": Statue = thing; break;
            case "Enemy" when QuestM.KeepTimming: QuestM.GameOver(); break;
            case "Target": Collect(thing); break;
            case "Particle": thing.Hide(); break;
        }
        Offer(thing, true);
    }

    protected override void OnTriggerExit(Collider other) => Offer(other.Self, false);

    private void Offer(SceneObject thing, bool on)
    {
        switch (thing.Tag)
        {
            case "Vehicle" when thing == Vehicle: EnterVehicle.SetActive(on); break;
            case "Key": Handbutton.SetActive(on); break;
            case "Locker" when HasKey: KeyButton.SetActive(on); break;
            case "Locker": LockerText.Enabled = on; break;
            case "Statue": Hand2Button.SetActive(on); break;
        }
    }
}
