/*
 * Checks the hero's attack powers, weapon buttons, aiming, zoom, damage numbers, hand placement
 * and the furious attack by playing small scenes. The tests of powers build a Range: it puts the
 * powers on a bare hero, ties key F to one on-screen button, and notes the time of the press and
 * of each hitbox built. The hub's Fireball flag is the shared lock: true means that an attack may
 * start. Tests press keys, let scene time run, then compare times, counts and states. The number
 * tests share the helpers Looking and Number.
 */
using Vandrel.Content.Art;
using Vandrel.Rules.HeroKit;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Tests.Rules.OpenWorld;

public sealed class PowerTests
{
    /// <summary>
    /// Launches and rearming happen on whole frames, so measured times may miss the stated seconds
    /// by this much.
    /// </summary>
    private const float Frames = .04f;

    /// <summary>
    /// Each row gives the power, its button, whether the hero flies, the seconds until the lock
    /// opens, and the seconds of its launches, all counted from the press. The same power can
    /// differ by button or flight: PlayerAttack launches at .1 on the ground and at .6 in the air,
    /// yet rearms at 1.1 both times. PlayerattackRedEffect launches twice, at .1 and 1.6.
    /// </summary>
    [Theory]
    [InlineData(typeof(PlayerAttack), "Fire2", false, 1.1f, .1f), InlineData(typeof(PlayerAttack), "Fire2", true, 1.1f, .6f)]
    [InlineData(typeof(AxePower), "Fire3", false, 2, 1f), InlineData(typeof(SmashEffect), "Fire2", false, 1.1f, .5f)]
    [InlineData(typeof(PlayerattackRedEffect), "Fire13", false, 3.1f, .1f, 1.6f), InlineData(typeof(FlameThrough), "Fire3", false, 2, .5f)]
    [InlineData(typeof(BowArrowAttack), "Fire5", false, 1.5f, 1.3f), InlineData(typeof(BowArrowAttack), "Fire2", true, 1.7f, 1.4f)]
    public void A_power_holds_the_lock_from_its_press_to_its_rearming_and_launches_armed_hitboxes(Type type, string button, bool flies,
        float rearms, params float[] launches)
    {
        using var range = new Range(button, (HeroPower)Activator.CreateInstance(type)!);
        range.Wings.Flying = flies;
        range.Play.Key(Key.F);
        // Time stops here at the moment the lock opens, so the clock read below is the time of
        // rearming. A launch that came later than this would be missing from Shots.
        range.Play.Until(() => range.Hub.Fireball);

        Assert.Equal(rearms, range.Play.App.Clock.Time - range.PressedAt, Frames);
        // The comparer takes launches in pairs, so a missing or surplus hitbox fails as well as a
        // late one.
        Assert.Equal(launches, range.Shots.Select(shot => shot.Time - range.PressedAt), (a, b) => Math.Abs(a - b) < Frames);
        // A hitbox must carry the hero's strength and name him as shooter.
        Assert.All(range.Shots, shot => Assert.Equal((Range.Strength, range.Hub.Self), (shot.Carrier.playerAttack, shot.Carrier.shooter)));
    }

    [Fact]
    public void Powers_take_turns_at_the_lock_but_for_the_water_jet_and_rapid_fire()
    {
        // The powers stay in an array of their own so that their allowAttack flags can be read in
        // this order after the press. The rapid-fire power joins them on the same hero but is
        // judged by its shots.
        HeroPower[] powers = [new playerattackEffect(), new GunMeleeAttack(), new ShootWater()];
        using var range = new Range("Fire6", [.. powers, new PlayerAttackMultiple()]);
        // Range ties only F to its button, so J reaches the powers without the pad.
        range.Play.Key(Key.J);
        Assert.Equal([false, true, false], powers.Select(power => power.allowAttack));

        range.Play.Key(Key.F, .5f);
        // Three launches with the lock still closed show that rapid fire does not wait for the
        // lock between its shots.
        Assert.Equal((3, false), (range.Shots.Count, range.Hub.Fireball));
    }

