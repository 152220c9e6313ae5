namespace Vandrel.Rules.Kit;

/// <summary>Which of the two lists an id belongs to.</summary>
public enum ItType { Usable, Equipment }

/// <summary>Anything that can lie in a bag or a shop.</summary>
public abstract record Goods
{
    public string itemName { get; init; } = "";
    public string description { get; init; } = "";
    public Picture? icon { get; init; }
    public Template? model { get; init; }
    public int price { get; init; } = 10;
}

public sealed record Usable : Goods
{
    public int hpRecover { get; init; }
    public int mpRecover { get; init; }

    // Added to the base statistics for good.
    public int atkPlus { get; init; }
    public int defPlus { get; init; }
    public int matkPlus { get; init; }
    public int mdefPlus { get; init; }

    public bool unusable { get; init; }
}

public sealed record Equip : Goods
{
    public enum EqType { Weapon, Armor }

    public EqType EquipmentType { get; init; }
    public int attack { get; init; } = 5;
    public int defense { get; init; }
    public int magicAttack { get; init; }
    public int magicDefense { get; init; }

    /// <summary>Whether the model goes on every weapon mount, or on the first alone.</summary>
    public bool assignAllWeapon { get; init; } = true;

    public int weaponType { get; init; }
    public Template? attackPrefab { get; init; }
    public Clip?[] attackCombo { get; init; } = new Clip?[3];
    public whileAtk whileAttack { get; init; }
    public float attackSpeed { get; init; } = .18f;
    public float attackDelay { get; init; } = .12f;

    public Clip? idleAnimation { get; init; }
    public Clip? runAnimation { get; init; }
    public Clip? rightAnimation { get; init; }
    public Clip? leftAnimation { get; init; }
    public Clip? backAnimation { get; init; }
    public Clip? jumpAnimation { get; init; }

    public bool IsWeapon => EquipmentType == EqType.Weapon;
}

/// <summary>Every usable item and piece of equipment. An id is an index; row 0 stands for nothing, but is read too.</summary>
public abstract class ItemTable : Component
{
    public Usable[] usableItem { get; set; } = [new(), new(), new()];
    public Equip[] equipment { get; set; } = [new(), new(), new()];

    public Goods this[ItType type, int id] => type == ItType.Usable ? usableItem[id] : equipment[id];
}
