/*
 * Assembles the ruin in one pass: ground and sounds, the gate with its keys, then each part with
 * its foes, traps and rewards. A single Siege object gathers the gate, keys and Warden as they are
 * made, and its Next method is handed to the scene to choose the player's goals. The ending is
 * prepared early too: the way home exists but stays hidden until the Warden falls, when Dawn
 * reveals it.
 */
using Vandrel.Content.Games.Kit;
using Vandrel.Rules.AdventureKit;
using Vandrel.Rules.Kit;
using static Vandrel.Content.Games.Adventure.AdventureGame;

namespace Vandrel.Content.Games.Adventure;

/// <summary>Greyhold: a court with a key in each wing, and the Warden's hall behind the gate that they open.</summary>
internal static class RuinScene
{
    private const float FerrySpeed = 1.9f, FerryOverlap = .2f;
    private const int TrapDamage = 45;

    private static readonly Picture Tip = HudPictures.PlaceCard("Greyhold", "The stones behind you lead back home.");

    private static readonly GuiStyle Victory = new(new(46, Palette.Gold, Align.Top), new Collage("Victory banner", V(500, 200),
        Collage.Of(new(30, 2, 440, 96), Plate.Panel with { Border = (3, Palette.Gold), Shadow = 0 }),
        Collage.Of(new(30, 64, 440, 24), "The Warden of Greyhold is no more.", Styles.Body with { Size = 17 })))
    { Padding = V(0, 8) };

    public static void Build(Scene scene)
    {
        Scenery scenery = scene.Outdoors("Greyhold", Greyhold.Land);
        (scenery.Cell, scenery.CoarseBeyond, scenery.TinyBeyond) = (13, 24, 65);
        // Made before Playable, which takes its Next method. Its fields are filled further down,
        // so all of them must be set by the end of Build.
        var siege = new Siege();
        scene.Playable(Greyhold.Arrival, Tip, Greyhold.Chart, Greyhold.Holds, siege.Next);
        scene.Loop(Ambience.Wind);
        scene.Loop(Music.Danger, .4f);
        // The sound follows the same paving value that colours the floor, so steps turn to stone
        // where more than half of it is laid.
        scene.Create("Floors").Add(new Underfoot(place => Greyhold.Paved(place.X, place.Z) > .5f ? Footsteps.Stone : Footsteps.Grass));
        Stonework.Build(scene, scenery);

        // The gate comes before the keys, as each key is made for a given gate.
        siege.Gate = Set.Gate(scene, scene.Place(Ruins.Portcullis, Greyhold.Gate), "The gate has two locks.",
            "One key lies to the west, one to the east.");
        (siege.Gate.mainGate.Layer, siege.Gate.mainGate.Tag) = (Layers.Wall, "Wall");
        siege.GardenKey = Set.Key(scene, siege.Gate, Greyhold.GardenKey, Materials.Gold);
        siege.GalleryKey = Set.Key(scene, siege.Gate, Greyhold.Plinth, Element.Ice.Edge);
        // Both keys get the same gold beacon, although their own colours differ.
        foreach (SceneObject key in (SceneObject[])[siege.GardenKey, siege.GalleryKey]) key.AddBeacon(Palette.Gold);

        Forecourt(scene);
        Courts(scene, scenery);
        Gallery(scene, scenery);
        siege.Warden = Hall(scene);
    }

    private static void Forecourt(Scene scene)
    {
        Set.Teleporter(scene, Greyhold.WayOut, 60, "Field1", FieldScene.Homecoming).Self.Pinned(MapDressing.Gateway, 4);
        Cast.Asks(scene.Resident(Townsfolk.Maid, "Pilgrim", Greyhold.Pilgrim, 235, Gestures.Sulk), Story.Bones);
        Cast.Volunteer(scene, Outlaws.Bandit, "Scout Wren", V(-3.4f, 0, -42), 150, health: 380, strength: 16, Story.Scout);
        // The Elder sends something ahead for whoever comes on his errand.
        scene.Create("Parcel", V(-1.5f, 0, -44)).Add(new SpawnFromQuest
        {
            questId = (int)QuestId.Warden,
            progressBelow = 1,
            spawnTemplate = Set.Item(ItemId.HiPotion, 2),
        });
    }

    private static void Courts(Scene scene, Scenery scenery)
    {
        // Only this haunt leaves respawns at its default. The others in the courts and the gallery
        // turn it off.
        Cast.Haunt(scene, Breeds.Skeleton, V(0, 0, -21), radius: 5, count: 2);
        Cast.Haunt(scene, Breeds.Skeleton, V(0, 0, -9), radius: 4, count: 2, respawns: false);
        Cast.Haunt(scene, Breeds.Warlock, V(9, 0, -5), radius: 2, count: 1, respawns: false);
        // Placed in the court shortly before the gate at z = 6.
        Set.CheckPoint(scene, V(-3.4f, 0, .2f), 90);

        Cast.Haunt(scene, Breeds.Spider, V(-29, 0, -17), radius: 6, count: 3, respawns: false);
        foreach (Vector3 at in (Vector3[])[V(-19, 0, -22), V(-22.5f, 0, -19), V(-31, 0, -10)])
            scene.SpikeTrap<DamageArea>(scenery, at, TrapDamage);
        Set.SkillScroll(scene, (int)SkillId.Thunderbolt, V(-35.5f, 0, -24));
        Set.Lay(scene, Set.Item(ItemId.ManaPotion, 2), V(-19, 0, -3.5f));
    }

