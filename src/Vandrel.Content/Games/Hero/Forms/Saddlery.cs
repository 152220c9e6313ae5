/*
 * Builds the cowboy form and connects its parts. Riding puts the horse, the cowboy on foot, a
 * second cowboy in the saddle and the horses that come and go under the hero, next to a touch pad
 * of their own. All this starts out of sight, and playerTransform starts disabled, which is how
 * Rider knows that the form is off. Rider.Begin and Rider.End switch the form on and off, while
 * playerTransform is given the models and places for mounting and dismounting.
 */
using Vandrel.Content.Games.Kit;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

public static class Saddlery
{
    private const Key HorseKey = Key.Digit5;
    private const float RunUp = 4;

    private static readonly Strike Bullet = Strike.Missile("Revolver shot", 26, speed: 45) with
    {
        Seconds = .8f,
        Look = bullet => bullet.AddTrail(0xffe9a0, .07f, .12f),
        Impact = Bursts.HitSparks,
        Sound = CombatSounds.Pistol,
    };

    private static readonly Prop Wing = new("Horse's wing", m =>
    {
        for (int i = 0; i < 7; i++)
        {
            // The feathers fan out from heading 175 to 85 and grow from .75 to 1.41 in length as i
            // runs from 0 to 6.
            Vector3 root = V(.15f + i * .1f, 0, .15f), tip = root + Heading(175 - i * 15) * (.75f + i * .11f);
            m.Paint(Mix(Materials.Linen, Materials.Gold, i / 12f), .3f, .15f).Tube([root, tip], [.07f, .13f, .12f, .02f], 6, .2f, Up);
        }
    });

    /// <summary>The hero can become the cowboy on his horse, get off and on, and take his own shape again.</summary>
    /// <param name="mounted">He is in the saddle from the start.</param>
    public static void Riding(this HeroLevel level, bool mounted = false)
    {
        var mobility = Mobility.Of(level);
        // Asks for the flight without setting IsOwnGift, so riding by itself lets the hero fly
        // only as the cowboy.
        SceneObject hero = level.Hero, takeOff = HeroFlight.Of(level).TakeOff, pad = mobility.Row.Group("Riding").Hidden();
        At place = mobility.NextPlace();
        // Called twice, so that slots 1 and 8 each get a button of their own with the same
        // trigger, place and key.
        SceneObject Shoot() => pad.Held("Shoot", Rider.Trigger, HeroIcons.Aim, HeroControls.MainPlace, Tone.Red, Key.F).Self;
        // The slots are told apart by index, and 2 to 5 stay null.
        var zones = new SceneObject?[9];
        zones[0] = pad.Held("Leap", "Jump", HeroIcons.Jump, HeroControls.Places[0], Tone.Blue, Key.Space).Self;
        zones[1] = Shoot();
        // Dismount, Mount and the Horse button on the row share one place and key. Rider hides the
        // Horse button while the form is on.
        zones[6] = pad.Held("Dismount", "Fire4", FormIcons.Hat, place, Tone.Gold, HorseKey).Self;
        zones[7] = pad.Held("Mount", "Fire3", FormIcons.Horseshoe, place, Tone.Gold, HorseKey).Self;
        zones[8] = Shoot();
        pad.Add(new TouchController { Zones = zones });

        Person look = level.Rig.Champion.Forms.Cowboy;
        // There are two gunslingers because the one on foot walks and leaps, while the other is
        // fixed to the horse's saddle joint and moves with it.
        SceneObject horse = Horse(hero, "Horse"), cowboy = hero.Create("Cowboy").Hidden(), onFoot = Gunslinger(cowboy, look);
        SceneObject saddle = horse.Get<Rig>().Joint(Creature.SaddleJoint), saddled = Gunslinger(saddle, look, Gestures.Ride);
        SceneObject arriving = Horse(hero, "Horse coming"), leaving = Horse(hero, "Horse going");
        // Repeats one model for each hero, so any hero's index finds it. Rider uses entry 0.
        SceneObject[] ForEachHero(SceneObject model) => [.. level.Heroes.Select(_ => model)];
        SceneObject[] Dust(SceneObject runner) => ForEachHero(runner.AddDust(0xc9b48a, .6f).Hidden());
        var change = hero.Add(new playerTransform
        {
            Enabled = false,
            Hero = hero,
            Horse = horse,
            horseanim = horse.Get<Animator>(),
            Cowboy = cowboy,
            CowBoy = ForEachHero(onFoot),
            cowboyanim = onFoot.Get<Animator>(),
            playercfpp = pad,
            joystick = level.Rig.Stick.Self,
            flyingbutton = takeOff,
            horseinmodel = arriving,
            horseinselectmodel = Dust(arriving),
            Horsein = hero.Create("Where the horse comes from", V(.9f, 0, -RunUp)),
            horseoutmodel = leaving,
            horseoutselectmodel = Dust(leaving),
            Horseout = hero.Create("Where the horse goes from", Right * .9f),
        });
        // Declared before it is built because the button clicks inside its own initialiser refer
        // to it. They run later, when it has been assigned.
        Rider rider = null!;
        rider = hero.Add(new Rider(level, change, saddled.Get<Animator>())
        {
            StartsMounted = mounted,
            Wings = [.. ((string[])["Right wing", "Left wing"]).Select(name => saddle.Create(name, V(0, -.15f, .35f)).Hidden().Wear(Wing))],
            Gun = hero.Create("Revolver", V(.25f, 1.4f, .8f)).Hidden().Add(new Sidearm(hero, Rider.Trigger, Bullet, .4f)),
            Call = mobility.Row.RoundButton("Horse", FormIcons.Horseshoe, place, () => rider.Begin(), Tone.Blue, "Horse", HorseKey),
            Return = pad.RoundButton("Hero", HeroIcons.Figure, Mobility.RowPlace(0), () => rider.End(),
                Tone.Blue, "Hero", Mobility.RobotKey),
        });
    }

    private static SceneObject Horse(SceneObject hero, string name)
    {
        // The horse's walk serves for going back and its flying clip for the leap, which Rider
        // also sets during flight.
        Creature kind = Animals.Horse;
        return hero.Create(name).Hidden().Wear(kind).Add(new Animator(Legs(kind.Idle, kind.Run, kind.Walk, kind.Fly))).Self;
    }

    /// <summary>
    /// Without a seat the legs get the full set of gaits. With one they hold that single pose, and
    /// Rider drives only the "aim" flag of that model.
    /// </summary>
    private static SceneObject Gunslinger(SceneObject parent, Person look, Clip? seat = null)
    {
        SceneObject model = parent.Create("Gunslinger").Wear(look);
        AnimatorLayer legs = seat is null ? Legs(Gaits.Idle, Gaits.Run, Gaits.Backpedal, Gaits.Jump)
            : new AnimatorLayer().State("Seated", seat);
        model.Add(new Animator(legs,
            new AnimatorLayer("Aim", 1, Human.UpperBody).State("At rest", null).While("aim", Shooting.AimPistol, .05f)));
        // This pistol is for show; the shots come from the Sidearm that Riding hangs on the hero.
        model.Joint(Bone.PropR).Create("Revolver").Wear(Weapons.Pistol);
        return model;
    }

    // The hero's status plays its ailments by name, on whichever model he wears.
    private static AnimatorLayer Legs(Clip idle, Clip run, Clip back, Clip leap) =>
        new AnimatorLayer().State("Idle", idle).While("run", run).While("back", back).While("leap", leap)
            .Once(Reactions.Stunned.Name, idle).Once(Reactions.Webbed.Name, idle);
}
