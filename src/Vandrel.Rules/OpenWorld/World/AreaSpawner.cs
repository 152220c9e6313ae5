/*
 * Hides all five herds at the start, then shows one whenever a collider with a known name is
 * entered. That entry also puts away the farm, hill and water herds of other areas. The jungle
 * herds differ: jungle2Animals is not hidden again, and entering its area leaves jungleAnimals as
 * they were.
 */
namespace Vandrel.Rules.OpenWorld;

/// <summary>Wakes the animals of the area that the hero enters, and puts the others away.</summary>
public sealed class AreaSpawner : Behaviour
{
    /// <summary>
    /// Mind the pairing: "Jungle Collider2" wakes jungleAnimals, and plain "Jungle Collider" wakes
    /// jungle2Animals.
    /// </summary>
    public const string Farm = "Farm Collider", Jungle = "Jungle Collider2", Jungle2 = "Jungle Collider", Hill = "Hill Collider",
        Water = "Water Collider";

    public required SceneObject farmAnimals { get; set; }
    public required SceneObject jungleAnimals { get; set; }

    /// <summary>Once woken, these stay.</summary>
    public required SceneObject jungle2Animals { get; set; }
    public required SceneObject hillAnimals { get; set; }
    public required SceneObject waterAnimals { get; set; }

    protected override void OnStart()
    {
        foreach (SceneObject herd in (SceneObject[])[farmAnimals, jungleAnimals, hillAnimals, waterAnimals, jungle2Animals]) herd.Hide();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var (woken, line) = other.Self.Name switch
        {
            Farm => (farmAnimals, "spawn farm animals"),
            Jungle2 => (jungle2Animals, null),
            Jungle => (jungleAnimals, null),
            Hill => (hillAnimals, "spawn Hill animals"),
            Water => (waterAnimals, "spawn water animals"),
            _ => default((SceneObject?, string?)),
        };
        // An unknown name changes nothing, so the last herds stay up between areas.
        if (woken is null) return;
        woken.Show();
        foreach (SceneObject herd in (SceneObject[])[farmAnimals, hillAnimals, waterAnimals]) herd.SetActive(herd == woken);
        // Going from Jungle to Jungle2 keeps both herds up; going on to Farm hides jungleAnimals
        // only.
        if (woken != jungle2Animals) jungleAnimals.SetActive(woken == jungleAnimals);
        if (line is not null) Log(line);
    }
}
