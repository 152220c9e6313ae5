namespace Vandrel.Rules.Kit;

public abstract partial class Bag
{
    /// <summary>The models on the player's weapon mounts, each a child of its mount. The list ends at its first gap.</summary>
    public SceneObject?[] weapon { get; set; } = new SceneObject?[1];

    /// <summary>The blow of bare hands.</summary>
    public Template? fistPrefab { get; set; }

    public int weaponEquip { get; set; }
    public int armorEquip { get; set; }

    /// <summary>Wears a piece and bags the one it replaces. A slot outside the list means that it does not come from the bag.</summary>
    public void EquipItem(int id, int slot)
    {
        if (id == 0) return;
        Equip piece = Table.equipment[id];
        int old = piece.IsWeapon ? weaponEquip : armorEquip;
        if (piece.IsWeapon) Wield(id, piece);
        else armorEquip = id;
        if (slot >= 0 && slot < equipment.Length) equipment[slot] = 0;
        AssignWeaponAnimation(id);
        ApplyBonuses();
        AutoSortEquipment();
        AddEquipment(old);
    }

    /// <summary>Takes a worn piece off, if the bag has room for it.</summary>
    public void UnEquip(int id)
    {
        bool isWeapon = Table.equipment[id].IsWeapon;
        if (AddEquipment(isWeapon ? weaponEquip : armorEquip)) return;
        if (isWeapon) BareHands();
        else armorEquip = 0;
        ApplyBonuses();
    }

    /// <summary>Wears these two in place of whatever was worn, which is gone. Either may be 0.</summary>
    public void Wear(int weaponId, int armorId)
    {
        BareHands();
        armorEquip = armorId;
        if (weaponId == 0) ApplyBonuses();
        else EquipItem(weaponId, equipment.Length + 5);
    }

    public void RemoveWeaponMesh()
    {
        for (int i = 0; i < weapon.Length && weapon[i] is { } model; i++) model.Hide();
    }

    public void AssignWeaponAnimation(int id)
    {
        if (Owner.Find<PlayerClips>() is not { } clips)
        {
            AssignAnimatorAnimation(id);
            return;
        }
        Equip piece = Table.equipment[id];
        if (piece.IsWeapon && ReplacesCombo(piece) && TakeStyle(piece).mainModel?.Find<ClipAnimation>() is { } playing)
            foreach (Clip? clip in piece.attackCombo) playing.OnLayer(clip, ClipLayers.Combo);
        clips.idle = piece.idleAnimation ?? clips.idle;
        clips.run = piece.runAnimation ?? clips.run;
        clips.right = piece.rightAnimation ?? clips.right;
        clips.left = piece.leftAnimation ?? clips.left;
        clips.back = piece.backAnimation ?? clips.back;
        clips.jump = piece.jumpAnimation ?? clips.jump;
        clips.AnimationSpeedSet();
    }

    public void AssignAnimatorAnimation(int id)
    {
        Equip piece = Table.equipment[id];
        if (!piece.IsWeapon) return;
        TakeStyle(piece);
        if (piece.idleAnimation is { } idle) Owner.Find<PlayerAnimator>()?.SetWeaponType(piece.weaponType, idle.Name);
    }

    /// <summary>Whether a character animated by clips takes over this weapon's combo and timing.</summary>
    protected virtual bool ReplacesCombo(Equip piece) => true;

    private AttackHub TakeStyle(Equip piece)
    {
        var attack = Owner.Get<AttackHub>();
        attack.attackCombo = [.. piece.attackCombo];
        (attack.whileAttack, attack.attackSpeed, attack.atkDelay1) = (piece.whileAttack, piece.attackSpeed, piece.attackDelay);
        return attack;
    }

    private void Wield(int id, Equip piece)
    {
        weaponEquip = id;
        if (piece.attackPrefab is not null) Owner.Get<AttackHub>().attackPrefab = piece.attackPrefab;
        if (piece.model is null) return;
        RemoveWeaponMesh();
        for (int i = 0; i < weapon.Length && (i == 0 || piece.assignAllWeapon) && weapon[i] is { } old; i++)
        {
            SceneObject model = weapon[i] = Scene.Spawn(piece.model, old);
            model.SetParent(old.Parent);
            old.Destroy();
        }
    }

    private void BareHands()
    {
        weaponEquip = 0;
        if (fistPrefab is not null) Owner.Get<AttackHub>().attackPrefab = fistPrefab;
        RemoveWeaponMesh();
    }

    private void ApplyBonuses()
    {
        Equip held = Table.equipment[weaponEquip], worn = Table.equipment[armorEquip];
        var status = Owner.Get<CharacterStatus>();
        (status.weaponAtk, status.weaponMatk) = (held.attack + worn.attack, held.magicAttack + worn.magicAttack);
        (status.addDef, status.addMdef) = (held.defense + worn.defense, held.magicDefense + worn.magicDefense);
        status.CalculateStatus();
    }
}
