/*
 * Lays out the land round the town. Lay marks five areas with a zone and a group of animals each,
 * and hands the groups to one AreaSpawner on the hero. It then adds the farmyard, mushrooms, a
 * tower and a buoy at the same named spots, so moving a spot moves its animals and scenery
 * together.
 */
using Vandrel.Rules.OpenWorld;
using static Vandrel.Content.Games.Hero.Gorvax;

namespace Vandrel.Content.Games.Hero;

/// <summary>The farm, the pond, the hill and the woods round the town, each with its animals.</summary>
internal static class Countryside
{
    private const float AreaSide = 56, PenHalf = 10;

    private static readonly Prop Windwheel = new("Wind wheel", m =>
    {
        m.Paint(Materials.Iron).Rod(Right * -.5f, Right * .15f, .1f);
        // Ten blades stand 36 degrees apart in alternating colours. The using undoes each turn
        // before the next.
        for (int i = 0; i < 10; i++)
            using (m.At(default, 0, i * 36)) m.Paint(i % 2 == 0 ? Materials.Linen : 0xd8322c).Box(Up * .75f, V(.04f, 1.1f, .3f));
    });

    private static readonly Prop Mast = new Prop("Mast", m => m.Paint(Materials.Timber).Drum(default, .12f, 6, 8)).Blocking(.15f, 6);

    public static void Lay(HeroLevel level)
    {
        SceneObject Area(string name, Vector2 at, params (Creature Kind, int Count)[] herds)
        {
            level.Zone(name, V(at.X, -AreaSide / 4, at.Y), V(AreaSide, AreaSide, AreaSide));
            SceneObject group = level.Scene.Create($"Animals of the {name}");
            // Each further herd starts 2 along and 2 back from the one before, so the sheep do not
            // start on top of the cows.
            foreach (var (i, (kind, count)) in herds.Index()) level.Herd(kind, at.X + i * 2, at.Y - i * 2, count, group);
            return group;
        }

        // The Area calls run inside the initialiser, so the zones and herds exist before the
        // spawner joins the hero. The zones take their names from AreaSpawner's constants, which
        // keeps the two in step.
        level.Hero.Add(new AreaSpawner
        {
            farmAnimals = Area(AreaSpawner.Farm, Farm, (Animals.Cow, 2), (Animals.Sheep, 3)),
            jungleAnimals = Area(AreaSpawner.Jungle, Thicket, (Animals.Elephant, 1), (Animals.Boar, 2)),
            jungle2Animals = Area(AreaSpawner.Jungle2, Grove, (Animals.Fox, 2)),
            hillAnimals = Area(AreaSpawner.Hill, Hill, (Animals.Deer, 4)),
            waterAnimals = Area(AreaSpawner.Water, Pond + V(18, 4), (Animals.Horse, 3)),
        });
        Farmyard(level);
        level.Mushrooms(Grove.X, Grove.Y, 5);
        level.Scenery.Place(Ruins.RoofedTower, level.Ground(Hill.X - 9, Hill.Y + 6) - Up, 140);
        level.Buoy(Pond.X, Pond.Y);
    }

    private static void Farmyard(HeroLevel level)
    {
        // The pen is open towards the town.
        Vector2[] pen = [V(1, .4f), V(1, 1), V(-1, 1), V(-1, -1), V(1, -1), V(1, -.4f)];
        // The corners run from (10, 4) round to (10, -4) about the farm, which leaves a gap 8 wide
        // on the +X side.
        level.Scenery.Fence([.. pen.Select(corner => Farm + corner * PenHalf)]);
        level.Scenery.Place(Buildings.Mill, level.Ground(Mill.X, Mill.Y), 70);
        // The stacks stand outside the pen at 12.5, 11.9 and 12.5 along X, the middle one set in a
        // little.
        for (int i = 0; i < 3; i++) level.Haystack(Farm.X + PenHalf + 2.5f - i % 2 * .6f, Farm.Y + 6 + i * 2.6f);

        Vector3 pump = level.Ground(Farm.X + PenHalf + 2, Farm.Y - 8);
        level.Scenery.Place(Mast, pump);
        // The wheel sits .5 out from the mast, so the back end of its axle, at -.5, meets the
        // mast's middle.
        level.Scene.Place(Windwheel, pump + V(.5f, 5.8f, 0)).Add(new RotationHelper { rotation = 360, duration = 3 });
    }
}
