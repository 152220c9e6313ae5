namespace Vandrel.Content.Interface;

/// <summary>Lets an area swell into view whenever it is shown, also while time stands still.</summary>
public sealed class PopIn : Behaviour
{
    private const float Seconds = .18f, Smallest = .9f;

    private float age;

    protected override void OnEnable() => Show(age = 0);

    protected override void OnLateFrame()
    {
        if (age < 1) Show(age = Sat(age + Clock.UnscaledDelta / Seconds));
    }

    private void Show(float share)
    {
        float left = 1 - share;
        Self.LocalScale = new(Lerp(1, Smallest, left * left));
        Get<Area>().Opacity = 1 - left * left * .8f;
    }
}
