/*
 * Follows a Pantry through 300 frames to check what it throws out and what it makes again. Recipes
 * named in BeginScene stay even when unused, while one first asked for in play is discarded after
 * a long enough time unasked.
 */
using Vandrel.Desktop;

namespace Vandrel.Tests.Desktop;

public class PantryTests
{
    private sealed record Made(string Recipe);

    [Fact]
    public void What_came_in_play_and_goes_unasked_for_a_while_is_freed_and_made_anew_and_the_scenes_own_things_are_kept()
    {
        const long Kept = 100;
        Dictionary<string, int> makings = [];
        List<Made> discarded = [];
        var pantry = new Pantry<string, string, Made>(recipe =>
        {
            // The lock keeps the counts right if recipes are prepared on several threads.
            lock (makings) makings[recipe] = makings.GetValueOrDefault(recipe) + 1;
            return recipe;
        }, recipe => new(recipe), discarded.Add);
        pantry.BeginScene(["ground", "horse"]);
        pantry.Wait();
        Made horse = pantry["horse"]!;
        // This first request only orders the crate; its value is read after Wait.
        _ = pantry["crate"];
        pantry.Wait();
        Made crate = pantry["crate"]!;

        // The ground is drawn in every frame; the crate that came in play has gone from sight, and so has the scene's horse.
        int throwOuts = 0;
        for (long frame = 1; frame <= Kept * 3; frame++)
        {
            pantry.Frame = frame;
            Assert.NotNull(pantry["ground"]);
            if (frame % 10 == 0 && pantry.ThrowOutUnused(Kept)) throwOuts++;
            if (frame == Kept) Assert.Empty(discarded);
        }

        Assert.Equal([crate], discarded);
        // Of the thirty calls, just one may report a throw-out: the crate goes once and the horse
        // not at all.
        Assert.Equal(1, throwOuts);
        Assert.Same(horse, pantry["horse"]);
        _ = pantry["crate"];
        pantry.Wait();
        Made again = pantry["crate"]!;
        Assert.NotSame(crate, again);
        Assert.Equal("crate", again.Recipe);
        Assert.Equal(new Dictionary<string, int> { ["ground"] = 1, ["horse"] = 1, ["crate"] = 2 }, makings);
    }
}
