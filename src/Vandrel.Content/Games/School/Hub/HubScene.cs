/*
 * Stages the way from the bus to the class panel and connects its moments. Build makes the yard,
 * the hero, the cameras and the panel, and hands them to ClassSelectionCutScene for the arrival
 * and to TouchClassSelection for the taps on door and board. It then watches their state, such as
 * the door count and which objects are active, and answers with sounds, camera angles and people
 * shown or hidden. The helpers below make the single parts, many of them hidden until their moment
 * comes.
 */
using Vandrel.Content.Games.Levels;
using Vandrel.Rules.Framework;
using Vandrel.Rules.School;

namespace Vandrel.Content.Games.School;

/// <summary>The way into school: the bus, the main door, the run to the classroom, and the class panel on its board.</summary>
internal static class HubScene
{
    /// <summary>
    /// BusSpeed × BusSeconds sets how far back the bus starts: 4 × 5 = 20 units, so that it reaches
    /// x = 0 after five seconds.
    /// </summary>
    private const float RunSpeed = 4.2f, BusSpeed = 4, BusSeconds = 5, OutdoorPitch = -2;

    public static void Build(Scene scene)
    {
        scene.App.Clock.Scale = 1;
        SceneObject indoors = Schoolyard.Build(scene);
        scene.Loop(Music.School, .5f);
        scene.Loop(Ambience.Meadow, .4f);
        SceneObject hub = scene.Create("Hub"), canvas = scene.Canvas("Instructions"), panel = ClassPanel.Build(scene);
        SceneObject door = Schoolyard.MainDoor(scene), board = scene.Create("Board", Schoolyard.ClassroomMiddle + Classroom.Board);
        // The board is only a place in the room, so it needs a collider of its own for taps to
        // hit. The tags tell the readers which thing was tapped.
        board.Add(new BoxCollider { Size = new(Classroom.BoardSize, .2f) });
        (door.Tag, board.Tag) = (DoorTapReader.DoorTag, TouchClassSelection.BoardTag);

        var (hero, figure) = Hero(scene, hub);
        Camera camera = scene.MainCamera(V(0, 1.6f, -16.2f), Up * 2.2f, 58);
        VehicleCamera follow = camera.Self.Add(new VehicleCamera { target = hero, distance = 4.2f, height = 1.75f, Angle = OutdoorPitch });
        // Up to z = -6 the camera keeps its outdoor angle of -2, and by z = 4 it has turned to 2;
        // only then, from 4 to 12, does the view narrow from 58 to 50. Both follow the hero's
        // place and not the time, so they still fit if RunSpeed changes.
        hub.Watch(() => hero.Position.Z, z =>
            (follow.Angle, camera.FieldOfView) = (Lerp(OutdoorPitch, 2, Smooth(-6, 4, z)), Lerp(58, 50, Smooth(4, 12, z))));
        TouchClassSelection taps = hub.Add(new TouchClassSelection { ClassSelectionPanel = panel });
        ClassSelectionCutScene arrival = hub.Add(new ClassSelectionCutScene
        {
            Hero = hero,
            HeroAnim = figure,
            HeroPosition = scene.Create("HeroPosition", Forward * -7.5f),
            BusModel = Bus(scene),
            Cameras =
            [
                scene.Camera("Bus camera", V(5, 1.7f, -28), V(-5, 3, -12), 48, depth: 1).Self.Hidden(),
                scene.Camera("Kids camera", V(.2f, 1.15f, -25.4f), V(-.6f, 1.6f, -18), 46, depth: 1).Self.Hidden(),
            ],
            Kids = [.. Enumerable.Range(0, 5).Select(i => Kid(scene, i))],
            DoorInstruction =
                Instruction(canvas, "Click the door to open it, and click again to go in.", "Main door", door, Up * 2.45f, taps),
            ClassInstruction = Instruction(canvas, "Click the board to choose a class.", "Choose a class", board, Up * -.95f, taps),
            ClassSelectionPanel = panel,
            Env = People(scene, hero, taps),
        });
        hub.Add(new Fadeinout { WhiteScreen = canvas.Image("WhiteScreen", Picture.Blank, At.Fill()).Self.Hidden().Get<Image>() });
        // Until the bus has gone, the pupil is one of its passengers; and it hides the yard from the kids' camera.
        ModelView pupil = figure.Self.Get<ModelView>();
        arrival.BusModel.Add(new WhenShown(() => pupil.Enabled = false));
        hub.When(() => !arrival.BusModel.ActiveSelf, () => pupil.Enabled = true);
        hub.Watch(() => arrival.Cameras[1].ActiveSelf, atTheBus => arrival.Env.SetActive(!atTheBus));
        hub.When(() => taps.MainDoor > 0, () =>
        {
            indoors.Show();
            scene.App.Audio.Play(WorldSounds.Door);
        });
        // The first of the five stands for all, so one cheer is heard and not five.
        hub.When(() => arrival.Kids[0].IsActive, () => scene.App.Audio.Play(CrowdSounds.Hooray));
        hub.When(() => arrival.DoorInstruction.IsActive, () => scene.App.Audio.Play(SchoolSounds.Bell));
    }

