/*
 * Sets up the quiz in which two elements out of four make up a compound. Build turns the table of
 * compounds into hidden stands on the bench and gives them to ChemistryLab, which holds the
 * current formula and the score. A tap goes through ElementPicker to the lab's Checkanswer and
 * then starts the element's own Chemical. Build watches the lab's number of picks: at 0 it empties
 * the beaker, and at 2 ShowVerdict writes the result.
 */
using Vandrel.Rules.Framework;
using Vandrel.Rules.School;
using static Vandrel.Content.Games.School.Paints;

namespace Vandrel.Content.Games.School;

/// <summary>The formula quiz: two of four elements go into the beaker.</summary>
internal static class FormulaScene
{
    private static readonly Reagent[] Elements =
    [
        new("Hydrogen", "H", 0x7cd4f5), new("Oxygen", "O", Red), new("Nitrogen", "N", Blue),
        new("Chlorine", "Cl", 0x9ad63c), new("Helium", "He", Pink),
        new("Fluorine", "F", Teal), new("Carbon", "C", 0x3a3a44, true), new("Sodium", "Na", 0xd9dee8, true),
        new("Sulfur", "S", Yellow, true),
        new("Iron", "Fe", 0xa8623c, true), new("Magnesium", "Mg", 0xb7c4d6, true), new("Calcium", "Ca", 0xf3e6c8, true),
        new("Potassium", "K", 0xb98cf0, true), new("Iodine", "I", 0x6a35a8, true), new("Silicon", "Si", 0x6f8299, true),
        new("Copper", "Cu", Orange, true),
    ];

    /// <summary>The symbols are those on the bench from left to right, and the right ones have a star.</summary>
    private static readonly (string Compound, string Symbols)[] Compounds =
    [
        ("water, H₂O", "*H He *O N"),
        ("table salt, NaCl", "N *Na C *Cl"),
        ("carbon dioxide, CO₂", "Ca *C *O Cu"),
        ("ammonia, NH₃", "*N Na He *H"),
        ("methane, CH₄", "*H *C Cl Mg"),
        ("hydrogen chloride, HCl", "C He *Cl *H"),
        ("iron oxide, Fe₂O₃", "*O F I *Fe"),
        ("magnesium oxide, MgO", "N *Mg *O S"),
        ("silica, SiO₂", "*Si S I *O"),
        ("potassium iodide, KI", "Fe *I Ca *K"),
        ("quicklime, CaO", "*Ca *O C Cu"),
        ("hydrogen sulfide, H₂S", "Si Na *H *S"),
    ];

    public static void Build(Scene scene)
    {
        var bench = new LabBench(scene, Lesson.Of(2), 0xfbe3b0,
            "Pour the two elements of each formula into the beaker, one after the other. Get 2 of 3 formulas right to pass.",
                LabBench.Controls);
        bench.Decorate();
        Brew brew = bench.Beaker();
        ElementPicker picker = bench.Level.Self.Add<ElementPicker>();
        // The stands are made in advance, four for each of the 12 compounds, and stay hidden. "*H
        // He *O N" puts H, He, O and N on the bench from left to right, with H and O as the right
        // pair.
        ChemistryLab.Formulas[] formulas = [.. Compounds.Select(compound =>
        {
            string[] symbols = compound.Symbols.Split(' ');
            // Single throws on a symbol that is missing from Elements or there twice, so a slip in
            // the table shows as soon as the scene is built.
            SceneObject[] shown = [.. symbols.Select((symbol, place) =>
                bench.Stand(Elements.Single(element => element.Symbol == symbol.TrimStart('*')), place, picker, brew.Add).Hidden())];
            // Two stars are needed in each entry: with one, right[1] is out of range, and a third
            // would go unused.
            SceneObject[] right = [.. shown.Where((_, place) => symbols[place][0] == '*')];
            return new ChemistryLab.Formulas($"Which two elements make {compound.Compound}?", shown[0],
                shown[1], shown[2], shown[3], right[0], right[1]);
        })];

        SceneObject panel = bench.Level.Hud.Panel("Formula", At.Bottom(0, 14, 960, 72));
        // The order of DisplayStatement counts, since ShowVerdict writes the verdict to index 1
        // and the number of right answers to index 2.
        ChemistryLab lab = bench.Level.Self.Add(new ChemistryLab
        {
            AllElements = [.. formulas.SelectMany(formula => new[] { formula.Elemt1, formula.Elemt2, formula.Elemt3, formula.Elemt4 })],
            Formula = formulas,
            MaxRange = formulas.Length,
            Panel = panel,
            DisplayStatement =
            [
                panel.Tally("FORMULA", At.Left(14, 0, 96, 60)),
                panel.Label("", At.Centre(-40, 0, 650, 60), Styles.Heading),
                panel.Tally("RIGHT", At.Right(100, 0, 80, 60)),
                panel.Tally("NEEDED", At.Right(16, 0, 80, 60)),
            ],
            SuccessParticles = Fumes.Success,
            FailedParticles = Fumes.Failure,
            ParticlePoint = bench.Effect("ParticlePoint", .2f),
        });
        lab.Self.Watch(() => lab.Element, picks =>
        {
            if (picks == 0) brew.Empty();
            if (picks == 2) ShowVerdict(lab);
        });
        // The first formula is asked for only when the level starts, after the camera has been
        // passed to BringUpToTable.
        bench.Level.Started += () =>
        {
            TouchObjects.BringUpToTable(bench.Level.Manager.MainCam!);
            lab.NewFormula();
        };
    }

    /// <summary>
    /// Runs after the second pick and reads the formula at lab.value, so the lab must not have
    /// moved on to the next one. DisableTags comes last because OnTap accepts only things with the
    /// element tag.
    /// </summary>
    private static void ShowVerdict(ChemistryLab lab)
    {
        ChemistryLab.Formulas formula = lab.Formula[lab.value];
        string elements = $"{formula.CorrectElemt1.Name} and {formula.CorrectElemt2.Name}".ToLowerInvariant();
        lab.DisplayStatement[1].Value = lab.CorrectElemCount == 2 ? $"Correct: {elements}!" : $"Not quite. It takes {elements}.";
        lab.DisplayStatement[2].Value = $"{lab.CorrectQuestion}";
        lab.DisableTags();
    }
}

/// <summary>Turns a tap on an element into a pick of the formula quiz.</summary>
internal sealed class ElementPicker : TapReader
{
    protected override void OnTap(SceneObject thing)
    {
        if (thing.Tag != ChemistryLab.ElementTag) return;
        // The pick is passed on by the name of the object, so that name is part of the quiz and
        // not just a label.
        Get<ChemistryLab>().Checkanswer(thing.Name);
        // The same element may be poured again.
        thing.Get<Animator>().Reset();
        thing.Get<Chemical>().Execute();
    }
}
