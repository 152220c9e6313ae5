/*
 * Shows a schoolyard with pupils and a teacher behind a card whose Play button loads the class
 * selection.
 */
using Vandrel.Rules.School;

namespace Vandrel.Content.Games.School;

/// <summary>The school's front screen.</summary>
internal static class FrontScene
{
    public static void Build(Scene scene)
    {
        // The clock belongs to the app, not to the scene, so its scale is set anew here and the
        // people move at normal speed.
        scene.App.Clock.Scale = 1;
        // The key is written only when absent, so a value stored since then outlives a return to
        // this screen.
        if (!scene.App.Store.Has(ClassSelectionCutScene.FirstVisitKey)) scene.App.Store.SetInt(ClassSelectionCutScene.FirstVisitKey, 1);
        Backdrop(scene);

        SceneObject canvas = scene.Canvas("Canvas"), card = canvas.Panel("Front", At.Left(40, 0, 380, 330));
        card.Add<PopIn>();
        card.Wordmark("SCHOOL", At.Top(0, 34, 340, 84));
        card.Label("Quizzes, chemistry, the gym and the track: eight classes to pass.", At.Top(0, 132, 310, 60),
            Styles.Body with { Colour = Palette.Muted });
        card.Button("Play", At.Bottom(0, 38, 300, 76), () => scene.Load("Class Selection"), Tone.Gold, Icons.Play, Key.Enter);
        canvas.OtherGames();
    }

    private static void Backdrop(Scene scene)
    {
        Schoolyard.Build(scene);
        Schoolyard.MainDoor(scene);
        scene.Place(Pupils.Player(Outfit.Satchel), V(.7f, 0, -11.2f), 165, Gestures.Wave);
        scene.Place(Pupils.Classmate(0, Outfit.Satchel), V(1.5f, 0, -10.2f), 185, Gestures.Cheer);
        scene.Place(Teachers.MissHazel, V(-.5f, 0, -9.6f), 150, Gestures.Talk);
        scene.Place(Pupils.Classmate(1, Outfit.Satchel), V(2.3f, 0, -6.5f), 200, Gestures.Clap);
        // The camera swings about a point close to the group, so the pupils stay in view.
        scene.MainCamera(V(1.6f, 1.1f, -15.6f), V(-.9f, 3.2f, 0), 52).Self.Add(new Sway { Pivot = V(.5f, 1, -10), Degrees = 5 });
        scene.Loop(Music.School, .6f);
        scene.Loop(Ambience.Meadow, .4f);
    }
}
