using Vandrel.Content.Games.Levels;
using Vandrel.Rules.Framework;
using Vandrel.Rules.Kit;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Tests.Support;

/// <summary>
/// Plays a mission as somebody who has never seen it: by keys alone, knowing only what the picture and the bars show, and
/// always 0.3 s late. It follows the guide arrow, fights whoever it sees near, turns round when hurt by somebody whom it
/// cannot see, and fetches a potion that it sees when badly hurt. At a gun it aims at what it sees, or where the arrow points.
/// It turns as a player does, by feel from the late picture, which still shows the camera swinging behind the hero, so that
/// it often turns too far and back again.
/// </summary>
public sealed class Newcomer(Playthrough play) : Trooper(play)
{
    private const int LateFrames = 18, HurtFrames = 30;
    private const float Reach = 2, Aimed = 20, Wary = 15, Thirsty = .45f, PotionSight = 15, LookingRound = .8f, Ahead = 10, Patience = 240;
    private const float Gunshot = 30, GunAligned = 14, Centred = 6;
    // The degrees a second by which a player comes to feel that the hero turns.
    private const float Turning = 150;

    private readonly Queue<Glance> glances = [];
    private long lookingRoundUntil, turnUntil, lookAgainAt;
    private Key turning;
    private Glance seen = new([], [], 1, null, default, 0);

    public enum Outcome { Won, Died, Lost }

    /// <summary>How near somebody whom it sees must be for it to go for him.</summary>
    public float Engages { get; init; } = 5;

    /// <summary>It mans a gun, and never walks.</summary>
    public bool Gunning { get; set; }

    /// <summary>Runs after each frame that it played.</summary>
    public event Action? Stepped;

    /// <summary>
    /// What the screen showed in one frame: the foes and potions in view, the health bar, the guide arrow, and where the
    /// picture was taken from and which way it looked.
    /// </summary>
    private sealed record Glance(Vector3[] Foes, Vector3[] Potions, float Health, Vector3? Guide, Vector3 Eye, float Heading);

    /// <summary>Whether a place is in the picture, and not behind a wall or a hill.</summary>
    public bool InView(Vector3 place) => Camera.Showing(Play.Scene) is { } camera && camera.CanSee(place)
        && !Play.App.Physics.CastLine(camera.Self.Position, place, out _, Layers.Wall | Layers.Ground);

    /// <summary>Plays until the mission is won or lost, or until something holds, or until its patience runs out.</summary>
    public Outcome PlayOut(Func<bool>? reached = null)
    {
        for (long last = Play.App.Clock.Frame + (long)(Patience * Clock.FramesPerSecond); Play.App.Clock.Frame < last; Stepped?.Invoke())
        {
            if (Play.Shows("Success!") || reached?.Invoke() == true) return Outcome.Won;
            if (!IsAlive) return Outcome.Died;
            if (Play.Shows("Game Over")) return Outcome.Lost;
            // A dialog of the first run holds the game until it is read.
            if (Play.CanPress("OK"))
            {
                LetGo();
                Play.Press("OK");
            }
            else Step();
        }
        return Outcome.Lost;
    }

    private void Step()
    {
        glances.Enqueue(Look());
        if (glances.Count > LateFrames + HurtFrames + 1) glances.Dequeue();
        seen = glances.ElementAt(Math.Max(0, glances.Count - 1 - LateFrames));
        Glance before = glances.Peek();
        // Whoever has just been hurt goes for anybody in sight.
        bool hurt = seen.Health < before.Health;
        if (Gunning) Gun(seen);
        else if (Nearest(seen.Foes, hurt ? Wary : Engages) is { } foe) Strike(foe);
        else if (hurt || Play.App.Clock.Frame < lookingRoundUntil) LookRound();
        else if (seen.Health < Thirsty && Nearest(seen.Potions, PotionSight) is { } potion) Advance(potion);
        else if (seen.Guide is { } way) Advance(Body.Position + way * Ahead);
        else
        {
            LetGo();
            Play.Frame();
        }
    }

