/*
 * Furnishes the park round its statue, sets four portals in an arc about it, and sends three
 * townsfolk round the blocks. Lay does all the placing from the level's ground height at
 * ParkMiddle. Each portal carries a Gateway, which stores its level number in
 * GorvaxMainScene.Level and reloads the scene, and that is how the biome changes.
 */
using Vandrel.Content.Games.Kit;
using Vandrel.Rules.HeroKit;
using Vandrel.Rules.Kit;
using static Vandrel.Content.Games.Hero.Gorvax;

namespace Vandrel.Content.Games.Hero;

/// <summary>The open block of the town, with the portals to the other lands, and the life of the streets round it.</summary>
internal static class Park
{
    private const float PlazaRadius = 9, PortalRadius = 7, StrollingSpeed = 1.4f, Pavement = 6.8f;

    /// <summary>The portals, each with a level that has its biome.</summary>
    private static readonly (string Name, Tint Colour, int Level)[] Lands =
        [("JUNGLE", 0x5fe070, 0), ("SNOW", 0xbfe6ff, 1), ("DESERT", 0xffb040, 2), ("COAST", 0x35b0ff, 4)];

    public static void Lay(HeroLevel level)
    {
        Scenery scenery = level.Scenery;
        Vector3 middle = level.Ground(ParkMiddle.X, ParkMiddle.Y);
        // A negative inset grows the empty rectangle by 9 each way, into a square of 18 with the
        // statue in its middle.
        scenery.Patch(new Rect(middle.X, middle.Z, 0, 0).Inset(-PlazaRadius, -PlazaRadius), .02f, Ruins.Flagstones, 14);
        scenery.Place(Ruins.Statue, middle, 120);
        // A bare biome lends the variants of its first growth, so that growth must have at least
        // one, or the remainder below divides by zero.
        Prop[] trees = level.Land.Biome.Lushness > .1f ? [Trees.Cherry, Trees.Maple] : level.Land.Biome.Flora[0].Variants;
        // Trees and benches go up once per land, a quarter turn apart, so a fifth land would put
        // its tree and bench on top of the first. Portals step by 50 degrees, from 215 to 365, and
        // each faces the opposite way, 35 for the first, towards the statue.
        for (int i = 0; i < Lands.Length; i++)
        {
            scenery.Place(trees[i % trees.Length], middle + Heading(i * 90 + 75) * 13.5f, i * 70, 1.1f);
            scenery.Place(StreetProps.Bench, middle + Heading(i * 90 + 45) * 10.5f, i * 90 + 225);
            Portal(level, Lands[i], middle + Heading(215 + i * 50) * PortalRadius, 35 + i * 50);
        }
        for (int i = 0; i < 3; i++) level.Pushable(-10.5f, 17 + i * 2);
        level.Pushable(-10.5f, 23.5f, StreetProps.Bin);
        level.Crate(-11, 31);
        level.Boulders(-14, 12);
        level.Scrap(-21, 37.5f, 75);
        level.Barrel(-10.4f, 32.4f);
        foreach (var (i, person) in new[] { Townsfolk.Baker, Townsfolk.Merchant, Townsfolk.Girl }.Index()) Stroll(level, person, i);
    }

    private static void Stroll(HeroLevel level, Person person, int number)
    {
        // Numbers 0, 1 and 2 give blocks (0, 1), (1, 1) and (0, 0). A number of 4 would ask for
        // row -1, outside the grid.
        Vector3 block = Streets.Block(number % 2, 1 - number / 2) + Up * Roads.KerbHeight;
        // Rounding turns a diagonal heading of (.71, .71) into (1, 1), so the points are the
        // corners of a square and not of a smaller one inside it. Each person starts one corner
        // further on.
        Vector3[] corners = [.. Enumerable.Range(number + 1, 4)
            .Select(i => block + Vector3.Round(Heading(i * 90 + 45)) * (Town.Pitch / 2 - Pavement))];
        level.Scene.Stroller<NPCPatrollingC>(Guise.Of(person), person.Name, StrollingSpeed, corners).randomWaypoints = false;
    }

    private static void Portal(HeroLevel level, (string Name, Tint Colour, int Level) land, Vector3 at, float facing)
    {
        // Behind the portal as seen from the statue, 8.8 from the middle, so the sign does not
        // block the way in.
        level.Scenery.Place(VillageProps.Signpost(land.Name), at - Heading(facing) * 1.8f, facing);
        SceneObject portal = level.Zone($"Portal {land.Name}", at, V(1.4f, 2, 1.4f));
        portal.AddPortal(land.Colour, 1.1f).LocalPosition = Up * .04f;
        portal.Add(new Gateway(land.Level));
    }

    private sealed class Gateway(int level) : Behaviour
    {
        protected override void OnTriggerEnter(Collider other)
        {
            if (other.Tag != Sides.Player) return;
            // The level has to be stored before the load, because Build reads it to choose the
            // biome.
            GorvaxMainScene.Level[App] = level;
            App.Audio.Play(WorldSounds.Teleport);
            Scene.Load(Scene.Name);
        }
    }
}
