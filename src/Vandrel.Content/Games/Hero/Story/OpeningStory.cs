/*
 * Builds the whole opening story at once: the city, the laboratory high above it, and six groups
 * of actors, which a StoryScene is handed with an eye, a view and a length in seconds for each.
 * Shot makes a group at its set and has one method, such as Peace or Crime, fill it in coordinates
 * relative to that set. These methods run before the StoryScene is added, so they may ask the
 * director for it only later, from a callback. TrainingCameras supplies the split picture for the
 * drills.
 */
using Vandrel.Rules.Framework;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>The six shots before the first mission. In each, the order of the actors is what the story moves them by.</summary>
internal static class OpeningStory
{
    // The hall hangs high above the city, where nothing of that shows.
    private static readonly Vector3 Lab = Up * 400, Alley = V(0, .03f, CenterCity.Street), Parade = V(0, .06f, -5.6f);

    // The drills are filmed in a second hall, or the circling camera would show the soldier three times over.
    private static readonly Vector3 Gym = Right * 100;
    /// <summary>
    /// Parts of the screen as x, y, width and height from 0 to 1. The cameras and the golden frames
    /// both read them, which keeps the two aligned.
    /// </summary>
    private static readonly Rect[] Insets = [new(.03f, .26f, .24f, .54f), new(.73f, .26f, .24f, .54f)];

    private static readonly Person Constable = new("Constable", new(0xe0a880, Belly: .04f), f =>
    {
        Tint navy = 0x22345c;
        f.Head(new(0x4a3020, 0x3a2a1c, HairStyle.UnderHat, Smile: 1));
        f.Cap(navy, Palette.Gold, peak: .07f);
        f.Shirt(0x5f8fd0, .5f);
        f.Jewel(Palette.Gold, Palette.Gold, 1.33f, .02f);
        f.Belt(0x1c1c22, 1.03f, .03f);
        f.Booted(navy, 0x1c1c22, navy, .2f);
        f.Fists(f.SkinTone);
    });

    public static void Build(Scene scene)
    {
        CenterCity.Build(scene);
        scene.Loop(Music.Hero, .5f);
        scene.Place(Laboratory.Hall, Lab).Get<ModelView>().CastsShadow = false;
        SceneObject director = scene.Create("Story");
        Person soldier = HeroLevel.Cast[gameplay.count[scene.App]];
        StoryScene.Scenes Shot(string name, Vector3 set, Vector3 eye, Vector3 target, float seconds, Action<SceneObject> cast)
        {
            SceneObject actors = scene.Create(name, set);
            cast(actors);
            // Eye and target are given relative to the set, like the actors, but end up as world
            // positions.
            return new(name, actors, scene.Create("Eye", set + eye), scene.Create(name + " view", set + target), seconds);
        }
        director.Add(new StoryScene
        {
            Camera = scene.MainCamera(Up, Forward, 42).Self,
            multiCam = TrainingCameras(scene),
            panel = scene.Canvas("Canvas").Letterbox(() => director.Get<StoryScene>().skipStory()).Bar,
            SceneNum =
            [
                Shot("Peace", default, V(-24, 20, -33), Up, 5.5f, Peace),
                Shot("Crime", Alley, V(0, 1.7f, -7.6f), V(0, 1.5f, 0), 6.5f, actors => Crime(actors, director)),
                Shot("Laboratory", Lab, V(1.2f, 1.7f, -6.2f), V(0, 1.5f, 0), 5.5f, actors => Creation(actors, soldier)),
                Shot("Training", Lab, V(0, 2, -6), Up, 6, actors => Training(actors, soldier)),
                Shot("Applause", Parade, V(.6f, 1.3f, -6.4f), V(-.8f, 1.2f, 1), 6, actors => Applause(actors, soldier, director)),
                Shot("Resolve", CenterCity.Podium, V(.9f, .6f, -3.6f), V(0, 1.25f, 0), 4, actors => Resolve(actors, soldier)),
            ],
        });
    }

    private static void Peace(SceneObject actors)
    {
        actors.Actor(Townsfolk.Elder, V(-3.4f, .06f, 1), 110, Gestures.Talk);
        actors.Actor(Townsfolk.Herbalist, V(-2.4f, .06f, .4f), 290, Gaits.Idle);
        actors.Actor(Townsfolk.Girl, CenterCity.Podium, 210, Gestures.Cheer);
        actors.Actor(Townsfolk.Boy, CenterCity.Podium + Right, 230, Gestures.Wave);
        actors.Actor(Townsfolk.Maid, V(3, .06f, -5), 290, Gaits.Walk).Add(new Drift(Gaits.WalkSpeed));
        actors.Actor(Townsfolk.Baker, V(5.5f, .06f, -2), 340, Gaits.Walk).Add(new Drift(Gaits.WalkSpeed));
    }