    private static void Gallery(Scene scene, Scenery scenery)
    {
        Cast.Haunt(scene, Breeds.Bat, V(28, 0, -21), radius: 5, count: 3, respawns: false);
        Cast.Haunt(scene, Breeds.Warlock, V(34, 0, -19), radius: 2, count: 1, respawns: false);
        Set.Lay(scene, Set.Cash(100, 150), V(36, 0, -11));
        // The landing's own height of 3 carries over, so the potions lie on the terrace at (18.5,
        // 3, -3.5).
        Set.Lay(scene, Set.Item(ItemId.Potion, 2), Greyhold.Landing + V(-1.5f, 0, 1.5f));

        // The ferry's middle travels between these two x values: 20 + 3 + .2 = 23.2 and 35.5 - 2 -
        // .2 = 33.3.
        float from = Greyhold.Landing.X + 3 + FerryOverlap, to = Greyhold.Plinth.X - 2 - FerryOverlap;
        SceneObject ferry = scene.Place(Ruins.Platform, Greyhold.Landing with { X = from } + Up * .03f);
        // The duration is worked out from the distance, 10.1 / 1.9 or about 5.3 seconds, so the
        // ride still fits if the landing or the plinth is moved.
        ferry.Add(new UpDownObject { moveX = FerrySpeed, moveY = 0, duration = (to - from) / FerrySpeed });
        // Spikes line the floor beneath the ride, 3 below the terrace. They stand every 2 units
        // from 24.4 to 32.4, which makes five.
        for (float x = from + 1.2f; x < to; x += 2) scene.SpikeTrap<DamageArea>(scenery, V(x, 0, Greyhold.Landing.Z), TrapDamage);
    }

    private static SceneObject Hall(Scene scene)
    {
        // Made now but hidden, so that Dawn has only to show it.
        SceneObject wayHome = Set.Teleporter(scene, Greyhold.WayHome, 0, "Field1", FieldScene.Homecoming)
            .Self.Pinned(MapDressing.Gateway, 4).Hidden();
        // The heart hangs 3 above the hidden way home, which is why the one seems to open in place
        // of the other.
        SceneObject heart = scene.Create("Warden's heart", Greyhold.WayHome + Up * 3).Add(new ModelView(Pickups.Gem(0xd0304a).Model)).Self;
        heart.Add(new RotateObject { rotateY = 40 }).Self.LocalScale = V(3, 5, 3);
        heart.AddHalo(0xff4a5a, 1.2f);
        // The callback gets the Warden's remains and hangs the banner, the streamers and Dawn on
        // them. It captures heart and wayHome, so both must exist before the boss is made.
        return Cast.Boss(scene, Breeds.Warden, Greyhold.Throne, 180, remains =>
        {
            Set.StageClear(remains, "Stage Clear!").textStyle = Victory;
            // One emitter for each corner, told apart only by its type.
            foreach (int corner in (int[])[1, 2]) Streamers(remains.Create("Streamers").Add(new bord { type = corner }).Self);
            remains.Add(new Dawn(heart, wayHome));
        });
    }

    private static void Streamers(SceneObject corner) => corner.Add(new Particles
    {
        Rate = 140,
        Duration = 2.5f,
        Spread = 32,
        Speed = (12, 24),
        Life = (2.5f, 4),
        Size = (.12f, .12f),
        Drag = 1.5f,
        Pull = Up * -5,
        Spin = 500,
        Variety = Sprays.Festive,
        Colour = (Tint.White, Tint.White),
        FadesFrom = .7f,
    });

    /// <summary>With the Warden his heart bursts, the way home opens in its place, and the music turns.</summary>
    private sealed class Dawn(SceneObject heart, SceneObject wayHome) : Behaviour
    {
        /// <summary>
        /// The wait of 1.5 seconds lets the victory banner and streamers come first.
        /// </summary>
        protected override void OnStart() => After(1.5f, () =>
        {
            // The explosion needs the heart's position, so it is spawned before the heart is
            // destroyed.
            Scene.Spawn(Bursts.Explosion, heart.Position);
            App.Audio.Play(WorldSounds.Explosion);
            heart.Destroy();
            wayHome.Show();
            // The danger loop is looked up by its track's name, as Build keeps no reference to it.
            // If it is not found, the new music starts all the same.
            Scene.Find(Music.Danger.Name)?.Destroy();
            Scene.Loop(Music.Adventure, .5f);
        });
    }
}
