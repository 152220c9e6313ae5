/*
 * Sets up two lab lessons on a LabBench and hands their objects to a ChemistryPracticle, which
 * runs the experiment. A TouchObjects dispatcher, switched off until the level starts, is passed
 * to every vessel and caption that can be tapped, so it has to exist before them. In Reactions the
 * pupil first explores the room and steps up by tapping the table. Sodium has no such stage: its
 * opening sequence steps up by itself and then gives the task.
 */
using Vandrel.Rules.Framework;
using Vandrel.Rules.School;
using static Vandrel.Content.Games.School.Paints;

namespace Vandrel.Content.Games.School;

/// <summary>The two practicals: carbon dioxide, then zinc and iodine with water; and sodium on water.</summary>
internal static class PracticalScene
{
    private static readonly Tint Zinc = 0xa9b6c6, Iodine = 0x5a2a94;

    /// <summary>
    /// The order here is the order on the bench: the index picks the place and its key, so Ethanol
    /// is on A and Ammonia on F. LabBench has four places, and a fifth reagent would run past the
    /// end of them.
    /// </summary>
    private static readonly Reagent[] Liquids =
        [new("Ethanol", "EtOH", Pink), new("Brine", "NaCl", Blue), new("Hcl", "HCl", 0xc8e63c), new("Ammonia", "NH₃", Orange)];

    private static readonly Reagent[] Powders =
        [new("Zinc", "Zn", Zinc, true), new("Sand", "SiO₂", 0xe6c27a, true), new("Iodine", "I", Iodine, true),
            new("Carbon", "C", 0x3a3a44, true)];

    private static readonly Reagent[] Metals =
        [new("Copper", "Cu", Orange, true), new("Sodium", "Na", 0xe3e8f0, true), new("Gold", "Au", Yellow, true),
            new("Iron", "Fe", 0x7d8594, true)];

    public static void Reactions(Scene scene)
    {
        var bench = new LabBench(scene, Lesson.Of(3), 0xfbeaa8,
            "Click the lab table, then follow the notices and pour what they ask for. One wrong chemical spoils the experiment.",
                LabBench.Controls);
        bench.Decorate();
        TouchObjects taps = Dispatcher(bench);
        ThingsToTap(bench, taps);
        // The beaker comes before the liquids because they take its Add as their pouring callback,
        // which receives the reagent's colour. The powders and the water are stood without one.
        Brew brew = bench.Beaker();
        brew.Self.Create("Chalk", Up * .03f).Wear(Glassware.Heap("Chalk", .07f, White));
        SceneObject table = scene.Create("TableObject"), dish = scene.Place(Glassware.Dish, LabBench.Middle);
        SceneObject powder = dish.Create("Powder", Up * .03f).Wear(Glassware.Heap("Powder", .06f, Zinc, Iodine));
        SceneObject mixture = dish.Create("Mixture", Up * .03f).Wear(Glassware.Heap("Mixture", .1f, Iodine, Zinc, Iodine));
        SceneObject[] liquids = [.. Liquids.Select((reagent, place) => bench.Stand(reagent, place, taps, brew.Add))];
        SceneObject[] powders = [.. Powders.Select((reagent, place) => bench.Stand(reagent, place, taps))];
        // Place 2 is also that of Hcl and Iodine, so the three share one spot and the D key.
        SceneObject water = bench.Stand(new("Water", "H₂O", 0x3fb4f5), 2, taps);
        water.Tag = ChemistryPracticle.WaterTag;
        // Only the liquids hang under this object, so what is done to its visibility reaches them
        // and not the powders or the water.
        foreach (SceneObject liquid in liquids) liquid.SetParent(table);

        // Experiment2Objects does not follow the order of Powders: the dish comes between iodine
        // and carbon.
        bench.Level.Self.Add(new ChemistryPracticle
        {
            TableObject = table,
            Elements = [.. liquids, .. powders],
            Experiment1Objects = [.. liquids, brew.Self],
            Experiment2Objects = [powders[0], powders[1], powders[2], dish, powders[3]],
            WaterObject = water,
            Water2Object = mixture,
            Chemical = powder,
            SmokeWhite = Fumes.Smoke(bench.Effect("SmokeWhite", .2f), Tint.White),
            SmokeBlack = Fumes.Smoke(bench.Effect("SmokeBlack", .2f), Fumes.Soot),
            SmokeBlack1 = Fumes.Smoke(bench.Effect("SmokeBlack1", .1f), Fumes.Soot),
            SmokeRed = Fumes.Smoke(bench.Effect("SmokeRed", .1f), 0xd8308c),
            ApplauseSound = CrowdSounds.Applause,
            LevelFailSound = CrowdSounds.Groan,
        });
    }

