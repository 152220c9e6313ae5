/*
 * Models the things of the shore in code and places some of them by the level's WaterLevel instead
 * of its ground. Marker and Lighthouse are built once and shared, while SeaStack makes a new prop
 * at each call. The buoy goes into the scene because it bobs; boat and jetty go into the scenery.
 * Lighthouse and sea stacks are left to the caller to place.
 */
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>What stands in the water or beside it.</summary>
public static class Seaside
{
    public const float StackRadius = 3.4f;

    private static readonly Tint Signal = 0xe0362c, Chalk = 0xcfc0a0;

    public static readonly Prop Marker = new("Buoy", m => m.Paint(p => p.Y is > .25f and < .55f ? Materials.Linen : Signal, .5f)
        .Lathe(default, 12, 0, -.3f, .45f, -.1f, .4f, .24f, .3f, .26f, .2f, .54f, .19f, .56f, .05f, 1, 0, 1));

    public static readonly Prop Lighthouse = new Prop("Lighthouse", m =>
    {
        const int Bands = 5;
        const float Band = 2.4f, Top = Bands * Band;
        m.Paint(Materials.Stone).Drum(-Up, 2.8f, 1.6f, 16);
        // Each band narrows by .18 and starts where the last one ended: the first runs from 2.3 to
        // 2.12, the second from 2.12 to 1.94, so the wall has no steps.
        for (int i = 0; i < Bands; i++)
            m.Paint(i % 2 == 0 ? Materials.Linen : Signal, .3f).Lathe(Up * i * Band, 16, 2.3f - i * .18f, 0, 2.12f - i * .18f, Band);
        m.Paint(Materials.Timber).Block(V(0, .6f, 2.05f), 1, 1.9f, .5f, .05f);
        m.Paint(Materials.Iron, .5f).Drum(Up * Top, 2.1f, .25f, 16);
        m.Hoop(Up * (Top + 1.1f), 2, .05f, 16);
        // Eight posts, 1.1 high, on the circle of radius 2 where the hoop runs, so they end
        // exactly at the rail.
        for (int yaw = 0; yaw < 360; yaw += 45) m.Drum(Up * Top + Heading(yaw) * 2, .05f, 1.1f, 4);
        m.Paint(Materials.Lamplight, .5f, 1).Drum(Up * Top, 1, 2.1f, 8);
        m.Paint(Signal, .4f).Lathe(Up * (Top + 2.1f), 12, 0, 0, 1.5f, 0, 1.5f, 0, 0, 1.4f);
    }).Blocking(2.4f, 15);

    public static SceneObject Buoy(this HeroLevel level, float x, float z) =>
        level.Scene.Place(Marker, V(x, level.Land.WaterLevel - .08f, z)).Add(new UpDownObjectC { moveY = .14f, duration = 1.2f }).Self;

    public static void Boat(this HeroLevel level, float x, float z, float facing) =>
        level.Scenery.Place(Fleet.RowingBoat.Parked, V(x, level.Land.WaterLevel, z), facing);

    public static void Jetty(this HeroLevel level, float x, float z, float facing) =>
        level.Scenery.Place(Buildings.Jetty, V(x, level.Land.WaterLevel + .4f, z), facing);

    /// <summary>A pillar of rock that rises from the sea bed to a level, grassy top at this height.</summary>
    public static Prop SeaStack(float height) => new Prop($"Sea stack {height}", m =>
    {
        const float Layer = 2.6f;
        // Seeding with the height gives a stack the same shape every time. The draws below depend
        // on their order, so moving one reshapes every stack.
        var random = new Random((int)height);
        // A height of 9 gives lumps at 7, 4.4, 1.8, -.8 and -3.4. The topmost is flattened to 1.7,
        // or it would bulge through the grass.
        for (float y = height - 2; y > -5; y -= Layer)
        {
            // The smooth term grows from 0 at a height of 6 to 1 at -3, which widens the foot by
            // up to 2.
            float girth = StackRadius * random.Range(.92f, 1.15f) + Smooth(6, -3, y) * 2;
            Vector3 middle = V(random.Range(-.4f, .4f), y, random.Range(-.4f, .4f));
            m.Paint(Mix(Chalk, Materials.Stone, random.Range(0, .7f)) * (y < 1 ? .7f : 1))
                .Lump(middle, V(girth, y > height - Layer ? 1.7f : 3, girth), 9, .14f, random.Next(99));
        }
        m.Paint(0x6aa83e).Lathe(Up * height, 12, 2.6f, -1.3f, StackRadius + .2f, -.55f, StackRadius - .3f, 0, 0, 0);
    }).Blocking(Up * -5, StackRadius * 1.6f, height + 5, StackRadius * 1.6f);
}
