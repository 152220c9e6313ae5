namespace Vandrel.Platform.Timing;

/// <summary>Resumes sequences and makes delayed calls, in the order in which they were begun.</summary>
internal sealed class Timers
{
    private readonly List<Routine> routines = [];

    public Routine Run(Behaviour owner, Sequence sequence)
    {
        var routine = new Routine(owner, sequence);
        routines.Add(routine);
        if (!routine.IsOver) routine.Resume();
        return routine;
    }

    public Routine Call(SceneObject place, Component? owner, float seconds, Action call, float interval = 0)
    {
        var routine = new Routine(place, owner, seconds, call, interval);
        routines.Add(routine);
        return routine;
    }

    public void CancelCalls(Component owner)
    {
        foreach (Routine routine in routines)
            if (routine.IsCall && routine.Owner == owner) routine.Stop();
    }

    /// <summary>Drops the delayed and repeating calls made on an object or below it.</summary>
    public void Forget(SceneObject thing)
    {
        foreach (Routine routine in routines)
            if (routine.IsCall && routine.Place.IsWithin(thing)) routine.Stop();
    }

    public void MakeRoom() => routines.MakeRoom();

    public void RunDue()
    {
        // One pass resumes and clears out, since each routine of a crowd's attacks asks its object and its owner whether it is
        // over. One that some later routine ends is taken out in the next frame's pass, and is never resumed meanwhile.
        int kept = 0;
        for (int i = 0; i < routines.Count; i++)
        {
            Routine routine = routines[i];
            if (routine is { IsOver: false, IsDue: true }) routine.Resume();
            if (!routine.IsOver) routines[kept++] = routine;
        }
        routines.RemoveRange(kept, routines.Count - kept);
    }
}
