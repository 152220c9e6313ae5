/*
 * Adds belts, armour, boots and things carried to a figure. Pieces that follow the body are laid
 * as Wrap, Sleeves, Legs or Strip bands, and their lift decides which layer shows where two
 * overlap. Rigid pieces are built in a local frame, on a limb through OnBoth or on the trunk
 * through Mesh.At, which lasts until its using ends.
 */
using static Vandrel.Content.Art.Stuff;

namespace Vandrel.Content.Art;

public sealed partial class Figure
{
    public void Belt(Tint colour, float y, float lift)
    {
        Wrap(colour, y - .022f, y + .022f, lift, gloss: .2f);
        Mesh.Paint(Gold, Polished).Box(Trunk(0, y, lift), V(.056f, .05f, .014f), .005f);
    }

    /// <summary>A strap from the right shoulder to the left hip, in front and behind.</summary>
    public void Baldric(Tint colour, float lift)
    {
        // Both faces take the same (x, height) pairs, so the front and back straps end at matching
        // points on the shoulder and hip.
        for (int face = -1; face <= 1; face += 2) Strip(colour, lift, face, [.021f], .12f, 1.465f, .06f, 1.34f, -.04f, 1.2f, -.13f, 1.07f);
    }

    /// <summary>Hangs at the belt, so many degrees round from the front.</summary>
    public void Pouch(Tint colour, float angle)
    {
        Vector3 at = Trunk(angle, .985f, .06f);
        OnTrunk().Paint(colour).Ball(at, V(.046f, .054f, .04f), 10, .65f);
        Mesh.Paint(colour * .75f).Ball(at + Up * .032f, V(.05f, .026f, .044f), 8, .65f);
    }

    public void Buttons(Tint colour, float top, int count, float lift, float x = 0)
    {
        // Buttons are too small to matter on a coarse mesh. Otherwise they run down from the top
        // .075 apart: from 1.3, three of them sit at 1.3, 1.225 and 1.15.
        if (Mesh.Detail < .4f) return;
        for (int i = 0; i < count; i++) OnTrunk().Paint(colour, .6f).Ball(Panel(x, top - i * .075f, lift), .011f, 6);
    }

    /// <summary>A stone in a setting, on the breastbone.</summary>
    public void Jewel(Tint stone, Tint setting, float y, float lift, float radius = .03f)
    {
        OnTrunk();
        using var _ = Mesh.At(Trunk(0, y, lift), 0, 90);
        // Replaces the skinning that OnTrunk set, so that stone and setting follow the chest alone
        // and do not bend with the trunk.
        Mesh.Skin = _ => Blend(Bone.Chest, Bone.Chest, 0);
        Mesh.Paint(setting, Polished).Hoop(default, radius * 1.1f, radius * .26f);
        Mesh.Paint(stone, .5f, .85f).Ball(default, V(radius, radius * .4f, radius), 10);
    }

    public void Breastplate(Tint metal, Tint trim)
    {
        Wrap(metal, 1.16f, 1.475f, .025f, gloss: Polished);
        // The trim overlaps the plate by .01 in height and stands .005 further out, which hides
        // the plate's lower edge.
        Wrap(trim, 1.142f, 1.17f, .03f, gloss: Polished);
    }

    /// <summary>Two overlapping plates on each shoulder.</summary>
    public void Pauldrons(Tint metal, Tint trim, float size = 1) => OnBoth(Bone.Arm, m =>
    {
        // Scaling the frame by LimbThickness makes the plates grow with the arm they cover.
        using var _ = m.At(V(.016f, .03f, 0), roll: -8, scale: size * LimbThickness * 1.1f);
        m.Paint(metal * .9f, Polished).Lathe(V(.02f, -.045f, 0), 12, .072f, -.045f, .072f, 0, .04f, .04f);
        m.Paint(metal, Polished).Lathe(default, 14, .084f, -.035f, .082f, .005f, .064f, .048f, .034f, .07f, 0, .076f);
        m.Paint(trim, Polished).Hoop(-Up * .035f, .083f, .009f);
    });

    public void Bracers(Tint colour, Tint trim, float gloss = .2f)
    {
        Sleeves(colour, .35f, .53f, .014f, gloss);
        Sleeves(trim, .34f, .37f, .02f, gloss);
    }

    /// <summary>Sleeves that widen from the elbow.</summary>
    public void BellSleeves(Tint colour, Tint trim) => OnBoth(Bone.Forearm, m =>
    {
        m.Paint(colour).Lathe(default, 12, .046f, -.02f, .06f, -.1f, .078f, -.19f);
        // Starts at the radius and height where the sleeve ends, .078 at -.19, then turns inward
        // to .02 so that the wide mouth is not left open round the wrist.
        m.Paint(trim).Lathe(default, 12, .078f, -.19f, .086f, -.23f, .074f, -.23f, .02f, -.2f);
    });

    /// <summary>Breeches tucked into boots with a turned-down top.</summary>
    public void Booted(Tint breeches, Tint boots, Tint? cuff = null, float gloss = .15f)
    {
        const float BootTop = .52f;
        Wrap(breeches, Crotch, 1.02f, .001f);
        // Lengths run down the leg, so the breeches reach .03 past the boot top, under the boot's
        // greater lift. The cuff spans .50 to .575 at a lift of .023 and covers the join; keep the
        // three lifts in this order.
        Legs(breeches, LegTop, BootTop + .03f, .008f);
        Legs(boots, BootTop, Ankle, .012f, gloss);
        Legs(cuff ?? boots * 1.3f, BootTop - .02f, BootTop + .055f, .023f, gloss);
        Shoes(boots, boots * .5f, gloss: gloss);
    }

    public void KneeCops(Tint metal) =>
        OnBoth(Bone.Shin, m => m.Paint(metal, Polished).Ball(V(0, 0, .04f) * LimbThickness, V(.058f, .066f, .042f) * LimbThickness, 10));

    /// <summary>Slung on the back, with the feathers over the right shoulder.</summary>
    public void Quiver(Tint colour, Tint feathers)
    {
        using var _ = Mesh.At(Trunk(180, 1.24f, .085f), roll: -24);
        Mesh.Skin = _ => Blend(Bone.Chest, Bone.Chest, 0);
        // The profile turns back down inside the rim, from .2 to .15, so the mouth looks hollow.
        // The arrows start at .18, within that hollow.
        Mesh.Paint(colour, .2f).Lathe(default, 10, 0, -.24f, .042f, -.23f, .056f, .2f, .045f, .2f, 0, .15f);
        Mesh.Paint(Gold, Polished).Hoop(Up * .19f, .056f, .008f, 10);
        for (int i = 0; i < 4; i++)
        {
            // Scaling the foot both lengthens and spreads the arrows: the first tip is at .18 *
            // 2.1 = .378 and the fourth at .18 * 2.28 = .41, so they end unevenly.
            Vector3 foot = Heading(i * 90) * .026f + Up * .18f, tip = foot * V(1.7f, 2.1f + i * .06f, 1.7f);
            Mesh.Paint(Linen).Rod(foot, tip, .005f, 4);
            Mesh.Paint(feathers).Tube([Vector3.Lerp(foot, tip, .55f), tip], [.004f, .022f, .014f], 4, .3f);
        }
    }
}
