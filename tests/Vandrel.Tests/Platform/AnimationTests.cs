/*
 * Plays made-up clips on a limb of three joints and checks where its tip ends up. Slide makes the
 * clips, Rigged puts the limb and one Poser, an Animator or a ClipAnimation, into a scene, and the
 * tests let time pass before they read the tip. As the clips move evenly along x, the tip's x
 * tells which clip is playing and how far it has come.
 */
namespace Vandrel.Tests.Platform;

public class AnimationTests
{
    private static readonly Skeleton Limb = new(
        new("Root", -1, new(default, Quaternion.Identity)), new("Knee", 0, new(Up, Quaternion.Identity)),
            new("Tip", 1, new(Up * 2, Quaternion.Identity)));

    private static readonly Clip Rest = Slide("Rest", 0) with { Wrap = Wrap.Loop },
        Out = Slide("Out", 2) with { Events = [new(.5f, "Hear", "halfway")] };

    [Fact]
    public void An_animator_follows_its_flags_sends_events_and_moves_what_hangs_on_a_joint()
    {
        List<string> diary = [];
        using var play = Rigged(new Animator(new AnimatorLayer().State("Rest", Rest).While("Reach", Out)));
        Animator animator = play.The<Animator>();
        animator.Self.Add(new Script(diary, "halfway"));
        SceneObject tip = play.The<Rig>().Joint("Tip");

        animator.SetBool("Reach", true);
        // Three times the clip's length: the tip must stay at the far end and the event must come
        // only once.
        play.Wait(3);
        Fixtures.Near(V(2, 2, 0), tip.Position);
        Assert.Equal(["halfway"], diary);

        animator.SetBool("Reach", false);
        play.Wait(.3f);
        Fixtures.Near(Up * 2, tip.Position);
    }

    [Fact]
    public void A_weighted_layer_blends_and_a_masked_one_leaves_other_joints_alone()
    {
        // Half of Out's two metres gives x 1. The masked layer holds only the tip at rest, and the
        // tip still rides on the joints below it.
        using var play = Rigged(new Animator(new AnimatorLayer().State("Rest", Rest), new AnimatorLayer("Half", .5f).State("Out", Out),
            new AnimatorLayer("Tip only", 1, Limb.From("Tip")).State("Held", Rest)));

        play.Wait(2);

        Fixtures.Near(V(1, 2, 0), play.The<Rig>().PositionOf("Tip"));
    }

    [Fact]
    public void A_clip_on_a_higher_layer_covers_the_lower_until_it_and_its_queue_have_ended()
    {
        using var play = Rigged(new ClipAnimation { Default = Rest });
        ClipAnimation clips = play.The<ClipAnimation>();
        Clip back = Slide("Back", -2);
        clips[Out].Layer = clips[back].Layer = 5;
        clips.PlayNow(Out, speed: 2);
        clips.Queue(back);
        float TipAfter(float seconds)
        {
            play.Wait(seconds);
            return play.The<Rig>().PositionOf("Tip").X;
        }

        // At double speed Out is halfway to 2 after .25 s and over at .5 s. Back is then halfway
        // to -2 at 1 s and over at 1.5 s, so at 2 s the default clip shows again.
        Assert.Equal(1, TipAfter(.25f), .1f);
        Assert.Equal(-1, TipAfter(.75f), .1f);
        Assert.Equal(0, TipAfter(1), .001f);
    }

    [Fact]
    public void Each_clip_plays_at_its_own_speed_also_after_another_on_its_layer()
    {
        using var play = Rigged(new ClipAnimation { Default = Rest });
        ClipAnimation clips = play.The<ClipAnimation>();
        Clip back = Slide("Back", -2);
        (clips[Out].Speed, clips[back].Speed) = (2, .5f);
        float TipAfter(Clip clip, float seconds)
        {
            clips.Play(clip);
            play.Wait(seconds);
            return play.The<Rig>().PositionOf("Tip").X;
        }

        Assert.Equal(2, TipAfter(Out, .75f), .1f);
        Assert.Equal(-1, TipAfter(back, 1), .1f);
    }

    [Fact]
    public void A_goal_set_in_inverse_kinematics_is_reached()
    {
        // The knee stands out a little, so the limb is not straight. It is about 2 m long and the
        // goal is 1.5 m from its root, so it can be reached.
        using var play = Rigged(new Animator(new AnimatorLayer().State("Bent", Slide("Bent", 0, knee: .1f))));
        Rig rig = play.The<Rig>();
        rig.Self.Place(Right * 5, Rotations.Yaw(70));
        rig.Self.On("goals", () => rig.Reach("Tip", V(6, 1, .5f)));

        play.Wait(.1f);

        Fixtures.Near(V(6, 1, .5f), rig.PositionOf("Tip"));
    }

    /// <summary>
    /// Puts the joints at heights 0, 1 and 2 and moves them together to x = far * share; knee
    /// pushes only the middle one along z.
    /// </summary>
    private static Clip Slide(string name, float far, float knee = 0) => new(name, 1, Limb, share =>
        [.. Enumerable.Range(0, 3).Select(i => new JointPose(V(far * share, i, i == 1 ? knee : 0), Quaternion.Identity))]);

    private static Playthrough Rigged(Poser poser) => Playthrough.Of(scene => scene.Create("Limb").Add(new Rig(Limb)).Self.Add(poser));
}