    /// <summary>
    /// Hiding the hero cuts an attack off between press and launch. If the lock stayed closed after
    /// that, the second press would launch nothing.
    /// </summary>
    [Fact]
    public void A_hero_who_is_put_away_during_a_wind_up_can_attack_again()
    {
        using var range = new Range("Fire12", new playerattackEffect());
        // The time is short enough to end inside the wind-up: no hitbox has been built yet.
        range.Play.Key(Key.F, .2f);
        range.Hub.Hide();
        range.Play.Wait(1);
        range.Hub.Show();
        range.Play.Key(Key.F, 1);
        // One shot in all means two things: the interrupted attack never launched, even in the
        // second that followed, and the later one did.
        Assert.Single(range.Shots);
    }

    [Fact]
    public void A_volley_splits_into_arrows_that_nobody_arms()
    {
        var bow = new BowArrowAttack();
        using var range = new Range("Fire3", bow);
        // The volley must be replaced after Range is built, because Range.Load fills the whole
        // SkillPrefab array. The copy keeps the recording step of Hitbox and then adds the
        // splitter, so the volley itself is noted first. Its two attack points use the plain
        // Hitbox, which has no splitter, so the arrows do not split again.
        bow.SkillPrefab[BowArrowAttack.Volley] = range.Hitbox with
        {
            Build = range.Hitbox.Build + (arrow =>
                arrow.Add(new MultipleBowArrow { skillPrefab = range.Hitbox, AttackPoint = [arrow, arrow] })),
        };
        range.Play.Key(Key.F, 1.6f);
        // The volley is armed by the hero; the two arrows that come out of it have no shooter.
        Assert.Equal([range.Hub.Self, null, null], range.Shots.Select(shot => shot.Carrier.shooter));
    }

    /// <summary>
    /// The numbers after the level are the zones shown while the gun is drawn. They must stand in
    /// rising order, since the check below walks the zones from 0 to 11 and compares sequences.
    /// Level 9 shows what level 2 does and zone 2 besides.
    /// </summary>
    [Theory]
    [InlineData(0, 6), InlineData(1, 6, 11), InlineData(2, 1, 6, 11), InlineData(9, 1, 2, 6, 11)]
    public void The_gun_brings_the_buttons_of_its_level_and_the_swords_take_them_away(int level, params int[] zones)
    {
        using var range = new Range("Fire1");
        SceneObject hero = range.Hub.Self, gun = hero.Create("Gun");
        TouchController pad = hero.Add(new TouchController { Zones = [.. Enumerable.Range(0, 12).Select(i => hero.Create($"Zone {i}"))] });
        // With every zone hidden at the start, a zone that is active later was shown by the weapon
        // change.
        pad.HideZones([.. Enumerable.Range(0, 12)]);
        hero.Add(new WeaponChange { Cfpp = hero, HandGun = [gun], LeastLevel = level });

        // The same key is pressed in both rounds: the first draws the gun, the second puts it away
        // and leaves the sword's zone alone on the pad.
        foreach (var (drawn, shown) in new[] { (true, zones), (false, [WeaponChange.SwordZone]) })
        {
            range.Play.Key(Key.F, 1);
            range.Play.Wait(.8f);
            Assert.Equal(drawn, gun.IsActive);
            Assert.Equal(shown, Enumerable.Range(0, 12).Where(i => pad.Zones[i]!.IsActive));
        }
    }

    /// <summary>
    /// The yaw is kept within 30 degrees to either side: -10 lies inside and stays, -50 stops at
    /// -30 and 50 at 30.
    /// </summary>
    [Theory]
    [InlineData(-10, -10), InlineData(-50, -30), InlineData(50, 30)]
    public void Shooting_mode_holds_the_yaw_at_the_nearer_limit_and_keeps_a_raised_aim(float yaw, float held)
    {
        using var play = Playthrough.Of(scene =>
            scene.Create("Body", angles: Up * yaw).Create("Pivot", angles: Right * -12).Add<TPSCameraC>());
        var pivot = play.The<TPSCameraC>();
        // The pivot's parent is the body whose yaw gets limited, while the pivot itself carries
        // the raised pitch of -12.
        pivot.target = pivot.Self.Parent;
        pivot.shoot();
        play.Wait(.1f);
        // Pitch is read from the pivot and yaw from the body. SignedAngle gives both a sign, so
        // that they compare with values such as -12 and -30.
        Fixtures.Near(V(-12, held, 0), V(SignedAngle(pivot.Self.LocalAngles.X), SignedAngle(pivot.target!.Angles.Y), 0));
    }

