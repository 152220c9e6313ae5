using Vandrel.Content.Games.Hero;

namespace Vandrel.Tests.Playthroughs;

public static class Mission1Solver
{
    public static void Solve(Playthrough play)
    {
        var hero = Support.Champion.Start(play);
        hero.WalkTo("MafiaCar", within: 4);
        hero.FightAll(within: 12);
        new Motorist(play).Board("MafiaCar").Follow(Mission1.Pass, from: .4f);
        hero.AwaitSuccess();
    }

    /// <summary>Drives along the middle of a road between two marks.</summary>
    public static Motorist Follow(this Motorist motorist, Road road, float from, float? to = null)
    {
        const float Stride = .25f;
        float end = to ?? road.End;
        return motorist.DriveTo([.. Enumerable.Range(0, (int)MathF.Ceiling((end - from) / Stride) + 1)
            .Select(i => road.At(MathF.Min(from + i * Stride, end))).Select(at => V(at.X, 0, at.Y))]);
    }
}
