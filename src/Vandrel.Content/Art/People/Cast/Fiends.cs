/*
 * Dresses monsters on the same Figure that people use, through callbacks held in static Person
 * fields. Goblin gets an ordinary head, Skeleton and Warlock share the skull made by DeathsHead,
 * and Warlord has a dark ball with glowing eyes inside a helm. Bones replaces the flesh of
 * Skeleton alone, and its clothes are then fitted closer than usual. Paint set on the MeshBuilder
 * carries over to the shapes that follow, so the order of the drawing calls decides their colours.
 */
using static Vandrel.Content.Art.Stuff;

namespace Vandrel.Content.Art;

/// <summary>Monsters that are shaped like people, and so play all their clips.</summary>
public static class Fiends
{
    public static readonly Person Goblin = new("Goblin", new(0x76ad3f, Size: .7f, Build: 1.05f, Belly: .06f, HeadSize: 1.75f), f =>
    {
        f.Head(new(0xc2301c, 0x3a2a1c, HairStyle.Crest, Frown: 1.6f, Smile: 1.3f, EyeSize: 1.15f, Nose: 1.9f, Jaw: 1.15f)
        { EarPoints = .14f, Whites = 0xffe55c, Chin = -.3f, Cheeks = .5f });
        // Neck and arms in skin tone at zero thickness are bare flesh; the leather goes on over
        // them.
        f.Wrap(f.SkinTone, .97f, Figure.Neck, 0, gloss: .05f);
        f.Sleeves(f.SkinTone, Figure.ArmTop, Figure.Wrist, 0);
        f.Waistcoat(Leather, 1.05f, gap: 30);
        f.Pauldrons(Iron * 1.2f, Leather, .9f);
        f.Bracers(DarkLeather * 1.3f, Leather * 1.4f);
        f.Trousers(DarkLeather * 1.3f, .3f);
        f.Robe(0x9a3a26, .72f, from: -35, to: 35);
        f.Belt(DarkLeather, 1.02f, .028f);
        f.Shoes(f.SkinTone, f.SkinTone * .7f);
        f.Fists(padding: 1.3f);
        using var _ = f.On(Bone.Head);
        f.Mesh.BothSides(_ => f.Mesh.Paint(Ivory).Tube([f.OnFace(.022f, .034f, .002f), f.OnFace(.03f, .068f, .014f)], [.008f, .001f], 5));
    });

    public static readonly Person Skeleton = new("Skeleton", new(Ivory, Build: .92f, HeadSize: 1.25f), f =>
    {
        Bones(f);
        DeathsHead(f, 0x6fe6ff);
        f.Cap(0x7a6558, 0x8f5a36, gloss: .4f);
        f.Pauldrons(0x7a6558, 0x8f5a36, .85f);
        // Two panels, 80 degrees wide at angle 0 and 100 wide at 180, leave the hips open. The
        // negative lift draws them in towards the bones, as there is no flesh to hold them out.
        f.Robe(0x6e2a30, .68f, from: -40, to: 40, lift: -.03f);
        f.Robe(0x6e2a30, .62f, from: 130, to: 230, lift: -.03f);
        f.Belt(DarkLeather, 1.02f, -.002f);
    });

    /// <summary>The dark caster.</summary>
    public static readonly Person Warlock = new("Warlock", new(0xa9a3c2, Size: 1.04f, Build: .98f, HeadSize: 1.2f), f =>
    {
        Tint robe = 0x3a2160, trim = 0xb34be0, witchlight = 0x8dff5c;
        DeathsHead(f, witchlight);
        f.Hood(robe * .8f, trim);
        f.Horns(Soot * 2.2f, .17f);
        f.Shirt(robe, .51f);
        f.BellSleeves(robe, trim);
        f.Mantle(robe * .7f, trim);
        f.Jewel(witchlight, Steel, 1.36f, .036f);
        f.Robe(robe, .24f, trim);
        // A narrow panel over the full robe; its lift of .022 keeps the two cloths from sharing
        // one surface and flickering.
        f.Robe(Soot * 1.5f, .4f, trim, from: -20, to: 20, lift: .022f);
        f.Belt(Soot * 1.5f, 1.05f, .032f);
        // Begins .4 down the leg, as the robe hides what would be above.
        f.Legs(Soot * 1.5f, .4f, Figure.Ankle, 0);
        f.Shoes(Soot * 1.5f, Soot);
        f.Hands(HandShape.Open, HandShape.Fist);
    });

