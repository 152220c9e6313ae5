using Vandrel.Content.Games.Levels;

namespace Vandrel.Content.Games.School;

internal static class Onlookers
{
    /// <summary>Puts somebody into the class who is glad when it is passed and sorry when it is failed.</summary>
    public static Animator Onlooker(this LevelShell level, Person person, Vector3 at, float facing, Clip idle,
        Clip? glad = null, Clip? sorry = null)
    {
        Scene scene = level.Self.Scene;
        AnimatorLayer states = new AnimatorLayer().State("Idle", idle).State("Glad", glad ?? Gestures.Cheer)
            .State("Sorry", sorry ?? Gestures.Sulk)
            .Go("Idle", "Sorry", _ => level.Manager.death, .3f).Go("Idle", "Glad", _ => !level.Manager.AllowFail, .3f);
        // A class that moves in step looks like a machine.
        return scene.Place(person, at, facing).Add(new Animator(states) { Speed = scene.App.Decoration.Range(.8f, 1.2f) });
    }

    /// <summary>Throws confetti from these places when the class is passed.</summary>
    public static void Confetti(this LevelShell level, params Vector3[] places) =>
        level.Self.When(() => level.Manager is { AllowFail: false, death: false }, () =>
        {
            foreach (Vector3 place in places) level.Self.Scene.Spawn(Bursts.Confetti, place).LocalScale = new(.7f);
        });
}
