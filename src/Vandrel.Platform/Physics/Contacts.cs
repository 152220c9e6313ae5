using System.Runtime.InteropServices;

namespace Vandrel.Platform.Physics;

/// <summary>Turns each step's touching pairs into enter, stay and exit calls, in an order that is the same on every run.</summary>
internal sealed class Contacts
{
    // A resting body hops clear of the ground by a hair now and then; that is not an exit.
    private const int StepsOfGrace = 3;

    private enum Stage { Enter, Stay, Exit }

    private readonly record struct Pair(Collider Own, Hit Met, float When, bool IsTrigger, long Step)
    {
        public (int, int) Key => (Own.Serial, Met.Collider.Serial);
        public Pair Swapped => this with { Own = Met.Collider, Met = new(Own, Met.Point, -Met.Normal) };
    }

    private readonly List<Pair> noted = [], ended = [];
    private readonly Dictionary<(int, int), Pair> touching = [];
    private (float When, int Own, int Met, int Index)[] order = new (float, int, int, int)[64];
    private long step;

    /// <param name="when">The share of the step after which the two met; earlier meetings are reported first.</param>
    public void Note(Collider own, Hit met, float when = 1)
    {
        var pair = new Pair(own, met, when, own.IsTrigger || met.Collider.IsTrigger, step);
        noted.Add(own.Serial < met.Collider.Serial ? pair : pair.Swapped);
    }

    public void Report()
    {
        // The pairs are put in order by their keys alone, which are small and at hand; the order is the same as if the pairs
        // themselves were sorted.
        int count = noted.Count;
        if (order.Length < count) order = new (float, int, int, int)[count * 2];
        for (int i = 0; i < count; i++) order[i] = (noted[i].When, noted[i].Own.Serial, noted[i].Met.Collider.Serial, i);
        order.AsSpan(0, count).Sort(static (a, b) => a.When.CompareTo(b.When) is var earlier and not 0 ? earlier
            : a.Own != b.Own ? a.Own.CompareTo(b.Own) : a.Met.CompareTo(b.Met));
        for (int i = 0; i < count; i++)
        {
            Pair pair = noted[order[i].Index];
            ref Pair last = ref CollectionsMarshal.GetValueRefOrAddDefault(touching, (order[i].Own, order[i].Met), out bool known);
            if (known && last.Step == step) continue;
            last = pair;
            TellBoth(pair, known ? Stage.Stay : Stage.Enter);
        }
        foreach (Pair pair in touching.Values)
            if (step - pair.Step > (pair.IsTrigger ? 0 : StepsOfGrace)) ended.Add(pair);
        foreach (Pair pair in ended)
        {
            touching.Remove(pair.Key);
            TellBoth(pair, Stage.Exit);
        }
        noted.Clear();
        ended.Clear();
        step++;
    }

    private static void TellBoth(Pair pair, Stage stage)
    {
        // A collider that has been switched off, even by an earlier contact of this step, reports nothing more.
        if (!pair.Own.IsRunning || !pair.Met.Collider.IsRunning) return;
        Tell(pair, stage);
        Tell(pair.Swapped, stage);
    }

    private static void Tell(Pair pair, Stage stage)
    {
        SceneObject own = pair.Own.Self;
        SceneObject? carrier = pair.Own.Body?.Self;
        if (own.HearsContacts) own.Tell((pair, stage), static call => Deliver(call.Receiver, call.State.pair, call.State.stage));
        if (carrier != own && carrier is { HearsContacts: true })
            carrier.Tell((pair, stage), static call => Deliver(call.Receiver, call.State.pair, call.State.stage));
    }

    private static void Deliver(Behaviour receiver, Pair pair, Stage stage)
    {
        switch (pair.IsTrigger, stage)
        {
            case (true, Stage.Enter): receiver.OnTriggerEnter(pair.Met.Collider); break;
            case (true, Stage.Stay): receiver.OnTriggerStay(pair.Met.Collider); break;
            case (true, Stage.Exit): receiver.OnTriggerExit(pair.Met.Collider); break;
            case (false, Stage.Enter): receiver.OnCollisionEnter(pair.Met); break;
            case (false, Stage.Stay): receiver.OnCollisionStay(pair.Met); break;
            default: receiver.OnCollisionExit(pair.Met.Collider); break;
        }
    }
}