    /// <summary>
    /// Two zooms listen to one button but keep different time: the bazooka's shoulder camera
    /// switches again while the button is held, the mounted gun's camera once a press.
    /// </summary>
    [Fact]
    public void The_bazooka_sight_zooms_through_the_lock_every_half_second_held_and_the_mounted_gun_at_each_press_and_shot_at_its_own_strength()
    {
        var bazooka = new FireBazuka();
        using var range = new Range("Fire1", bazooka);
        Scene scene = range.Play.Scene;
        Camera Eye(string name) => scene.Create(name).Add(new Camera { FieldOfView = 60 });
        Camera shoulder = Eye("Shoulder"), sight = Eye("Sight");
        bazooka.TpsCamera = shoulder.Self;
        MachineGunAttack gun = range.Hub.Self.Add(new MachineGunAttack
        {
            attackPoint = range.Hub.Self,
            SkillPrefab = range.Hitbox,
            GunCamera = sight.Self,
            Gun = scene.Create("Gun"),
            CameraPoint = scene.Create("Aim", Forward * 10),
        });
        // The second button stands 200 to the side, clear of the first one's area of 90, and has
        // its own key.
        range.Play.Object("Pad").Create("Zoom", Right * 200).Add(new Area { Size = V(90, 90) }).Self
            .Add(new TouchButton { ButtonName = FireBazuka.ZoomButton, Keys = [Key.G] });
        List<(float, float)> views = [];
        // Lets time pass, then notes both fields of view as one pair for the comparison below.
        void Look(float seconds)
        {
            range.Play.Wait(seconds);
            views.Add((shoulder.FieldOfView, sight.FieldOfView));
        }

        // The shot closes the lock first, so the zoom that follows has to work in spite of it.
        range.Play.Key(Key.F);
        range.Play.Down(Key.G);
        // The looks fall at .25, .75 and 1.25 seconds of holding, midway between the half-second
        // switches, so a frame more or less cannot change what they see.
        Look(.25f);
        Assert.Equal((false, false), (bazooka.allowAttack, range.Hub.Fireball));
        Look(.5f);
        Look(.5f);
        range.Play.Up(Key.G);
        Look(.5f);
        range.Play.Key(Key.G);
        Look(0);

        // While G is held the shoulder goes 30, 60, 30 and the sight stays at 30. After the
        // release nothing changes for half a second. The new press switches both, and the sight
        // widens to 65, not to the 60 it began with.
        Assert.Equal([(30, 30), (60, 30), (30, 30), (30, 30), (60, 65)], views);

        // The clock is slowed by hand, and the test waits for it to run at full speed again, which
        // it does not bring about itself.
        range.Play.App.Clock.Scale = .2f;
        for (int shot = 0; shot < 3; shot++) gun.Attack();
        range.Play.Until(() => range.Play.App.Clock.Scale == 1, 3);
        // Counting by a strength of 5 leaves out shots that carry the hero's 33.
        Assert.Equal(3, range.Shots.Count(shot => shot.Carrier.playerAttack == 5));
    }

    /// <summary>
    /// The target lies 15 away (9, 12, 15). A throw at 45 degrees peaks at a quarter of its range,
    /// here 3.75, and falling from there takes about .87 seconds, so the first check meets the
    /// grenade at its highest point.
    /// </summary>
    [Fact]
    public void A_grenade_comes_down_on_its_target()
    {
        using var play = Playthrough.Of(scene =>
            scene.Create("Thrower")
                .Add(new Gernade { Projectile = scene.Create("Grenade"), Target = scene.Create("Target", V(9, 0, 12)) }));
        play.Wait(Gernade.Fuse + .87f);
        Assert.Equal(3.75f, play.Object("Grenade").Position.Y, .2f);
        // The whole flight lasts about 1.75 seconds, so by now the grenade has landed.
        play.Wait(2);
        Fixtures.Near(V(9, 0, 12), play.Object("Grenade").Position, .3f);
    }

    /// <summary>
    /// The second and third numbers are made with no time between them, the first a little earlier,
    /// so both spacings are tried: for numbers of one moment and for one that has already begun to
    /// rise.
    /// </summary>
    [Fact]
    public void The_numbers_of_rapid_hits_stand_above_one_another()
    {
        using var play = Playthrough.Of(_ => { });
        foreach (float pause in (float[])[.2f, 0, .2f])
        {
            play.Scene.Create("Number").Add<DamagePopupC>();
            if (pause > 0) play.Wait(pause);
        }
        // Sorting makes the check independent of which number gave way to which.
        int[] heights = [.. play.Scene.All<DamagePopupC>().Select(number => number.glide).Order()];
        Assert.All([heights[1] - heights[0], heights[2] - heights[1]], gap => Assert.InRange(gap, 26, 32));
    }

