/*
 * Creates the keeper, bowler, batsmen, umpire and fielders, and hands them to the rules'
 * components through the shared innings and wardrobe. Most figures hang from a holder that the
 * rules move, with the visible person as a child turned a quarter. Bowler must be called before
 * Batsmen, which copies innings.Bowler into both batting components. Colliders are named with the
 * constants of BallHitWicket, by which BallInFlight tells what the ball has met.
 */
using Vandrel.Content.Games.Levels;
using Vandrel.Rules.Cricket;

namespace Vandrel.Content.Games.Cricket;

/// <summary>
/// Puts the two sides and the umpire on the field. The rules turn a player's object a quarter away from where he looks, so each
/// figure stands a quarter turned on it.
/// </summary>
internal sealed class Players(Scene scene, BallGenerate innings, dogsactive wardrobe)
{
    /// <summary>
    /// RunUpSpeed both places the bowler's marks and drives his Bowling, so that distance and time
    /// agree.
    /// </summary>
    private const float Quarter = 90, RunUpSpeed = 4.6f, GloveReach = .19f;

    private static readonly Vector3[] FieldingPlaces = [V(-11, 0, 6), V(8.6f, 0, 1.5f), V(10.5f, 0, 17), V(-9, 0, 24), V(-19, 0, -12)];

    /// <summary>
    /// Read once, so both sides stay the same for as long as this object is used, whatever the menu
    /// holds later.
    /// </summary>
    private readonly int country = mainmenu.Country[scene.App];

    private Team Fielding => Team.All[country];
    private Team Batting => Team.Against(country);

    /// <summary>Returns the keeper's animator.</summary>
    public Animator Keeper(SceneObject hero, params KeeperControl[] controls)
    {
        // The holder's -90 and the figure's +90 cancel out, so he looks along +z, down the pitch.
        SceneObject keeper = scene.Create("Keeper", Field.Keeper(spin: false), Up * -Quarter);
        SceneObject figure = Figure(keeper, Cricketers.Keeper(Fielding), Animators.Keeper());
        (wardrobe.WicketKeeper, wardrobe.WicketKeeperHelmet) = (Kits(figure, Cricketers.Keeper), Helmets(figure));

        // The glove hangs from the right hand's joint and so follows every take; its radius of .19
        // is the reach within which a ball touches it.
        SceneObject glove = figure.Joint(Bone.HandR).Create(BallHitWicket.GloveName, V(-.03f, -.12f, .07f));
        glove.Add(new SphereCollider { Radius = GloveReach });
        glove.Add(new HandPoint { HandPosition = glove.Create("Palm", V(-.04f, .01f, -.045f)) });
        SceneObject body = figure.Joint(Bone.Chest).Create(BallHitWicket.Keeper, Up * .2f);
        body.Tag = BallHitWicket.Keeper;
        body.Add(new CapsuleCollider { Radius = .17f, Height = .95f });

        // The view keeps its own sideways position and shares only the keeper's depth, moving from
        // z -12.3 for pace to -11.6 for spin. The hero must therefore be in place before this
        // method runs.
        Vector3 ToHero(bool spin) => Field.Keeper(spin) with { X = hero.Position.X };
        SceneObject fast = Mark("Keeper to pace", Field.Keeper(spin: false));
        SceneObject slow = Mark("Keeper to spin", Field.Keeper(spin: true));
        SceneObject heroFast = Mark("View of pace", ToHero(false)), heroSlow = Mark("View of spin", ToHero(true));
        // All controls share the same keeper, animator and marks, so whichever of them acts moves
        // the same figure.
        foreach (KeeperControl control in controls)
        {
            (control.player, control.Anim, control.Hero) = (keeper, figure.Get<Animator>(), hero);
            (control.KeeperStartPostionFast, control.KeeperStartPositionSlow) = (fast, slow);
            (control.HeroStartPositionFast, control.HeroStartPositionSlow) = (heroFast, heroSlow);
        }
        return figure.Get<Animator>();
    }

    public Bowling Bowler(SceneObject sideCamera)
    {
        // Works back from the release point: he starts as far behind it as he runs in the given
        // time, plus .2. A run-up of 2 s would start at z = 8.9 + 9.2 + .2 = 18.3. The sideways
        // offset makes up for the bowling arm, so that the hand and not the body is in line with
        // the release.
        SceneObject Start(bool left, float seconds) => Mark("Bowler's mark",
            Field.Release(left).Flat() + V(BowlerClips.ArmOffset, 0, RunUpSpeed * seconds + .2f), Quarter);

        SceneObject first = Start(left: false, Bowling.FastRunUp);
        SceneObject bowler = innings.Bowler = scene.Create("Bowler", first.Position, first.Angles);
        // The animator needs the Bowling component, which in turn needs the animator. The lambda
        // breaks the circle by looking Bowling up only when a transition is tested, after it has
        // been added below.
        SceneObject figure = Figure(bowler, Cricketers.Fielder(Fielding), Animators.Bowler(() => bowler.Get<Bowling>().BowlingEnd));
        (wardrobe.BowlerCharacter, wardrobe.Bowler) = (figure, Kits(figure, Cricketers.Fielder));
        return bowler.Add(new Bowling
        {
            Anim = figure.Get<Animator>(),
            Speed = RunUpSpeed,
            FBowlerStartPositionRight = first,
            FBowlerStartPositionLeft = Start(left: true, Bowling.FastRunUp),
            SBowlerStartPositionRight = Start(left: false, Bowling.SpinRunUp),
            SBowlerStartPositionLeft = Start(left: true, Bowling.SpinRunUp),
            BallInstPointRight = Mark("Release right", Field.Release(left: false)),
            BallInstPointLeft = Mark("Release left", Field.Release(left: true)),
            BallinHand = figure.Joint(Bone.PropR).Create("Ball in hand", Right * -.02f).Wear(Equipment.Ball).Hidden(),
            SideCamera = sideCamera,
        });
    }

