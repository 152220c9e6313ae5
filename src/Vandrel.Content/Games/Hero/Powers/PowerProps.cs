/*
 * Models and places the objects in a level that answer to a power: a gun post, heaps of boulders
 * and wrecked cars. The props describe only shape and what they block, while the extension methods
 * put them on the ground and add the tags, layers, colliders and bodies that other code looks for.
 * MountedGun leaves its assembly to Emplacement.
 */
using Vandrel.Rules.OpenWorld;
using static Vandrel.Content.Art.Materials;

namespace Vandrel.Content.Games.Hero;

/// <summary>The things in a level that are there for a power.</summary>
public static class PowerProps
{
    /// <summary>
    /// The barrels of the machine gun are drawn to end here, so moving it also changes their
    /// length.
    /// </summary>
    public static readonly Vector3 GunMouth = Forward * 1.45f;

    private static readonly Tint Olive = 0x5f7340, Rust = 0x9a5630;

    public static readonly Prop Tripod = new Prop("Gun tripod", m =>
    {
        m.Paint(Iron, .5f).Drum(Up * .6f, .09f, .6f, 10);
        for (int i = 0; i < 3; i++) m.Paint(Olive, .3f).Rod(Up * .8f, Heading(i * 120) * .75f - Up * .1f, .045f);
        for (int i = 0; i < 15; i++)
        {
            // Whole-number division makes row 0 for the first eight sandbags and 1 for the other
            // seven. The lower row runs from -77 to 77 degrees, the upper from -66 to 66, so each
            // upper bag lies over a joint.
            float row = i / 8, angle = (i % 8 - 3.5f + row / 2) * 22;
            using var _ = m.At(Heading(angle) * 1.7f + Up * (.12f + row * .24f), angle);
            m.Paint(Mix(0xc9b183, 0xa8905f, Hash(i, 5))).Ball(default, V(.35f, .15f, .22f), 8, .7f);
        }
    }).Blocking(.3f, 1.2f);

    public static readonly Prop MachineGun = new("Machine gun", m =>
    {
        m.Paint(Iron, .6f).Box(V(0, 0, -.1f), V(.2f, .22f, .75f), .025f);
        for (int i = 0; i < 5; i++) m.Paint(Steel * .6f, .8f)
            .Rod(V(SinD(i * 72), CosD(i * 72), 0) * .05f, GunMouth + V(SinD(i * 72), CosD(i * 72), 0) * .05f, .02f);
        foreach (float along in new[] { .55f, 1.3f }) m.Paint(Soot, .5f).Rod(Forward * along, Forward * (along + .06f), .085f, 10);
        m.Paint(Olive, .3f).Box(V(.26f, -.1f, -.05f), V(.26f, .26f, .2f), .02f);
        m.Paint(Gold, .8f).Box(V(.17f, .06f, -.05f), V(.22f, .03f, .14f));
        m.BothSides(_ =>
        {
            m.Paint(Olive, .3f).Box(V(.3f, .03f, .32f), V(.36f, .5f, .035f), .012f);
            m.Paint(Wood).Rod(V(.13f, -.1f, -.58f), V(.13f, .1f, -.58f), .025f);
            m.Paint(Iron).Rod(V(.05f, 0, -.45f), V(.13f, 0, -.58f), .018f);
        });
    });

    private static readonly Prop Wreck = new Prop("Wreck", m =>
    {
        // Held to the end of the build, so the entire car leans by 5 degrees; the blocking box is
        // given outside and stays level.
        using var tilt = m.At(default, roll: 5);
        m.Paint(p => Mix(Rust, 0x5f8a8a, Smooth(.45f, .6f, Noise(p.X * 2 + p.Y * 3, p.Z * 2)))).Box(Up * .42f, V(1.7f, .62f, 3.9f), .16f);
        m.Box(V(0, 1.2f, -.3f), V(1.45f, .08f, 1.6f), .03f);
        m.BothSides(_ =>
        {
            m.Paint(Rust).Beam(V(.75f, .7f, .85f), V(.66f, 1.2f, .45f), .09f);
            m.Beam(V(.75f, .7f, -1.45f), V(.66f, 1.2f, -1.05f), .09f);
            foreach (float along in new[] { -1.2f, 1.2f }) m.Paint(Soot).Rod(V(.7f, .25f, along), V(.9f, .25f, along), .3f, 10);
            m.Paint(Linen * .7f).Ball(V(.55f, .52f, 1.93f), .11f, 6);
        });
        m.Paint(Soot).Box(V(0, .78f, -.3f), V(1.3f, .3f, 1.5f), .08f);
        // The panel is 1 long and centred .5 ahead, so its rear edge sits on the hinge and the
        // pitch lifts only the front.
        using (m.At(V(0, .74f, .9f), pitch: -28)) m.Paint(Rust * .85f).Box(Forward * .5f, V(1.4f, .05f, 1));
    }).Blocking(1.7f, 1.2f, 3.9f);

    /// <summary>A gun that swings up to 80 degrees to each side of the way it faces.</summary>
    public static Emplacement MountedGun(this HeroLevel level, float x, float z, float facing = 0) =>
        level.Scene.Create("Mounted gun", level.Ground(x, z), Up * facing).Add(new Emplacement(level)).Assemble();

    /// <summary>A heap that a smash sends flying.</summary>
    public static SceneObject[] Boulders(this HeroLevel level, float x, float z) => level.Scene.Boulders(level.Ground(x, z));

    public static SceneObject[] Boulders(this Scene scene, Vector3 at) => [.. Enumerable.Range(0, 4).Select(i =>
    {
        // Three rocks lie .62 from the middle, 120 degrees apart, and the fourth rests on top.
        // Their centres are at least .95 from each other, so colliders of radius .46 don't
        // overlap.
        SceneObject rock = scene.Place(PowerEffects.Boulder, at + (i < 3 ? Heading(i * 120) * .62f + Up * .42f : Up * 1.15f), i * 80);
        (rock.Tag, rock.Layer) = (PlayeraddForce.LooseTag, Layers.Movable);
        rock.Add(new SphereCollider { Radius = .46f });
        // Without gravity and kinematic, the heap keeps its shape. A kinematic body ignores
        // forces, so whatever throws a rock has to clear that flag first.
        return rock.Add(new Body { Mass = 1.5f, IsKinematic = true, UseGravity = false }).Self;
    })];

    /// <summary>A wrecked car, which a hero with the set of the fists clears away by touching it.</summary>
    public static SceneObject Scrap(this HeroLevel level, float x, float z, float facing = 0)
    {
        SceneObject wreck = level.Scene.Place(Wreck, level.Ground(x, z), facing);
        (wreck.Tag, wreck.Layer) = (PickThroughObject.CarTag, Layers.Wall);
        // The trigger stands out .3 beyond the blocking box on all four sides, so the hero enters
        // it before being stopped by the wreck.
        return wreck.Add(new BoxCollider { IsTrigger = true, Size = V(2.3f, 2, 4.5f), Centre = Up }).Self;
    }
}
