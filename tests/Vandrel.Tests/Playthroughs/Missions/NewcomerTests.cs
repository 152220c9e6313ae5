using Vandrel.Content.Games.Hero;
using Vandrel.Rules.Framework;
using Vandrel.Rules.Kit;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Tests.Playthroughs;

/// <summary>The first missions as a new player meets them, who reacts late and knows only what the screen shows.</summary>
public sealed class NewcomerTests
{
    private const int Tries = 6;

    // At least this share of health or of the outpost is left at the worst moment.
    private const float Spare = .25f;

    /// <summary>Each mission with a cautious newcomer, who fights whoever comes up to him, and an eager one, who goes for them.</summary>
    public static TheoryData<string, float> Newcomers => new()
    {
        { "Mission0", 5 }, { "Mission0", 12 }, { "Mission1", 5 }, { "Mission1", 12 }, { "Mission2", 5 },
    };

    [Theory, MemberData(nameof(Newcomers))]
    public void A_newcomer_who_follows_the_arrow_and_fights_back_wins_first_time_and_sees_who_hurts_him(string scene, float engages)
    {
        var tries = Enumerable.Range(1, Tries).Select(seed =>
        {
            using var play = Playthrough.Start("hero", scene, seed);
            var (outcome, witness) = Attempt(play, engages);
            return (Seed: seed, Outcome: outcome, witness.Lowest, witness.Unseen, witness.Swam);
        }).ToArray();

        Assert.All(tries, one => Assert.True(one.Outcome == Newcomer.Outcome.Won, $"With seed {one.Seed} the newcomer {one.Outcome}."));
        Assert.All(tries, one => Assert.True(one.Lowest > Spare, $"With seed {one.Seed} the newcomer was down to {one.Lowest:P0}."));
        Assert.All(tries, one => Assert.True(one.Unseen <= 1,
            $"With seed {one.Seed} the newcomer was hurt {one.Unseen} times by somebody out of sight."));
        Assert.All(tries, one => Assert.False(one.Swam, $"With seed {one.Seed} the newcomer walked into the water."));
    }

    private static (Newcomer.Outcome, Witness) Attempt(Playthrough play, float engages)
    {
        play.Press("Skip", "Start");
        play.Wait(.3f);
        var newcomer = new Newcomer(play) { Engages = engages };
        var witness = new Witness(play, newcomer);
        if (play.Scene.Name == "Mission1")
        {
            // The newcomer's part is the lodge; the drive down the pass is another test's.
            if (newcomer.PlayOut(reached: () => play.CanPress("Drive")) is not Newcomer.Outcome.Won and var lost) return (lost, witness);
            play.Hold();
            play.Key(Key.E);
            new Motorist(play).Follow(Mission1.Pass, from: .4f);
        }
        else if (play.Scene.Name == "Mission2")
        {
            play.Press("Man the gun");
            newcomer.Gunning = true;
        }
        return (newcomer.PlayOut(), witness);
    }

    /// <summary>Watches, from what the newcomer cannot know, who hurts him, how low he or his outpost gets, and whether he swims.</summary>
    private sealed class Witness
    {
        private const float Near = 15;

        private int health;

        public Witness(Playthrough play, Newcomer newcomer)
        {
            health = newcomer.Status.health;
            newcomer.Stepped += () =>
            {
                if (!newcomer.IsAlive) return;
                Swam |= newcomer.Body.Get<HeroDrive>().Swims;
                if (newcomer.Status.health < health)
                {
                    List<Hostile> attackers = [.. play.Scene.All<Hostile>()
                        .Where(foe => foe.followTarget == newcomer.Body && foe.Self.DistanceTo(newcomer.Body) < Near)];
                    if (attackers.Count > 0 && !attackers.Exists(foe => newcomer.InView(foe.Self.Get<Collider>().Middle))) Unseen++;
                }
                health = newcomer.Status.health;
                float left = play.Scene.All<FailedPoint>().FirstOrDefault() is { } outpost
                    ? outpost.TotalHealth / outpost.HealthDivide : health / (float)newcomer.Status.maxHealth;
                Lowest = Math.Min(Lowest, left);
            };
        }

        public int Unseen { get; private set; }
        public bool Swam { get; private set; }
        public float Lowest { get; private set; } = 1;
    }
}
