using Vandrel.Desktop;

namespace Vandrel.Tests.Desktop;

public class PantryTests
{
    private sealed record Made(string Recipe);

    [Fact]
    public void What_goes_unasked_for_a_while_is_freed_and_made_anew_when_it_is_next_wanted_and_what_is_in_use_is_kept()
    {
        const long Kept = 100;
        Dictionary<string, int> makings = [];
        List<Made> discarded = [];
        var pantry = new Pantry<string, string, Made>(recipe =>
        {
            lock (makings) makings[recipe] = makings.GetValueOrDefault(recipe) + 1;
            return recipe;
        }, recipe => new(recipe), discarded.Add);
        pantry.BeginScene(["ground", "crate"]);
        pantry.Wait();
        Made crate = pantry["crate"]!;

        // The ground is drawn in every frame; the crate has gone from sight.
        int throwOuts = 0;
        for (long frame = 1; frame <= Kept * 3; frame++)
        {
            pantry.Frame = frame;
            Assert.NotNull(pantry["ground"]);
            if (frame % 10 == 0 && pantry.ThrowOutUnused(Kept)) throwOuts++;
            if (frame == Kept) Assert.Empty(discarded);
        }

        Assert.Equal([crate], discarded);
        Assert.Equal(1, throwOuts);
        _ = pantry["crate"];
        pantry.Wait();
        Made again = pantry["crate"]!;
        Assert.NotSame(crate, again);
        Assert.Equal("crate", again.Recipe);
        Assert.Equal(new Dictionary<string, int> { ["ground"] = 1, ["crate"] = 2 }, makings);
    }
}
