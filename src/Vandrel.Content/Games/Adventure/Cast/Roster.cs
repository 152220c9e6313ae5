/*
 * Describes the three playable characters as data and builds the player object from it. All turns
 * each Calling into the entry that the kit shows on the selection screen, with a prefab that runs
 * Build when it is spawned. Build puts together body, status, combat, movement and displays, and
 * ends by handing over weapon and skills. A character's place in Callings is its id throughout,
 * and after death that id finds the prefab again.
 */
using Vandrel.Content.Games.Kit;
using Vandrel.Rules.AdventureKit;
using Vandrel.Rules.Kit;
using static Vandrel.Content.Games.Kit.SkillId;

namespace Vandrel.Content.Games.Adventure;

/// <summary>The three characters to choose from.</summary>
public static class Roster
{
    private const float SprintSpeed = 9;

    /// <param name="Skills">One for each level, from the first.</param>
    private sealed record Calling(Person Person, GearId Weapon, (int Health, int Mana, int Atk, int Def, int Matk, int Mdef) Stats,
        SkillId[] Skills, TextDialogue Description)
    {
        /// <summary>
        /// Chooses one of two ways to animate the body. CombatOf passes the same flag to
        /// AttackTrigger, so that combat and Build agree on which one is there.
        /// </summary>
        public bool UsesAnimator { get; init; }
        public AimType Aim { get; init; }
        public bool CanRoll { get; init; } = true;
        public Sound Cry { get; init; } = CombatSounds.Hurt;
        public required (string Role, Tint Colour, Clip Pose, Prop? Right, Prop? Left) Card { get; init; }
    }

    /// <summary>
    /// The order is the characters' numbering: characterId, Build and the prefab given to GameOver
    /// go by the index, so moving an entry changes who a number means. The table must also stay
    /// above All, since static fields are filled in the order they are written and All reads this
    /// one.
    /// </summary>
    private static readonly Calling[] Callings =
    [
        new(Adventurers.Knight, GearId.Sword, (170, 60, 12, 6, 6, 2),
            [Quake, Heal, Brave, SkillId.Barrier, MagicBarrier, Fireball, FrostNova, Faith],
            new("Knight: sword, shield and stout heart.", "Fights at close quarters and can take", "a beating. Tap a direction twice",
                "to roll out of harm's way."))
        {
            UsesAnimator = true,
            Card = ("Sword and shield", 0xd8453a, Gaits.Guard, Weapons.IronSword, Weapons.Shield),
        },
        new(Adventurers.Ranger, GearId.Bow, (140, 80, 11, 3, 9, 4),
            [Fireball, Heal, Brave, Quake, SkillId.Barrier, FrostNova, MagicBarrier, Faith],
            new("Ranger: a keen eye and quick feet.", "Aims over the shoulder and shoots", "on the move. Tap a direction twice",
                "to roll out of harm's way."))
        {
            Aim = AimType.Raycast,
            Cry = CombatSounds.HurtHigh,
            Card = ("Bow and arrow", 0x35a858, Shooting.AimBow, null, Weapons.Bow),
        },
        new(Adventurers.Mage, GearId.Staff, (125, 130, 5, 2, 14, 7),
            [Fireball, Heal, FrostNova, Faith, SkillId.Barrier, MagicBarrier, Quake, Brave],
            new("Mage: fire, frost and plenty of mana.", "Strikes from afar with the staff.", "Frail, and cannot roll in those robes:",
                "keep your distance."))
        {
            CanRoll = false,
            Card = ("Staff and spell", 0x4a6fe0, Gaits.Guard, Weapons.Staff, null),
        },
    ];

    /// <summary>
    /// The bars on the card are shares of fixed ceilings that lie a little above or at the best
    /// value of the three. The knight shows 170 / 180 = .94 for health and 6 / 15 = .4 for magic. A
    /// stat raised past its ceiling would give more than 1, so raise the divisor with it.
    /// </summary>
    public static readonly PlayerData[] All = [.. Callings.Select((calling, id) => new PlayerData
    {
        playerName = calling.Person.Name,
        playerPrefab = new(calling.Person.Name, player => Build(player, id)),
        characterSelectModel = new($"{calling.Person.Name} on show", model => model.Wear(calling.Person)
            .Holding(calling.Card.Right, calling.Card.Left).Add(new ClipAnimation { Default = calling.Card.Pose })),
        description = calling.Description,
        guiDescription = KitPictures.CharacterCard(calling.Person.Name, calling.Card.Role,
            Portrait.Whole(calling.Person, calling.Card.Pose, calling.Card.Right, calling.Card.Left), calling.Card.Colour,
            ("Health", calling.Stats.Health / 180f), ("Strength", calling.Stats.Atk / 14f), ("Defence", calling.Stats.Def / 7f),
            ("Magic", calling.Stats.Matk / 15f)),
    })];

