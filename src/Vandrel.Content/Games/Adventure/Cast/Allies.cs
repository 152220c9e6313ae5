/*
 * Makes the fox and the soldiers from one shared recipe, and lets a villager turn into such a
 * soldier for a while. The recipe gives an ally its body, status, fighting mind and map pin, but
 * no master. Recruit's Join spawns the soldier, names the player as master and hides the villager
 * until the soldier is gone.
 */
using Vandrel.Content.Games.Kit;
using Vandrel.Rules.AdventureKit;
using Vandrel.Rules.Kit;

namespace Vandrel.Content.Games.Adventure;

/// <summary>Those who fight beside the player. They help, but leave most of the work to him.</summary>
internal static class Allies
{
    private const float Pace = 5.8f;

    public static readonly Template Fox = Of("Fox", Guise.Of(Animals.Fox), health: 160, strength: 14,
        new("Nip", 8) { Reach = (.9f, .8f), Flinches = false, Sound = WorldSounds.Bite }, CombatSounds.Screech);

    /// <summary>
    /// The first sword clip goes into the guise as its attack, and the second follows it as the
    /// next blow of the combo.
    /// </summary>
    public static Template Soldier(string name, Person person, int health, int strength) =>
        Of(name, Guise.Of(person, Weapons.IronSword, Combos.Sword[0]), health, strength,
            new("Cut", 6) { Flinches = false, Sweep = Bursts.Slash, Sound = CombatSounds.Swing }, CombatSounds.Hurt, Combos.Sword[1]);

    private static Template Of(string name, Guise guise, int health, int strength, Strike strike, Sound voice, params Clip[] followUps) => new(name, ally =>
    {
        SceneObject model = guise.Embody(ally);
        var remains = new Template($"Remains of {name}", body => guise.Collapse(body.Add(new DestroyObject { duration = 3 }).Self, voice));
        // Both defences are half the strength in whole numbers, so the fox's 14 gives 7, and 15
        // would give 7 too.
        ally.Add(new Status { maxHealth = health, health = health, atk = strength, def = strength / 2, mdef = strength / 2, deathBody = remains });
        ally.Add(guise.Animate(new AIfriend
        {
            speed = Pace,
            detectRange = 7,
            approachDistance = 2,
            attackAnimation = [guise.Attack, .. followUps],
            attackPrefab = AdventureArmoury.Shared.Friendly(strike),
            continueAttackDelay = .5f,
            attackDelay = .7f,
            hurtVoice = voice,
        }, model));
        ally.Add(new HitFeedback { View = model.Get<ModelView>() });
        ally.Add(new NameTag(name, guise.Height + .25f) { Bar = HudPictures.Stamina });
        ally.Pinned(MapDressing.Friend, 2.4f);
    });
}

/// <summary>Somebody who leaves his post to follow the player when their talk ends, and is back at it after he has fallen.</summary>
internal sealed class Recruit(Template soldier) : Behaviour
{
    /// <summary>
    /// Without a tagged player it returns before anything has changed, so the villager stays at his
    /// post.
    /// </summary>
    public void Join()
    {
        if (Scene.FindTagged(Sides.Player) is not { } player) return;
        SceneObject ally = Scene.Spawn(soldier, Self);
        ally.Get<AIfriend>().master = player;
        App.Audio.Play(Stings.Notice);
        Get<Dialogue>().enter = false;
        Self.Root.Hide();
        Routine? watch = null;
        // Checks every five seconds whether the soldier still exists. Once he is gone it stops
        // itself, which is why the variable is declared before the call, and then shows the
        // villager, who may thus come back some seconds late.
        watch = Every(5, 5, () =>
        {
            if (ally) return;
            watch!.Stop();
            Self.Root.Show();
        });
    }
}
