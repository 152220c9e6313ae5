/*
 * Turns a Strike, which is plain data, into the template of an object that hurts what it touches.
 * Hitbox decides between a missile that flies and a blow that stays and expires, and Sharpen adds
 * collider, ailment and damage to it and to its echoes. Blessing and Summons build the spells that
 * do no harm. The abstract methods supply the kit's components, so one recipe serves different
 * kits.
 */
using Vandrel.Rules.Kit;

namespace Vandrel.Content.Games.Kit;

/// <summary>Makes hitbox templates out of one kit's components.</summary>
public abstract class Armoury
{
    private const float EchoSpacing = 2.3f, PopupSeconds = .8f;
    private const int PopupLift = 84;

    /// <summary>The numbers that rise: damage dealt, damage taken, and health restored.</summary>
    public Template Dealt => field ??= Popup("Damage dealt", 0xffe36b);
    /// <summary>
    /// Made at first use and then kept, so that the hitboxes of this armoury share one popup
    /// template instead of making their own.
    /// </summary>
    public Template Taken => field ??= Popup("Damage taken", Palette.Bad);
    public Template Restored => field ??= Popup("Health restored", Palette.Good);

    /// <summary>The hitbox of an attack by the player or an ally.</summary>
    public Template Friendly(Strike strike) => Hitbox(strike, Dealt, seeks: true);

    /// <summary>
    /// Differs from Friendly in the popup it shows and in that its missiles do not seek.
    /// </summary>
    public Template Hostile(Strike strike) => Hitbox(strike, Taken, seeks: false);

    /// <summary>A spell that does its caster good.</summary>
    public Template Blessing(string name, Template effect, Sound sound, int health = 0,
        (buff Kind, int Amount, float Seconds) gift = default) =>
        new(name, spell =>
        {
            spell.Add(Carrier());
            spell.Add(new Flourish { Sound = sound });
            // A gift left out is written as zeros: no amount and no duration.
            Healing heal = spell.Add(Healing());
            (heal.hpRestore, heal.Popup, heal.hitEffect) = (health, Restored, effect);
            (heal.buffs, heal.statusAmount, heal.statusDuration) = gift;
        });

    public Template Summons(Template pet) => new($"Summon {pet.Name}", spell =>
    {
        // Beside its master, who would otherwise hide it.
        spell.Position += spell.Right.Flat() * 1.2f - Up * Strike.Height / 2;
        spell.Add(Carrier());
        spell.Add(new Flourish { Effect = Bursts.Poof, Sound = WorldSounds.Transform });
        spell.Add(PetSummon(pet));
    });

    protected abstract DamageCarrier Carrier();
    protected abstract ChildCarrier ChildCarrier(SceneObject master);
    protected abstract AilmentCarrier AilmentCarrier();
    protected abstract Flight Flight(bool passesWalls);
    /// <summary>
    /// Public, unlike its neighbours, because Menagerie also uses it to clear away remains.
    /// </summary>
    public abstract Behaviour Expiry(float seconds);
    protected abstract Healing Healing();
    protected abstract PetSummon PetSummon(Template pet);
    protected abstract FloatingText FloatingText();

    // Numbers rise with every hit, so their copies are kept and shown again.
    private Template Popup(string name, Tint colour) => new(name, popup =>
    {
        FloatingText text = popup.Add(FloatingText());
        (text.fontStyle, text.duration, text.glide) =
            (Styles.Floating with { Size = 28, Colour = colour, Align = Align.Left }, PopupSeconds, PopupLift);
    })
    { IsReused = true };

    /// <summary>
    /// A speed above zero makes a missile, whose flight gets the strike's seconds as its duration.
    /// At zero the same seconds go to an expiry.
    /// </summary>
    private Template Hitbox(Strike strike, Template popup, bool seeks) => new(strike.Name, hitbox =>
    {
        if (strike.Speed > 0)
        {
            Flight flight = hitbox.Add(Flight(strike.PassesWalls));
            (flight.Speed, flight.duration) = (strike.Speed, strike.Seconds);
            hitbox.Add(new Steering { Seeks = seeks });
        }
        else
        {
            // A blow goes straight ahead, however steeply the camera looks down.
            hitbox.Rotation = Rotations.Yaw(hitbox.Angles.Y);
            hitbox.Add(Expiry(strike.Seconds));
        }
        strike.Look?.Invoke(hitbox);
        hitbox.Add(new Flourish { Effect = strike.Sweep, Sound = strike.Sound });
        Sharpen(hitbox, strike, popup);
        // Echoes are further balls in a row ahead, children of the hitbox: two of them stand at
        // 2.3 and 4.6. They count from 1, since the hitbox itself is the ball at 0.
        for (int i = 1; i <= strike.Echoes; i++)
        {
            SceneObject echo = hitbox.Create("Echo", Forward * i * EchoSpacing);
            Sharpen(echo, strike, popup);
            // The echo has its own damage from Sharpen; this ties it to the hitbox as its master.
            echo.Add(ChildCarrier(hitbox));
        }
    });

    private void Sharpen(SceneObject ball, Strike strike, Template popup)
    {
        // The ball lies ahead of its object, so that a blow lands in front of the attacker and not
        // around him.
        Vector3 middle = Forward * strike.Reach.Ahead;
        ball.Add(new SphereCollider { IsTrigger = true, Radius = strike.Reach.Radius, Centre = middle });
        // Without a body, a ball that stands still would not notice a barrel that does too.
        if (strike.Speed == 0) ball.Add(new Body { IsKinematic = true });
        // Lowered by the strike's height, to bring the eruption from the level of the blow down to
        // the ground.
        if (strike.Eruption is not null) ball.Add(new Flourish { Effect = strike.Eruption, Offset = middle - Up * Strike.Height });
        // The tuple holds status, seconds and chance in this order: the hammer's (Stun, 1, 30) is
        // a stun of 1 second at a chance of 30.
        if (strike.Ailment is { } ailment)
        {
            AilmentCarrier ailing = ball.Add(AilmentCarrier());
            (ailing.inflictStatus, ailing.statusDuration, ailing.chance) = ailment;
        }
        // Damage spreads about a quarter either way in whole numbers: 8 gives 6 to 11, and 34
        // gives 25 to 43. The added 1 keeps the upper end above the lower even for a damage of 1,
        // which gives 0 to 2.
        DamageCarrier carrier = ball.Add(Carrier());
        (carrier.damage, carrier.damageMax) = (strike.Damage * 3 / 4, strike.Damage * 5 / 4 + 1);
        (carrier.AttackType, carrier.element, carrier.Popup, carrier.hitEffect) = (strike.Kind, strike.Element, popup, strike.Impact);
        (carrier.flinch, carrier.penetrate) = (strike.Flinches, strike.Pierces);
    }
}
