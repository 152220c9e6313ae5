namespace Vandrel.Platform.Scenes;

/// <summary>A handler of one phase, called on each behaviour of its roll.</summary>
internal interface IHandler
{
    void Call(Behaviour behaviour);
}

/// <summary>
/// The behaviours that take part in one phase now, in order of creation: awake, enabled, on an active object and started.
/// They come and go during a walk, and the walk calls each that takes part when its turn comes, as if it had checked them all.
/// </summary>
internal sealed class Roll
{
    private static readonly Comparer<Behaviour> BySerial = Comparer<Behaviour>.Create(static (a, b) => a.Serial.CompareTo(b.Serial));

    private readonly List<Behaviour> list = [];

    // Where the walk stands: the one being called, or none. Those that come or go are weighed by the serial of the one called,
    // not by its place, for it may itself go and come back in its own handler, and must not be called again.
    private int turn = -1, called;

    public void Join(Behaviour behaviour)
    {
        // Newcomers are nearly always the youngest; a kept copy brought back, or one enabled again, goes in its old place.
        int at = list.Count > 0 && list[^1].Serial > behaviour.Serial ? ~list.BinarySearch(behaviour, BySerial) : list.Count;
        list.Insert(at, behaviour);
        if (behaviour.Serial <= called) turn++;
    }

    public void Leave(Behaviour behaviour)
    {
        int at = list.BinarySearch(behaviour, BySerial);
        list.RemoveAt(at);
        if (behaviour.Serial <= called) turn--;
    }

    /// <summary>Calls the handler on each in turn. An exception ends that handler only, and the walk goes on with the next.</summary>
    public void Walk<T>(T handler, Journal log) where T : struct, IHandler
    {
        // One guard round the whole walk rather than one for each handler, which a crowd of hundreds felt.
        var outer = (turn, called);
        Behaviour? current = null;
        for (turn = 0; turn < list.Count; turn++)
        {
            try
            {
                for (; turn < list.Count; turn++)
                {
                    current = list[turn];
                    called = current.Serial;
                    handler.Call(current);
                }
            }
            catch (Exception exception) { log.Fault(current!, exception); }
        }
        (turn, called) = outer;
    }

    public void MakeRoom() => list.MakeRoom();
}
