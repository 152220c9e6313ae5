using Vandrel.Rules.AdventureKit;
using Vandrel.Rules.Kit;

namespace Vandrel.Tests.Support;

/// <summary>Plays the adventure's character with mouse and keys: walks, talks and fights, as simply as a newcomer would.</summary>
public partial class Adventurer(Playthrough play)
{
    private const float Patience = 90, DegreesPerAxis = .02f, AxisPerPixel = .1f;

    public SceneObject Body => play.Object(Sides.Player);
    public CharacterStatus Status => Body.Get<CharacterStatus>();
    public Bag Bag => Body.Get<Bag>();
    public QuestLog Quests => Body.Get<QuestLog>();
    public bool IsAlive => play.Scene.FindTagged(Sides.Player);

    /// <summary>Goes from the title screen into the first scene.</summary>
    public static Adventurer NewGame(Playthrough play, int character = 0) => new(Begin(play, character));

    protected Playthrough Play => play;

    /// <summary>Ends whatever it is doing.</summary>
    protected virtual bool HasWon => false;

    protected static Playthrough Begin(Playthrough play, int character)
    {
        play.Press("Start Game", "- Empty Slot -");
        for (int i = 0; i < character; i++) play.Press(">");
        play.Press("Done");
        play.Until(() => play.Scene.Name == "Field1");
        play.Wait(.2f);
        return play;
    }

    /// <summary>Turns the view to a point, and to a pitch if given one. It takes one frame.</summary>
    public virtual void Face(Vector3 point, float? pitch = null)
    {
        var orbit = play.The<ARPGcamera>();
        Vector2 turn = V(SignedAngle(YawOf(point - Body.Position) - orbit.x) / orbit.xSpeed, (pitch - orbit.y ?? 0) / orbit.ySpeed);
        play.Look(turn / DegreesPerAxis / AxisPerPixel);
    }

    public void WalkTo(string name, float within = 1.5f, bool fights = true) => WalkTo(play.Object(name).Position, within, fights);

    /// <summary>Finds a way there and fights whatever attacks on it. A teleporter on the way ends the walk.</summary>
    public void WalkTo(Vector3 place, float within = .6f, bool fights = true)
    {
        int scene = play.Scene.Generation;
        Stack<Vector3>? way = null;
        Keep(() => play.Scene.Generation == scene && Away(place) > within, $"walking to {place}", () =>
        {
            if (fights && Attacker() is { } foe)
            {
                Fight(foe);
                way = null;
                return;
            }
            way ??= Route.Find(play.Scene, Body.Position, place, within);
            while (way.Count > 1 && Away(way.Peek()) < .7f) way.Pop();
            Advance(way.Peek());
        });
    }

    /// <summary>Goes straight ahead, for stairs, water and other places that have no way round.</summary>
    public void Head(Vector3 place, float within = .5f, float? pitch = null) =>
        Keep(() => Away(place) > within, $"heading for {place}", () => Advance(place, pitch));

    /// <summary>Walks up to somebody and hears them out.</summary>
    public void TalkTo(string name)
    {
        WalkTo(name);
        play.Wait(.3f);
        play.Key(Key.E);
        Assert.True(play.App.Clock.Scale == 0, $"{name} does not answer.");
        Keep(() => play.App.Clock.Scale == 0, $"talking to {name}", () => play.Key(Key.E));
    }

    /// <summary>Opens a shop or a station, presses buttons in it, and closes it.</summary>
    public void Visit(string place, params string[] buttons)
    {
        WalkTo($"{place} zone", 1.8f);
        play.Wait(.3f);
        play.Key(Key.E);
        play.Press(buttons);
        play.Key(Key.E);
    }

    /// <summary>Walks into a teleporter.</summary>
    public void Travel(string destination)
    {
        WalkTo(play.Scene.All<Departure>().MinBy(gate => Away(gate.Self.Position))!.Self.Position, .2f);
        play.Until(() => play.Scene.Name == destination, 1);
        play.Wait(.2f);
    }

    protected float Away(Vector3 place) => (place - Body.Position).Flat().Length();

    protected virtual void Advance(Vector3 towards, float? pitch = null)
    {
        play.Down(Key.W);
        // Somebody is in the way: step round.
        bool isHeldUp = play.App.Input.Axis("Vertical") == 1 && Body.Get<CharacterController>().Velocity.Flat().Length() < 1;
        Face(towards, pitch);
        if (isHeldUp && Body.Get<MovementMotor>().Enabled) play.Key(Key.D, .45f);
    }

    protected void Keep(Func<bool> going, string what, Action step)
    {
        long last = play.App.Clock.Frame + (long)(Patience * Clock.FramesPerSecond);
        while (IsAlive && !HasWon && going())
        {
            Assert.True(play.App.Clock.Frame < last, $"Gave up {what} at {Body.Position} in {play.Scene.Name}.");
            step();
        }
        Assert.True(IsAlive, $"Died while {what}.");
        LetGo();
    }
}
