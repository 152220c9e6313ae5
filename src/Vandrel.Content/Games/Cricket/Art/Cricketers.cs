namespace Vandrel.Content.Games.Cricket;

internal static class Cricketers
{
    private const float LongSleeves = .51f, ShortSleeves = .19f;

    private static readonly Tint Leather = 0xfaf7ee, Orange = 0xf2682a, Rubber = 0x27354f;

    public static readonly Person Umpire = new("Umpire", new(0xe5a886, Size: .98f, Build: 1.08f, Belly: .05f), f =>
    {
        f.Head(new(0x4d6f8f, 0xb9b6b4, HairStyle.UnderHat, Frown: .3f, Smile: 0, Nose: 1.3f, Jaw: 1.15f, EyeSize: .9f, Moustache: true));
        f.Hat(0xf8f4e8, 0x1d2b4a, .1f, 0);
        f.Shirt(0xeef1f6, LongSleeves);
        f.Collar(0xffffff);
        f.Strip(0xb3262e, .016f, 1, [.019f, .012f, .022f, .026f, .029f, .028f], 0, 1.475f, 0, 1.36f, 0, 1.25f, 0, 1.14f);
        f.Trousers(0x232b40);
        f.Belt(0x15161c, .985f, .016f);
        f.Shoes(0xf4f4f0, 0x8d949e, 0x8d949e);
        f.Hands(HandShape.Relaxed, HandShape.Point);
        f.OnTrunk().Paint(0xdde3ec).Box(f.Panel(-.095f, 1.31f, .006f), V(.07f, .075f, .016f), .005f);
    });

    public static Person Keeper(Team team) => Player("Keeper", team, f =>
    {
        Kit(f, team, team.Keeper, "7", LongSleeves, new(0x4a2c18, 0x201715, HairStyle.UnderHat, Frown: .3f, Smile: .8f));
        Pads(f, .03f);
        f.OnBoth(Bone.Hand, KeepingGlove);
    });

    public static Person Batsman(Team team) => Player("Batsman", team, f =>
    {
        Kit(f, team, team.Striker, "24", ShortSleeves, new(0x3d7a5a, 0x5a3820, HairStyle.UnderHat, Smile: .3f));
        Pads(f, .13f);
        f.Hands(HandShape.Fist, HandShape.Fist, Leather, 1.45f, Rubber);
        f.Sleeves(Leather, .47f, .54f, .014f);
        using (f.On(Bone.Prop, 1)) Bat(f.Mesh);
    });

    public static Person Fielder(Team team) => Player("Fielder", team, f =>
    {
        Kit(f, team, "", "", ShortSleeves, new(0x3b2415, 0x241a16, HairStyle.Short, Frown: 1));
        f.Hands(HandShape.Relaxed, HandShape.Relaxed);
    });

    /// <summary>Puts the team's helmet on a keeper or a batsman, as an object of its own.</summary>
    public static SceneObject Helmet(this SceneObject figure, Team team)
    {
        Model helmet = Player("Helmet", team, f => f.Helmet(team.Trousers * .85f, team.Trim)).Model;
        // It is modelled where a standing figure's head is.
        return figure.Joint(Bone.Head).Create(helmet.Name, -Up * Human.HeadY).Add(new ModelView(helmet)).Self;
    }

    private static Person Player(string part, Team team, Action<Figure> dress) =>
        new($"{part} {team.Code}", new(team.Skin, Build: 1.03f), dress);

