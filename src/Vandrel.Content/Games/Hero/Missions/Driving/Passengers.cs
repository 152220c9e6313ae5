using Vandrel.Content.Games.Kit;
using Vandrel.Rules.HeroKit;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>People who fight from something that moves.</summary>
public static class Passengers
{
    private const float Sight = 30, Rest = 2.6f, FallSpeed = 9, Trailing = 14;

    public static void OnTheRoof(this HeroLevel level, Gangster kind, SceneObject railCar, float ahead) =>
        level.Seat(kind, railCar.Create("Roof", V(0, Fleet.Carriage.Size.Y, ahead)));

    /// <summary>A gangster whose horse keeps pace so far to the right of a vehicle.</summary>
    public static void OnHorseback(this HeroLevel level, Gangster kind, SceneObject vehicle, float right)
    {
        SceneObject horse = vehicle.Create("Outrider's horse", Afield(Right * right)).Wear(Animals.Horse).Playing(Animals.Horse.Run);
        horse.SeenOnlyNear().AddDust(level.Land.Biome.Track.Light, .6f);
        Clip seated = Gestures.Ride;
        Guise guise = kind.Breed.Guise with { Idle = seated, Run = seated, Hurt = seated, Attack = new(seated, .1f), Height = 1.3f };
        SceneObject rider = level.Seat(kind with { Breed = kind.Breed with { Guise = guise } }, horse.Get<Rig>().Joint(Creature.SaddleJoint));
        horse.Add(new Outriding(rider, rider.Get<AIsetC>().mainModel, Right * right));
    }

    /// <summary>Puts the hero on a deck, where he can walk and turn but not fall off.</summary>
    /// <param name="deck">Stands in the middle of it.</param>
    /// <param name="half">Half its width and half its length.</param>
    public static void Aboard(this HeroLevel level, SceneObject deck, Vector2 half) => deck.Add(new Footing(level.Hero, half));

    private static Vector3 Afield(Vector3 place) => place * 2 - Forward * Trailing;

    private static SceneObject Seat(this HeroLevel level, Gangster kind, SceneObject seat)
    {
        kind = kind with { Breed = kind.Breed with { Speed = 0, Sight = Sight, Rest = Rest, IsSteady = true } };
        SceneObject gangster = level.Scene.Spawn(kind.Template(sight: level.Land.Size), seat.Position);
        SceneObject gun = gangster.Get<AIsetC>().attackPoint;
        gangster.Get<MovementMotor>().Enabled = false;
        gangster.Add(new playerstuckonHelicopter { Player = gangster, PlayerPosition = seat });
        gangster.Add(new EachFrame(() =>
        {
            gun.LookAt(level.Hero.Position + Up);
            gangster.Get<AIsetC>().Enabled = level.Manager.CrossHair;
        }));
        var status = gangster.Get<StatusC>();
        status.deathBody = status.deathBody!.And(remains => remains.Add(new EachFrame(() => remains.Position =
            MoveTowards(remains.Position, level.Ground(remains.Position.X, remains.Position.Z), FallSpeed * level.Scene.App.Clock.Delta))));
        return gangster;
    }

    // The deck carries him along by itself, but does not turn him.
    private sealed class Footing(SceneObject hero, Vector2 half) : Behaviour
    {
        private float yaw;

        protected override void OnStart() => yaw = Self.Angles.Y;

        protected override void OnLateFrame()
        {
            Vector3 spot = Vector3.Clamp(Self.ToLocal(hero.Position), V(-half.X, 0, -half.Y), V(half.X, float.MaxValue, half.Y));
            hero.Place(Self.ToWorld(spot), Rotations.Yaw(hero.Angles.Y + Self.Angles.Y - yaw));
            yaw = Self.Angles.Y;
        }
    }

    /// <summary>Brings a horse in from the flank, and lets it run off when its rider has fallen.</summary>
    private sealed class Outriding(SceneObject rider, SceneObject model, Vector3 place) : Behaviour
    {
        private const float Closing = 6;

        protected override void OnFrame()
        {
            Self.LocalPosition = MoveTowards(Self.LocalPosition, rider ? place : Afield(place), Closing * Clock.Delta);
            if (rider) model.Rotation = Self.Rotation;
            else if (Self.LocalPosition == Afield(place))
            {
                Scene.Spawn(Bursts.Poof, Self.Position + Up);
                Self.Destroy();
            }
        }
    }
}
