namespace Vandrel.Rules.School;

/// <summary>The taps of the hub: two on the main door send the pupil in, and one on the board opens the class panel.</summary>
public sealed class TouchClassSelection : DoorTapReader
{
    public const string BoardTag = "LevelSelection";

    public required SceneObject ClassSelectionPanel { get; set; }

    protected override void OnTap(SceneObject thing)
    {
        var hub = Get<ClassSelectionCutScene>();
        if (OpensDoor(thing))
        {
            hub.DoorInstruction.Hide();
            hub.Hero.Get<MoveToClass>().moving = true;
            hub.HeroAnim.SetBool("run", true);
        }
        if (thing.Tag != BoardTag) return;
        hub.ClassInstruction.Hide();
        ClassSelectionPanel.Show();
    }
}
