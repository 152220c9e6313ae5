using Vandrel.Rules.Framework;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>What goes on behind the menu: the heroes back to back on the podium, traffic round the park, and a robot overhead.</summary>
internal static class HeroMenuBackdrop
{
    private const float Road = CenterCity.Street, FarEnd = Road + Town.Pitch, CarSpeed = 11, JetSpeed = 30;

    /// <summary>Returns the camera.</summary>
    public static SceneObject Build(Scene scene)
    {
        CenterCity.Build(scene);
        SceneObject stage = scene.Create("Heroes", CenterCity.Podium), centre = stage.Create("Centre", Up * 1.25f);
        SceneObject Hero(Person person, float facing, Clip stance, string flag)
        {
            SceneObject hero = stage.Actor(person, Heading(facing) * .8f, facing).Armed(person);
            // A flag is raised every four seconds and never lowered, so it is taken down here, and answered one time in three.
            return hero.Add(new Animator(new AnimatorLayer().State("Stance", stance).State(flag, Gestures.Cheer)
                .Go("Stance", flag, animator => animator.Take(flag) && scene.App.Decoration.Range(0, 3) == 0)
                .Go(flag, "Stance", animator => animator.Progress() > 2))).Self;
        }
        Hero(Champions.Blade, 160, Combos.TwinGuard, "Celeb0");
        SceneObject[] cheering =
            [Hero(Champions.Falcon, 40, Gaits.Idle, "Celeb1"), Hero(Champions.Ember, 280, Combos.FistsGuard, "Celeb2")];
        foreach (var (i, person) in new[] { Townsfolk.Girl, Townsfolk.Boy, Townsfolk.Baker, Townsfolk.Maid }.Index())
            scene.Place(person, Heading(i * 90 + 10) * 9.5f, i * 90 + 190, i % 2 == 0 ? Gestures.Wave : Gestures.Clap);

        scene.MenuTraffic(every: 6, V(FarEnd, 0, Road + Roads.Lane), V(0, 0, Road + Roads.Lane), V(-FarEnd, 0, Road + Roads.Lane));

        // The lens is turned on its rig, which puts the heroes into the gap between the menu and the cards.
        SceneObject camera = scene.Create("Camera rig", Heading(185) * 5.6f + Up * 1.25f);
        camera.LookAt(centre.Position);
        camera.Create("Main Camera", angles: Up * -5.5f).Add(new Camera { FieldOfView = 44 }).Self.Tag = Camera.MainTag;
        camera.Add(new MainMenuRotateCamera { model = centre, speed = 6, LevelFlyGround = [Traffic(scene)] });
        // The jet starts beside the camera, so that it crosses the picture whichever way that looks.
        SceneObject runway = camera.Create("Jet start", V(-50, 5.5f, 24), Up * 90);
        stage.Add(new MainMenuDesign { Anim = cheering, Jet = Jet(scene, runway), JetPosition = runway });
        return camera;
    }

    private static SceneObject Jet(Scene scene, SceneObject runway)
    {
        SceneObject jet = scene.Create("Jet", runway.Position, runway.Angles).Add(new Drift(JetSpeed)).Self;
        jet.Actor(Robots.Scout, default, 0, Gaits.Fly);
        jet.Create("Exhaust", V(0, 1, -.8f)).AddTrail(Palette.White, .3f, 1);
        return jet;
    }

    private static LevelFlyGroundSetting Traffic(Scene scene)
    {
        SceneObject Entry(float yaw, float aside, float height) =>
            scene.Create("Entry", Heading(yaw) * -FarEnd + Heading(yaw + 90) * aside + Up * height, Up * yaw);
        VehicleArt[] vehicles =
            [Fleet.Saloon(Fleet.Paints[0]), Fleet.Van(Fleet.Paints[2]), Fleet.Pickup(Fleet.Paints[1]), Fleet.Helicopter];
        return new()
        {
            Vehicle = [.. vehicles.Select(Passing)],
            SpawnPositions =
                [.. ((float[])[0, 90, 180, 270]).Select(yaw => Entry(yaw, Roads.Lane - Road, 0)),
                    Entry(90, Road, 11), Entry(180, Road, 11)],
        };
    }

    private static Template Passing(VehicleArt art) => new(art.Body.Name, vehicle =>
    {
        foreach (SceneObject wheel in art.Dress(vehicle)) wheel.Add(new Twirl { Turn = Right * Deg(CarSpeed / art.WheelRadius) });
        vehicle.Add(new Drift(CarSpeed));
        vehicle.Add(new DieTimer { dieTime = FarEnd * 2 / CarSpeed });
    });
}
