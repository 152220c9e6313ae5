using Vandrel.Rules.Framework;

namespace Vandrel.Rules.OpenWorld;

/// <summary>Lays out meat one piece after another, and points the guide arrow at each.</summary>
public sealed class CollectionQuest : Behaviour
{
    private const float FirstDelay = 1;

    public required Template Meat { get; set; }
    public required SceneObject[] positions { get; set; }

    /// <summary>Pieces laid out so far.</summary>
    public int counter { get; private set; }

    public void StartQuest() => After(FirstDelay, () =>
    {
        counter = 0;
        LayNext();
    });

    public void gotOne(SceneObject obj)
    {
        obj.Destroy();
        LayNext();
    }

    private void LayNext()
    {
        if (counter >= positions.Length) return;
        Scene.Spawn(Meat, positions[counter].Position);
        Get<QuestManager>().setArrowDirection(positions[counter++]);
    }
}
