/*
 * Stages two scenes, one after the other, under a single caption. Build makes the street and the
 * line-up of heroes together, hides the heroes, and at Cut swaps the two and changes the caption.
 * Each scene has its own camera and its own cues for bursts and sounds. Both hang under the one
 * object returned, which HeroMenuScene gives to PlayVideo, while the skip action goes to the
 * letterbox.
 */
using Vandrel.Rules.Framework;

namespace Vandrel.Content.Games.Hero;

/// <summary>The eight seconds before the menu: a dash down a burning street, to the crossing where the heroes show their powers.</summary>
internal static class Trailer
{
    private const float Depth = 5, Cut = 3, DashSpeed = 5;

    private static readonly Vector3 Crossing = V(-CenterCity.Street, .03f, -CenterCity.Street);

    /// <summary>
    /// Entry i stands on Marks[i], so a hero added here needs a mark there too, or building the
    /// line-up throws.
    /// </summary>
    private static readonly (Person Person, Clip Stance, Clip Power, Prop? Weapon, Element Element)[] Lineup =
    [
        (Champions.Blade, Combos.TwinGuard, Combos.Twin[2].Clip, null, Element.Ice),
        (Outlaws.Cowboy, Shooting.AimPistol, Shooting.Pistol.Clip, Weapons.Pistol, Element.Holy),
        (Robots.Scout, Gaits.Hover, Casting.Heal.Clip, null, Element.Lightning),
        (Robots.Titan, Combos.FistsGuard, Casting.Area.Clip, null, Element.Arcane),
        (Champions.Falcon, Shooting.AimBow, Shooting.Bow.Clip, null, Element.Water),
        (Champions.Ember, Combos.FistsGuard, Casting.Projectile.Clip, null, Element.Fire),
    ];

    private static readonly Vector3[] Marks = [V(0, 0, -1), V(3.1f, 0, .9f), V(-3, 0, 1), V(0, 0, 2), V(1.6f, 0, -.2f), V(-1.6f, 0, -.2f)];

    public static SceneObject Build(Scene scene, Action skip)
    {
        SceneObject video = scene.Create("Video"), street = Street(video), heroes = Heroes(video).Hidden();
        Text caption = video.Create("Captions").Add<Canvas>().Self.Letterbox(skip).Caption;
        (caption.Value, caption.Style) = ("A CITY IN TROUBLE ...", Styles.Title with { Align = Align.Left, Spacing = 3 });
        video.Cue((Cut, () =>
        {
            street.Hide();
            heroes.Show();
            (caption.Value, caption.Colour) = ("... CALLS FOR HEROES", Palette.Gold);
        }
        ));
        return video;
    }

    private static SceneObject Street(SceneObject video)
    {
        Scene scene = video.Scene;
        SceneObject street = video.Create("Street", Crossing + Forward * -Town.Pitch / 2);
        // At 5 a second the camera covers 15 by the cut, from z -19 to about -4, and so is still
        // short of the wreck at 5.
        street.Create("Camera", V(0, 1.5f, -19), V(-2, 0, 0)).Add(new Camera { Depth = Depth, FieldOfView = 50 })
            .Self.Add(new Drift(DashSpeed));
        SceneObject wreck = street.Create("Wreck", V(2.6f, 0, 5), Up * 35).Wear(Fleet.Saloon(Fleet.Paints[0]).Parked);
        wreck.Create("Bonnet", V(0, .9f, -1)).AddFire(2);
        street.Create("Getaway car", V(-3, 0, 7), Up * 160).Wear(Fleet.GangsterCar.Parked);
        street.Actor(Outlaws.Boss, V(0, 0, 1), 180, Shooting.AimRifle, Weapons.Rifle);
        street.Actor(Outlaws.Thug, V(-1.4f, 0, 1.8f), 170, Combos.FistsGuard);
        street.Actor(Outlaws.Biker, V(1.4f, 0, 1.6f), 195, Combos.HeavyGuard, Weapons.Hammer);
        // The drift has the speed of the run, so the stride matches the ground covered.
        street.Actor(Townsfolk.Baker, V(-1.9f, 0, -4), 184, Gaits.Run).Add(new Drift(Gaits.RunSpeed));
        street.Actor(Townsfolk.Maid, V(1.7f, 0, -2), 177, Gaits.Run).Add(new Drift(Gaits.RunSpeed));
        // This has to come before Cut, since the street is hidden from 3 seconds on.
        street.Cue((1.7f, () =>
        {
            scene.Spawn(Bursts.Explosion, wreck.Position + Up);
            scene.App.Audio.Play(WorldSounds.Explosion, .7f);
        }
        ));
        return street;
    }

    private static SceneObject Heroes(SceneObject video)
    {
        const string Power = "Power";
        Scene scene = video.Scene;
        SceneObject group = video.Create("Line-up", Crossing);
        SceneObject camera = group.Create("Camera", Heading(135) * 7.4f + Up * 1.1f, V(-3, -45, 0))
            .Add(new Camera { Depth = Depth, FieldOfView = 42 }).Self;
        // The facing turns 9 degrees for each unit aside: x = 3.1 gives 152.1 and x = -3 gives
        // 207, so the line-up fans out.
        SceneObject[] models = [.. Lineup.Select((one, i) => group.Actor(one.Person, Marks[i], 180 - Marks[i].X * 9, holding: one.Weapon)
            .Armed(one.Person).Add(new Animator(new AnimatorLayer().State("Stance", one.Stance).Once(Power, one.Power))).Self)];
        // The script takes one power name per model. Power is also the name of the one-shot state
        // in each animator above, and the two must stay the same.
        MianMenuCameraScript rig = group.Add(new MianMenuCameraScript
        {
            cam = camera,
            player = group,
            Models = models,
            PowerAnim = [.. models.Select(_ => Power)],
        });
        // Models were made in the order of Lineup, so Zip pairs each with its own element.
        foreach (var (model, one) in models.Zip(Lineup)) model.AddAura(one.Element.Edge);
        void Unleash()
        {
            scene.App.Audio.Play(CombatSounds.Lightning, .6f);
            foreach (var (model, one) in models.Zip(Lineup)) scene.Spawn(Bursts.Magic(one.Element), model.Position + V(0, 3.2f, 3));
        }
        // Each Attack is followed .4 seconds later by Unleash, so the gestures are under way when
        // the sound and the bursts come.
        group.Cue((.9f, rig.Attack), (1.3f, Unleash), (3.1f, rig.Attack), (3.5f, Unleash));
        return group;
    }
}
