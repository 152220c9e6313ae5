namespace Vandrel.Content.Games.Hero;

/// <summary>Short ways to dress a mission's land and to lead through it.</summary>
public static class SetPieces
{
    /// <summary>Stands props on the ground.</summary>
    public static void Stand(this HeroLevel level, params (Prop Prop, float X, float Z, float Facing)[] props)
    {
        foreach (var (prop, x, z, facing) in props) level.Scenery.Place(prop, level.Ground(x, z), facing);
    }

    /// <summary>Stands props in turn round a point, each facing it, from a bearing on and so many degrees apart.</summary>
    public static void Encircle(this HeroLevel level, Vector2 middle, float radius, float from, float apart, params Prop?[] props)
    {
        foreach (var (i, prop) in props.Index())
            if (prop is not null)
                level.Scenery.Place(prop, level.Ground(V(middle.X, 0, middle.Y) + Heading(from + i * apart) * radius),
                    from + i * apart + 180);
    }

    /// <summary>Announces the next task and turns the guide arrow to it.</summary>
    public static void LeadTo(this HeroLevel level, SceneObject goal, string task)
    {
        level.NextTask(task);
        level.Shell.Guide(goal);
    }
}
