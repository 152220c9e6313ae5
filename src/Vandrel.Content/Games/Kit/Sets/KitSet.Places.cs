/*
 * Builds what a player finds or walks into in a kit's scenes: loot, quest objects, checkpoints and
 * portals. Loot comes as a template whose lambda runs when it is spawned, so every coin or item
 * gets a component of its own; the other things are put straight into the scene. A concrete kit
 * supplies the component types through the New methods, and the code here fills in their fields
 * and adds triggers, looks, sounds and popups.
 */
using Vandrel.Rules.Kit;

namespace Vandrel.Content.Games.Kit;

public abstract partial class KitSet
{
    protected const float Reach = .9f;
    /// <summary>
    /// The drop is measured from 2 above the pickup, so ground is found down to 28 below it.
    /// </summary>
    private const float LongestDrop = 30, ShrineReach = 3, PortalReach = 1.1f;

    /// <summary>Where the title screen sends the player, and where a scene that is opened by itself makes one.</summary>
    /// <param name="tip">Shown at the start, in a kit that has such a thing.</param>
    public abstract SceneObject Entrance(Scene scene, Vector3 at, float facing, Template player, Picture? tip = null);

    public Template Cash(int least, int below) => Find("Coins", Pickups.GoldCoin, Palette.Gold, () =>
    {
        CashPickup coins = NewCashPickup();
        (coins.cashMin, coins.cashMax) = (least, below);
        return coins;
    });

    /// <summary>
    /// The id picks both the table row and the look. None has a row but a null look, so it is no id
    /// to pass here.
    /// </summary>
    public Template Item(ItemId id, int count = 1) => Goods(ItemList.Table[(int)id], ItemList.LookOf(id), ItType.Usable, (int)id, count);
    public Template Gear(GearId id) => Goods(GearList.Table[(int)id], GearList.LookOf(id), ItType.Equipment, (int)id, 1);

    /// <summary>Lays a pickup down to stay.</summary>
    public SceneObject Lay(Scene scene, Template find, Vector3 at)
    {
        SceneObject thing = scene.Spawn(find, at);
        // The template has put its Pickup on by now, so this changes the one object and leaves the
        // template as it was.
        thing.Get<Pickup>().duration = 0;
        return thing;
    }

    /// <summary>Something that counts for a quest when touched, and stays until then.</summary>
    public SceneObject QuestFind(Scene scene, QuestId quest, Prop look, Vector3 at)
    {
        QuestStep step = Trigger(scene.Create(look.Name, at), Reach).Add(NewQuestStep());
        (step.questId, step.type) = ((int)quest, progressType.Trigger);
        // No ground is looked for here, unlike in Find, so the object hangs just where the caller
        // put it.
        step.Self.Hover(look).SeenOnlyNear();
        return step.Self;
    }

    public Waymark CheckPoint(Scene scene, Vector3 at, float facing = 0)
    {
        SceneObject zone = Trigger(scene.Place(Ruins.Shrine, at, facing).Create("Checkpoint"), ShrineReach);
        zone.Add(new Greeting(Popup(Palette.Good)));
        return Dressed(zone, NewWaymark());
    }

    public Departure Teleporter(Scene scene, Vector3 at, float facing, string toScene, string spawnPoint)
    {
        SceneObject zone = Trigger(scene.Place(Ruins.PortalRing, at, facing).Create("Teleporter"), PortalReach);
        zone.AddPortal(Element.Arcane.Edge);
        zone.Add<Whoosh>();
        Departure way = zone.Add(NewDeparture());
        (way.teleportToMap, way.spawnPointName) = (toScene, spawnPoint);
        return way;
    }

    protected abstract CashPickup NewCashPickup();
    protected abstract ItemPickup NewItemPickup();
    protected abstract QuestStep NewQuestStep();
    protected abstract Waymark NewWaymark();
    protected abstract Departure NewDeparture();
    protected abstract FloatingText NewFloatingText();

    private Template Goods(Goods goods, Prop look, ItType type, int id, int count) => Find(goods.itemName, look, Palette.White, () =>
    {
        ItemPickup item = NewItemPickup();
        (item.itemID, item.itemType, item.itemQuantity) = (id, type, count);
        // Three potions read "Potion x 3", a single one just "Potion".
        item.textPopup = count > 1 ? $"{goods.itemName} x {count}" : goods.itemName;
        return item;
    });

    /// <summary>
    /// Where the cast meets no ground, the object stays at the height where it was spawned.
    /// </summary>
    private Template Find(string name, Prop look, Tint words, Func<Pickup> make) => new(name, thing =>
    {
        // Loot is scattered in the air, or into a slope.
        if (thing.Scene.App.Physics.Cast(new(thing.Position + Up * 2, -Up), out Hit ground, LongestDrop, Layers.Ground))
            thing.Position = ground.Point;
        thing.Rotation = Quaternion.Identity;
        thing.Hover(look).SeenOnlyNear();
        // make runs once for each spawned object. Dressed sets the skin before it adds the
        // component, and the popup is set on what it returns.
        Dressed(Trigger(thing, Reach), make()).popup = Popup(words);
    });

    private Template Popup(Tint colour) => new("Found", thing =>
    {
        FloatingText text = thing.Add(NewFloatingText());
        (text.fontStyle, text.duration, text.glide) = (Styles.Floating with { Size = 20, Colour = colour, Align = Align.Left }, 1.2f, 150);
    });

    private sealed class Greeting(Template popup) : Behaviour
    {
        /// <summary>
        /// Nothing is remembered, so the greeting comes again each time the player walks in.
        /// </summary>
        protected override void OnTriggerEnter(Collider other)
        {
            if (!other.IsPlayer()) return;
            Scene.Spawn(Bursts.Sparkle, Self.Position + Up * 1.7f);
            FloatingText.Raise(Scene, popup, Self.Position, "Checkpoint");
        }
    }

    private sealed class Whoosh : Behaviour
    {
        protected override void OnTriggerEnter(Collider other)
        {
            if (other.IsPlayer()) App.Audio.Play(WorldSounds.Teleport);
        }
    }
}