    /// <summary>
    /// What counts is the distance on screen, which goes with apart divided by ahead: 1.6 / 30 is
    /// about .05 and overlaps, while 8 / 30 (.27) and 1.2 / 3 (.4) leave room, though 1.2 is the
    /// smallest gap in the world.
    /// </summary>
    [Theory]
    [InlineData(30, 1.6f, true), InlineData(30, 8, false), InlineData(3, 1.2f, false)]
    public void The_numbers_over_two_targets_stand_apart_where_they_would_cover_each_other_on_screen(float ahead, float apart, bool above)
    {
        using var play = Looking(V(0, 1, -ahead));
        DamagePopupC[] numbers = [Number(play, "28", V(0, 1, 0)), Number(play, "31", V(apart, 1, 0))];

        play.Frame();

        int rise = Math.Abs(numbers[1].glide - numbers[0].glide);
        // Numbers that overlap must differ by at least the height of the font; the others must not
        // be moved at all.
        Assert.True(above ? rise >= numbers[0].fontStyle.Size : rise == 0, $"{rise} pixels between them");
    }

    [Fact]
    public void Numbers_that_the_moving_camera_slides_across_each_other_step_apart()
    {
        using var play = Looking(V(0, 1, 0));
        // Over a target close by, and over one far off and to the side: from here they stand well apart.
        DamagePopupC near = Number(play, "28", V(0, 1, 3)), far = Number(play, "31", V(-3.85f, 1, 30));
        play.Frame();
        // Equal heights here prove that a difference found later comes from the camera's move.
        Assert.Equal(near.glide, far.glide);

        // A step aside sweeps the near number across the far one, as a camera that follows the hero does in a fight.
        play.Object("Camera").Position = V(.4f, 1, 0);
        play.Frame();

        int rise = Math.Abs(near.glide - far.glide);
        Assert.True(rise >= near.fontStyle.Size, $"{rise} pixels between them");
    }

    private static Playthrough Looking(Vector3 from) =>
        Playthrough.Of(scene => scene.Create("Camera", from).Add(new Camera { FieldOfView = 60 }));

    private static DamagePopupC Number(Playthrough play, string words, Vector3 at)
    {
        var number = play.Scene.Create("Number", at).Add<DamagePopupC>();
        number.damage = words;
        return number;
    }

    /// <summary>
    /// The goal is a child of a model turned by 70 degrees, so its place and rotation in the world
    /// differ from its local ones. Both hands share the goal and are compared with its world
    /// values.
    /// </summary>
    [Fact]
    public void The_hands_take_the_places_and_the_rotations_of_their_goals()
    {
        using var play = Playthrough.Of(scene => scene.Create("Model", angles: Up * 70).Add(new Rig(Human.Skeleton)));
        SceneObject model = play.Object("Model"), goal = model.Create("Goal", V(0, 1.2f, .3f), V(20, 50, 10));
        model.Add(new Ikscript { Joints = ("Head", "Hand", "HandR"), ikActive = true, rightHandObj = goal, LeftHandObj = goal });
        play.Wait(.3f);
        foreach (SceneObject hand in (SceneObject[])[model.Joint(Bone.Hand), model.Joint(Bone.HandR)])
        {
            Fixtures.Near(goal.Position, hand.Position, .02f);
            Fixtures.Near(goal.Forward, hand.Forward);
        }
    }

    public enum Prey { Close, Vanishing, BehindAWall }