    private static void Kit(Figure f, Team team, string name, string number, float sleeves, Face face)
    {
        f.Head(face);
        f.Shirt(team.Shirt, sleeves, .95f);
        f.Wrap(team.Trim, .948f, .966f, .015f, gloss: .05f);
        f.Wrap(team.Trousers, 1.425f, 1.5f, .012f, gloss: .05f);
        f.Collar(team.Trim);
        f.Sleeves(team.Trim, sleeves - .025f, sleeves + .003f, .013f);
        f.Trousers(team.Trousers);
        f.Shoes(0xf7f7f2, 0x38414f, team.Shirt);
        f.Mesh.BothSides(_ => f.OnTrunk().Paint(team.Trim)
            .Surface(2, 8, (u, v) => f.Trunk(90 + (u - .5f) * Lerp(34, 14, v), Lerp(.955f, 1.36f, v), .013f)));
        f.Strip(team.Trim, .014f, 1, [.01f], 0, 1.46f, 0, 1.41f, 0, 1.35f);
        f.Mesh.Ball(f.Panel(-.09f, 1.35f, .008f), V(.022f, .026f, .006f), 8);
        if (name == "" || f.Mesh.Detail < .4f) return;
        f.Mesh.Write(name, -Forward, (x, y) => f.Panel(x * .07f, 1.365f + y * .07f, .0135f, -1), curved: true);
        f.Mesh.Write(number, -Forward, (x, y) => f.Panel(x * .2f, 1.2f + y * .24f, .0155f, -1), curved: true);
        f.Mesh.Write("VANDREL", Forward, (x, y) => f.Panel(x * -.052f, 1.255f + y * .058f, .0135f), curved: true);
    }

    private static void KeepingGlove(MeshBuilder m)
    {
        m.Paint(Leather).Lathe(default, 12, .03f, .065f, .06f, .07f, .058f, .04f, .044f, -.015f);
        m.Paint(Orange).Hoop(Up * .06f, .058f, .008f);
        using var larger = m.At(default, scale: 1.2f);
        // A red ball would be lost in an orange palm.
        m.Paint(Rubber).Ball(V(-.016f, -.075f, .012f), V(.028f, .07f, .072f));
        m.Paint(Leather).Ball(V(.008f, -.06f, 0), V(.034f, .066f, .06f), 12, .8f);
        for (int i = 0; i < 4; i++)
        {
            Vector3 tip = V(-.022f, -.19f + Abs(i - 1.2f) * .008f, .056f - i * .038f);
            m.Paint(p => p.Y < -.165f ? Orange : Leather)
                .Tube([V(.004f, -.09f, .04f - i * .027f), V(-.002f, -.145f, .05f - i * .034f), tip], [.021f, .02f]);
        }
        m.Paint(Orange).Tube([V(-.005f, -.03f, .04f), V(-.015f, -.07f, .088f), V(-.028f, -.115f, .105f)], [.026f, .02f]);
    }

    private static void Bat(MeshBuilder m)
    {
        m.Paint(Rubber).Tube([Up * -.17f, Up * .14f], [.02f, .017f, .017f, .019f]);
        m.Paint(p => Mix(0xe9c486, 0xd9ab68, Sat(-p.Z * 40)), .2f).Surface(6, 7, (u, v) =>
        {
            float width = Ramp(v, 0, .02f, .058f, .06f, .06f, .06f, .055f, 0), spine = Ramp(v, 0, .02f, .026f, .036f, .05f, .04f, .022f, 0);
            float along = Ramp(v, .1f, .1f, .17f, .35f, .55f, .72f, .765f, .765f);
            return V(Ramp(u, -1, 1, 1, 0, -1, -1, -1) * width, along, Ramp(u, .016f, .016f, -.014f, -spine, -.014f, .016f, .016f));
        }, faceted: true);
        m.Paint(0xd8322c).Box(V(0, .27f, -.003f), V(.09f, .15f, .044f), .004f);
    }

    /// <summary>Ribbed leg guards with knee rolls and straps.</summary>
    private static void Pads(Figure f, float aboveKnee) => f.OnBoth(Bone.Shin, m =>
    {
        for (int i = -3; i <= 3; i++)
        {
            Vector3 around = Heading(i * 27);
            m.Paint(Leather).Tube([around * .068f - Up * .385f, around * .083f - Up * .2f, around * .08f - Up * .04f], [.021f, .024f], 6);
            m.Tube([around * .08f + Up * .03f, around * .09f + Up * (.05f + aboveKnee * (1 - i * i * .05f))], [.023f], 6);
        }
        for (int i = 0; i < 2; i++)
            m.Tube([.. Enumerable.Range(-2, 5).Select(k => Heading(k * 42) * .09f + Up * (.022f - i * .045f))], [.025f], 6);
        foreach (float y in new[] { -.12f, -.31f })
            m.Paint(0xe4e1d8).Lathe(Up * y, 12, .079f + y * .045f, -.018f, .079f + y * .045f, .018f);
    });
}
