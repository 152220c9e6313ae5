/*
 * Tells a story in fixed steps, each of which waits for the one before. Build prepares the valley
 * and the house and adds a FamilyDay to the shell. Its fields create the pickups, the beacon and
 * the cub in advance, mostly hidden, and OnStart then runs Day, which leads through the apples and
 * the picnic and hands over to Ambush and Bedtime. The steps poll the scene once a frame, so what
 * is shown or hidden also tells them how far the player has come.
 */
using Vandrel.Content.Games.Levels;
using Vandrel.Rules.HeroKit;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>The last mission: a day out with the mate and the child, the gang's last try, and a night's sleep.</summary>
internal static class Mission15
{
    public static void Build(Scene scene, Mission mission)
    {
        HeroLevel level = mission.Level(scene, mission.Briefing(
            "Your family is waiting. Take them apple picking and for a picnic, bring them safely home, and sleep.",
            ("W A S D", "Run and turn"), ("O", "Call the family, at home"), ("F", "Strike"), ("B", "Sleep, at home")),
            HomeValley.Land, HomeValley.Road, facing: -22);
        // One apple is laid out for each tree, so the goal takes its count from the same array.
        level.Shell.Goals(new Goal(FamilyDay.Apple, HomeValley.AppleTrees.Length, Portrait.Of(Pickups.Apple), "Apples"),
            new Goal(FamilyDay.Rest))
            .Intro(new Shot(V(4, 13, -14), V(-20, 2, 10)), new Shot(V(-12, 2, 8), V(-19, 1.9f, 10), 40),
                new Shot(V(7, 3, 17), V(18, 2.5f, 28)), new Shot(V(6, 2.4f, -3), V(20, .5f, -11)));
        HomeValley.Furnish(level);
        SceneObject yard = level.Home(HomeValley.House.X, HomeValley.House.Y, facing: 90, daysGoRound: true);
        level.Shell.Self.Add(new FamilyDay(level, yard.Get<HomePopUp>()));
    }

    /// <summary>Leads through the day, one task after another.</summary>
    private sealed class FamilyDay(HeroLevel level, HomePopUp home) : Behaviour
    {
        public const string Apple = "Apple", Rest = "Night's rest";

        private const float AtHand = 12, PicnicSeconds = 3, CubSize = .42f, Windfall = .45f;

        private readonly SceneObject sideQuest = level.SideQuest(), fireflies = HomeValley.Fireflies(level);
        /// <summary>
        /// The mark's parent is kept, not the mark itself, so hiding it takes the mark away as
        /// well.
        /// </summary>
        private readonly SceneObject pin = level.Shell.Mark(home.Self.Create("Way home", Up), 3).Parent!;

        /// <summary>
        /// Each apple lies 45 percent of the way from its tree to the orchard's middle, about 4.7
        /// from the middle, clear of the trunk.
        /// </summary>
        private readonly SceneObject[] apples = [.. HomeValley.AppleTrees.Select(tree => Vector2.Lerp(tree, HomeValley.Orchard, Windfall))
            .Select(at => level.Pickup(Apple, Pickups.Apple, at.X, at.Y).Hidden())];

        private readonly SceneObject picnic = level.Beacon("Picnic", HomeValley.Picnic.X, HomeValley.Picnic.Y, 2.5f).Hidden();
        private readonly SceneObject cub = level.Scene.Place(Animals.Wolf, default, playing: Animals.Wolf.Idle).Hidden();

        private bool IsAtPicnic => level.Hero.DistanceTo(picnic) <= 3;
        /// <summary>
        /// Before the family has been called there is no mate, and the first test then gives false
        /// without touching the component.
        /// </summary>
        private bool FamilyFollows => home.Mate && home.Mate.Get<AIfriendC>().allowFollowing;

        /// <summary>
        /// The one who is farther off decides: with the mate at 5 and the child at 13 the family is
        /// not near.
        /// </summary>
        private bool FamilyIsNear => home.Mate && home.Child
            && Max(home.Mate.DistanceTo(level.Hero), home.Child.DistanceTo(level.Hero)) < AtHand;

        protected override void OnStart()
        {
            // Sleeping is barred for the whole day, and only Bedtime opens it again.
            home.sleepWakeUpButton!.Interactable = false;
            // The apples and the picnic are still hidden and the pin is not, so the way home comes
            // first.
            level.GuideToNearest([.. apples, picnic, pin]);
            Run(Day());
        }