    private static (SceneObject Body, Animator Figure) Hero(Scene scene, SceneObject hub)
    {
        AnimatorLayer states = new AnimatorLayer().State("Idle", Gaits.Idle).While("run", Gaits.Run);
        var (hero, figure) = scene.Runner("Hero", Pupils.Player(Outfit.Satchel), Forward * -12, 0, states);
        // Each waypoint takes the next one, so the route is made from its end: the hero runs to z
        // = -2, then to 4 in the hall, and last to 1.4 past the middle of the classroom, where
        // null ends the chain.
        SceneObject atBoard = scene.Waypoint(Schoolyard.ClassroomMiddle + Forward * 1.4f, null),
            inHall = scene.Waypoint(Forward * 4, atBoard);
        hero.Add(new MoveToClass
        {
            ClassSelectionObject = hub,
            Target = scene.Waypoint(Forward * -2, inHall),
            LookAtObject = scene.Create("Ahead", Forward * 100),
            Speed = RunSpeed,
        });
        // The name must match the one given to While above.
        figure.HearSteps("run");
        return (hero, figure);
    }

    private static SceneObject Bus(Scene scene)
    {
        SceneObject bus = scene.Place(SchoolBus.Body, V(-BusSpeed * BusSeconds, 0, Schoolyard.Lane), 90).Hidden();
        ObjectMove drive = bus.Add(new ObjectMove { MoveForward = true, Speed = BusSpeed });
        AudioSource engine = bus.Add(new AudioSource { Clip = VehicleSounds.Bus, Loop = true, PlayWhenEnabled = true, Volume = .7f });
        // The wheels roll without slipping: the angle per second is speed over radius, turned into
        // degrees.
        Twirl[] wheels = [.. SchoolBus.Axles.Select(axle =>
            bus.Create("Wheel", axle).Wear(SchoolBus.Wheel).Add(new Twirl { Turn = Right * Deg(BusSpeed / SchoolBus.WheelRadius) }))];
        bus.Create("Exhaust", V(.8f, .4f, -3.9f)).AddDust(0xdfe3ea, .6f);
        bus.Add(new WhenShown(() => engine.PlayOnce(VehicleSounds.Horn)));
        // Wheels, exhaust and engine pitch follow the flag of the drive, so clearing MoveForward
        // is enough to bring the whole bus to rest.
        bus.When(() => !drive.MoveForward, () =>
        {
            engine.Pitch = .7f;
            bus.Below("Exhaust")!.Hide();
            foreach (Twirl wheel in wheels) wheel.Enabled = false;
        });
        return bus;
    }

    /// <summary>
    /// Place 2, the middle of the row, has the hero's looks and stands .6 nearer the kids' camera,
    /// while odd places step .25 out of line. Place 0 is at x = -2.2 and place 4 at 1.6.
    /// </summary>
    private static SceneObject Kid(Scene scene, int place) =>
        scene.Place(place == 2 ? Pupils.Player(Outfit.Satchel) : Pupils.Classmate(place, Outfit.Satchel),
        V(place * .95f - 2.2f, 0, -20.7f - (place == 2 ? .6f : place % 2 * .25f)), 164 + place * 5,
            place % 2 == 0 ? Gestures.Wave : Gestures.Cheer).Hidden();

    /// <summary>
    /// Sorts the people into two groups by parent, so that each can be switched as one and the
    /// returned object can hide both. The yard group goes once the hero is past half the depth of
    /// the schoolhouse.
    /// </summary>
    private static SceneObject People(Scene scene, SceneObject hero, TouchClassSelection taps)
    {
        SceneObject people = scene.Create("Env"), outside = people.Create("In the yard"),
            inside = people.Create("In the classroom").Hidden();
        scene.Place(Teachers.Headmaster, V(-2.3f, 0, -3), 160, Gestures.Wave).SetParent(outside);
        scene.Place(Pupils.Classmate(0, Outfit.Satchel), V(4.2f, 0, -5.6f), 200, Gestures.Cheer).SetParent(outside);
        scene.Place(Pupils.Classmate(1, Outfit.Satchel), V(3, 0, -4.4f), 130, Gestures.Clap).SetParent(outside);
        scene.Place(Teachers.MissHazel, Schoolyard.ClassroomMiddle + V(2.8f, 0, 3.3f), 215, Gestures.Wave).SetParent(inside);
        for (int i = 0; i < 4; i++)
        {
            Vector3 seat = Schoolyard.ClassroomMiddle + Classroom.Seats[i];
            Clip habit = i % 2 == 0 ? SchoolClips.HandUp : SchoolClips.Writing;
            // i * 3 % 5 gives 0, 3, 1 and 4, so the four seats get different classmates.
            scene.Place(Pupils.Classmate(i * 3 % 5, Outfit.Satchel), seat, 0, habit).Shadowless().SetParent(inside);
        }
        // Nobody is drawn behind a wall.
        people.When(() => taps.MainDoor > 0, inside.Show);
        people.When(() => hero.Position.Z > Schoolhouse.Depth / 2, outside.Hide);
        return people;
    }

    /// <summary>
    /// The line starts empty and is typed out when the note is shown, so the typing begins with the
    /// instruction and not with the scene.
    /// </summary>
    private static SceneObject Instruction(SceneObject canvas, string words, string caption,
        SceneObject thing, Vector3 offset, TapReader taps)
    {
        SceneObject whole = canvas.Group("Instruction").Hidden();
        SceneObject note = whole.Image("Note", Plate.Panel, At.Bottom(0, 24, 640, 64)).Self;
        note.Add<PopIn>();
        Text line = note.Label("", At.Fill(20, 4), Styles.Body with { Size = 22 });
        AnimatedDialog typist = note.Add(new AnimatedDialog { TextField = line });
        note.Add(new WhenShown(() => typist.AnimateText(words)));
        whole.Caption(caption, thing, offset, taps, 200, Tone.Gold, Key.Enter);
        return whole;
    }
}
