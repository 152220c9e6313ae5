namespace Vandrel.Platform;

/// <summary>The debug log and the count of handlers that ended in an exception.</summary>
public sealed class Journal
{
    private const int LinesKept = 2000;

    private readonly Queue<string> lines = new();
    private readonly HashSet<string> knownFaults = [];

    public int Faults { get; private set; }

    /// <summary>Raised with the text of each different fault, once.</summary>
    public event Action<string>? FaultLogged;

    public void Write(string line)
    {
        if (lines.Count == LinesKept) lines.Dequeue();
        lines.Enqueue(line);
    }

    /// <summary>The lines written since the last call.</summary>
    public string[] Take()
    {
        string[] taken = [.. lines];
        lines.Clear();
        return taken;
    }

    public void Fault(object culprit, Exception exception)
    {
        Faults++;
        string text = $"Fault in {culprit}: {exception}";
        if (!knownFaults.Add(text)) return;
        Write(text);
        FaultLogged?.Invoke(text);
    }

    /// <summary>Runs one handler; an exception ends that handler only.</summary>
    internal void Guard<T>(object culprit, T state, Action<T> handler)
    {
        try { handler(state); }
        catch (Exception exception) { Fault(culprit, exception); }
    }

    internal void Guard(object culprit, Action? handler) => Guard(culprit, handler, static action => action?.Invoke());
}
