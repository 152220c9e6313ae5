using Vandrel.Rules.Kit;

namespace Vandrel.Content.Games.Kit;

/// <summary>
/// The body of a fighter that the player does not steer, be it a person or a creature: its model, its clips and its size.
/// </summary>
public sealed record Guise(Action<SceneObject> Wear, Clip Idle, Clip Walk, Clip Run, Blow Attack, Blow Cast, Clip Hurt, Clip Die, float Height,
    float Radius)
{
    public static Guise Of(Creature creature, float scale = 1) => new(model => model.Wear(creature).LocalScale *= scale,
        creature.Idle, creature.Walk, creature.Run, creature.Attack, creature.Cast, creature.Hurt, creature.Die,
        creature.Height * scale, creature.Radius * scale);

    /// <summary>Somebody unarmed and at ease.</summary>
    public static Guise Of(Person person) => Of(person, null, Combos.Fists[0], Gaits.Idle);

    public static Guise Of(Person person, Prop? weapon, Blow attack, Clip? guard = null, float scale = 1) =>
        new(model => model.Wear(person).Holding(weapon).LocalScale *= scale, guard ?? Gaits.Guard, Gaits.Walk, Gaits.Run, attack,
            Casting.Projectile, Reactions.Hurt, Reactions.Die, 1.85f * person.Physique.Size * scale, .4f * person.Physique.Size * scale);

    /// <summary>Gives an object this body, standing on the ground. Returns the model.</summary>
    public SceneObject Embody(SceneObject character)
    {
        character.Layer = Layers.Character;
        // However low a creature is, blows and shots at the height of a person's chest must meet it.
        character.Add(new CharacterController { Radius = Radius, Height = Max(Height, Strike.Height) });
        character.Add<MovementMotor>();
        character.Add(new AudioSource { Range = Flourish.Earshot });
        return Model(character, Idle);
    }

    public SceneObject Model(SceneObject character, Clip playing)
    {
        SceneObject model = character.Create("Model");
        Wear(model);
        return model.Add(new ClipAnimation { Default = playing }).Self;
    }

    /// <summary>Hands a fighter the clips and the attack point of this body.</summary>
    public T Animate<T>(T fighter, SceneObject model) where T : Fighter
    {
        (fighter.mainModel, fighter.idleAnimation, fighter.movingAnimation, fighter.hurtAnimation) = (model, Idle, Run, Hurt);
        fighter.attackPoint = model.Parent!.Create("Attack point", V(0, Strike.Height, Radius / 2));
        fighter.attackCast = Attack.Delay;
        return fighter;
    }

    /// <summary>Lets the body fall, lie a moment and vanish in a puff.</summary>
    public void Collapse(SceneObject remains, Sound cry)
    {
        float seconds = Die.Seconds + .4f;
        Model(remains, Die).Add(new Lifespan(seconds));
        remains.Add(new Flourish { Sound = cry });
        remains.Add(new Flourish { Effect = Bursts.Poof, Offset = Up * .4f, Delay = seconds - .1f });
    }
}

public static class FighterDressing
{
    private const float FarthestSeen = 36;

    private static readonly Template Poison = new("Poison", effect => effect.AddPoison()), Silence = new("Silence", effect => effect.AddSilence()),
        Web = new("Web", effect => effect.AddWeb());

    /// <summary>Puts props in the hands of the person on this object.</summary>
    public static SceneObject Holding(this SceneObject person, Prop? right, Prop? left = null)
    {
        if (right is not null) person.Joint(Bone.PropR).Create(right.Name).Add(new ModelView(right.Model));
        if (left is not null) person.Joint(Bone.Prop).Create(left.Name).Wear(left);
        return person;
    }

    /// <summary>Leaves something small undrawn where it would be a speck.</summary>
    public static SceneObject SeenOnlyNear(this SceneObject thing)
    {
        foreach (ModelView view in thing.AllBelow<ModelView>())
        {
            Model whole = view.Model;
            view.Model = new($"{whole.Name}, near", detail => whole.Make(detail)
                .Select(piece => piece with { Seen = (piece.Seen.From, Min(piece.Seen.To, FarthestSeen)) }));
        }
        return thing;
    }

    /// <summary>Gives a character the looks of the four ailments.</summary>
    public static T ShowingAilments<T>(this T status, float height) where T : CharacterStatus
    {
        (status.poisonEffect, status.silenceEffect, status.webbedUpEffect) = (Poison, Silence, Web);
        status.stunEffect = new("Stun", effect => effect.AddStun(height + .15f));
        return status;
    }
}