    /// <summary>
    /// Runs at every spawn of the character, so the status, model and components are new each time,
    /// while the Calling is shared and only read.
    /// </summary>
    private static void Build(SceneObject player, int id)
    {
        Calling calling = Callings[id];
        SceneObject model = player.Create("Model").Wear(calling.Person);
        player.Layer = Layers.Character;
        player.Add<CharacterController>();
        player.Add<MovementMotor>();
        player.Add<AudioSource>();
        player.Add<DontDestroyOnload>();
        Status status = player.Add(StatusOf(id));
        HitFeedback.OnPlayer(player, model.Get<ModelView>());
        player.Add(CombatOf(calling, player, model));
        // Must come after the status and before the animation, because the animator is made from
        // both the status and this movement.
        var movement = player.Add<PlayerInputController>();
        (movement.sprintSpeed, movement.dodgeRollSetting) = (SprintSpeed, PlayerMoves.Rolling(calling.CanRoll));
        (movement.staminaGauge, movement.staminaBorder) = (HudPictures.Stamina, HudPictures.Rim);
        // The animator sits on the model and its driver on the player. The other callings get
        // plain clips on the model and a PlayerAnimation that PlayerMoves has to teach.
        if (calling.UsesAnimator)
        {
            model.Add(PlayerMoves.Animator(status, movement));
            player.Add<PlayerAnimatorAnimation>();
        }
        else
        {
            model.Add<ClipAnimation>();
            PlayerMoves.Teach(player.Add<PlayerAnimation>());
        }
        PlayerMoves.Teach(player.Add(new UnderwaterController { swimSpeed = 4 }));
        // Both heights are the same, so that switching the aim mode does not make the view jump up
        // or down.
        player.Add(new SwtichCameraAimMode { targetHeightNormal = PlayerCamera.EyeLevel, targetHeightRayCast = PlayerCamera.EyeLevel });
        model.Add(new Ghosting(PlayerCamera.EyeLevel, goneAt: .6f, solidAt: 1.3f));
        player.Add<Footfalls>();
        player.Add(new HealthBar { player = player }).Dressed(calling.Person);
        player.Add(new ShowEnemyHealth { veiled = HudPictures.Veiled }).Dressed();
        player.Add<SkillSlots>();
        player.Pinned(MapDressing.You, 6);
        // The first skill is tied to level 1 and so on, so the knight has Quake at 1, Heal at 2
        // and Faith at 8. The two sockets, one on each prop joint, hang on the model and so move
        // with its hands.
        AdventureGame.Set.Outfit(player, [model.Joint(Bone.PropR).Create("Weapon"), model.Joint(Bone.Prop).Create("Weapon")], calling.Weapon,
            [.. calling.Skills.Select((skill, i) => new LearnSkillLV(i + 1, (int)skill))]);
    }

    /// <summary>
    /// Health and mana are copied from their maximums only after the stats are set, or the
    /// character would start with whatever stood there before. The spawn point's name has to match
    /// the one that the teleporters name.
    /// </summary>
    private static Status StatusOf(int id)
    {
        Calling calling = Callings[id];
        var status = new Status { characterId = id, characterName = calling.Person.Name, spawnPointName = "PlayerSpawnPoint" };
        status.ShowingAilments(height: 1.85f);
        (status.maxHealth, status.maxMana, status.atk, status.def, status.matk, status.mdef) = calling.Stats;
        (status.health, status.mana) = (status.maxHealth, status.maxMana);
        (status.stunAnimation, status.webbedUpAnimation) = (Reactions.Stunned, Reactions.Webbed);
        // The fallen body is an object of its own with a fresh model, as the recipe needs nothing
        // from the dead player. All is read when the body is made, long after the table has been
        // filled, so the circle between prefab and death does no harm.
        status.deathBody = new($"Fallen {calling.Person.Name}", body =>
        {
            body.Create("Model").Wear(calling.Person).Add(new ClipAnimation { Default = Reactions.Die });
            body.Add(new CharacterController()).Self.Add<MovementMotor>();
            body.Add(new Flourish { Sound = CombatSounds.Death });
            AdventureGame.Set.GameOver(body, All[id].playerPrefab!);
        });
        return status;
    }

    /// <summary>
    /// The shoulder point lies .85 to the side. PlayerCamera makes it the orbit's target for a
    /// calling that aims by ray, so that the player's head does not cover the mark. The icon size
    /// comes from SkillSlots, which lays its key caps out by it.
    /// </summary>
    private static AttackTrigger CombatOf(Calling calling, SceneObject player, SceneObject model) => new()
    {
        mainModel = model,
        useAnimator = calling.UsesAnimator,
        attackPoint = player.Create("Attack point", V(0, Strike.Height, .3f)),
        cameraZoomPoint = player.Create("Shoulder", V(.85f, .15f, 0)),
        MaincamPrefab = PlayerCamera.Template,
        aimingType = calling.Aim,
        aimIcon = HudPictures.Aim,
        veiled = HudPictures.Veiled,
        aimIconSize = 32,
        skillIconSize = SkillSlots.SkillIconSize,
        sound = new() { hurtVoice = calling.Cry },
    };
}
