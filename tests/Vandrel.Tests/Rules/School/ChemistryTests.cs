/*
 * Plays the school's chemistry lessons through a Pupil sitting in class: mixing formulas, the
 * practical at the bench, and handling molecules and atoms. The tests tap, pour, click or drag as
 * a player would, wait for notices or states, and check the score, failure or position. A few call
 * the lab directly to reach moments that taps can't.
 */
using Vandrel.Rules.Framework;
using Vandrel.Rules.School;
using Vandrel.Tests.Playthroughs;

namespace Vandrel.Tests.Rules.School;

public class ChemistryTests
{
    [Fact]
    public void One_right_element_twice_is_no_formula_and_a_third_pick_does_not_save_it()
    {
        using var play = Pupil.InClass(2);
        var lab = play.The<ChemistryLab>();
        // Read before pouring, since the lab moves on to another formula afterwards.
        ChemistryLab.Formulas formula = lab.Formula[lab.value];
        play.Pour(formula.CorrectElemt1.Name, formula.CorrectElemt1.Name);
        play.Until(() => lab.Element == 2);

        // So late that it would be judged against the next formula.
        play.Wait(4);
        lab.Checkanswer(formula.CorrectElemt2.Name);
        lab.CheckFormula(formula.CorrectElemt2.Name);
        play.Wait(3);

        // The lab has moved on by one question, has scored nothing and holds no element from the
        // late pick.
        Assert.Equal((2, 0, 0), (lab.QuestionNumber, lab.CorrectQuestion, lab.Element));
    }

    [Fact]
    public void Every_formula_can_be_mixed_by_tapping()
    {
        using var play = Pupil.InClass(2);
        var lab = play.The<ChemistryLab>();
        lab.setting(99, 99);
        // Setting both ends of the range to one index leaves no chance in the choice, but it can
        // only steer a formula chosen afterwards. The first pass therefore mixes the one already
        // set, and one pass more than there are formulas is needed to reach them all. The
        // remainder keeps the last index in range.
        for (int next = 0; next <= lab.Formula.Length; next++)
        {
            lab.MinRange = lab.MaxRange = next % lab.Formula.Length;
            play.MixFormula(right: true);
            play.Until(() => lab.Element == 0);
        }
        Assert.Equal(lab.Formula.Length + 1, lab.CorrectQuestion);
    }

    [Fact]
    public void The_practical_takes_no_pick_before_its_notices_end_and_only_one_after()
    {
        using var play = Pupil.InClass(3);
        play.Tap("Table");
        play.Wait(10.5f);
        // At 10.5 seconds the notices are still up, so this pick must not count. After .6 more the
        // Hcl is accepted, and the Brine right after it is one pick too many.
        play.Tap("Brine");
        play.Wait(.6f);
        play.Tap("Hcl");
        play.Tap("Brine");

        play.Until(() => play.Shows("Select iodine and Zinc"));
        // Had either Brine been taken, the practical would not have come this far without failing.
        Assert.False(play.HasFailed());
    }

    [Fact]
    public void A_click_on_a_notice_is_no_tap_on_the_bench_behind_it()
    {
        using var play = Pupil.InClass(3);
        play.Press("Read the chart");
        play.Until(() => play.Shows("Zn is zinc"));
        play.Wait(1);

        // The notice's upper edge lies over the front of the bench.
        play.Click(play.PointOf(play.The<QuestManager>().NotifyPanel!) - V(0, 36));
        play.Wait(1);

        Assert.Equal(0, play.The<TouchObjects>().a);
    }

    /// <summary>
    /// The sand comes before the right powders in one row and after them in the other; neither may
    /// rescue the attempt.
    /// </summary>
    [Theory]
    [InlineData("Sand Zinc Iodine Water"), InlineData("Zinc Iodine Sand Water")]
    public void A_wrong_powder_fails_the_practical_whatever_follows_it(string picks)
    {
        using var play = Pupil.InClass(3);
        play.Tap("Table");
        play.Pour(["Hcl", .. picks.Split(' ')]);

        play.Until(() => play.Shows("Game Over"));
        Assert.False(play.HasPassed());
    }

    [Fact]
    public void A_model_follows_the_pointer_by_the_place_at_which_it_was_grabbed()
    {
        using var play = Pupil.InClass(7);
        play.Wait(.5f);
        SceneObject model = play.Object("Molecule");
        // Off the centre on purpose: a model that jumped to the pointer would end up 12 and 25
        // pixels away from where it should.
        Vector2 grabbed = play.PointOf(model) + V(12, -25);
        Vector3 before = play.Scene.MainCamera!.ToScreen(model.Position);

        play.PointAt(grabbed);
        play.Down(Key.Mouse0);
        // The grab has to be registered before the pointer moves on, or there would be no place to
        // follow it by.
        play.Frame();
        play.PointAt(grabbed + V(200, -150));

        // The pointer's y runs down and the camera's runs up, so -150 turns into 150. The depth
        // must stay as it was.
        Support.Fixtures.Near(before + V(200, 150, 0), play.Scene.MainCamera.ToScreen(model.Position));
    }

    [Fact]
    public void An_atom_is_lifted_only_by_a_drag_that_begins_on_it_and_bounces_to_rest_when_dropped()
    {
        using var play = Pupil.InClass(7);
        play.Wait(.5f);
        SceneObject atom = play.Object("Na atom");
        var (point, rest) = (play.PointOf(atom), atom.Position.Y);

        // This drag begins 45 pixels below the atom and passes over it, which must not pick it up.
        play.Drag(point + V(0, 45), point - V(0, 45));
        Assert.Equal(rest, atom.Position.Y, .001f);

        play.Drag(point, point - V(0, 120));
        Assert.True(atom.Position.Y > rest + .25f);
        // An upward speed after the drop can only come from a bounce.
        play.Until(() => atom.Get<FlatBody>().Velocity.Y > 2, 1);
        play.Wait(3);
        Assert.Equal(rest, atom.Position.Y, .001f);
        Assert.False(play.HasFailed());
    }
}
