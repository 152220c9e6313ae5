namespace Vandrel.Rules.School;

/// <summary>A classmate in the race, who runs at a steady speed.</summary>
public sealed class KidRunning : Walker
{
    public required Animator Anim { get; set; }
    public required SceneObject Hero { get; set; }

    protected override void OnArrival() => Hero.Get<Running>().Positions.Add(Self);

    protected override void OnFrame()
    {
        Anim.SetBool("FastRun", moving && Target);
        base.OnFrame();
    }
}