    /// <summary>The boss: three metres of black iron round a furnace.</summary>
    public static readonly Person Warlord = new("Warlord", new(Iron, Size: 1.75f, Build: 1.45f, HeadSize: 1.05f, Brawn: 1.15f), f =>
    {
        Tint plate = 0x4d5468, brass = 0xc98a36, fire = 0xff6a1f, blood = 0x8f1a22;
        MeshBuilder m = f.Mesh;
        f.Wrap(plate * .6f, .97f, Figure.Neck, .008f, gloss: .3f);
        f.Sleeves(plate * .6f, Figure.ArmTop, .4f, .006f, .3f);
        f.Breastplate(plate, brass);
        f.Jewel(fire, brass, 1.31f, .028f, .06f);
        f.Pauldrons(plate, brass, 1.15f);
        f.OnBoth(Bone.Arm, _ =>
        {
            // Roots .06 apart end in tips .11 apart, so the three spikes fan out.
            for (int i = -1; i <= 1; i++) m.Paint(Ivory, .3f).Tube([V(.08f, .05f, i * .06f), V(.2f, .15f, i * .11f)], [.03f, .002f], 6);
        });
        f.Bracers(plate, brass, Polished);
        // The plates leave 56 degrees open and the red cloth below fills 52 of them, which leaves
        // a slit of 2 degrees on either side. Change both ranges together.
        f.Robe(plate, .7f, brass, from: 28, to: 332, gloss: Polished);
        f.Robe(blood, .5f, brass, from: -26, to: 26);
        f.Belt(DarkLeather, 1.04f, .034f);
        f.Booted(plate * .6f, plate, brass, Polished);
        f.KneeCops(brass);
        f.Fists(plate, 1.6f);
        f.Scarf(blood);
        f.Cape(blood, Soot * 1.5f, 1.05f);
        f.Helm(plate, brass);
        f.Horns(Ivory, .22f);
        f.Mask(plate * .9f);
        using var head = f.On(Bone.Head);
        // Fills the helm with black, so that the eyes drawn next glow out of darkness and no
        // hollow shows behind the mask.
        m.Paint(Soot).Ball(Up * .1f, V(.095f, .14f, .105f));
        m.BothSides(_ => m.Paint(fire, 0, 1).Tube([V(.018f, .122f, .104f), V(.064f, .138f, .085f)], [.008f, .013f, .005f], 6));
    });

    /// <summary>
    /// Selects the head for itself and lets it go on return, so a caller may go on dressing other
    /// parts. The skull is built from cranium, upper jaw and lower jaw, with a dark ball between
    /// the jaws for the open mouth.
    /// </summary>
    private static void DeathsHead(Figure f, Tint eyes)
    {
        using var _ = f.On(Bone.Head);
        MeshBuilder m = f.Mesh;
        m.Paint(Ivory, .2f).Ball(Up * .145f, V(.097f, .1f, .106f), 18, .9f);
        m.Ball(V(0, .078f, .045f), V(.062f, .04f, .058f), 12, .7f);
        m.Ball(V(0, .012f, .045f), V(.054f, .02f, .056f), 12, .7f);
        m.Paint(Soot).Ball(V(0, .036f, .04f), V(.048f, .025f, .052f), 8);
        // Has no Paint of its own: the nose hole takes the black of the mouth above it.
        m.Tube([V(0, .108f, .098f), V(0, .086f, .1f)], [.004f, .012f], 5);
        m.BothSides(_ =>
        {
            m.Paint(Soot).Ball(V(.041f, .13f, .084f), V(.03f, .028f, .02f), 10);
            m.Paint(eyes, 0, 1).Ball(V(.04f, .128f, .1f), .011f, 6);
            m.Paint(Ivory).Rod(V(.012f, .146f, .103f), V(.07f, .166f, .078f), .009f);
            // Teeth at 10, 31 and 52 degrees round an arc of radius .051, mirrored to make six.
            // They take their ivory from the brow just above, so they must follow it.
            for (int i = 0; i < 3; i++) m.Box(V(0, .037f, .046f) + Heading(10 + i * 21) * .051f, V(.014f, .026f, .012f));
        });
    }

    private static void Bones(Figure f)
    {
        // Takes .02 off the length it is given and swells at both ends into joints. Callers allow
        // for that: the shin passes Human.Shin + .02 and comes out exactly Human.Shin long.
        static void LongBone(MeshBuilder m, float length, float radius) =>
            m.Paint(Ivory).Tube([default, -Up * (length - .02f)], [radius * 1.8f, radius, radius * .9f, radius, radius * 1.7f], 7);
        MeshBuilder m = f.OnTrunk().Paint(Ivory);
        // The height is turned into a share of the spine, which picks its depth from the ramp: at
        // 1.28 the share is .5 and the depth is the middle value, -.09, where the back bends
        // furthest.
        for (float y = .98f; y < 1.58f; y += .05f)
            m.Ball(V(0, y, Ramp((y - .98f) / .6f, -.03f, -.05f, -.09f, -.07f, 0)), V(.03f, .028f, .028f), 6);
        m.Rod(f.Trunk(0, 1.43f, -.008f), f.Trunk(0, 1.25f, -.008f), .018f);
        m.BothSides(_ =>
        {
            // Five ribs a side, each traced from the spine at 180 degrees round to the front and
            // dropping .024 on the way. Those from 1.256 up stop at 4 degrees, beside the
            // breastbone; the lowest takes shorter steps and ends at 28, floating free.
            for (float y = 1.2f; y < 1.45f; y += .056f)
                m.Tube([.. Enumerable.Range(0, 5).Select(i => f.Trunk(180 - i * (y < 1.25f ? 38 : 44), y - i * .006f, -.016f))], [.014f],
                    5);
            m.Ball(V(.07f, .96f, -.01f), V(.08f, .07f, .065f), 8);
        });
        f.OnBoth(Bone.Arm, mesh => LongBone(mesh, Human.UpperArm - .02f, .019f));
        f.OnBoth(Bone.Forearm, mesh => LongBone(mesh, Human.Forearm + .01f, .017f));
        f.OnBoth(Bone.Thigh, mesh => LongBone(mesh, Human.Thigh - .02f, .024f));
        f.OnBoth(Bone.Shin, mesh => LongBone(mesh, Human.Shin + .02f, .021f));
        f.OnBoth(Bone.Foot, mesh =>
        {
            // Three tubes leave one point at the heel and spread to .034 either side as they drop,
            // making a splayed foot.
            for (int i = -1; i <= 1; i++)
                mesh.Tube([V(0, -.04f, -.03f), V(i * .02f, -.045f, .06f), V(i * .034f, -.07f, .16f)], [.034f, .018f, .013f], 5);
        });
        f.Fists(padding: .9f);
    }
}