    private static void Crime(SceneObject actors, SceneObject director)
    {
        const float Saunter = .6f;
        actors.Actor(Constable, V(4.6f, 0, -2), 270).Walking(Saunter);
        actors.Actor(Outlaws.Boss, V(-4.4f, 0, -2), 90).Walking(Saunter).Joint(Bone.PropR).Create("Bribe").Wear(Pickups.GoldCoin);
        actors.Actor(Outlaws.Gunman, V(-5.6f, 0, -1.2f), 90, holding: Weapons.Pistol).Walking(Saunter);
        actors.Actor(Townsfolk.Baker, V(-3, .12f, 5.6f), 170, Gestures.Sulk);
        actors.Actor(Outlaws.Thug, V(-1.9f, .12f, 5.3f), 280, Combos.FistsGuard);

        VehicleArt car = Fleet.Saloon(Fleet.Paints[2]);
        actors.Create("HitCar", V(2.5f, .05f, 2), Up * 15).Wear(car.Parked).Add(new Body { Mass = 1.1f });
        // The hook below takes a change of this name as the signal for the crash, so the name must
        // be the same in both places.
        SceneObject elephant = actors.Create("ELEPHANT", V(-19, .1f, 2), Up * 90).Wear(Animals.Elephant);
        elephant.Add(new ClipAnimation { Default = Animals.Elephant.Run });
        elephant.Add(new CharacterController { Radius = 1, Height = 2.4f, Centre = V(0, .3f, 1.4f) });
        elephant.Add(new ActionScene { Controller = director, TuskComboAttack = Animals.Elephant.Attack.Clip with { Wrap = Wrap.Loop } });
        elephant.Add(new EachFrame(() =>
        {
            if (elephant.Name == "ELEPHANT") return;
            // The hook switches itself off, so that the explosion and the crash come once.
            elephant.Get<EachFrame>().Enabled = false;
            actors.Scene.Spawn(Bursts.Explosion, elephant.ToWorld(V(0, 1, 3.5f)));
            actors.Scene.App.Audio.Play(VehicleSounds.Crash, .8f);
        }));
    }

    private static void Creation(SceneObject actors, Person soldier)
    {
        actors.Create("Tank").Wear(Laboratory.Tank).Create("Water", Up * .6f).AddBubbles();
        // The tank's floor is at .5, so the soldier hovers just above it.
        actors.Actor(soldier, Up * .55f, 175, Gaits.Hover);
        actors.Actor(Laboratory.Scientists[0], V(-2, 0, -.9f), 120, Gestures.Talk);
        actors.Actor(Laboratory.Scientists[1], V(2.1f, 0, -.6f), 235, Gestures.Clap);
    }

    private static void Training(SceneObject actors, Person soldier)
    {
        // No transition leads out of Ready, so the drill starts only when its state is played by
        // name; the loop then keeps it going.
        static Animator Drill(string state, Clip clip) =>
            new(new AnimatorLayer().State("Ready", Gaits.Idle).State(state, clip with { Wrap = Wrap.Loop }));
        actors.Actor(soldier, Gym + V(-6, 0, 0), 0).Add(Drill("punch", Combos.Fists[0].Clip));
        actors.Actor(soldier, Gym + V(6, 0, 0), 180, holding: Weapons.Pistol).Add(Drill("blend_shoot_1", Shooting.Pistol.Clip));
        // The flier's origin is 2.1 up and the body's feet are 1.2 below it, so the flier turns
        // about the middle of the body, which is also where the third training camera looks.
        SceneObject flier = actors.Create("Flier", Up * 2.1f), body = flier.Actor(soldier, Up * -1.2f, 180, Gaits.Hover);
        SceneObject pack = body.Create("Jet pack", Up * 1.42f).Wear(Laboratory.JetPack);
        // The nozzles sit at the foot of the tubes in Laboratory.JetPack, so these offsets have to
        // follow that model.
        foreach (float side in (float[])[-.13f, .13f])
            pack.Create("Nozzle", V(side, -.3f, -.27f), Right * 100).AddJet(Element.Fire, 1.1f).LocalScale *= .4f;
        actors.Create("Bag", Gym + V(-6, 0, 1)).Wear(Laboratory.PunchBag);
        actors.Create("Gym", Gym).Wear(Laboratory.Hall).Get<ModelView>().CastsShadow = false;
        SceneObject frames = actors.Create("Frames").Add<Canvas>().Self;
        foreach (Rect inset in Insets)
        {
            // An anchor counts in the room that the frame leaves free, hence the division: .03 /
            // (1 - .24) = .039, and .039 of the free .76 is .03 again.
            At place = new(V(inset.X, inset.Y) / (Vector2.One - inset.Size), default, V(8, 8), inset.Size);
            frames.Image("Frame", new Outline(8), place, Palette.Gold);
        }
    }