        private Sequence Day()
        {
            while (!level.Manager.CrossHair) yield return NextFrame;
            level.NextTask("Go home, and call your family with O");
            while (!FamilyFollows) yield return NextFrame;

            pin.Hide();
            level.NextTask("Pick apples in the orchard");
            // The apples must be shown before the wait begins, because it takes an inactive apple
            // for a picked one.
            foreach (SceneObject apple in apples) apple.Show();
            while (Array.Exists(apples, static apple => apple.ActiveSelf)) yield return NextFrame;

            picnic.Show();
            level.NextTask("Take the family to the picnic by the lake");
            while (!IsAtPicnic) yield return NextFrame;
            // This is checked once, when the hero first arrives, so the hint is not repeated. The
            // wait after it asks for the hero and the family together, since he may walk off again
            // to fetch them.
            if (!FamilyIsNear)
                level.Notify(FamilyFollows ? "Wait here for your family." : "Your family is still at home. Call them there with O.");
            while (!IsAtPicnic || !FamilyIsNear) yield return NextFrame;

            picnic.Hide();
            Get<Daytime>().BringDusk();
            Scene.Spawn(Bursts.Heal, level.Hero);
            App.Audio.Play(WorldSounds.Bite);
            level.Notify("Apples all round, and the sun going down over the lake...");
            yield return Wait(PicnicSeconds);
            // Day goes on only when the inner sequence has ended, so bedtime cannot start while
            // one of the gang is left.
            yield return Run(Ambush());
            yield return Run(Bedtime());
        }

        private Sequence Ambush()
        {
            // The gang appears some 10 to 11 from the picnic, close enough to be on the family
            // quickly.
            SceneObject[] gang = [.. level.Gang(6, -15, 3, Gangsters.Thug), .. level.Gang(3, -13, 1, Gangsters.Biker)];
            foreach (SceneObject gangster in gang) Scene.Spawn(Bursts.Poof, gangster.Position + Up);
            App.Audio.Play(CombatSounds.Growl);
            level.NextTask("The last of the gang! Keep them from your family");
            level.GuideToNearest(gang);
            while (Array.Exists(gang, static gangster => gangster)) yield return NextFrame;
        }

        private Sequence Bedtime()
        {
            foreach (SceneObject shown in new[] { pin, fireflies, sideQuest }) shown.Show();
            level.NextTask("Bring the family home, and sleep with B");
            SceneObject night = Get<DayNight>().Night;
            // The button is set anew each frame, so it works only while mate and child are both
            // within 12 of the hero and goes dead if they drop behind. The loop ends when night
            // falls.
            for (; !night.ActiveSelf; home.sleepWakeUpButton!.Interactable = FamilyIsNear) yield return NextFrame;

            // The list is kept so that exactly those who are hidden for the night are shown again
            // in the morning.
            SceneObject[] sleepers = [level.Rig.Model, home.Mate!, home.Child!];
            pin.Hide();
            level.Manager.disableArrow();
            level.Manager.ControlsOff();
            App.Audio.Play(WorldSounds.Door);
            foreach (SceneObject sleeper in sleepers) sleeper.Hide();
            while (night.ActiveSelf) yield return NextFrame;

            fireflies.Hide();
            // Everyone is moved while still hidden, so nobody is seen jumping to the door. The
            // goal is reported last, when the family is already in view.
            Morning();
            foreach (SceneObject sleeper in (SceneObject[])[.. sleepers, cub]) sleeper.Show();
            level.Manager.reached(Rest);
        }

        /// <summary>Stands the family before the door, with the cub that has come in the night.</summary>
        private void Morning()
        {
            (cub.Name, cub.LocalScale) = ("Baby Wolf", new(CubSize));
            // The house faces 90, so ahead is +X and aside is Z, and all look the same way. If the
            // facing given to Home changes, these offsets and the yaw must change too. The cub
            // stands .6 in front, between the hero at 0 and the child at -1.2.
            foreach (var (one, aside, ahead) in new[] { (level.Hero, 0, 0), (home.Mate!, 1.1f, 0), (home.Child!, -1.2f, 0),
                (cub, -.5f, .6f) })
                one.Place(level.Ground(home.Self.Position + V(ahead, 0, aside)), Rotations.Yaw(90));
            App.Audio.Play(Stings.QuestDone);
        }
    }
}