    public void Batsmen(BallAddForce deliveries)
    {
        // A run ends just as the striker is over the far crease, so the player sees how long the throw may take.
        const float Speed = (Ground.ToCrease * 2 + .4f) / Batsman.RunSeconds;
        // The mark is also the batsman's start position in Batting, so he begins where the rules
        // will put him back.
        SceneObject crease = Mark("Striker's crease", Field.Striker, Quarter);
        (innings.BatsMan, wardrobe.BatsManCharacter, SceneObject striker) =
            Batter("Striker", crease, 0, Animators.Striker(() => deliveries.Value));
        (wardrobe.BatsMan, wardrobe.BatsManHelmet) = (Kits(striker, Cricketers.Batsman), Helmets(striker));
        // The bat's collider hangs from the prop joint and swings with the stroke. Its name makes
        // BallInFlight treat a touch as an edge and let the ball carry on.
        striker.Joint(Bone.PropR).Create(BallHitWicket.BatName, Up * .46f)
            .Add(new BoxCollider { Size = V(.12f, .62f, .06f), Friction = 0 });
        innings.BatsMan.Add(new Batting
        {
            Character = wardrobe.BatsManCharacter,
            Anim = striker.Get<Animator>(),
            Bowler = innings.Bowler,
            BatsManStartPosition = crease,
            Speed = Speed,
        });

        // He has a mark on either side of the pitch, outside both release points at x -.9 and .6,
        // and begins on the left one.
        SceneObject left = Mark("Backing up left", V(-1.7f, 0, 9.3f), 180), right = Mark("Backing up right", V(1.6f, 0, 9.3f), 180);
        (innings.BatsManSecond, wardrobe.BatsMan2Character, SceneObject second) =
            Batter("Non-striker", left, Quarter, Animators.NonStriker());
        (wardrobe.BatsMan2, wardrobe.BatsManHelmet2) = (Kits(second, Cricketers.Batsman), Helmets(second));
        innings.BatsManSecond.Add(new BattingSecondEnd
        {
            Character = wardrobe.BatsMan2Character,
            Anim = second.Get<Animator>(),
            Bowler = innings.Bowler,
            BatsManStartPositionLeft = left,
            BatsManStartPositionRight = right,
            Speed = Speed,
        });
    }

    /// <summary>
    /// He stands behind the bowler's release at z 8.9, and the two quarter turns add up to 180, so
    /// he faces back down the pitch.
    /// </summary>
    public void Umpire()
    {
        innings.Umpire = scene.Create("Umpire's place", V(-.1f, 0, 14.2f), Up * Quarter);
        wardrobe.UmpireCharacter = Figure(innings.Umpire, Cricketers.Umpire, Animators.Umpire());
        innings.Umpire.Add(new UmpireControlls { Anim = wardrobe.UmpireCharacter.Get<Animator>() });
    }

    /// <summary>
    /// No rule moves the fielders, so they need no holder or quarter turn and simply face the
    /// striker. Their speeds run from .88 to 1.12 in steps of .06, which keeps the five from moving
    /// in unison.
    /// </summary>
    public Animator[] Fielders() => [.. FieldingPlaces.Select((at, i) =>
    {
        Animator animator = scene.Place(Cricketers.Fielder(Fielding), at, YawOf(Field.Striker - at)).Add(Animators.Fielder());
        animator.Speed = .88f + i * .06f;
        return animator;
    })];

    /// <summary>
    /// The quarter turn here undoes the one the rules expect of the holder, so a holder's yaw must
    /// be a quarter less than the way the person should look.
    /// </summary>
    private static SceneObject Figure(SceneObject holder, Person person, Animator animator) =>
        holder.Create(person.Name, angles: Up * Quarter).Wear(person).Add(animator).Self;

    /// <summary>One object for each country, which dresses the figure in that country's kit when it is shown.</summary>
    private static SceneObject[] Kits(SceneObject figure, Func<Team, Person> dressed) => [.. Team.All.Select(team =>
        figure.Create($"Kit {team.Code}").Hidden().Add(new WhenShown(() => figure.Get<ModelView>().Model = dressed(team).Model)).Self)];

    /// <summary>
    /// Helmets, like kits, are hidden and in the order of Team.All, so one country number picks the
    /// matching entry from either array.
    /// </summary>
    private static SceneObject[] Helmets(SceneObject figure) => [.. Team.All.Select(team => figure.Helmet(team).Hidden())];

    /// <summary>
    /// An empty object that only carries a position and a yaw, for components that take their
    /// places as scene objects.
    /// </summary>
    private SceneObject Mark(string name, Vector3 at, float yaw = 0) => scene.Create(name, at, Up * yaw);

    /// <summary>
    /// Batsmen have one level more than the others: the holder stands on the mark, the character
    /// can be turned on it separately, and the figure wears the kit and the animator.
    /// </summary>
    private (SceneObject Holder, SceneObject Character, SceneObject Figure) Batter(
        string name, SceneObject start, float yaw, Animator animator)
    {
        SceneObject holder = scene.Create(name, start.Position, start.Angles), character = holder.Create("Character");
        character.Angles = Up * yaw;
        return (holder, character, Figure(character, Cricketers.Batsman(Batting), animator));
    }
}
