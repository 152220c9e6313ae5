/*
 * Builds the lake scene and runs its water. Build places the props, hides the finds on the bed,
 * and then makes the Underwater volume, whose settings decide when somebody enters or leaves the
 * water. Submersion is added last, to the same object, because it needs that volume and the two
 * ambience loops. From then on it reads the swimmer's depth each late frame to switch ripples,
 * bubbles and sound, and draws the swimming hint.
 */
using Vandrel.Content.Games.Kit;
using Vandrel.Rules.AdventureKit;
using static Vandrel.Content.Games.Adventure.AdventureGame;

namespace Vandrel.Content.Games.Adventure;

/// <summary>The lake: its jetty, what lies on its bed, and the rules and sounds of its water.</summary>
internal static class Lakeside
{
    private const float JettyFacing = 290;

    /// <summary>
    /// The height comes from the land, so the locket lies on the lake bed, one unit east of the
    /// middle. Build sets the spring, chest and cash around this point.
    /// </summary>
    public static readonly Vector3 Locket = Vale.At(Vale.Mere.X + 1, Vale.Mere.Z);
    /// <summary>
    /// Measured from the water level, not from the ground: -.45 + .36 puts the jetty at -.09.
    /// </summary>
    private static readonly Vector3 Jetty = V(-14.8f, Vale.WaterLevel + .36f, -2.8f);

    private static readonly (Prop Tree, float Bearing)[] FarShore =
        [(Trees.Birch, 232), (Trees.Maple, 262), (Trees.Oaks[1], 288), (Trees.Cherry, 318), (Trees.Birch, 345)];

    public static void Build(Scene scene, Scenery scenery)
    {
        scenery.Place(Buildings.Jetty, Jetty, JettyFacing);
        scenery.Place(Fleet.RowingBoat.Parked, V(-21, Vale.WaterLevel + .04f, 2.2f), JettyFacing + 14);
        scenery.Place(VillageProps.Barrel, Vale.At(-12.8f, -.6f));

        foreach (var (tree, bearing) in FarShore)
        {
            // Each tree stands 15 + 4.5 = 19.5 from the lake's middle. The zero height is dropped,
            // as Vale.At looks up the real one.
            Vector3 bank = V(Vale.Mere.X, 0, Vale.Mere.Z) + Heading(bearing) * (Vale.Mere.Radius + 4.5f);
            scenery.Place(tree, Vale.At(bank.X, bank.Z), bearing, 1.25f);
        }

        Set.QuestFind(scene, QuestId.Locket, Pickups.Pearl, Locket);
        scene.Create("Spring", Locket).AddBubbles().Parent!.AddBeacon(Palette.Gold);
        scenery.Place(Pickups.Chest, Vale.At(Locket.X - 2, Locket.Z + 1), 110);
        Set.Lay(scene, Set.Cash(60, 90), Vale.At(Locket.X - 1.5f, Locket.Z - 2));

        // One wades until the water is at the chest. Both lines lie close together, so that nobody bobs between walking and swimming.
        var water = scene.Create("Water", Up * Vale.WaterLevel).Add(new Underwater
        {
            surfaceEnterPlus = 1.15f,
            surfaceExitPlus = 1.02f,
            divingTime = .03f,
            mainLight = scene.Get<Light>().Self,
            fogColor = 0x1f86b0,
            fogDensity = .035f,
            underWaterLightColor = 0x8fdcf5,
            underWaterIntensity = .7f,
        });
        water.Dived += diver =>
        {
            // The splash keeps the diver's x and z but is lifted to the surface.
            scene.Spawn(Bursts.Splash, diver.Position with { Y = Vale.WaterLevel });
            scene.App.Audio.Play(WorldSounds.Splash);
        };
        water.Self.Add(new Submersion(water, scene.Loop(Ambience.Meadow), scene.Loop(Ambience.Underwater, 0)));
    }

    /// <summary>Ripples, bubbles, what is heard below the surface, and how to swim.</summary>
    private sealed class Submersion(Underwater water, AudioSource above, AudioSource below) : Behaviour
    {
        private const float HeadUnder = 1.9f;

        private SceneObject ripples = null!, bubbles = null!;

        /// <summary>
        /// Both effects start hidden, and OnLateFrame relies on them being made here.
        /// </summary>
        protected override void OnWake() => (ripples, bubbles) = (Self.AddRipples().Hidden(), Self.AddBubbles().Hidden());

        protected override void OnLateFrame()
        {
            (above.Volume, below.Volume) = Scene.Atmosphere.Fog ? (0, 1) : (1, 0);
            // The volumes above are set even without a swimmer, since they follow the scene's fog
            // and not the depth.
            if (water.player is not { } swimmer) return;
            float depth = Vale.WaterLevel - swimmer.Position.Y;
            ripples.Position = swimmer.Position with { Y = Vale.WaterLevel - .07f };
            bubbles.Position = swimmer.Position + Up;
            // With the swimmer at y -1.45 the depth is 1, so ripples show. From 1.9 on bubbles
            // replace them, and at .1 or less neither shows.
            ripples.SetActive(depth is > .1f and < HeadUnder);
            bubbles.SetActive(depth >= HeadUnder);
        }

        protected override void OnGui()
        {
            if (water.onUnderwater && Clock.Scale > 0)
                Gui.Label(new(Screen.Width / 2 - 300, Screen.Height - 70, 600, 30), "Look down and hold W to dive. Space swims up.",
                    Styles.Floating with { Size = 17 });
        }
    }
}
