namespace Vandrel.Content.Art;

/// <summary>Grows the billboard on its object from a share of its size, quickly at first, while it fades away.</summary>
public sealed class Swell : Behaviour
{
    private Billboard picture = null!;
    private Vector2 size;
    private Tint tint;
    private float age;

    public float Seconds { get; init; } = .4f;
    public float From { get; init; } = .2f;
    public bool Repeats { get; init; }

    protected override void OnWake()
    {
        picture = Get<Billboard>();
        (size, tint) = (picture.Size, picture.Tint);
    }

    protected override void OnEnable() => Show(age = 0);

    protected override void OnLateFrame()
    {
        age += Clock.Delta / Seconds;
        Show(Repeats ? age % 1 : Sat(age));
    }

    private void Show(float done) =>
        (picture.Size, picture.Tint) = (size * Lerp(1, From, (1 - done) * (1 - done)), tint.Faded(1 - done * done));
}
