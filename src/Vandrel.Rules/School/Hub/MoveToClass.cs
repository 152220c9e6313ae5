namespace Vandrel.Rules.School;

/// <summary>Takes the pupil from the door to the classroom.</summary>
public sealed class MoveToClass : Walker
{
    public required SceneObject ClassSelectionObject { get; set; }

    protected override void OnArrival()
    {
        var hub = ClassSelectionObject.Get<ClassSelectionCutScene>();
        hub.ClassInstruction.Show();
        hub.HeroAnim.SetBool("run", false);
    }
}
