namespace Vandrel.Content.Games.Hero;

/// <summary>Where a camera can hover over the hero among the houses of the town.</summary>
public static class Lookout
{
    /// <summary>The first of the places about the hero, turned by his facing, from which no house or hill hides him; else the last.</summary>
    public static Vector3 InView(Scene scene, Vector3 hero, Quaternion facing, params ReadOnlySpan<Vector3> places)
    {
        Vector3 chest = hero + Up, eye = default;
        foreach (Vector3 place in places)
        {
            eye = hero + facing.Turn(place);
            Vector3 way = eye - chest;
            if (!scene.App.Physics.Cast(new(chest, way.Normalised()), out _, way.Length(), Layers.Wall | Layers.Ground)) break;
        }
        return eye;
    }
}
