namespace Vandrel.Rules.School;

/// <summary>Marks a basketball.</summary>
public sealed class BasketBall : Component;

/// <summary>A number that a button carries.</summary>
public sealed class ButtonDate : Behaviour
{
    public int ButtonIntValue { get; set; } = -1;

    public void OnClick() => Log("ok");
}
