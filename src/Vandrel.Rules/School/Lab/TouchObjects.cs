using Vandrel.Rules.Framework;

namespace Vandrel.Rules.School;

/// <summary>Passes the taps in the chemistry lab to the practical, by the tag of what was tapped.</summary>
public sealed class TouchObjects : DoorTapReader
{
    public const string TableTag = "Table", ChoiceTag = "MultipleChoice";

    /// <summary>Taps so far on a table.</summary>
    public int a { get; set; }

    /// <summary>Taps so far on objects with the choice tag.</summary>
    public int b { get; set; }

    /// <summary>Shows what is on the table and brings the camera up to it.</summary>
    public void StepUpToTable()
    {
        Get<ChemistryPracticle>().TableObject.Show();
        if (Get<QuestManager>().MainCam is { } camera) BringUpToTable(camera);
    }

    public static void BringUpToTable(SceneObject camera)
    {
        camera.Get<Camera>().FieldOfView = 70;
        var follow = camera.Get<VehicleCamera>();
        (follow.distance, follow.height, follow.Angle) = (-.15f, 2, 10);
    }

    protected override void OnTap(SceneObject thing)
    {
        OpensDoor(thing);
        switch (thing.Tag)
        {
            case ChoiceTag when ++b == 1:
                thing.Tag = SceneObject.Untagged;
                break;
            case TableTag when ++a == 1:
                thing.Tag = SceneObject.Untagged;
                StepUpToTable();
                Get<ChemistryPracticle>().Instruction();
                break;
            case ChemistryPracticle.AcidTag or ChemistryPracticle.PairTag or ChemistryPracticle.WaterTag or ChemistryPracticle.SodiumTag:
                Pick(thing);
                thing.Find<Chemical>()?.Execute();
                break;
        }
    }

    private void Pick(SceneObject element)
    {
        var practical = Get<ChemistryPracticle>();
        string step = element.Tag;
        element.Tag = SceneObject.Untagged;
        switch (step)
        {
            case ChemistryPracticle.AcidTag:
                practical.ElementsUntag();
                practical.Check(element.Name);
                break;
            case ChemistryPracticle.PairTag:
                practical.Check2(element.Name);
                break;
            case ChemistryPracticle.WaterTag:
                practical.Check3();
                break;
            default:
                practical.ElementsUntag();
                element.Tag = SceneObject.Untagged;
                practical.Check4(element.Name);
                break;
        }
    }
}
