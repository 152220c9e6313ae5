namespace Vandrel.Content.Games.Cricket;

internal static class CricketPoses
{
    public static readonly Pose Keeping = new()
    {
        Hips = V(0, .52f, -.2f),
        HipsTurn = V(0, 22, 0),
        ChestTurn = V(0, 14, 0),
        HeadTurn = V(0, -3, 0),
        LeftFoot = new(V(-.3f, .085f, -.06f), -40),
        RightFoot = new(V(.3f, .085f, -.06f), 40),
        Left = new(V(-.4f, .68f, .38f), V(-1, -.6f, -.6f), Thumb: V(.6f, 1, .2f), Fingers: V(-.8f, .25f, .5f)),
        Right = new(V(.5f, .7f, .3f), V(1, -.9f, -.6f), Thumb: V(-.6f, 1, .2f), Fingers: V(.9f, .3f, .3f)),
    };

    public static readonly Pose KeepingLow = Keeping with
    {
        LeftFoot = new(V(-.25f, .085f, -.04f), -28),
        RightFoot = new(V(.25f, .085f, -.04f), 28),
        Left = new(V(-.13f, .57f, .38f), V(-1, -.2f, -.3f), Thumb: V(-1, 0, .4f), Fingers: V(.05f, -1, .45f)),
        Right = new(V(.13f, .57f, .38f), V(1, -.2f, -.3f), Thumb: V(1, 0, .4f), Fingers: V(-.05f, -1, .45f)),
    };

    /// <summary>Side-on with the bowler to the figure's left.</summary>
    public static readonly Pose Stance = Pose.TwoHanded(V(.03f, .76f, .33f), V(.36f, -.92f, .06f), V(-1, 0, .25f)) with
    {
        Hips = V(0, .85f, -.12f),
        HipsTurn = V(0, 24, 0),
        ChestTurn = V(-12, 20, 0),
        HeadTurn = V(-72, 4, 0),
        LeftFoot = new(V(-.26f, .085f, 0), -22),
        RightFoot = new(V(.24f, .085f, 0), 6),
    };

    public static readonly Pose Backlift = Pose.TwoHanded(V(.13f, 1.14f, .3f), V(.5f, .86f, -.08f), Forward) with
    {
        Hips = V(0, .89f, -.03f),
        HipsTurn = V(8, 8, 0),
        ChestTurn = V(12, 6, 0),
        HeadTurn = V(-14, 0, 0),
        LeftFoot = new(V(-.26f, .085f, .06f), -28),
        RightFoot = new(V(.22f, .085f, -.03f), 14),
    };

    public static readonly Pose Leaning = Pose.Holding(V(.33f, .8f, .2f), V(.15f, -1, .15f), Forward) with
    {
        Hips = V(.03f, .945f, 0),
        HipsTurn = V(0, 0, 3),
        ChestTurn = V(0, 4, -8),
        Left = Pose.OnHip(-1),
        LeftFoot = new(V(-.2f, .085f, .08f), -25),
    };

    public static readonly Pose RunUp = new()
    {
        Hips = V(0, 1, 0),
        HipsTurn = V(8, 9, 0),
        ChestTurn = V(-6, 0, 4),
        LeftFoot = new(V(-.17f, .56f, .2f), -24, 30),
        RightFoot = new(V(.12f, .2f, -.36f), 4, 45),
        Left = new(V(-.36f, 1.1f, -.08f), V(-.9f, .4f, -1)),
        Right = new(V(.36f, 1.8f, .22f), V(1, -.6f, 0)),
    };

    public static readonly Pose Ready = new()
    {
        Hips = V(0, .8f, -.16f),
        HipsTurn = V(0, 36, 0),
        ChestTurn = V(0, 14, 0),
        LeftFoot = new(V(-.27f, .085f, 0), -20),
        RightFoot = new(V(.27f, .085f, 0), 20),
        Left = new(V(-.24f, .66f, .26f), V(-1, 0, -1)),
        Right = new(V(.24f, .66f, .26f), V(1, 0, -1)),
    };

    public static readonly Pose Out = new()
    {
        Right = new(V(.33f, 1.68f, .22f), V(1, -1, .3f), Thumb: -Right, Fingers: Up),
        Left = new(V(-.14f, 1, -.19f), V(-1, 0, -.3f)),
        HeadTurn = V(0, 2, 0),
    };
}
