using Vandrel.Content.Games.Kit;
using Vandrel.Rules.AdventureKit;

namespace Vandrel.Content.Games.Adventure;

/// <summary>How far the player has come in the ruin, and so what the guide says next.</summary>
internal sealed class Siege
{
    public Gate Gate { get; set; } = null!;
    public SceneObject GardenKey { get; set; } = null!;
    public SceneObject GalleryKey { get; set; } = null!;
    public SceneObject Warden { get; set; } = null!;

    public Aim Next(SceneObject player)
    {
        Vector2 at = V(player.Position.X, player.Position.Z);
        Standing bones = QuestSign.StandingOf(player, QuestId.Bones);
        if (bones == Standing.Done && !Greyhold.Hall.Contains(at))
            return new("Tell the Pilgrim that the dead are at rest", Via(Greyhold.FrontDoor, Greyhold.Forecourt, Greyhold.Pilgrim));
        if (!Warden) return new("Take the standing stones home to Willowmere", Via(Greyhold.Gate, Greyhold.Hall, Greyhold.WayHome));
        if (bones == Standing.Running && !Gate.complete) return new("Slay four skeletons in the great court");
        if (GardenKey) return new("Find the key in the west garden", Via(Greyhold.GardenDoor, Greyhold.Garden, Greyhold.GardenKey));
        if (GalleryKey)
            return new("Ride the floating stone to the key in the east wing", Via(Greyhold.GalleryDoor, Greyhold.Gallery, Greyhold.Plinth));
        return Gate.complete ? new("Defeat the Warden") : new("Open the north gate", Via(Greyhold.Gate, Greyhold.Court, Greyhold.Gate));

        // The pin leads from door to door, never through a wall.
        Vector3 Via(Vector3 door, Rect room, Vector3 place) => room.Contains(at) ? place
            : Greyhold.Forecourt.Contains(at) ? Greyhold.FrontDoor
            : Greyhold.Garden.Contains(at) ? Greyhold.GardenDoor
            : Greyhold.Gallery.Contains(at) ? Greyhold.GalleryDoor : door;
    }
}
