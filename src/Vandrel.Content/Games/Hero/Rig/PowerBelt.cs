/*
 * Switches the hero between loadouts: Swap finds the set after the carried one, and Carry puts the
 * old loadout away and takes up the one whose Set matches. Sets needs at least one entry, each
 * with a matching loadout, or Carry throws.
 */
namespace Vandrel.Content.Games.Hero;

/// <summary>Has the hero carry one set at a time, and offers a button for the next where a level gives several.</summary>
public sealed class PowerBelt(ChampionRig rig, Loadout[] loadouts) : Behaviour
{
    private const float NameSeconds = 1.4f;

    private Button next = null!;
    private Text name = null!;
    private float nameFadesAt;

    /// <summary>The hero starts with the first.</summary>
    public required PowerSet[] Sets { get; set; }

    public Loadout Carried { get; private set; } = loadouts[0];

    protected override void OnWake()
    {
        next = rig.Pad.RoundButton("Next set", Icons.More, At.BottomLeft(228, 160, 70, 70), Swap, Tone.Quiet, "Next set", Key.Z).Silent();
        name = rig.Pad.Label("", At.Centre(0, -190, 400, 50), Styles.Floating with { Size = 32 }, "Name of the set");
        next.Self.SetActive(Sets.Length > 1);
    }

    protected override void OnStart()
    {
        rig.Pad.Get<TouchController>().ShowZones(ChampionRig.JumpZone);
        Carry(Sets[0]);
    }

    protected override void OnLateFrame()
    {
        foreach (Loadout loadout in loadouts) loadout.Refresh();
        // Full until a third of a second before the end, so of the 1.4 seconds the name stays
        // whole for about 1.07.
        name.Alpha = Sat((nameFadesAt - Clock.Time) * 3);
    }

    private PowerSet After(PowerSet set) => Sets[(Array.IndexOf(Sets, set) + 1) % Sets.Length];

    private void Swap()
    {
        Carry(After(Carried.Set));
        (name.Value, nameFadesAt) = (Carried.Set.Name, Clock.Time + NameSeconds);
        rig.Say(Stings.Pickup);
        Scene.Spawn(Bursts.Sparkle, rig.Centre.Position);
    }

    private void Carry(PowerSet set)
    {
        // Putting away comes first: at the start both can be the same loadout, which must end up
        // carried.
        Carried.Carry(false);
        (Carried = loadouts.First(loadout => loadout.Set == set)).Carry(true);
        // The button shows the set that the next press brings, not the one in hand.
        next.Self.Below("Icon")!.Get<Image>().Picture = After(set).Sign;
    }
}
