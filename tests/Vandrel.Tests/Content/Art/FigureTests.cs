/*
 * Sweeps the libraries of clips, creatures and people by reflection and holds what it finds to
 * common rules on poses, ground contact, foot speed, weapon aim and mesh size. All collects the
 * public static fields of a type, ClipsOf adds the clips inside blows and combos, and Poses
 * samples a clip evenly from start to end. A new field in a library that is listed here therefore
 * comes under the matching tests without a change to them. The portrait test stands apart and
 * paints a ball of its own.
 */
using System.Reflection;
using Vandrel.Content.Art;
using Gestures = Vandrel.Content.Art.Gestures;

namespace Vandrel.Tests.Content.Art;

public class FigureTests
{
    /// <summary>
    /// The steps a clip is cut into; Poses takes both ends, which makes 49 samples.
    /// </summary>
    private const int Moments = 48;

    /// <summary>
    /// Clips in these libraries must also keep to the ground rule, so adding a type here puts it
    /// under two tests.
    /// </summary>
    private static readonly Type[] Grounded = [typeof(Rolls), typeof(Reactions), typeof(Combos), typeof(Casting), typeof(Shooting)];
    private static readonly Creature[] Creatures = [.. All<Creature>(typeof(Animals), typeof(Beasts))];

    [Fact]
    public void Every_clip_is_finite_and_every_loop_closes()
    {
        IEnumerable<Clip> ofCreatures =
            Creatures.SelectMany(c => (Clip[])[c.Idle, c.Walk, c.Run, c.Fly, c.Land, c.Hurt, c.Die, c.Attack, c.Cast]);

        Assert.All(ClipsOf([.. Grounded, typeof(Gaits), typeof(Swimming), typeof(Gestures)]).Concat(ofCreatures), clip =>
        {
            // A NaN or infinite component makes the length, and so the sum, non-finite; one check
            // covers position and rotation.
            Assert.True(Poses(clip).SelectMany(pose => pose).All(joint => float.IsFinite(joint.Position.Length() + joint.Rotation.Length())));
            // Leaves only this clip's check; Assert.All goes on with the next.
            if (clip.Wrap != Wrap.Loop) return;
            foreach (var (first, last) in clip.Pose(0).Zip(clip.Pose(1)))
                Assert.True(Vector3.Distance(first.Position, last.Position) < .005f && Rotations.Angle(first.Rotation, last.Rotation) < 1);
        });
    }

    [Fact]
    public void Nobody_sinks_into_the_ground_and_every_move_begins_and_ends_on_it()
    {
        Clip[] gaits = [Gaits.Idle, Gaits.Guard, Gaits.Walk, Gaits.Run, Gaits.Sprint, Gaits.Backpedal, Gaits.StrafeLeft, Gaits.Land];

        Assert.All(ClipsOf(Grounded).Concat(gaits), clip =>
        {
            float[] lowest = [.. Poses(clip).Select(Human.Lowest)];
            // The lowest point over the whole clip has to come near height 0: below -.03 the
            // figure sinks, and above .01 it never touches down.
            Assert.InRange(lowest.Min(), -.03f, .01f);
            // Only the first and last samples are bound here, so a leap may leave the ground in
            // between.
            Assert.InRange(Math.Max(lowest[0], lowest[^1]), -.03f, .04f);
        });
    }

    [Fact]
    public void A_planted_foot_keeps_pace_with_the_ground_at_the_stated_speed()
    {
        // Planted is the share of the clip at which the named foot is on the ground, and Velocity
        // is the body's stated speed with its direction.
        const string Foot = nameof(Bone.Foot), HindFoot = "Leg2.2";
        (Clip Clip, string Foot, float Planted, Vector3 Velocity)[] cases =
        [
            (Gaits.Walk, Foot, .2f, Forward * Gaits.WalkSpeed), (Gaits.Run, Foot, .1f, Forward * Gaits.RunSpeed),
            (Gaits.Sprint, Foot, .08f, Forward * Gaits.SprintSpeed), (Gaits.Backpedal, Foot, .8f, -Forward * Gaits.BackpedalSpeed),
            (Gaits.StrafeRight, Foot, .1f, Right * Gaits.RunSpeed), (Gaits.StrafeLeft, Foot, .1f, -Right * Gaits.RunSpeed),
            .. All<Creature>(typeof(Animals)).SelectMany(animal => ((Clip, string, float, Vector3)[])
                [(animal.Walk, HindFoot, .2f, Forward * animal.WalkSpeed), (animal.Run, HindFoot, .1f, Forward * animal.RunSpeed)]),
        ];

        Assert.All(cases, gait =>
        {
            const float Moment = .04f;
            Vector3 At(float share) => gait.Clip.Pose(share)[gait.Clip.Skeleton.IndexOf(gait.Foot)].Position.Flat();
            // The clip runs on the spot, so a planted foot moves backwards as fast as the body
            // should advance, and the two cancel out. A foot going at -1.9 m/s under a body at 2
            // m/s leaves a slip of .1, which is 5 % and just at the limit.
            Vector3 slip = (At(gait.Planted + Moment) - At(gait.Planted)) / (Moment * gait.Clip.Seconds) + gait.Velocity;
            Assert.InRange(slip.Length() / gait.Velocity.Length(), 0, .05f);
        });
    }

