namespace Vandrel.Content.Art;

/// <summary>Spells. The right hand stays closed and upright, so each suits a staff as well as bare hands.</summary>
public static class Casting
{
    private static readonly Pose Gathering = Stances.Lunging(-.5f, twist: 52, lean: -4)
        .Arms(Staff(V(.34f, 1.3f, .12f), V(.1f, 1, -.3f)), new(V(.04f, 1.24f, .26f), V(-1, -.6f, .3f)));

    private static readonly Pose Hurling = Stances.Lunging(1, twist: -10) with
    {
        Right = Staff(V(.15f, 1.24f, .76f), V(0, 1, .75f)),
        Left = new(V(-.14f, 1.22f, .66f), V(-1, -1, 0), Thumb: Right, Fingers: V(0, 1, .4f)),
    };

    private static readonly Pose Summoning = Stances.OnGuard.Body(.95f, lean: -16)
        .Arms(Staff(V(.27f, 1.85f, .16f), V(-.1f, 1, .2f)), new(V(-.33f, 1.82f, .14f), -Right)) with
    { HeadTurn = V(0, -28, 0) };

    private static readonly Pose Smiting = Stances.OnGuard.Body(.58f, -.04f, lean: 40) with
    {
        Right = Staff(V(.26f, .72f, .56f), V(0, 1, .08f)),
        Left = new(V(-.36f, .46f, .4f), V(-1, 0, -.4f), Thumb: Right, Fingers: V(-.2f, -.3f, 1)),
    };

    private static readonly Pose Praying = Stances.OnGuard.Body(.87f, lean: 12)
        .Arms(Staff(V(.06f, 1.24f, .3f), V(0, 1, .1f)), new(V(-.06f, 1.22f, .22f), V(-1, -1, 0), Fingers: V(.2f, 1, .3f))) with
    {
        HeadTurn = V(0, 26, 0),
    };

    private static readonly Pose Blessing = Summoning
        .Arms(Staff(V(.52f, 1.66f, .2f), V(.2f, 1, .2f)), new(V(-.56f, 1.56f, .2f), V(-.3f, -1, 0), Thumb: V(-.3f, .3f, -1)));

    public static readonly Blow Projectile = Spell("CastProjectile", .7f, .45f, Gathering, Hurling);
    public static readonly Blow Area = Spell("CastArea", 1.1f, .55f, Summoning, Smiting);

    /// <summary>Also for a buff or a summons.</summary>
    public static readonly Blow Heal = Spell("CastHeal", 1.1f, .55f, Praying, Blessing);

    /// <summary>Both hands held out, shuddering with a stream of flame or water.</summary>
    public static readonly Clip Channel = Motion.Cycle("Channel", .3f, share => Hurling with
    {
        ChestTurn = Hurling.ChestTurn + V(Sin(share * Tau), Cos(share * Tau * 2), 0),
        Right = Hurling.Left.Mirrored().Moved(Place(Forward * Sin(share * Tau) * .012f)),
    });

    private static Reach Staff(Vector3 grip, Vector3 axis) => new(grip, V(1, -.8f, -.3f), Grip: axis);

    /// <summary>The power is gathered and held, and then let go all at once.</summary>
    private static Blow Spell(string name, float seconds, float lands, Pose gathered, Pose released) => new(Motion.Keyed(name, seconds,
        (0, Stances.OnGuard), (lands * .58f, gathered), (lands * .76f, gathered), (lands, released), (lands + .2f, released),
        (1, Stances.OnGuard)), lands);
}