    private static SceneObject TrainingCameras(Scene scene)
    {
        SceneObject rig = scene.Create("multiCam", Lab).Hidden();
        // The eye is local to the rig, which stands at Lab, while LookAt takes a world position,
        // so Lab is added to the target alone.
        void Add(Vector3 eye, Vector3 target, Rect viewport, float depth) =>
            rig.Create("Camera", eye).Add(new Camera { Viewport = viewport, Depth = depth, FieldOfView = 42, Far = 30 })
                .Self.LookAt(Lab + target);
        Add(Gym + V(-3, 1.4f, 1.6f), Gym + V(-6, 1.15f, .4f), Insets[0], 2);
        Add(Gym + V(3.2f, 1.4f, -1.9f), Gym + V(6, 1.15f, -.3f), Insets[1], 2);
        // The full-screen view has the lower depth, so the two insets are drawn over it.
        Add(V(-3, 1.8f, -3.4f), Up * 2.1f, new(0, 0, 1, 1), 1);
        return rig;
    }

    private static void Applause(SceneObject actors, Person soldier, SceneObject director)
    {
        SceneObject hero = actors.Actor(soldier, V(-3.5f, 0, -.6f), 90).Armed(soldier);
        hero.Add(new CharacterController { Centre = Up * .1f });
        // Ready gives way to walk when the walk flag is set, and walk to Salute once the story's
        // allow is false. The StoryScene is fetched inside the lambda, because it has not been
        // added yet when this animator is built.
        hero.Add(new Animator(new AnimatorLayer().State("Ready", Gaits.Idle).State("walk", Gaits.Walk, _ => 1 / Gaits.WalkSpeed)
            .State("Salute", Gestures.Cheer).Go("Ready", "walk", animator => animator.GetBool("walk"))
            .Go("walk", "Salute", _ => !director.Get<StoryScene>().allow)));

        SceneObject robot = hero.Actor(Robots.Scout, V(-.7f, 0, -1.5f), 0, Gaits.Walk, Weapons.Rifle);
        robot.Name = "Robot";
        robot.Add(new SphereCollider { IsTrigger = true, Centre = Up });
        // Trigger contacts need a body on one side, and a kinematic one leaves the robot to follow
        // the hero, whose child it is.
        robot.Add(new Body { IsKinematic = true });
        robot.Add(new ActionScene { Controller = director, GunIdle = Shooting.AimRifle });
        actors.Create("Trigger", V(.1f, 1, .1f)).Add(new BoxCollider { IsTrigger = true });

        Person[] crowd = [Townsfolk.Baker, Townsfolk.Girl, .. Laboratory.Scientists, Townsfolk.Boy, Townsfolk.Maid, Townsfolk.Elder];
        // The seven stand from x = -5.2 to 3.2 in two staggered rows, at 1.9 and 2.4; the second
        // and the fifth cheer, the rest clap.
        foreach (var (i, person) in crowd.Index())
            actors.Actor(person, V(i * 1.4f - 5.2f, 0, 1.9f + i % 2 * .5f), 175, i % 3 == 1 ? Gestures.Cheer : Gestures.Clap);
        void Shower() => actors.Scene.Spawn(Bursts.Confetti, actors.Position + V(-1, 2, 1));
        actors.Cue((.1f, () => actors.Scene.App.Audio.Play(CrowdSounds.Applause)), (.5f, Shower), (2.5f, Shower), (4.2f, Shower));
    }

    private static void Resolve(SceneObject actors, Person soldier)
    {
        // The set is the top of the podium, so the hero stands at its origin.
        SceneObject hero = actors.Actor(soldier, default, 170, Combos.TwinGuard).Armed(soldier);
        hero.AddAura(Palette.Gold);
        actors.Cue((1, () =>
        {
            actors.Scene.Spawn(Bursts.LevelUp, hero.Position);
            actors.Scene.App.Audio.Play(Stings.LevelUp, .7f);
        }
        ));
    }
}
