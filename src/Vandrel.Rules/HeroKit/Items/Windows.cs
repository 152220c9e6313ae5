/*
 * Gives the window and map bases of the kit their concrete classes; MinimapCameraC also eases
 * towards a perch above its target.
 */
using Vandrel.Rules.Kit;

namespace Vandrel.Rules.HeroKit;

public sealed class StatusWindowC : StatusSheet;

public sealed class SkillWindowC() : SkillBook(listLength: 9)
{
    public KitSkin? skin1 { get => skin; set => skin = value; }
}

/// <summary>Trails above the player and turns with the player.</summary>
public sealed class MinimapCameraC : MapEye
{
    private static readonly Vector3 Perch = V(0, 30, -.5f);

    public float damping { get; set; }

    protected override void OnFrame()
    {
        FindTarget();
        if (!target) return;
        // Clamping the share stops a long frame from overshooting. With damping 2 and a frame of
        // 0.02 seconds, it covers 4% of the gap.
        Self.Position = Vector3.Lerp(Self.Position, target.ToWorld(Perch), Sat(Clock.Delta * damping));
        Self.LookAt(target.Position);
    }
}

public sealed class MinimapOnOffC : MapSwitch;
