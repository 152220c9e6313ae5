namespace Vandrel.Content.Games.Kit;

/// <summary>Keeps another object active for as long as something holds.</summary>
internal sealed class Shown(SceneObject thing, Func<bool> condition) : Behaviour
{
    protected override void OnLateFrame() => thing.SetActive(condition());
}
