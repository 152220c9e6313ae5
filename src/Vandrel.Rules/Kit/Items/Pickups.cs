namespace Vandrel.Rules.Kit;

/// <summary>Something that goes into the bag of the player who touches it.</summary>
public abstract class Pickup : KitBehaviour
{
    /// <summary>Seconds until it vanishes; 0 leaves it lying.</summary>
    public float duration { get; set; } = 30;

    /// <summary>The floating text.</summary>
    public Template? popup { get; set; }

    public SceneObject master => Self.Root;

    /// <summary>Returns the words to show, or null if the bag has no room.</summary>
    protected abstract string? PutInto(Bag bag);

    protected override void OnStart()
    {
        Get<Collider>().IsTrigger = true;
        if (duration > 0) master.Destroy(duration);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer()) GiveTo(other.Self);
    }

    protected void GiveTo(SceneObject taker)
    {
        // It lies there until the end of the frame, and more contacts may come before that.
        if (master.IsDoomed || taker.Find<Bag>() is not { } bag || PutInto(bag) is not { } words) return;
        if (words.Length > 0) FloatingText.Raise(Scene, popup, Self.Position, words);
        master.Destroy();
    }
}

public abstract class CashPickup : Pickup
{
    public int cashMin { get; set; } = 10;

    /// <summary>The amount stays below this.</summary>
    public int cashMax { get; set; } = 50;

    public void AddCashToPlayer(SceneObject other) => GiveTo(other);

    protected override string PutInto(Bag bag)
    {
        int amount = Chance.Range(cashMin, cashMax);
        bag.cash += amount;
        Play(Chime.Coins);
        return "Money " + amount;
    }
}

public abstract class ItemPickup : Pickup
{
    public int itemID { get; set; }
    public ItType itemType { get; set; }
    public int itemQuantity { get; set; } = 1;
    public string textPopup { get; set; } = "";

    public void AddItemToPlayer(SceneObject other) => GiveTo(other);

    protected override string? PutInto(Bag bag)
    {
        bool full = bag.Add(itemType, itemID, itemQuantity);
        Play(full ? Chime.Refuse : Chime.PickUp);
        return full ? null : textPopup;
    }
}
