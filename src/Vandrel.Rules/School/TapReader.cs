namespace Vandrel.Rules.School;

/// <summary>Turns a tap on the scene into the object that it hits. A click on the interface is no tap.</summary>
public abstract class TapReader : Behaviour
{
    public void checkTouch(Vector2 pos)
    {
        if (Scene.MainCamera is { } camera && Physics.Cast(camera.RayThrough(pos), out Hit hit)) OnTap(hit.Thing);
    }

    protected abstract void OnTap(SceneObject thing);

    protected override void OnFrame()
    {
        if (Input.Touch is { Phase: TouchPhase.Began } touch && !Input.PointerOverInterface) checkTouch(touch.Position);
    }
}

/// <summary>A tap reader for a place with a main door, which swings at the first tap and stops answering at the second.</summary>
public abstract class DoorTapReader : TapReader
{
    public const string DoorTag = "Door";

    /// <summary>Taps so far on the object of this name.</summary>
    public int MainDoor { get; set; }

    /// <summary>Answers a tap if it is on a door, and tells whether the way is open by it.</summary>
    protected bool OpensDoor(SceneObject thing)
    {
        if (thing.Tag != DoorTag) return false;
        if (thing.Name == nameof(MainDoor))
        {
            MainDoor++;
            thing.Find<Animator>()?.Enabled = true;
        }
        if (MainDoor == 2) thing.Tag = SceneObject.Untagged;
        Log("ok");
        return MainDoor == 2;
    }
}
