using Vandrel.Rules.Cricket;

namespace Vandrel.Content.Games.Cricket;

/// <summary>What makes a ball easy to follow: its size far away, its halo, trail and shadow, and a sound for all that it meets.</summary>
public sealed class BallInFlight : Behaviour
{
    /// <summary>Beyond this distance the ball is drawn larger than life, so that it never shrinks to a speck.</summary>
    private const float LifeSizeWithin = 5.5f, GrowthWithDistance = .72f, QuietBounce = 2;

    public static readonly Template Delivered =
        new("Delivery", ball => Dress(ball).Add(new BallHitWicket { BallhitBatSound = CricketSounds.Bat }));

    public static readonly Template Thrown = new("Throw", ball => Dress(ball).Add<Ballrunout>());

    private static readonly Template Dust = Bursts.Smoke(new Tint(.9f, .82f, .64f, .7f), .2f);

    private SceneObject leather = null!, shadow = null!;
    private Billboard halo = null!;
    private Trail trail = null!;
    private (Vector3 Position, Vector3 Velocity) beforeStep;

    protected override void OnStep() => beforeStep = (Self.Position, Get<Body>().Velocity);

    protected override void OnLateFrame()
    {
        bool held = Get<Body>().IsKinematic;
        float distance = Camera.Showing(Scene)?.Self.DistanceTo(Self) ?? 0;
        float size = Pow(Max(distance / LifeSizeWithin, 1), GrowthWithDistance);
        leather.LocalScale = new(size);
        halo.Enabled = !held;
        leather.Rotate(Right * (held ? 0 : Get<Body>().Velocity.Z * 70 * Clock.Delta));
        (trail.Emitting, trail.Width) = (!held, (Field.BallRadius * 2 * size, Field.BallRadius * .4f));
        shadow.SetActive(!held);
        shadow.Place(Self.Position with { Y = Field.PitchTop * 2 }, Quaternion.Identity);
        shadow.LocalScale = new(size);
    }

    protected override void OnCollisionEnter(Hit contact)
    {
        switch (contact.Thing.Name)
        {
            case BallHitWicket.BatName:
                CarryOn(contact.Collider);
                break;
            case BallHitWicket.GloveName:
                Show(Bursts.Sparkle, contact.Point, CricketSounds.Glove);
                break;
            case BallHitWicket.WicketName:
                Show(Bursts.Sparkle, contact.Point, CricketSounds.Stumps);
                break;
            case BallHitWicket.Keeper:
                Get<AudioSource>().PlayOnce(CricketSounds.Body);
                break;
            case var _ when beforeStep.Velocity.Y < -QuietBounce:
                // The pitch makes the sound of a delivery itself.
                Show(Dust, contact.Point, Self.Find<Ballrunout>() ? CricketSounds.Bounce : null);
                break;
        }
    }

    private static SceneObject Dress(SceneObject ball)
    {
        ball.Add(new SphereCollider { Radius = Field.BallRadius, Bounce = Delivery.Bounciness, Friction = 0 });
        ball.Add(new Body { Frozen = Freeze.Rotation });
        ball.Add<AudioSource>();
        var shade = new Billboard { Picture = Specks.Dot, Tint = Palette.Night.Faded(.5f), Size = V(.17f, .3f), LiesFlat = true };
        var streak = new Trail { Picture = Specks.Ribbon, Colour = (0xff5a3c, new(1, 1, .9f, 0)), Seconds = .3f };
        SceneObject leather = ball.Create("Leather").Wear(Equipment.Ball);
        // The shadow straight below it shows its line; the sun's would only mislead.
        leather.Get<ModelView>().CastsShadow = false;
        return ball.Add(new BallInFlight
        {
            leather = leather,
            halo = leather.Add(new Billboard { Picture = Specks.Dot, Tint = Tint.White.Faded(.85f), Size = new(Field.BallRadius * 3.4f) }),
            shadow = ball.Create("Shadow").Add(shade).Self,
            trail = ball.Add(streak),
        }).Self;
    }

    /// <summary>The striker only ever gets a thin edge, which is heard but carries straight on to the keeper.</summary>
    private void CarryOn(Collider bat)
    {
        Get<Collider>().Ignore(bat);
        Vector3 velocity = Get<Body>().Velocity = beforeStep.Velocity + Physics.Gravity * Clock.Step;
        Self.Position = beforeStep.Position + velocity * Clock.Step;
    }

    private void Show(Template effect, Vector3 at, Sound? sound)
    {
        Scene.Spawn(effect, at).LocalScale = new(effect == Dust ? 1 : .55f);
        Get<AudioSource>().PlayOnce(sound);
    }
}
