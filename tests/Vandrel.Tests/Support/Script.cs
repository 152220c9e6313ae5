/*
 * Lets a test listen to the engine's calls and set up simple scenes. Each handler of Script turns
 * its call into a short text and passes it through Hear to one delegate, which either writes a
 * diary or, by way of Fixtures.On, runs an action. The other fixtures build solid boxes and
 * compare positions.
 */
namespace Vandrel.Tests.Support;

/// <summary>A behaviour that tells a test of each handler that is called on it.</summary>
public sealed class Script(Action<Script, string> heard) : Behaviour
{
    /// <summary>
    /// Matches by prefix, so "enter" takes in "enter Floor" and "pointer" both pointer messages;
    /// with nothing wanted, everything is written down.
    /// </summary>
    public Script(List<string> diary, params string[] wanted) : this((me, what) =>
    {
        if (wanted.Length == 0 || wanted.Any(what.StartsWith)) diary.Add(what);
    })
    {
    }

    public void Hear(string message) => heard(this, message);

    protected override void OnWake() => Hear("wake");
    protected override void OnStart() => Hear("start");
    protected override void OnStep() => Hear("step");
    protected override void OnFrame() => Hear("frame");
    protected override void OnInverseKinematics() => Hear("goals");
    protected override void OnLateFrame() => Hear("late");
    protected override void OnGui() => Hear("gui");
    protected override void OnDestroy() => Hear("destroy");
    protected override void OnTriggerEnter(Collider other) => Hear($"enter {other.Self}");
    protected override void OnTriggerExit(Collider other) => Hear($"exit {other.Self}");
    protected override void OnCollisionEnter(Hit contact) => Hear($"hit {contact.Thing}");
    protected override void OnControllerHit(Hit hit) => Hear($"bump {hit.Thing}");
    protected override void OnPointerDown() => Hear("pointer down");
    protected override void OnPointerUp() => Hear("pointer up");
}

public static class Fixtures
{
    /// <summary>Calls something whenever one handler of a new script on this object is called.</summary>
    public static Script On(this SceneObject thing, string handler, Action act) => thing.Add(new Script((_, what) =>
    {
        // Here the whole text must match: "step" will do, but a trigger or contact message needs
        // the other thing's name as well.
        if (what == handler) act();
    }));

    public static SceneObject Block(this Scene scene, string name, Vector3 centre, Vector3 size, Vector3 angles = default) =>
        scene.Create(name, centre, angles).Add(new BoxCollider { Size = size }).Self;

    /// <summary>A wide floor whose top is at height 0.</summary>
    public static SceneObject Floor(this Scene scene) => scene.Block("Floor", -Up, V(400, 2, 400));

    /// <summary>
    /// Measures the straight distance, not each axis: .008 off on two axes is about .0113, and
    /// fails at .01.
    /// </summary>
    public static void Near(Vector3 expected, Vector3 actual, float within = .01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected} within {within}, but it is {actual}.");
}
