/*
 * Hangs a halo and a flat pool of light at each of the town's lamps, all under one parent, so that
 * a single switch serves the whole town. The parent starts hidden, and the Dusk and Dawn events of
 * Daytime turn it on and off as darkness crosses one half.
 */
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

internal static class StreetLights
{
    private const float PoolSize = 9;

    /// <summary>
    /// In the lamp's own space, with z towards the road. Kerb sets a lamp .7 outside the
    /// carriageway, so 1.6 ahead is .9 over it.
    /// </summary>
    private static readonly Vector3 Bulb = V(0, 5.55f, 1.6f);

    /// <summary>Gives a town's lamps a glow and a pool of light for the hours of darkness.</summary>
    public static void LightUp(this Town town, Daytime daytime)
    {
        SceneObject lights = daytime.Scene.Create("Lamplight").Hidden();
        foreach (var (at, facing) in town.Lamps)
        {
            SceneObject lamp = lights.Create("Lamp", at, Up * facing);
            lamp.AddHalo(Materials.Lamplight, 2.4f).LocalPosition = Bulb;
            lamp.Create("Pool", Bulb with { Y = .03f }).Add(new Billboard
            {
                Picture = Specks.Glow,
                Tint = Materials.Lamplight.Faded(.45f),
                Size = new(PoolSize),
                Glows = true,
                LiesFlat = true,
            });
        }
        daytime.Dusk += daytime.Self.Add(new EnableDisableObjects { EnableObjects = [lights] }).Execute;
        daytime.Dawn += daytime.Self.Add(new EnableDisableObjects { DisableObjects = [lights] }).Execute;
    }
}
