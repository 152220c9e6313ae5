using Vandrel.Rules.Kit;

namespace Vandrel.Content.Games.Kit;

/// <summary>Reddens the edges of the screen when the player is hit, and throbs them while his health is low.</summary>
public sealed class RedEdges : Behaviour
{
    private const float LowHealth = .25f;

    private static readonly Picture Vignette =
        new Painting("red edges", (u, v) => HitFeedback.Blood.Faded(Smooth(.42f, .8f, Hypot(u - .5f, v - .5f)))) { FixedSize = V(96, 54) };

    private CharacterStatus status = null!;
    private HitFeedback feedback = null!;

    protected override void OnWake() => (status, feedback) = (Get<CharacterStatus>(), Get<HitFeedback>());

    protected override void OnGui()
    {
        float throb = status.health < status.maxHealth * LowHealth ? .4f + Sin(Clock.Time * 5) * .15f : 0;
        float redness = Max(feedback.Flash * .7f, throb);
        if (redness > 0) Gui.Picture(new(0, 0, Screen.Width, Screen.Height), Vignette, Tint.White.Faded(redness));
    }
}
