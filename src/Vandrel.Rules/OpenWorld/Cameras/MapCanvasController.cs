/*
 * Places marker icons on a round map centred on the player. OnWake collects the map's parts and
 * measures its radius; each MapMarker then finds the controller through Instance, creates its icon
 * under the MarkerGroup, and calls checkIn every frame to have it placed, faded or hidden. OnFrame
 * turns either the whole map or just the arrow with the player's yaw.
 */
namespace Vandrel.Rules.OpenWorld;

/// <summary>The radar: a round map about the player, on which the markers of the scene show as icons.</summary>
public sealed class MapCanvasController : Behaviour
{
    /// <summary>
    /// Kept per app; Instance looks again when the stored controller is null or destroyed.
    /// </summary>
    private static readonly AppValue<MapCanvasController?> _instance = new();

    private InnerMap? innerMap;
    private MarkerGroup? markerGroup;

    /// <summary>The middle of the map: the hero, or what the hero drives.</summary>
    public SceneObject? playerTransform { get; set; }
    public float radarDistance { get; set; } = 10;

    /// <summary>Otherwise markers beyond the radius keep to the rim, up to <see cref="maxRadarDistance"/>.</summary>
    public bool hideOutOfRadius { get; set; } = true;
    public bool useOpacity { get; set; } = true;
    public float maxRadarDistance { get; set; } = 10;
    public bool rotateMap { get; set; }

    /// <summary>Multiplies both distances.</summary>
    public float scale { get; set; } = 1;
    public float minimalOpacity { get; set; } = .3f;

    public Area mapRect => Get<Area>();
    public InnerMap? InnerMapComponent => innerMap;
    public MarkerGroup? MarkerGroup => markerGroup;
    public MapArrow? mapArrow { get; private set; }
    public float innerMapRadius { get; private set; }

    /// <summary>Missing unless the scene has exactly one.</summary>
    public static MapCanvasController? Instance(Scene scene)
    {
        if (_instance[scene.App] is { IsDestroyed: false } known) return known;
        MapCanvasController[] all = [.. scene.All<MapCanvasController>()];
        if (all.Length == 0) scene.App.Log.Write("The map must be added to the canvas.");
        if (all.Length > 1) scene.App.Log.Write("You have more than one MapCanvasController in the scene.");
        return _instance[scene.App] = all is [var only] ? only : null;
    }

    public float distanceToPlayer(Vector3 other) => (other - playerTransform!.Position).Flat().Length();

    public void checkIn(MapMarker marker)
    {
        // Without a player the icon is left as it was, which is hidden after the marker's start.
        if (!playerTransform) return;
        float radius = radarDistance * scale, farthest = maxRadarDistance * scale, distance = distanceToPlayer(marker.getPosition());
        bool beyond = distance > radius;
        if (marker.isActive && beyond && !hideOutOfRadius && useOpacity && farthest <= radius)
            Log("Max radar distance should be bigger than radar distance");
        // An inactive marker is hidden at any distance. With both distances at their default of
        // 10, nothing can sit on the rim, because whatever is beyond one is beyond the other.
        if (!marker.isActive || (beyond && (hideOutOfRadius || distance > farthest)))
        {
            marker.hide();
            return;
        }
        Vector3 way = (marker.getPosition() - playerTransform.Position).Flat().Normalised();
        marker.show();
        // World X and Z become map X and Y. Half the icon is taken off the radius so that it stays
        // inside the rim: with a map radius of 50 and a size of 6.5, a marker at half the radar
        // distance lands .5 * 46.75 = 23.375 from the middle.
        marker.setLocalPos(V(way.X, way.Z, 0) * Sat(distance / radius) * (innerMapRadius - marker.markerSize / 2));
        // Fades from the radius outwards: with 10 and 20 as distances, 15 gives .5, and 20 gives
        // 0, raised to minimalOpacity. The divisor is positive here, since a marker beyond the
        // radius got this far only by being within the farthest distance.
        marker.setOpacity(beyond && useOpacity ? MathF.Max(1 - (distance - radius) / (farthest - radius), minimalOpacity) : 1);
    }

    protected override void OnWake()
    {
        if (!playerTransform) Log("You must specify the player transform");
        // These must be found before the markers start, because MapMarker reads MarkerGroup once
        // and makes no icon if it is null. The radius is also measured just this once.
        innerMap = Part<InnerMap>("InnerMap component is missing from children");
        mapArrow = Part<MapArrow>("MapArrow component is missing from children");
        markerGroup = Part<MarkerGroup>("MerkerGroup component is missing. It must be a child of InnerMap");
        innerMapRadius = innerMap?.getMapRadius() ?? 0;
    }

    protected override void OnFrame()
    {
        if (!playerTransform) return;
        float yaw = playerTransform.Angles.Y;
        if (rotateMap) Self.Angles = Forward * yaw;
        // When the map itself turns, the arrow stays upright; otherwise the arrow turns the
        // opposite way to the yaw.
        mapArrow?.rotate(Rotations.Euler(0, 0, rotateMap ? 0 : -yaw));
    }

    private T? Part<T>(string complaint) where T : Component
    {
        T? part = Self.FindBelow<T>();
        if (!part) Log(complaint);
        return part;
    }
}

/// <summary>The round area of the radar.</summary>
public sealed class InnerMap : Component
{
    public Area InnerMapRect => Self.Get<Area>();

    /// <summary>
    /// The distance from the pivot to the nearer of the left and bottom edges: a 200 by 200 area
    /// with its pivot at (.5, .5) gives 100. The pattern always matches and serves to name the
    /// product.
    /// </summary>
    public float getMapRadius() => InnerMapRect.Size * InnerMapRect.Pivot is var corner ? MathF.Min(corner.X, corner.Y) : 0;
}

/// <summary>The player's own sign on the radar.</summary>
public sealed class MapArrow : Component
{
    public Area ArrowRect => Self.Get<Area>();

    public void rotate(Quaternion quat) => Self.Rotation = quat;
}

/// <summary>Holds the radar's icons.</summary>
public sealed class MarkerGroup : Component
{
    public Area MarkerGroupRect => Self.Get<Area>();
}
