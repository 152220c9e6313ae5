/*
 * Builds the town's shops, flats, offices, police station and houses as props whose meshes are
 * made by code. Block and House each return a prop that holds a drawing function and the box it
 * blocks. That function goes round the building with EachWall, which hands it a wall's index and
 * half its width, and the helpers then work in that wall's own frame: x along it, y up and +z out
 * of it. Wall 0 is the front and gets the door. Roofs follow once the walls are done, in the frame
 * of the whole building.
 */
using static Vandrel.Content.Art.Materials;

namespace Vandrel.Content.Art;

/// <summary>The buildings of a town. Each faces +z, stands on its origin and fits a square of <see cref="Plot"/> metres.</summary>
public static class CityBuildings
{
    public const float Plot = 12;

    private const float Storey = 3.2f, Bay = 2.6f;

    private static readonly Tint DarkGlass = 0x2a4a70, BrightGlass = 0x9fd0f0, Roofing = 0x6a6e78;

    public static readonly Prop[] Shops =
    [
        Block("Bakery", 2, 0xf2d29a, 0xc9553a, "BAKERY"), Block("Cafe", 3, 0xb85c48, 0x2f7f5a, "CAFE"),
        Block("Market", 1, 0xe9ece4, 0x2f9a44, "MARKET"), Block("Hotel", 5, 0xe8b4a0, 0x7a2f58, "HOTEL"),
        Block("Bank", 3, 0xd9d4c4, 0x27458a, "BANK"), Block("Garage", 2, 0x8fb8cc, 0xe07a1e, "GARAGE"),
    ];

    public static readonly Prop[] Flats =
        [Block("Brick flats", 4, 0xa8523e, Plaster), Block("Mint flats", 3, 0x9fd0b4, Linen), Block("Ochre flats", 6, 0xe4b45c, Linen)];

    public static readonly Prop Police = Block("Police station", 2, 0xdfe6ee, 0x27458a, "POLICE");

    public static readonly Prop[] Offices = [Block("Blue offices", 10, 0x5f82b0, Steel), Block("White offices", 8, 0xe4e8ee, 0x4a6fa5)];

    public static readonly Prop[] Houses =
        [House("Yellow house", 0xf5dc8f, 0xb5483a), House("Blue house", 0xb4d2ec, 0x4f5668), House("White house", 0xf4efe4, 0x3f7a68)];

    private static Prop Block(string name, int storeys, Tint walls, Tint trim, string? sign = null)
    {
        // These leave room inside the plot for what sticks out. The cornice is half a metre wider
        // than its wall, so the front takes up 11.4 + .5 = 11.9 of the 12 metres.
        const float Width = Plot - .6f, Depth = Plot - 2;
        float height = storeys * Storey + 1.2f;
        return new Prop(name, m =>
        {
            m.EachWall(Width, Depth, (wall, half) =>
            {
                Facade(m, half, height, walls);
                // The front skips the ground floor, where the door and the larger windows go.
                // Floor 1 has its windows centred at 3.2 + 2.5 = 5.7.
                for (int floor = wall == 0 ? 1 : 0; floor < storeys; floor++)
                    Windows(m, half, floor * Storey + 2.5f, trim, wide: storeys > 7);
                m.Paint(trim).Box(Up * height, V(half * 2 + .5f, .6f, .5f));
                // The band, at 4.3, passes between the windows of the ground floor and those of
                // the first. A single storey is 4.4 high, and there the band would run into the
                // cornice, which begins at 4.1.
                if (storeys > 1) m.Box(Up * (Storey + 1.1f), V(half * 2 + .2f, .2f, .2f));
                m.Paint(Stone).Box(default, V(half * 2 + .12f, 1, .12f));
                // Leaves the callback for this wall alone; the other walls and the rooftop are
                // still drawn.
                if (wall != 0) return;
                Entrance(m, trim);
                if (sign is null) m.BothSides(_ => Window(m, V(half * .6f, 2.3f, 0), trim, 2.2f));
                else Shopfront(m, half, sign, trim);
            });
            Rooftop(m, Width, Depth, height);
        }).Blocking(Width, height, Depth);
    }

    private static Prop House(string name, Tint walls, Tint tiles)
    {
        const float Width = 7.5f, Depth = 8, Eaves = 6;
        return new Prop(name, m =>
        {
            m.EachWall(Width, Depth, (wall, half) =>
            {
                Facade(m, half, Eaves, walls);
                m.Paint(Stone).Box(default, V(half * 2 + .12f, 1, .12f));
                // One post at the right end of each wall is enough to give every corner its own.
                m.Paint(Linen).Block(Right * half, .3f, Eaves, .3f);
                Windows(m, half, 4.6f, Linen, wide: false);
                m.BothSides(_ => Window(m, V(half * .62f, 1.9f, 0), Linen, 1.3f));
                if (wall == 0) Entrance(m, tiles);
                // Walls 0 and 2 are the gable ends, the only ones that go on above the eaves and
                // have room for this window.
                if (wall % 2 == 0) Window(m, Up * (Eaves + 1.4f), Linen, 1);
            });
            // Extruded along z, this fills both gables up to a ridge at 6 + 7.5 * .52 = 9.9.
            m.Paint(walls).Prism(Depth, V(-Width / 2, Eaves), V(Width / 2, Eaves), V(0, Eaves + Width * .52f));
            Carpentry.Roof(m, Width, Depth, Eaves, tiles);
            Carpentry.Chimney(m, V(2, Eaves + 1.3f, -1.5f), 2.3f);
        }).Blocking(Width, Eaves + 2, Depth);
    }

