namespace Vandrel.Rules.School;

/// <summary>Marks a basketball.</summary>
public sealed class BasketBall : Component;

/// <summary>A number that a button carries.</summary>
public sealed class ButtonDate : Behaviour
{
    private int _intValue = -1;

    public int ButtonIntValue { get => _intValue; set => _intValue = value; }

    public void OnClick() => Log("ok");
}
