using Vandrel.Rules.Kit;

namespace Vandrel.Content.Games.Kit;

/// <summary>Makes every hit on its character felt: a flash of the model, sparks and a thud. The player's screen reddens too.</summary>
public sealed class HitFeedback : Behaviour
{
    private const float FlashSeconds = .22f, LowHealth = .25f;
    private static readonly Tint Blood = 0xe0202c, Venom = new(.45f, .85f, .2f, .25f);

    private static readonly Picture Vignette = new Painting("red edges", (u, v) => Blood.Faded(Smooth(.42f, .8f, Hypot(u - .5f, v - .5f))))
    { FixedSize = V(96, 54) };

    private CharacterStatus status = null!;
    private float flash;

    public required ModelView View { get; init; }
    public bool IsPlayer { get; init; }

    protected override void OnWake()
    {
        status = Get<CharacterStatus>();
        status.Hurt += _ => Smart();
        status.LeveledUp += Rejoice;
    }

    protected override void OnFrame()
    {
        flash = Max(0, flash - Clock.UnscaledDelta / FlashSeconds);
        View.Flash = flash > 0 ? (IsPlayer ? Blood : Tint.White).Faded(flash * .8f) : status.poison ? Venom : default;
    }

    protected override void OnGui()
    {
        if (!IsPlayer) return;
        float throb = status.health < status.maxHealth * LowHealth ? .4f + Sin(Clock.Time * 5) * .15f : 0, redness = Max(flash * .7f, throb);
        if (redness > 0) Gui.Picture(new(0, 0, Screen.Width, Screen.Height), Vignette, Tint.White.Faded(redness));
    }

    private void Smart()
    {
        flash = 1;
        Scene.Spawn(IsPlayer ? Bursts.Wound : Bursts.HitSparks, Get<Collider>().Middle);
        Get<AudioSource>().PlayOnce(IsPlayer ? CombatSounds.Punch : CombatSounds.Slash);
    }

    private void Rejoice()
    {
        Scene.Spawn(Bursts.LevelUp, Self.Position).SetParent(Self);
        App.Audio.Play(Stings.LevelUp);
    }
}
