namespace Vandrel.Content.Games.Kit;

// Saves hold these numbers, so new entries go at the end.

public enum ItemId
{
    None, Apple, Potion, HiPotion, ManaPotion, Elixir, PowerTonic, GuardTonic, MindTonic,
    SlimeJelly, WolfPelt, BoarTusk, RedCap, IronOre, SpiderSilk, OldBone, WardensCore,
}

public enum GearId { None, Sword, Bow, Staff, Dagger, Axe, Hammer, WarBow, CrystalStaff, LeatherVest, SilkRobe, IronMail, KnightPlate }

public enum QuestId { None, Slimes, Wolves, Warden, Moonpetals, Locket, Bones }
