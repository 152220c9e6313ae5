/*
 * Each row of Champions becomes, through Describe, a PlayerData with a card, a preview model and
 * the template that Player builds. Set hands the kit its arms, skills and roster as functions,
 * which read the tables only when called. Static fields are filled from top to bottom, so
 * Champions must stay above All.
 */
using Vandrel.Content.Games.Kit;
using Vandrel.Rules.HeroKit;
using Vandrel.Rules.Kit;

namespace Vandrel.Content.Games.Hero;

/// <summary>The three heroes as they are played in the camp and the keep, with bag, skills and controls of their own.</summary>
public static class HeroRoster
{
    private const int Health = 160, Mana = 70;

    private sealed record Champion(Person Person, string Role, Tint Colour, GearId Weapon, int Attack, int Defence, int Magic, SkillId Knack,
        TextDialogue Story, bool ByClips = false);

    /// <summary>
    /// The place in this list becomes the characterId and the index in All, and the first row is
    /// also the hero that First returns.
    /// </summary>
    private static readonly Champion[] Champions =
    [
        new(Art.Champions.Blade, "Swordsman", 0x2f7fd0, GearId.Sword, Attack: 13, Defence: 5, Magic: 7, SkillId.Quake,
            new("Blade fights toe to toe.", "A sword, a shield, and crags", "that he calls out of the ground.", "The sturdiest of the three.")),
        new(Art.Champions.Falcon, "Archer", 0x2fa878, GearId.Bow, Attack: 12, Defence: 3, Magic: 9, SkillId.Thunderbolt,
            new("Falcon shoots on the run.", "Her bow keeps foes away, and", "her thunderbolt stuns a row.", "Quick, but lightly armoured."),
                ByClips: true),
        new(Art.Champions.Ember, "Mage", 0xe8622a, GearId.Staff, Attack: 8, Defence: 3, Magic: 13, SkillId.FrostNova,
            new("Ember lives by his magic.", "His fireballs burn hottest, and", "frost answers those who", "come too close.")),
    ];

    /// <summary>
    /// All is still null while this is filled, so Roster must remain a function and not take the
    /// value here.
    /// </summary>
    public static readonly HeroSet Set = new()
    {
        Arm = (plain, id) => InVolleys(HeroArmoury.Shared.Arm(plain, id)),
        Skills = () => Skills.Table(HeroArmoury.Shared, HeroMenagerie.Shared.Fox),
        Roster = () => All!,
        Fist = () => HeroArmoury.Shared.Friendly(Arms.Fists.Strike),
    };

    public static readonly PlayerData[] All = [.. Champions.Select(Describe)];

    /// <summary>Who plays when a scene is opened without the title screen.</summary>
    public static Template First => All[0].playerPrefab!;

    // The hub rests long after a combo's last step, which for a bow or a staff would be after every shot.
    private static Equip InVolleys(Equip gear) => gear.attackCombo is [var shot] ? gear with { attackCombo = [shot, shot, shot] } : gear;

    /// <summary>
    /// The card takes its bars as shares of 1: Blade's attack of 13 gives 13 / 15, about .87, and
    /// his defence 5 / 6, about .83. A larger statistic than the divisor would give more than 1.
    /// </summary>
    private static PlayerData Describe(Champion champion, int id) => new()
    {
        playerName = champion.Person.Name,
        playerPrefab = Player(champion, id),
        characterSelectModel = new(champion.Person.Name, preview =>
        {
            FightingStyle style = Arms.Styles[champion.Weapon];
            SceneObject model = preview.Create("Model").Wear(champion.Person).Add(new ClipAnimation { Default = style.Guard }).Self;
            // A style without a model leaves the hand empty.
            style.Model?.Build(model.Joint(Bone.PropR).Create("Weapon"));
        }),
        description = champion.Story,
        guiDescription = KitPictures.CharacterCard(champion.Person.Name, champion.Role,
            Portrait.Whole(champion.Person, Gestures.Cheer), champion.Colour,
            ("Strength", champion.Attack / 15f), ("Defence", champion.Defence / 6f), ("Magic", champion.Magic / 15f)),
    };

    private static Template Player(Champion champion, int id) => new(champion.Person.Name, hero =>
    {
        Template body = HeroRig.Body(champion.Person);
        var status = new StatusC { characterName = champion.Person.Name, characterId = id };
        (status.maxHealth, status.health, status.maxMana, status.mana) = (Health, Health, Mana, Mana);
        (status.atk, status.def, status.matk, status.mdef) = (champion.Attack, champion.Defence, champion.Magic, champion.Defence);
        // This must be set before AsHero, which puts in a plain body only where none is given, and
        // uses this one for PlayerDeathbodyCamera too. The template for the next try is made only
        // when a body appears.
        status.PlayerDeathbody = body with { Build = body.Build + (remains => Set.GameOver(remains, Player(champion, id))) };

        // AsHero comes first because it adds the hub and the model that the steps below use. With
        // ByClips it ignores the powers passed here, and HeroGunnery plays Hurl on the
        // ClipAnimation itself.
        AttackTriggerC hub = hero.AsHero(champion.Person, status, [HeroGunnery.Hurl], byClips: champion.ByClips);
        hero.Add<DontDestroyOnloadC>();
        hero.Add<SwitchAimModeC>();
        hero.Add<HeroGunnery>();
        hero.Pinned(MapDressing.You, 4.2f);
        // Both hand joints get a holder of their own, right hand first.
        Set.Outfit(hero, [.. new[] { Bone.PropR, Bone.Prop }.Select(hand => hub.mainModel!.Joint(hand).Create("Weapon"))], champion.Weapon,
            new(1, (int)champion.Knack), new(1, (int)SkillId.Heal), new(2, (int)SkillId.FoxFriend), new(3, (int)SkillId.Brave),
            new(4, (int)SkillId.Barrier), new(5, (int)SkillId.Faith), new(6, (int)SkillId.MagicBarrier));
        // The screen comes last, since its buttons bind to the bag, skill, status and quest
        // windows that the hero must already carry.
        KitHud.Build(hub, champion.Person);
    });
}
