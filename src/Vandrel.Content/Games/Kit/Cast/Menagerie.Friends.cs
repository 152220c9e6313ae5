/*
 * Builds the characters who side with the player, and gives residents something that follows their
 * talk. Fox and Soldier both go through Ally, whose template leaves the companion's master unset
 * for whoever spawns it. Volunteer and Host name a method for the Talker to call when it is done,
 * and put the behaviour that has this method on the Talker's own object. Recruit.Join then swaps
 * the resident for a fighting copy until that copy has fallen.
 */
using Vandrel.Rules.Kit;

namespace Vandrel.Content.Games.Kit;

// Those who fight beside the player help, but leave most of the work to him.
public abstract partial class Menagerie
{
    private const float Pace = 5.8f;

    public Template Fox => Ally("Fox", Guise.Of(Animals.Fox), health: 160, strength: 14,
        new("Nip", 8) { Reach = (.9f, .8f), Flinches = false, Sound = WorldSounds.Bite }, CombatSounds.Screech);

    public Template Soldier(string name, Person person, int health, int strength) =>
        Ally(name, Guise.Of(person, Weapons.IronSword, Combos.Sword[0]), health, strength,
            new("Cut", 6) { Flinches = false, Sweep = Bursts.Slash, Sound = CombatSounds.Swing }, CombatSounds.Hurt, Combos.Sword[1]);

    /// <summary>An ally whose master is still to be set.</summary>
    public Template Ally(string name, Guise guise, int health, int strength, Strike strike, Sound voice,
        params Clip[] followUps) => new(name, ally =>
    {
        SceneObject model = guise.Embody(ally);
        ally.Tag = Sides.Ally;
        // Half the strength, rounded down, serves as hide: the Fox with 14 gets 7 in both
        // defences. The remains expire after RemainsSeconds and, unlike a monster's, bring no
        // experience or loot.
        Enliven(ally, health, strength, strength / 2).deathBody =
            new($"Remains of {name}", body => guise.Collapse(body.Add(Armoury.Expiry(RemainsSeconds)).Self, voice));
        Companion friend = ally.Add(guise.Animate(NewCompanion(ally), model));
        (friend.speed, friend.approachDistance, friend.continueAttackDelay, friend.attackDelay) = (Pace, 2, .5f, .7f);
        (friend.attackAnimation, friend.attackPrefab, friend.hurtVoice) = ([guise.Attack, .. followUps], Armoury.Friendly(strike), voice);
        ally.Add(new HitFeedback { View = model.Get<ModelView>() });
        ally.Add(new NameTag(name, guise.Height + .25f) { Bar = HudPictures.Stamina });
        model.Add(new Ghosting(guise.Height, goneAt: 2, solidAt: 4.2f));
        ally.Pinned(MapDressing.Friend, 2.4f);
    });

    /// <summary>Somebody who joins the player once they have talked.</summary>
    public void Volunteer(Scene scene, Person person, string name, Vector3 at, float facing, int health, int strength, string[] pages)
    {
        SceneObject volunteer = scene.Resident(person, name, at, facing, Gaits.Idle, Weapons.IronSword).Pinned(MapDressing.Friend);
        Talker offer = Set.Talker(volunteer, name, pages);
        offer.sendMessageWhenDone = nameof(Recruit.Join);
        // The template takes the same person and name as the resident, so that the fighter who
        // replaces him looks like him.
        offer.Self.Add(new Recruit(Soldier(name, person, health, strength)));
    }

    /// <summary>Makes a resident one whose talk leaves the player whole.</summary>
    public void Host(SceneObject resident, string[] pages)
    {
        Talker greeting = Set.Talker(resident, resident.Name, pages);
        greeting.sendMessageWhenDone = nameof(Hospitality.Refresh);
        greeting.Self.Add<Hospitality>();
    }

    /// <summary>Makes a resident the giver of one quest, or of a chain of them.</summary>
    public void Asks(SceneObject giver, params Errand[] errands)
    {
        // Exactly one errand makes a plain quest giver; several, and an empty list too, go to the
        // chain.
        if (errands is [var only]) Set.QuestGiver(giver, giver.Name, only);
        else Set.QuestChain(giver, giver.Name, errands);
        giver.Pinned(MapDressing.Friend).Add(new QuestSign([.. errands.Select(errand => errand.Quest)]));
    }

    protected abstract Companion NewCompanion(SceneObject ally);

    /// <summary>Leaves his post to follow the player, and is back at it after he has fallen.</summary>
    private sealed class Recruit(Template soldier) : Behaviour
    {
        /// <summary>
        /// The fall is noticed at the next look, so up to 5 seconds may pass before the resident is
        /// back.
        /// </summary>
        private const float SecondsBetweenLooks = 5;

        public void Join()
        {
            // Without a player there is no master to set, so nothing is spawned and the resident
            // stays.
            if (Scene.FindTagged(Sides.Player) is not { } player) return;
            SceneObject ally = Scene.Spawn(soldier, Self);
            ally.Get<Companion>().master = player;
            App.Audio.Play(Stings.Notice);
            Get<Talker>().enter = false;
            Self.Root.Hide();
            // The resident is hidden rather than destroyed, because this timer is his and has to
            // bring him back. CancelCalls ends it, or the next Join would add a second timer to
            // the first.
            Every(SecondsBetweenLooks, SecondsBetweenLooks, () =>
            {
                if (ally) return;
                CancelCalls();
                Self.Root.Show();
            });
        }
    }

    private sealed class Hospitality : Behaviour
    {
        public void Refresh()
        {
            if (Scene.FindTagged(Sides.Player)?.Get<CharacterStatus>() is not { } guest) return;
            // The whole maxima are passed as amounts, which covers whatever the guest lacks.
            guest.Heal(guest.maxHealth, guest.maxMana);
            Scene.Spawn(Bursts.Heal, guest.Self.Position);
            App.Audio.Play(CombatSounds.Heal);
        }
    }
}