    /// <summary>
    /// Close prey stands 2 ahead and is struck without a run. The other two stand 30 ahead: one is
    /// destroyed while the hero is on his way, the other cannot be reached for the wall. The attack
    /// has to end in all three cases.
    /// </summary>
    [Theory]
    [InlineData(Prey.Close, true), InlineData(Prey.Vanishing, false), InlineData(Prey.BehindAWall, false)]
    public void A_furious_attack_always_ends_with_time_and_camera_restored(Prey kind, bool strikes)
    {
        using var range = new Range("Fire1");
        (Playthrough play, SceneObject hero) = (range.Play, range.Hub.Self);
        SceneObject main = play.Scene.Create("Main"), action = hero.Create("ActionCamera").Add<Camera>().Self;
        FuriousAttack fury = hero.Add(new FuriousAttack { mainModel = hero, players = [hero], Cams = [main] });
        if (kind == Prey.BehindAWall) play.Scene.Block("Wall", Forward * 5, V(40, 10, 1));
        play.Frame();

        // The second attack starts from the state that the first has left.
        for (int attack = 0; attack < 2; attack++)
        {
            // Placed from where the hero stands now, since the attack before may have moved him.
            SceneObject prey = play.Scene.Create("Prey", hero.Position + Forward * (kind == Prey.Close ? 2 : 30)).Add<StatusC>().Self;
            if (kind == Prey.Vanishing) prey.Destroy(.2f);
            fury.showTargets();
            fury.Choose(prey);
            play.Wait(.1f);
            // A tenth of a second in, time runs at half speed and the main camera is off. A hero
            // whose prey is out of reach is running.
            Assert.Equal((.5f, !strikes, false), (play.App.Clock.Scale, fury.run, main.IsActive));

            play.Until(() => !fury.rotate, 3);
            Assert.Equal((1, true, false), (play.App.Clock.Scale, main.IsActive, action.IsActive));
            // The close prey dies by the blow and the vanishing one by its own timer; the one
            // behind the wall survives.
            Assert.Equal(kind != Prey.BehindAWall, prey.IsDestroyed);
        }
    }

    /// <summary>
    /// Stands in for the hero's flight, so that a test can set Flying by hand before the press.
    /// </summary>
    private sealed class Wings : Component, IFlier
    {
        public bool Flying { get; set; }
    }

    /// <summary>A bare hero with some powers, whose key F holds one on-screen button.</summary>
    private sealed class Range : IDisposable
    {
        public const int Strength = 33;

        public Range(string button, params HeroPower[] powers)
        {
            // Must come before Play, whose scene hands this template to the powers. The carrier is
            // noted as soon as it is built, before the power arms it; since the list holds the
            // component itself, strength and shooter can be read from it later.
            Hitbox = new("Hitbox", box => Shots.Add((box.Scene.App.Clock.Time, box.Add<BulletStatusC>())));
            Play = Playthrough.Of(scene =>
            {
                scene.Floor();
                SceneObject hero = scene.Create("Hero").Add<CharacterController>().Self.Add<MovementMotor>().Self.Add(Wings).Self;
                hero.Add(new StatusC { addAtk = Strength });
                hero.Add(new AttackTriggerC { attackPoint = hero, useAnimator = true });
                // With no powers given, this leaves a bare hero for tests that add their own
                // components.
                foreach (HeroPower power in powers) Load(hero.Add(power));
                scene.Create("Pad").Add<Canvas>().Self.Create("Button").Add(new Area { Size = V(90, 90) }).Self
                    .Add(new TouchButton { ButtonName = button, Keys = [Key.F], Pressed = () => PressedAt = scene.App.Clock.Time });
            });
        }

        public Playthrough Play { get; }
        public Template Hitbox { get; }
        public Wings Wings { get; } = new();
        public List<(float Time, BulletStatusC Carrier)> Shots { get; } = [];
        /// <summary>
        /// The time of the latest press, written by the button's callback; 0 until the first one.
        /// </summary>
        public float PressedAt { get; private set; }
        /// <summary>
        /// Looked up at the first read and kept from then on.
        /// </summary>
        public AttackTriggerC Hub => field ??= Play.The<AttackTriggerC>();

        public void Dispose() => Play.Dispose();

        /// <summary>
        /// Gives a power the recording hitbox in whichever form its type takes. A cast that fails
        /// yields null and its assignment is skipped, so the lines are tried independently and a
        /// power that fits several gets them all.
        /// </summary>
        private void Load(HeroPower power)
        {
            (power as SinglePower)?.SkillPrefab = Hitbox;
            (power as PlayerattackRedEffect)?.SkillPrefab2 = Hitbox;
            (power as ManifoldPower)?.SkillPrefab = [Hitbox, Hitbox, Hitbox];
            (power as BowArrowAttack)?.SkillPrefab = [Hitbox, Hitbox, Hitbox, Hitbox];
        }
    }
}