    [Fact]
    public void A_weapon_points_at_the_foe_when_its_blow_lands_and_keeps_doing_so_above_running_legs()
    {
        Blow[] blows = [.. Combos.Sword, .. Combos.Heavy, .. Combos.Spear, Combos.Twin[0], Combos.Twin[2], Shooting.Pistol, Shooting.Rifle];

        Assert.All(blows, blow =>
        {
            Assert.InRange(AngleBetween(blow.Clip.Pose(blow.Lands)[(int)Bone.PropR].Rotation.Turn(Up), Forward), 0, 15);
            JointPose[] upper = blow.Clip.AboveTheWaist().Pose(blow.Lands);
            // Takes the weapon's pose relative to the hips of the upper-body clip and hangs it
            // under the hips of a running pose, as when both clips play together. The tilt of the
            // running hips comes on top, and the limit below is 20 degrees instead of 15.
            JointPose weapon = upper[(int)Bone.PropR].RelativeTo(upper[(int)Bone.Hips]).Under(Gaits.Run.Pose(.3f)[(int)Bone.Hips]);
            Assert.InRange(AngleBetween(weapon.Rotation.Turn(Up), Forward), 0, 20);
        });
    }

    [Fact]
    public void Every_figure_is_sound_and_cheap_from_afar()
    {
        const float Coarsest = .3f;
        const int MostTriangles = 4500;
        var people = All<Person>(typeof(Adventurers), typeof(Champions), typeof(Robots), typeof(Outlaws), typeof(Townsfolk), typeof(Fiends))
            .Concat(All<ChampionForms>(typeof(ChampionForms)).SelectMany(forms => new[] { forms.Robot, forms.Cowboy }));
        var figures = people.Select(person => (person.Name, person.Skeleton, Mesh: person.MeshAt(Coarsest)))
            .Concat(Creatures.Select(creature => (creature.Name, creature.Skeleton, Mesh: creature.MeshAt(Coarsest))));

        Assert.All(figures, figure =>
        {
            Assert.InRange(figure.Mesh.Indices.Count / 3, 1, MostTriangles);
            // A vertex may only name bones that its figure's skeleton has, so the larger of its
            // two indexes must stay below the joint count.
            Assert.DoesNotContain(figure.Mesh.Vertices, vertex => !float.IsFinite(vertex.Position.Length() + vertex.Normal.Length())
                || Math.Max(vertex.Bones.First, vertex.Bones.Second) >= figure.Skeleton.Count);
        });
    }

    [Fact]
    public void A_portrait_shows_its_subject_from_the_front_with_soft_edges_on_a_clear_background()
    {
        const int Side = 32;
        // The back half is blue, the upper front red and the lower front green, so the colours
        // tell which side and which way up the portrait shows.
        var ball = new Prop("Ball", m => m.Paint(p => p.Z < 0 ? 0x0000ff : p.Y > 0 ? 0xff0000 : 0x00ff00).Ball(default, 3, 24));

        Rgba[] pixels = Portrait.Of(ball, 0, 0).Paint(new(Side / 2), 2).Pixels;

        Assert.Equal(0, pixels[0].A);
        // Pixels are read as rows of 32 from the top: 32 * 8 + 16 is the middle of row 8, in the
        // upper half, and the next check takes row 24.
        Assert.True(pixels[Side * 8 + Side / 2] is { R: > 150, G: < 60, B: < 60, A: 255 });
        Assert.True(pixels[Side * 24 + Side / 2] is { R: < 60, G: > 100, B: < 60, A: 255 });
        Assert.Contains(pixels, pixel => pixel.A is > 0 and < 255);
    }

    /// <summary>
    /// OfType drops nulls and fields of other types, so a library may mix clips, blows and arrays.
    /// Properties are not seen.
    /// </summary>
    private static IEnumerable<T> All<T>(params Type[] libraries) => libraries
        .SelectMany(library => library.GetFields(BindingFlags.Public | BindingFlags.Static)).Select(field => field.GetValue(null)).OfType<T>();

    private static IEnumerable<Clip> ClipsOf(Type[] libraries) => All<Clip>(libraries)
        .Concat(All<Blow>(libraries).Concat(All<Blow[]>(libraries).SelectMany(combo => combo)).Select(blow => blow.Clip));

    private static IEnumerable<JointPose[]> Poses(Clip clip) => Enumerable.Range(0, Moments + 1).Select(i => clip.Pose(i / (float)Moments));
}
