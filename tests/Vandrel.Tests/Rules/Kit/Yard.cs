/*
 * Gives the tests a small game in either kit: an empty start, a title and two fields, with a
 * player made of the real components. The constructor picks the kit, registers the scenes, copies
 * any stored keys and only then loads the first scene. Afterwards tests act through Go, StandAt,
 * Use and FromTheMenu, each of which sends input or lets time pass. The player and its parts are
 * looked up anew at each access, so they stay right after a load or a retry. Belongings.Described
 * turns that player into text for comparison.
 */
using Vandrel.Content.Games.Kit;
using Vandrel.Rules.AdventureKit;
using Vandrel.Rules.HeroKit;
using Vandrel.Rules.Kit;

namespace Vandrel.Tests.Rules.Kit;

/// <summary>Three bare scenes of either kit, and a player who has the real belongings but neither looks nor legs.</summary>
internal sealed class Yard : IDisposable
{
    public const string Adventure = "adventure", Hero = "hero";
    public static readonly Vector3 Entrance = V(0, 0, -20), FarEntrance = V(50, 0, 0);

    private readonly bool isHero;
    /// <summary>
    /// The one template behind the entrances, the roster and the retry, so the player is built in
    /// the same way whichever path brings it.
    /// </summary>
    private readonly Template body;

    /// <param name="furnish">Adds to the scene "Field1".</param>
    public Yard(string kit, Action<Scene, KitSet>? furnish = null, Store? stored = null, string first = "Field1")
    {
        isHero = kit == Hero;
        // Embody uses Kit, which is assigned only further down. That works because the template
        // merely keeps the method and calls it when a player is made.
        body = new("Player", Embody);
        // Replaces each weapon's model by an empty object named after its id, and lets only the
        // dagger set assignAllWeapon.
        static Equip Arm(Equip plain, GearId id) => plain with { model = new($"{id}", _ => { }), assignAllWeapon = id == GearId.Dagger };
        // Thirteen entries with ids 0 to 12. Each costs as much mana as its id, so a cost found
        // elsewhere tells which skill it came from.
        static Skil[] Skills() => [.. Enumerable.Range(0, 13).Select(id => new Skil { skillName = $"Skill {id}", manaCost = id })];
        static Template Fist() => new("Fist", _ => { });
        // Three characters, so the valid ids are 0 to 2; the save tests rely on 3 being refused.
        PlayerData[] Roster() => [.. Enumerable.Repeat(new PlayerData { playerPrefab = body }, 3)];
        Kit = isHero ? new HeroSet { Arm = Arm, Skills = Skills, Fist = Fist, Roster = Roster }
            : new AdventureSet { Arm = Arm, Skills = Skills, Fist = Fist, Roster = Roster };

        Play = Playthrough.Of(new OrderedDictionary<string, Action<Scene>>
        {
            ["Start"] = _ => { },
            ["Title"] = scene => scene.Create("Title").Add<TitleMenu>(isHero
                ? new TitleC { characterDatabase = Kit.Database(scene) } : new Title { characterDatabase = Kit.Database(scene) }),
            ["Field1"] = scene =>
            {
                Kit.Entrance(scene, Entrance, 0, body);
                furnish?.Invoke(scene, Kit);
            },
            ["Level1"] = scene => Kit.Entrance(scene, FarEntrance, 0, body),
        });
        // Copies key by key, which leaves the given store untouched, and does so before the first
        // scene loads, because that scene may already read them.
        foreach (string key in stored?.Keys ?? []) Put(key, stored![key]);
        Go(first);
    }

    public static TheoryData<string> Kits => [Adventure, Hero];

    public Playthrough Play { get; }
    public KitSet Kit { get; }
    public Store Store => Play.Store;
    /// <summary>
    /// Null on a scene without a player, such as the title, so the properties below can be used
    /// only once a field has loaded.
    /// </summary>
    public SceneObject Player => Play.Scene.FindPlayer()!;
    public CharacterStatus Status => Player.Get<CharacterStatus>();
    public Bag Bag => Player.Get<Bag>();
    public QuestLog Log => Player.Get<QuestLog>();
    public SkillBook Book => Player.Get<SkillBook>();

    public void Go(string scene)
    {
        Play.Scene.Load(scene);
        Play.Wait(.1f);
    }

    /// <summary>
    /// Moves the player at once, without walking. The short wait lets zones notice who has entered
    /// or left before the test goes on.
    /// </summary>
    public void StandAt(Vector3 place)
    {
        Player.Position = place;
        Play.Wait(.1f);
    }

    public void Use(int times = 1)
    {
        for (int i = 0; i < times; i++) Play.Key(Key.E);
    }

    public void FromTheMenu(string button)
    {
        Play.Key(Key.Escape);
        Play.Press(button);
    }

    /// <summary>
    /// An item that is not in the bag gives index -1, for which ElementAtOrDefault returns 0.
    /// </summary>
    public int Count(ItemId item) => Bag.itemQuantity.ElementAtOrDefault(Array.IndexOf(Bag.itemSlot, (int)item));

    /// <summary>Stores a value of any type, or removes the key for none.</summary>
    public void Put(string key, object? value)
    {
        // Deleting first means that an old value of another type cannot remain beside the new one.
        // Null matches none of the cases below, so the key stays gone.
        Store.Delete(key);
        if (value is int whole) Store.SetInt(key, whole);
        if (value is float real) Store.SetFloat(key, real);
        if (value is string text) Store.SetString(key, text);
    }

    public void Dispose() => Play.Dispose();

    private void Embody(SceneObject player)
    {
        player.SurvivesLoads = true;
        player.Add<CharacterController>();
        player.Add(new MovementMotor { Enabled = false });
        Template remains = new("Remains", thing => Kit.GameOver(thing, body));
        player.Add<CharacterStatus>(isHero ? new StatusC { PlayerDeathbody = remains } : new Status { deathBody = remains }).atk = 10;
        // The attack component is switched off but must be present, because Described reads its
        // mana cost.
        player.Add<AttackHub>(isHero ? new AttackTriggerC() : new AttackTrigger()).Enabled = false;
        Kit.Outfit(player, [player.Create("Right").Create("Mount"), player.Create("Left").Create("Mount")], GearId.Sword, new(1, 1),
            new(3, 2));
    }
}

internal static class Belongings
{
    /// <summary>All that a save is meant to bring back, as one text to compare.</summary>
    public static string Described(this SceneObject player)
    {
        // Health, mana and position are left out, so tests that care about them check them
        // separately. Empty skill slots are skipped too, which means that the order of the
        // assigned skills is compared but not their exact places.
        var (s, bag, log, book) = (player.Get<CharacterStatus>(), player.Get<Bag>(), player.Get<QuestLog>(), player.Get<SkillBook>());
        IEnumerable<int>[] rows =
        [
            [s.characterId, s.level, s.atk, s.def, s.matk, s.mdef, s.exp, s.maxExp, s.maxHealth, s.maxMana, s.statusPoint],
            [s.weaponAtk, s.weaponMatk, s.addDef, s.addMdef, bag.cash, bag.weaponEquip, bag.armorEquip],
            bag.itemSlot, bag.itemQuantity, bag.equipment, log.questProgress, log.questSlot,
            book.skill, book.skillListSlot.Where(id => id != 0), player.Get<AttackHub>().manaCost,
        ];
        return s.characterName + string.Concat(rows.Select(row => "\n" + string.Join(' ', row)));
    }
}