    /// <summary>
    /// Turns towards the point as a player does, by feel: holds A or D as long as the late picture's miss seems to need,
    /// then lets go until the picture shows how far the turn went. It takes one frame.
    /// </summary>
    public override void Face(Vector3 point, float? pitch = null)
    {
        // The gun's own camera does not swing behind it, so the gunner keeps his key down until the target is in the middle.
        if (Gunning)
        {
            base.Face(point, pitch);
            return;
        }
        long now = Play.App.Clock.Frame;
        float miss = Miss(point);
        if (now >= lookAgainAt && Math.Abs(miss) > Centred)
        {
            turning = miss > 0 ? Key.D : Key.A;
            turnUntil = now + (long)(Math.Abs(miss) / Turning * Clock.FramesPerSecond);
            lookAgainAt = turnUntil + LateFrames;
        }
        Hold(Key.D, now < turnUntil && turning == Key.D);
        Hold(Key.A, now < turnUntil && turning == Key.A);
        Play.Frame();
    }

    // How far from the middle of the late picture the point lies, in degrees to the right.
    protected override float Miss(Vector3 point) => SignedAngle(YawOf(point - seen.Eye) - seen.Heading);

    private Vector3? Nearest(Vector3[] places, float within) =>
        places.Where(place => Away(place) < within).Cast<Vector3?>().MinBy(place => Away(place!.Value));

    private void Strike(Vector3 foe)
    {
        lookingRoundUntil = 0;
        bool inReach = Away(foe) < Reach;
        Hold(Key.F, inReach && Math.Abs(Miss(foe)) < Aimed && Play.App.Clock.Frame % 12 != 0);
        if (inReach) Face(foe);
        else Advance(foe);
    }

    // Hurt by nobody in sight, a player turns to find who it is.
    private void LookRound()
    {
        long now = Play.App.Clock.Frame;
        if (lookingRoundUntil <= now) lookingRoundUntil = now + (long)(LookingRound * Clock.FramesPerSecond);
        Array.ForEach([Key.W, Key.A, Key.F], Play.Up);
        Play.Down(Key.D);
        Play.Frame();
    }

    private void Gun(Glance seen)
    {
        Vector3? threat = seen.Foes.Where(at => Away(at) < Gunshot).Cast<Vector3?>().MinBy(at => Math.Abs(Miss(at!.Value)));
        Hold(Key.F, threat is { } aim && Math.Abs(Miss(aim)) < GunAligned && Play.App.Clock.Frame % 12 > 1);
        if ((threat ?? Body.Position + seen.Guide * Ahead) is { } look) Face(look);
        else Play.Frame();
    }

    private Glance Look()
    {
        List<SceneObject> threats = [.. Play.Scene.AllTagged(Sides.Enemy)];
        if (Gunning) foreach (SceneObject wreck in Play.Scene.AllTagged(Wreckable.Tag)) threats.Add(wreck);
        Vector3[] foes = [.. threats.Where(foe => foe.IsActive).Select(foe => foe.Find<Collider>()?.Middle ?? foe.Position).Where(InView)];
        Vector3[] potions = [.. Play.Scene.Objects.Where(thing => thing.IsActive && thing.Name.StartsWith("PotionC"))
            .Select(thing => thing.Position + Up * .5f).Where(InView)];
        SceneObject? arrow = Body.Below(LevelShell.GuideArrow.Name);
        Vector3? guide = arrow is { IsActive: true } ? arrow.Forward.Flat().Normalised() : null;
        SceneObject? eye = Camera.Showing(Play.Scene)?.Self;
        float health = Status.health / (float)Status.maxHealth;
        return new(foes, potions, health, guide, eye?.Position ?? Body.Position, eye?.Angles.Y ?? Body.Angles.Y);
    }
}
