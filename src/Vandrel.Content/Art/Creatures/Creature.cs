namespace Vandrel.Content.Art;

/// <summary>
/// An animal or a monster on a skeleton of its own, at its true size, with all its clips. Its name alone tells it from others.
/// </summary>
public sealed class Creature
{
    /// <summary>The joints that things are hung on: every creature has a head, and those on four legs a place for a rider.</summary>
    public const string HeadJoint = "Head", SaddleJoint = "Saddle";

    private const float PersonHeight = 1.8f, AttackLands = .45f, CastLands = .55f;

    private readonly Anatomy body;

    internal Creature(string name, Anatomy body)
    {
        (Name, this.body, Skeleton) = (name, body, body.MakeSkeleton());
        Clip Made(string clip, float seconds, Wrap wrap, Func<float, Attitude> attitude) =>
            new(clip, seconds, Skeleton,
                share => body.Pose(Skeleton, attitude(share) with { Share = share, Seconds = seconds }))
            { Wrap = wrap };
        Idle = Made("Idle", 2.8f, Wrap.Loop, Attitude.Idling);
        Walk = Made("Walk", body.Walking.Seconds, Wrap.Loop, _ => new() { Gait = body.Walking });
        Run = Made("Run", body.Running.Seconds, Wrap.Loop, _ => new() { Gait = body.Running });
        Fly = Made("Fly", .6f, Wrap.Loop, _ => new() { Aloft = 1 });
        Land = Made("Land", .5f, Wrap.Once, Attitude.Landing);
        Hurt = Made("Hurt", .45f, Wrap.Once, Attitude.Flinching);
        Die = Made("Die", 1.1f, Wrap.Clamp, Attitude.Dying);
        Attack = new(Made("Attack", .8f, Wrap.Once, share => Attitude.Striking(share, AttackLands)), AttackLands);
        Cast = new(Made("Cast", 1.2f, Wrap.Once, share => Attitude.Rearing(share, CastLands)), CastLands);
    }

    public string Name { get; }
    public Skeleton Skeleton { get; }

    /// <summary>Of an upright capsule that fits it, in metres.</summary>
    public float Height => body.Height * body.Size;
    public float Radius => body.Radius * body.Size;

    /// <summary>The speeds, in metres a second, at which its feet do not slide.</summary>
    public float WalkSpeed => body.Walking.Speed * body.Size;
    public float RunSpeed => body.Running.Speed * body.Size;

    public Clip Idle { get; }
    public Clip Walk { get; }
    public Clip Run { get; }

    /// <summary>On the wing; for those that have none, in mid-leap.</summary>
    public Clip Fly { get; }
    public Clip Land { get; }
    public Clip Hurt { get; }
    public Clip Die { get; }
    public Blow Attack { get; }

    /// <summary>It rears up and lets fly: a spell, a spit, a howl or a stamp.</summary>
    public Blow Cast { get; }

    public Model Model => Levels.Of(Name, Up * Height / 2, MeshAt, Max(Height / PersonHeight, 1));

    public MeshBuilder MeshAt(float detail)
    {
        var mesh = new MeshBuilder(detail);
        using (mesh.At(default, scale: body.Size)) body.Build(mesh);
        return mesh;
    }
}

public static class CreatureStage
{
    /// <summary>Gives an object a creature's look and rig.</summary>
    public static SceneObject Wear(this SceneObject thing, Creature creature)
    {
        thing.Add(new Rig(creature.Skeleton));
        return thing.Add(new ModelView(creature.Model)).Self;
    }

    /// <summary>Puts a creature into the scene, playing one clip over and over or waiting for an animator.</summary>
    public static SceneObject Place(this Scene scene, Creature creature, Vector3 at, float facing = 0, Clip? playing = null) =>
        scene.Create(creature.Name, at, Up * facing).Wear(creature).Playing(playing);
}
