/*
 * Builds two further bodies for each of three heroes, as ready-made static pairs. The robot comes
 * from Robots.Flier, given a build, colours and a function that adds the hero's own fins or
 * pauldrons. The cowboy comes from InRidingGear, which keeps the hero's physique and face and
 * leaves the clothes to Outlaws.RidingGear.
 */
using static Vandrel.Content.Art.Stuff;

namespace Vandrel.Content.Art;

/// <summary>What each hero looks like as the flying robot and as the cowboy.</summary>
public sealed record ChampionForms(Person Robot, Person Cowboy)
{
    /// <summary>
    /// Static fields are set in the order they are written, so these must stay above the forms that
    /// read them.
    /// </summary>
    private static readonly Tint Red = 0xd92f3a, Teal = 0x16a3b0, White = 0xf4f6fa, Flame = 0xff7a1c;

    public static readonly ChampionForms Blade = new(
        Robots.Flier("Blade's robot", build: 1.14f, shell: 0x4a6496, accent: Red, lamp: 0x4fe8ff, f =>
        {
            f.OnTrunk().BothSides(_ => Fin(f, Steel, V(.14f, 1.4f, -.17f), V(.3f, 1.86f, -.3f), .05f));
            // The head's frame holds until the function ends, so the trunk's fins have to come
            // first.
            using var head = f.On(Bone.Head);
            Fin(f, Red, V(0, .2f, .05f), V(0, .38f, -.1f), .04f);
        }),
        InRidingGear(Champions.Blade, Champions.BladeFace, hat: 0x3a3f4e, shirt: 0xc9d1dc, waistcoat: 0x283247, scarf: Red));

    public static readonly ChampionForms Falcon = new(
        Robots.Flier("Falcon's robot", build: 1, shell: White, accent: Teal, lamp: 0xffe27a, f => f.OnTrunk().BothSides(_ =>
        {
            // Each lower fin is shorter and droops more: the tips go from (.85, 1.56) to (.55,
            // 1.12).
            for (int i = 0; i < 3; i++)
                Fin(f, i == 1 ? White : Teal, V(.12f, 1.42f - i * .06f, -.2f), V(.85f - i * .15f, 1.56f - i * .22f, -.3f), .065f);
        })),
        InRidingGear(Champions.Falcon, Champions.FalconFace, hat: White, shirt: Teal, waistcoat: 0xe9dcc0, scarf: Gold));

    public static readonly ChampionForms Ember = new(
        Robots.Flier("Ember's robot", build: 1.32f, shell: 0xb5271d, accent: Flame, lamp: 0xffd23c, f =>
        {
            f.Pauldrons(Soot * 1.6f, Flame, 1.1f);
            using var head = f.On(Bone.Head);
            f.Mesh.BothSides(_ => Fin(f, Gold, V(.1f, .19f, 0), V(.21f, .38f, .02f), .036f));
        }),
        InRidingGear(Champions.Ember, Champions.EmberFace, hat: 0xa8763f, shirt: 0xb5271d, waistcoat: 0x33262a, scarf: Flame));

    private static Person InRidingGear(Person hero, Face face, Tint hat, Tint shirt, Tint waistcoat, Tint scarf) =>
        new($"{hero.Name} in riding gear", hero.Physique, f =>
        {
            // Spiky hair is swapped for a style that fits under the hat; the copy leaves the
            // hero's own face as it was.
            f.Head(face.Style == HairStyle.Spiky ? face with { Style = HairStyle.UnderHat } : face);
            Outlaws.RidingGear(f, hat, shirt, waistcoat, scarf);
        });

    private static void Fin(Figure f, Tint colour, Vector3 root, Vector3 tip, float width) =>
        f.Mesh.Paint(colour, Polished).Tube([root, tip], [width * .7f, width, width * .7f, .004f], 6, .35f, Forward);
}
