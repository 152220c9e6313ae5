using static Vandrel.Content.Games.School.Paints;

namespace Vandrel.Content.Games.School;

/// <summary>The walls of a room, by the way that one faces to see them.</summary>
internal enum Wall { Front = 0, Right = 90, Back = 180, Left = 270 }

/// <summary>A room to furnish, about the middle of its floor. Its walls and ceiling cast no shadow, so the sun fills it.</summary>
internal sealed record Room(Scenery Scenery, Vector3 Size, Tint Plaster, Tint Dado, Vector3 Middle = default)
{
    public const float DoorWidth = 2.4f, DoorHeight = 2.7f;

    private const float Thickness = .2f, DadoHeight = 1, WindowWidth = 1.9f, WindowSpacing = 2.7f;

    private static readonly Daylight Indoors = new(-140, 50)
    {
        SunColour = new(.9f, .8f, .64f),
        SkyLight = V(.48f, .51f, .6f),
        GroundLight = V(.5f, .45f, .38f),
    };

    /// <summary>A room that is a scene of its own, with a garden outside its windows.</summary>
    public static Room Alone(Scene scene, string name, Vector3 size, Tint plaster, Tint dado)
    {
        Scenery scenery = scene.Outdoors(name, Indoors, size.X * .8f);
        (scenery.Cell, scene.Atmosphere.ShadowRadius) = (size.X / 2, size.X * .7f);
        scenery.Patch(new(-160, -160, 320, 320), -.05f, Lawn, 1);
        scenery.Place(Skyline.Mountains(Biome.Meadow, 130));
        for (int i = 0; i < 6; i++)
            scenery.Place(Grounds.Tree(i) with { CastsShadow = false },
                V((i % 2 * 2 - 1) * (size.X / 2 + 9 + i % 3 * 2), 0, i / 2 * 10 - 5), i * 50);
        return new(scenery, size, plaster, dado);
    }

    /// <summary>
    /// Builds the floor, the ceiling with its lamps, and the walls: windows at the sides, and a doorway at the back if asked.
    /// </summary>
    public void Enclose(GroundPaint floor, bool doorway = false, float sill = 1.15f)
    {
        Scenery.Patch(new(Middle.X - Size.X / 2, Middle.Z - Size.Z / 2, Size.X, Size.Z), Middle.Y, (x, z) =>
            floor(x - Middle.X, z - Middle.Z), 700 / Size.X);
        Stand(Ceiling, 0, 0);
        int count = (int)(Size.Z / WindowSpacing);
        Rect[] windows = [.. Enumerable.Range(0, count).Select(i =>
            new Rect((i - (count - 1) / 2f) * WindowSpacing - WindowWidth / 2, sill, WindowWidth, Size.Y - sill - .6f))];
        Hang(Masonry(Size.X), Wall.Front);
        Hang(doorway ? Masonry(Size.X, new Rect(-DoorWidth / 2, 0, DoorWidth, DoorHeight)) : Masonry(Size.X), Wall.Back);
        Hang(Masonry(Size.Z, windows), Wall.Left);
        Hang(Masonry(Size.Z, windows), Wall.Right);
    }

    public void Stand(Prop prop, float x, float z, float facing = 0, float y = 0, float scale = 1) =>
        Scenery.Place(prop, Middle + V(x, y, z), facing, scale);

    /// <summary>Puts a prop against a wall, so far to the right of its middle. Such a prop has its back at z = 0.</summary>
    public void Hang(Prop prop, Wall wall, float along = 0, float y = 0)
    {
        float away = (wall is Wall.Front or Wall.Back ? Size.Z : Size.X) / 2;
        Scenery.Place(prop with { CastsShadow = prop.CastsShadow && wall is Wall.Front or Wall.Right },
            Middle + Heading((int)wall) * away + Heading((int)wall + 90) * along + Up * y, (int)wall);
    }

    /// <summary>A plain stretch of wall, or one with openings from left to right; those off the floor are windows.</summary>
    public Prop Masonry(float length, params Rect[] openings) => new("Wall", m =>
    {
        void Stretch(float from, float to, float bottom, float top)
        {
            void Band(Tint colour, float low, float high, float proud) => m.Paint(colour, 0, .12f)
                .Box(V((from + to) / 2, (low + high) / 2, (Thickness - proud) / 2), V(to - from, high - low, Thickness + proud));
            Band(Plaster, bottom, top, 0);
            if (top >= Size.Y) Band(White, top - .14f, top, .05f);
            if (bottom > 0) return;
            Band(Dado, 0, DadoHeight, .015f);
            Band(White, DadoHeight, DadoHeight + .06f, .035f);
            Band(Dado * .7f, 0, .12f, .03f);
        }
        float built = -length / 2;
        foreach (Rect hole in openings)
        {
            Stretch(built, hole.X, 0, Size.Y);
            Stretch(hole.X, built = hole.X + hole.Width, hole.Y + hole.Height, Size.Y);
            if (hole.Y <= 0) continue;
            Stretch(hole.X, built, 0, hole.Y);
            using (m.At(new Vector3(hole.Centre, 0))) Window(m, hole.Width, hole.Height);
        }
        Stretch(built, length / 2, 0, Size.Y);
    })
    { CastsShadow = false };

    public Prop Ceiling => new("Ceiling", m =>
    {
        m.Paint(0xf6f1e4, 0, .7f).Box(Up * (Size.Y + .05f), Size with { Y = .1f });
        int columns = Math.Max(1, (int)(Size.X / 3)), rows = (int)(Size.Z / 2.6f);
        for (int i = 0; i < columns * rows; i++)
        {
            Vector3 at = V((i % columns + .5f) / columns - .5f, 1, (i / columns + .5f) / rows - .5f) * Size;
            m.Paint(Steel).Box(at, V(1.3f, .1f, .44f));
            m.Paint(0xfffdf0, 0, 1).Box(at, V(1.2f, .14f, .34f));
        }
    })
    { CastsShadow = false };

    private void Window(MeshBuilder m, float width, float height)
    {
        m.Paint(White, 0, .2f);
        for (int i = -1; i <= 1; i++)
        {
            m.Box(V(i * width / 2, 0, .07f), V(.07f, height, .18f));
            m.Box(V(0, i == 0 ? height * .2f : i * height / 2, .07f), V(width + .07f, .07f, .2f));
        }
        m.Box(V(0, -height / 2 - .02f, -.04f), V(width + .24f, .05f, .24f));
        m.Paint(DarkWood).Rod(V(-width / 2 - .25f, height / 2 + .12f, -.1f), V(width / 2 + .25f, height / 2 + .12f, -.1f), .02f);
        m.BothSides(_ => m.Paint(Mix(Dado, White, .25f), 0, .15f).Surface(12, 5, (u, v) =>
            V(width / 2 + .2f - u * Ramp(v, .5f, .42f, .3f, .16f, .22f, .25f), height / 2 + .1f - v * (height + .05f),
                -.1f + Sin(u * Tau * 3) * .035f), -Forward));
    }
}
