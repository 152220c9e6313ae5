using Vandrel.Rules.Kit;

namespace Vandrel.Content.Games.Kit;

/// <summary>Makes every hit on its character felt: a flash of the model, sparks and a thud.</summary>
public sealed class HitFeedback : Behaviour
{
    private const float FlashSeconds = .22f;
    internal static readonly Tint Blood = 0xe0202c;
    private static readonly Tint Venom = new(.45f, .85f, .2f, .25f);

    private CharacterStatus status = null!;
    private Tint shown;

    public required ModelView View { get; init; }
    public bool IsPlayer { get; init; }

    /// <summary>How much is left of the latest hit's flash, from 1 down to 0.</summary>
    internal float Flash { get; private set; }

    /// <summary>Gives the player his feedback, and the red edges of the screen that go with it.</summary>
    public static void OnPlayer(SceneObject player, ModelView view)
    {
        player.Add(new HitFeedback { View = view, IsPlayer = true });
        player.Add<RedEdges>();
    }

    protected override void OnWake()
    {
        status = Get<CharacterStatus>();
        status.Hurt += _ => Smart();
        status.LeveledUp += Rejoice;
    }

    protected override void OnFrame()
    {
        Flash = Max(0, Flash - Clock.UnscaledDelta / FlashSeconds);
        Tint tint = Flash > 0 ? (IsPlayer ? Blood : Tint.White).Faded(Flash * .8f) : status.poison ? Venom : default;
        // A crowd stands unhurt nearly all the time, and its models need not be visited to be told so again.
        if (tint != shown) View.Flash = shown = tint;
    }

    private void Smart()
    {
        Flash = 1;
        Scene.Spawn(IsPlayer ? Bursts.Wound : Bursts.HitSparks, Get<Collider>().Middle);
        Get<AudioSource>().PlayOnce(IsPlayer ? CombatSounds.Punch : CombatSounds.Slash);
    }

    private void Rejoice()
    {
        Scene.Spawn(Bursts.LevelUp, Self.Position).SetParent(Self);
        App.Audio.Play(Stings.LevelUp);
    }
}
