/*
 * Plays a bow in a running scene and checks where its string lies. The first test takes each named
 * draw from the Archers table, puts the bow on the archer's prop joint and follows the three
 * string points frame by frame through draw, release and rest. The second places a bow with no
 * archer and measures the memory that building its quads takes. Both read the points in world
 * space and turn them into the bow's own space before comparing.
 */
using Vandrel.Content.Art;
using Vandrel.Content.Games.Hero;

namespace Vandrel.Tests.Content.Art;

public sealed class BowStringTests
{
    private const float Centimetre = .01f;

    public static TheoryData<string> Draws => new() { "Bow", "SparkDraw", "VolleyDraw", "KneelingDraw" };

    /// <summary>
    /// Keyed by the names in Draws; a name there without an entry here fails at the lookup with a
    /// KeyNotFoundException.
    /// </summary>
    private static readonly Dictionary<string, (Person Archer, Clip Clip)> Archers = new()
    {
        ["Bow"] = (Adventurers.Ranger, Shooting.Bow.Clip),
        ["SparkDraw"] = (Champions.Falcon, PowerClips.SparkDraw.Clip),
        ["VolleyDraw"] = (Champions.Falcon, PowerClips.VolleyDraw.Clip),
        ["KneelingDraw"] = (Champions.Falcon, PowerClips.KneelingDraw.Clip),
    };

    [Theory, MemberData(nameof(Draws))]
    public void The_string_follows_the_draw_hand_to_the_cheek_and_springs_straight_when_loosed(string draw)
    {
        (Person archer, Clip clip) = Archers[draw];
        SceneObject? bow = null, hand = null;
        using var play = Playthrough.Of(scene =>
        {
            SceneObject person = scene.Place(archer, default, 0, clip);
            bow = person.Joint(Bone.Prop).Create("Bow").Wear(Weapons.Bow);
            hand = person.Joint(Bone.PropR);
        });
        BowString bowString = bow!.Get<BowString>();
        float deepest = 0, lastDepth = 0;
        bool loosed = false;

        // Half a clip length beyond the end is played too, so that lastDepth comes from a frame
        // after the shot.
        for (float time = 0; time < clip.Seconds * 1.5f; time += play.App.Clock.Delta)
        {
            play.Frame();
            Vector3 top = bow.ToLocal(bowString.Points[0]), middle = bow.ToLocal(bowString.Points[1]),
                bottom = bow.ToLocal(bowString.Points[2]);
            Fixtures.Near(V(0, BowString.Tip, BowString.Rest), top);
            Fixtures.Near(V(0, -BowString.Tip, BowString.Rest), bottom);
            float depth = BowString.Rest - middle.Z;
            if (depth > .1f) Fixtures.Near(hand!.Position, bowString.Points[1]);
            if (depth > deepest) deepest = depth;
            // The string also lies straight before the draw, so a small depth counts only once
            // deepest has passed .4.
            loosed |= deepest > .4f && depth < Centimetre;
            lastDepth = depth;
        }

        Assert.True(deepest > .4f, $"The string is drawn only {deepest:F2} m.");
        Assert.True(loosed, "The string never sprang back.");
        Assert.True(lastDepth < Centimetre, "The string has caught the hand again after the shot.");
    }

    [Fact]
    public void A_bow_that_nobody_holds_keeps_its_string_straight_without_making_garbage()
    {
        using var play = Playthrough.Of(scene => scene.Place(Weapons.Bow, V(1, 2, 3), 40));
        play.Frame();
        SceneObject bow = play.Object(Weapons.Bow.Name);
        BowString bowString = bow.Get<BowString>();
        List<Quad> quads = new(4);
        // This first call takes any one-off allocations and grows the list. Clear keeps the
        // capacity, so the measured call below has room for its quads.
        bowString.AddQuads(quads, bow);
        quads.Clear();

        long before = GC.GetAllocatedBytesForCurrentThread();
        bowString.AddQuads(quads, bow);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(2, quads.Count);
        Fixtures.Near(V(0, 0, BowString.Rest), bow.ToLocal(bowString.Points[1]));
    }
}
