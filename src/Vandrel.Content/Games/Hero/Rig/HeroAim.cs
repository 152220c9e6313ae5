using Vandrel.Rules.Kit;

namespace Vandrel.Content.Games.Hero;

/// <summary>
/// Keys turn too coarsely to aim with, so the hero marks the likeliest target ahead and its attacks set out towards that.
/// </summary>
public sealed class HeroAim(ChampionRig rig) : Behaviour
{
    private const float Cone = 30, ArmsLength = 4.5f, MetresPerDegree = .5f, Loyalty = 3, VehiclePenalty = 40, RingSize = 46;
    private const Layers Cover = Layers.Wall | Layers.Ground;

    public static readonly Tint Locked = 0xff3b30;

    private static readonly Icon Ring = new("aim ring",
        p => Max(Interface.Shapes.Ring(p, 0, 0, .78f, .24f), .2f - Min(Abs(p.X), Abs(p.Y))));

    public Collider? Mark { get => Enabled && field is { IsRunning: true } ? field : null; private set; }

    /// <summary>Stands on the mark, or far along the line of fire.</summary>
    public SceneObject Point { get; private set; } = null!;

    /// <summary>The likeliest target within a cone about the way that an object faces.</summary>
    public static Collider? Likeliest(SceneObject eye, float cone, Collider? known = null)
    {
        (float Cost, Collider? Body) best = (float.MaxValue, null);
        void Consider(string tag, float penalty)
        {
            foreach (SceneObject thing in eye.Scene.AllTagged(tag))
            {
                if (thing.Find<Collider>() is not { IsRunning: true } body) continue;
                Vector3 way = body.Middle - eye.Position;
                float distance = way.Length(), miss = AngleBetween(eye.Forward.Flat(), way.Flat());
                float cost = distance + Min(miss, cone) * MetresPerDegree + penalty - (body == known ? Loyalty : 0);
                if (cost >= best.Cost || distance > PowerStrikes.Range * .9f || (miss > cone && distance + penalty > ArmsLength)) continue;
                if (!eye.Scene.App.Physics.CastLine(eye.Position, body.Middle, out _, Cover, ignoring: thing)) best = (cost, body);
            }
        }
        Consider(Sides.Enemy, 0);
        Consider("DestroyVehicle", VehiclePenalty);
        return best.Body;
    }

    /// <summary>Draws the ring on a place, as a camera sees it.</summary>
    public static void DrawRing(GuiPass gui, Camera camera, Vector3 place, Tint colour)
    {
        if (!camera.CanSee(place)) return;
        Vector3 seen = camera.ToScreen(place);
        var area = new Rect(seen.X - RingSize / 2, Screen.FixedHeight - seen.Y - RingSize / 2, RingSize, RingSize);
        gui.Picture(area with { Y = area.Y + 1.5f }, Ring, Palette.Shadow.Faded(.5f));
        gui.Picture(area, Ring, colour);
    }

    /// <summary>The ground under the mark, or so far ahead.</summary>
    public Vector3 Spot(float ahead)
    {
        if (Mark is { } mark) return mark.Self.Position;
        Vector3 spot = Self.Position + Self.Forward * ahead;
        return Physics.Cast(new(spot + Up * ahead, -Up), out Hit ground, mask: Layers.Ground) ? ground.Point : spot;
    }

    protected override void OnWake() => Point = Self.Create("Aim point");

    protected override void OnFrame()
    {
        Mark = Likeliest(rig.Centre, Cone, Mark);
        Point.Position = Mark?.Middle ?? (rig.Hub.ShootingMode ? rig.Camera.Self : rig.Centre).ToWorld(Forward * PowerStrikes.Range);
        rig.AttackPoint.Position = rig.Centre.Position + (Point.Position - rig.Centre.Position).Normalised() * .3f;
        rig.AttackPoint.LookAt(Point.Position);
    }

    protected override void OnGui()
    {
        if (rig.Pad.IsActive && Clock.Scale != 0 && (Mark is not null || rig.Hub.ShootingMode) && Camera.Showing(Scene) is { } camera)
            DrawRing(Gui, camera, Point.Position, Mark is null ? Palette.White : Locked);
    }
}
