/*
 * Gives the character four timed buffs, each a flag with an amount. The four On methods share one
 * sequence, Buff, and hand it the present flag and a setter that writes flag and amount together.
 * Buff sets them, recalculates the status, waits, clears them and recalculates. EndBuffs clears
 * them at once when OnDisable finds the object inactive.
 */
namespace Vandrel.Rules.Kit;

// A running buff keeps its amount and its end, whatever is cast meanwhile.
public abstract partial class CharacterStatus
{
    public bool barrier { get; set; }
    public bool mbarrier { get; set; }
    public bool brave { get; set; }
    public bool faith { get; set; }
    public int buffDef { get; set; }
    public int buffMdef { get; set; }
    public int buffAtk { get; set; }
    public int buffMatk { get; set; }

    /// <param name="statId">A <see cref="buff"/>; any other number does nothing.</param>
    public void ApplyBuff(int statId, float dur, int amount) => Run((buff)statId switch
    {
        buff.Barrier => OnBarrier(amount, dur),
        buff.MagicBarrier => OnMagicBarrier(amount, dur),
        buff.Brave => OnBrave(amount, dur),
        buff.Faith => OnFaith(amount, dur),
        _ => [],
    });

    public Sequence OnBarrier(float amount, float dur) => Buff(barrier, amount, dur, state => (barrier, buffDef) = state);
    public Sequence OnMagicBarrier(float amount, float dur) => Buff(mbarrier, amount, dur, state => (mbarrier, buffMdef) = state);
    public Sequence OnBrave(float amount, float dur) => Buff(brave, amount, dur, state => (brave, buffAtk) = state);
    public Sequence OnFaith(float amount, float dur) => Buff(faith, amount, dur, state => (faith, buffMatk) = state);

    /// <summary>
    /// The amount loses its fraction, so 7.9 counts as 7.
    /// </summary>
    private Sequence Buff(bool running, float amount, float seconds, Action<(bool On, int Amount)> set)
    {
        if (running) yield break;
        set((true, (int)amount));
        // Has to follow the setter, or the status would be worked out from the old amount.
        CalculateStatus();
        yield return Wait(seconds);
        set((false, 0));
        CalculateStatus();
    }

    private void EndBuffs()
    {
        // With no buff running there is nothing to take back, and the recalculation is spared.
        if (!(barrier || mbarrier || brave || faith)) return;
        barrier = mbarrier = brave = faith = false;
        buffDef = buffMdef = buffAtk = buffMatk = 0;
        CalculateStatus();
    }
}
