/*
 * Turns characters and stations into places where the player can trade, craft, talk or take
 * quests. Each public method asks the kit for its own type through a New... factory, fills in its
 * data, and uses Zone to put it on a child object with a trigger and a key prompt. Speaking adds
 * the text window where there is talk. Quest givers pass through Giver for their pages and, once
 * they are on an object, through Placed, where a kit can add more.
 */
using Vandrel.Rules.Kit;

namespace Vandrel.Content.Games.Kit;

/// <summary>The pages that a giver says: to offer a quest, while it runs, when it is handed in, and ever after.</summary>
public sealed record Errand(QuestId Quest, string[] Offer, string[] Waiting, string[] Thanks, string[] After);

public abstract partial class KitSet
{
    /// <summary>
    /// The default radius of a zone; a caller such as the adventure kit's gate passes a larger one.
    /// </summary>
    private const float Earshot = 2.6f;
    private const int ShelfLength = 8;

    public Counter Shop(SceneObject keeper, string name, ItemId[]? goods = null, GearId[]? arms = null)
    {
        // Pads with zeros or cuts to exactly ShelfLength entries: three ids become those three and
        // five zeros, and ten ids lose the last two.
        static int[] Shelf(IEnumerable<int> ids) => [.. ids.Concat(new int[ShelfLength]).Take(ShelfLength)];
        Counter shop = Zone(keeper, NewCounter(Database(keeper.Scene)), $"Trade with {name}");
        // A null list means the standard stock, while an empty one gives a shelf of eight zeros.
        shop.itemShopSlot = Shelf((goods ?? Stock.Goods).Select(id => (int)id));
        shop.equipmentShopSlot = Shelf((arms ?? Stock.Arms).Select(id => (int)id));
        return shop;
    }

    public Workbench Crafting(SceneObject station, string name)
    {
        Workbench bench = Zone(station, NewWorkbench(Database(station.Scene)), $"Craft at the {name}");
        // Offers the whole recipe table by index, so a recipe added to RecipeList turns up at the
        // benches without a change here.
        bench.craftingListId = [.. Enumerable.Range(0, RecipeList.Table.Length)];
        return bench;
    }

    /// <param name="pages">Each of up to four lines, with line breaks between them.</param>
    public Talker Talker(SceneObject speaker, string name, params string[] pages)
    {
        Talker talker = Speaking(Zone(speaker, NewTalker(), $"Talk to {name}"), name);
        talker.delay = .015f;
        // The three added line breaks make sure that Split gives at least four parts, so lines[3]
        // exists even for an empty page. "Hello\nthere" becomes Hello, there and two empty lines;
        // a fifth line would be dropped.
        talker.message = [.. pages.Select(page => (page + "\n\n\n").Split('\n'))
            .Select(lines => new TextDialogue(lines[0], lines[1], lines[2], lines[3]))];
        return talker;
    }

    public QuestGiver QuestGiver(SceneObject speaker, string name, Errand errand) =>
        Placed(Zone(speaker, Giver(speaker.Scene, name, errand), $"Talk to {name}"));

    public QuestChain QuestChain(SceneObject speaker, string name, params Errand[] errands)
    {
        QuestChain chain = Zone(speaker, NewQuestChain(), $"Talk to {name}");
        // Each errand gets its own child object, but no collider or prompt: the one zone made
        // above stands for the whole chain.
        chain.questClients =
            [.. errands.Select(errand => Dressed(speaker.Create($"{errand.Quest} errand"), Giver(speaker.Scene, name, errand)).Self)];
        // Runs after Dressed, because Placed may need the giver's object, as the hero kit's does.
        // The trigger flag is switched off on each link, leaving the chain to answer the player.
        foreach (SceneObject link in chain.questClients) Placed(link.Get<QuestGiver>()).trigger = false;
        return chain;
    }

    /// <summary>Puts a zone round an object. Its body may be solid, so the zone is an object of its own.</summary>
    protected static T Zone<T>(SceneObject thing, T zone, string action, float radius = Earshot) where T : UseZone
    {
        zone.button = KitPictures.Prompt(action);
        // The collider is added before the zone itself, and both sit on the child, so the thing's
        // own solid collider stays as it was.
        return Dressed(Trigger(thing.Create($"{thing.Name} zone"), radius), zone);
    }

    protected static T Speaking<T>(T zone, string name) where T : TalkZone
    {
        (zone.textWindow, zone.textStyle) = (KitPictures.TextWindow(name), KitTheme.Speech);
        return zone;
    }

    /// <summary>
    /// The centre rises with the radius but no higher than .7: a radius of 2.6 gives .7, and a
    /// radius of .5 gives .35.
    /// </summary>
    protected static SceneObject Trigger(SceneObject thing, float radius) =>
        thing.Add(new SphereCollider { IsTrigger = true, Radius = radius, Centre = Up * Min(radius, 1) * .7f }).Self;

    /// <summary>Adds whatever else a giver of this kit has, once it is on its object.</summary>
    protected virtual QuestGiver Placed(QuestGiver giver) => giver;

    protected abstract Counter NewCounter(SceneObject tables);
    protected abstract Workbench NewWorkbench(SceneObject tables);
    protected abstract Talker NewTalker();
    protected abstract QuestGiver NewQuestGiver(SceneObject tables);
    protected abstract QuestChain NewQuestChain();

    private QuestGiver Giver(Scene scene, string name, Errand errand)
    {
        // The giver is not on an object yet when it is returned; the caller attaches it with Zone
        // or Dressed and only then calls Placed.
        QuestGiver giver = Speaking(NewQuestGiver(Database(scene)), name);
        (giver.questId, giver.talkText, giver.ongoingQuestText) = ((int)errand.Quest, errand.Offer, errand.Waiting);
        (giver.finishQuestText, giver.alreadyFinishText) = (errand.Thanks, errand.After);
        return giver;
    }
}