    public static void Sodium(Scene scene)
    {
        var bench = new LabBench(scene, Lesson.Of(7), 0xbfe0f5,
            "One of four metals bursts into flame on water. Drop it into the trough. "
                + "While you think, play with the things at the ends of the bench.",
            [.. LabBench.Controls, ("Drag", "Move the models"), ("Drag", "Bounce the atoms")]);
        TouchObjects taps = Dispatcher(bench);
        SceneObject[] metals = [.. Metals.Select((reagent, place) => bench.Stand(reagent, place, taps))];
        SceneObject trough = scene.Place(Glassware.Trough, LabBench.Middle);
        ChemistryPracticle practical = bench.Level.Self.Add(new ChemistryPracticle
        {
            TableObject = Playthings.Lay(bench.Level),
            Elements = metals,
            Experiment1Objects = [.. metals, trough],
            Fire = Fumes.Flare(bench.Effect("Fire", .13f)),
            SmokeBlack2 = Fumes.Smoke(bench.Effect("SmokeBlack2", .12f), Fumes.Soot),
            ApplauseSound = CrowdSounds.Applause,
            LevelFailSound = CrowdSounds.Groan,
        });
        // An iterator, so nothing in it happens until practical.Run steps through it. The first
        // notice is yielded delay by delay and has to finish before the second begins. The second
        // is started as a sequence of its own, and Elementstag3 follows without waiting for it to
        // end.
        Sequence Introduce()
        {
            taps.StepUpToTable();
            foreach (Delay reading in practical.Announce("One of these metals catches fire on water")) yield return reading;
            practical.Run(practical.Announce("Select Sodium:  2Na + 2H₂O → 2NaOH + H₂"));
            practical.Elementstag3();
        }
        // Handlers run in the order they were added, so Dispatcher's has already switched the taps
        // on when this one steps up to the table.
        bench.Level.Started += () => practical.Run(Introduce());
    }

    /// <summary>It listens from the start button on.</summary>
    private static TouchObjects Dispatcher(LabBench bench)
    {
        TouchObjects taps = bench.Level.Self.Add(new TouchObjects { Enabled = false });
        bench.Level.Started += () => taps.Enabled = true;
        return taps;
    }

    /// <summary>What the pupil can tap before stepping up to the table.</summary>
    private static void ThingsToTap(LabBench bench, TouchObjects taps)
    {
        Scene scene = taps.Scene;
        QuestManager manager = bench.Level.Manager;
        SceneObject captions = bench.Level.Hud.Group("Room captions");
        // An object for tapping only, not to be confused with the TableObject that holds the
        // liquids.
        SceneObject table = scene.Create("Table", Laboratory.BenchMiddle);
        // It ends just under the worktop, so that it never takes a tap from what stands there.
        table.Add(new BoxCollider { Size = Laboratory.BenchSize, Centre = Up * (Laboratory.BenchHeight / 2 - .01f) })
            .Self.Tag = TouchObjects.TableTag;
        // Enter, X and Z are the keys of the room's captions, clear of the A, S, D and F that the
        // reagents use.
        captions.Caption("Click the lab table", table, V(0, .5f, -.55f), taps, 270, Tone.Gold, Key.Enter);

        SceneObject door = scene.Create("MainDoor", Laboratory.CupboardHinge);
        // The pose follows from the share of one second that has passed, turning from 0 to -95
        // degrees about the hinge, which is the object's origin.
        door.Mechanism(1, share => [new(default, Rotations.Yaw(Smooth(0, 1, share) * -95))])[0].Wear(Laboratory.CupboardDoor);
        // The collider sits on the door object and not on the swinging leaf, so it stays across
        // the closed doorway, from x -1.32 to -.02 beside the hinge.
        door.Add(new BoxCollider { Size = V(1.3f, 1.7f, .1f), Centre = V(-.67f, .85f, 0) }).Self.Tag = DoorTapReader.DoorTag;
        SceneObject onDoor = captions.Caption("Cupboard", door, V(-.67f, 1.45f, 0), taps, 150, Tone.Quiet, Key.X).Self.Parent!;
        door.When(() => taps.MainDoor > 0, () =>
        {
            onDoor.Hide();
            scene.App.Audio.Play(WorldSounds.Door);
        });

        SceneObject chart = scene.Create("Chart", Laboratory.Chart);
        chart.Add(new BoxCollider { Size = V(1.7f, 1.1f, .1f) }).Self.Tag = TouchObjects.ChoiceTag;
        SceneObject onChart = captions.Caption("Read the chart", chart, Up * -.75f, taps, 190, Tone.Quiet, Key.Z).Self.Parent!;
        chart.When(() => taps.b > 0, () =>
        {
            onChart.Hide();
            manager.NotifyPanel!.Show();
            manager.NotifyText!.Value = "Look for these today: Zn is zinc, and I is iodine.";
        });

        // Hiding the group takes all three captions away at once, even those of a door or chart
        // that was never tapped.
        table.When(() => taps.a > 0, () =>
        {
            captions.Hide();
            // From here on the notices are the practical's.
            chart.Hide();
        });
        // The chart's hint and the practical's notices use the same text, so this one watch sounds
        // for both. A text that has been emptied picks no sting.
        table.Watch(() => manager.NotifyText!.Value, notice => scene.App.Audio.Play(notice == "" ? null : Stings.Notice, .5f));
    }
}
