using Vandrel.Rules.HeroKit;

namespace Vandrel.Rules.OpenWorld;

/// <summary>The hero's two sprint buttons, of which one shows at a time.</summary>
public sealed class Sprint : Behaviour
{
    public SceneObject? SprintOnButton { get; set; }
    public SceneObject? SprintOffButton { get; set; }
    public bool SprintOnOff { get; set; }

    public void OnSprint() => Switch(true);
    public void OffSprint() => Switch(false);
    public void Sprintonoff() { }

    private void Switch(bool sprinting)
    {
        SprintOnOff = sprinting;
        SprintOnButton?.SetActive(!sprinting);
        SprintOffButton?.SetActive(sprinting);
        Get<AttackTriggerC>().JoystickOnOff = sprinting ? "16" : "10";
    }
}