    // A wall needs corners all over it to take the baked shadows of its neighbours.
    private static void Facade(MeshBuilder m, float half, float height, Tint colour) => m.Paint(colour)
        .Surface(m.Steps(7, 2), m.Steps((int)(height / 1.8f), 2), (u, v) => V((u * 2 - 1) * half, v * height, 0), Forward);

    private static void Windows(MeshBuilder m, float half, float y, Tint trim, bool wide)
    {
        // Whole bays are stretched or squeezed to fill the wall: 11.4 / 2.6 = 4.4 gives 4, and 7.5
        // / 2.6 = 2.9 gives 3.
        int bays = (int)Round(half * 2 / Bay);
        for (int i = 0; i < bays; i++) Window(m, V(((i + .5f) / bays * 2 - 1) * (half - .2f), y, 0), trim, wide ? 2.1f : 1.25f);
    }

    private static void Window(MeshBuilder m, Vector3 at, Tint trim, float width, float height = 1.6f)
    {
        // The shine comes from the window's place on its wall, so neighbours differ but a rebuilt
        // model looks the same.
        float shine = Hash((int)(at.X * 7), (int)(at.Y * 3)) * .4f;
        m.Paint(trim).Pane(at + Forward * .03f, width + .26f, height + .26f);
        // From the bottom of the glass to its top the mix rises from 0 to .6, plus the shine; Sat
        // keeps the sum within range.
        m.Paint(p => Mix(DarkGlass, BrightGlass, Sat((p.Y - at.Y) / height * .6f + .3f + shine)), .7f, .15f)
            .Pane(at + Forward * .06f, width, height);
        if (m.IsCoarse()) return;
        m.Paint(trim).Pane(at + Forward * .08f, .07f, height);
        m.Box(at + V(0, -height / 2 - .12f, .08f), V(width + .44f, .12f, .24f));
    }

    private static void Entrance(MeshBuilder m, Tint trim)
    {
        m.Paint(trim * .8f).Block(default, 1.7f, 2.6f, .24f);
        m.Paint(DarkGlass, .7f).BothSides(_ => m.Pane(V(.36f, 1.6f, .14f), .56f, 1.5f));
        m.Paint(PaleStone).Block(Forward * .3f, 2.2f, .2f, .7f);
        m.Paint(trim).Block(V(0, 2.6f, .25f), 2.1f, .12f, .6f);
    }

    private static void Shopfront(MeshBuilder m, float half, string sign, Tint colour)
    {
        // An odd count, so that the awning begins and ends with the shop's own colour.
        const int Stripes = 7;
        m.Paint(colour).Box(V(0, 3.65f, .1f), V(half * 1.3f, .95f, .3f));
        m.Paint(Linen, 0, .6f).Inscribe(sign, V(0, 3.65f, .28f), .6f, half * 1.2f);
        m.BothSides(_ =>
        {
            Window(m, V(half * .58f, 1.65f, 0), colour, half * .62f, 1.8f);
            // The stripes span .23 to .93 of the half width, a little more than the window's .27
            // to .89. Two steps in v reach all three values of each Ramp: the cloth slopes out one
            // metre, then hangs straight down.
            for (int i = 0; i < Stripes; i++)
                m.Paint(i % 2 == 0 ? colour : Linen, 0, .15f).Surface(1, 2, (u, v) =>
                    V(half * Lerp(.23f, .93f, (i + u) / Stripes), Ramp(v, 3.1f, 2.65f, 2.4f), Ramp(v, 0, 1, 1)), V(0, 1, 1),
                        twoSided: true);
        });
    }

    private static void Rooftop(MeshBuilder m, float width, float depth, float height)
    {
        // Heights below count from the roof, until the frame is restored at the end of the method.
        using var _ = m.At(Up * height);
        m.Paint(Roofing).Surface(3, 3, (u, v) => V((u - .5f) * width, 0, (v - .5f) * depth), Up);
        m.Paint(PaleStone).Block(V(-2.5f, 0, -2), 2.6f, 2.1f, 2.4f);
        m.Paint(Steel * .85f).Block(V(2.6f, 0, 1.5f), 1.7f, .9f, 1.2f);
        m.Paint(Wood).Lathe(V(2.5f, 0, -2.3f), 12, 1, 0, 1, 1.9f, 1.15f, 1.9f, 0, 2.6f);
    }
}
