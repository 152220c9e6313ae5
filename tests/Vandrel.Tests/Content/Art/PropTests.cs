/*
 * Tests the stock of props, first as meshes and then at work in a scene. Stock gathers the things
 * on a shelf by reflection, both from fields and by calling the methods that make them, and the
 * mesh and burst tests run over the result. Two burst tests spawn templates, wait until they go
 * inactive and check what is kept for reuse. The gatehouse and stairs tests send a character
 * controller over placed props through Walk and judge by where it ends.
 */
using System.Reflection;
using Vandrel.Content.Art;

namespace Vandrel.Tests.Content.Art;

public sealed class PropTests
{
    /// <summary>
    /// The types whose public static props are tested; a new shelf is covered once it is listed
    /// here.
    /// </summary>
    private static readonly Type[] Shelves =
    [
        typeof(Trees), typeof(Plants), typeof(Rocks), typeof(Buildings), typeof(VillageProps), typeof(Weapons), typeof(Pickups),
        typeof(Ruins), typeof(Roads), typeof(CityBuildings), typeof(StreetProps), typeof(Fleet),
    ];

    [Fact]
    public void Every_prop_has_its_own_name_and_a_sound_mesh_from_near_and_far()
    {
        // A vehicle is no Prop itself, so its parked form is added, and its name has to differ
        // from the others too.
        Prop[] props = [.. Shelves.SelectMany(Stock<Prop>), .. Stock<VehicleArt>(typeof(Fleet)).Select(vehicle => vehicle.Parked)];

        Assert.Distinct(props.Select(prop => prop.Name));
        Assert.All(props.SelectMany(prop => new[] { (prop.Name, Mesh: prop.MeshAt(.3f)), (prop.Name, Mesh: prop.MeshAt(1)) }), made =>
            Assert.True(made.Mesh.Indices.Count > 0 && made.Mesh.Vertices.TrueForAll(IsFinite), made.Name));
    }

    [Fact]
    public void What_a_prop_hides_behind_it_lies_within_its_faces_from_every_side_near_and_far()
    {
        Prop[] hiders = [.. Shelves.SelectMany(Stock<Prop>).Where(prop => prop.Hides.Length > 0)];

        // Without this the loops below would pass if no prop hid anything.
        Assert.NotEmpty(hiders);
        foreach (Prop prop in hiders)
            foreach (float detail in (float[])[1, .6f, .5f, .3f])
            {
                Mesh mesh = prop.MeshAt(detail);
                foreach (Vector3[] solid in prop.Hides)
                {
                    Vector3 middle = new Wall(solid).Middle;
                    // From round about and from above, towards points a hair within its corners and halfway between any two.
                    Vector3[] eyes = [middle + Up * 20, .. from yaw in Enumerable.Range(0, 8) from height in (float[])[1.7f, 4, 8]
                        select middle.Flat() + Heading(yaw * 45 + 10) * 15 + Up * height];
                    Vector3[] inside = [.. from one in solid from other in solid select Vector3.Lerp((one + other) / 2, middle, .01f)];
                    Assert.All(from eye in eyes from point in inside select (eye, point), sight =>
                        Assert.True(IsCovered(mesh, sight.eye, sight.point), $"{prop.Name} at {detail}: {sight.point} from {sight.eye}"));
                }
            }
    }

    [Fact]
    public void Every_burst_leaves_nothing_behind()
    {
        using var play = Playthrough.Of(_ => { });
        // Counts active objects only. A burst kept for reuse stays in Objects while inactive, so
        // the total is compared separately.
        int Shown() => play.Scene.Objects.Count(thing => thing.IsActive);
        int before = Shown(), kept = 0;

        for (int round = 0; round < 2; round++)
        {
            foreach (Template burst in Stock<Template>(typeof(Bursts))) play.Scene.Spawn(burst);
            Assert.True(Shown() > before);
            play.Until(() => Shown() == before, seconds: 5);
            // Those that are kept for the next time come back, rather than piling up.
            if (round == 1) Assert.Equal(kept, play.Scene.Objects.Count);
            kept = play.Scene.Objects.Count;
        }
    }

    [Fact]
    public void A_kept_burst_looks_the_second_time_as_it_did_the_first()
    {
        using var play = Playthrough.Of(_ => { });
        SceneObject eye = play.Scene.Create("Eye", V(0, 2, -6));
        string Seen(Template burst)
        {
            SceneObject copy = play.Scene.Spawn(burst, V(1, 0, 2));
            play.Wait(.1f);
            List<Quad> quads = [];
            foreach (Ornament part in copy.AllBelow<Ornament>()) part.AddQuads(quads, eye);
            // The copy must have gone inactive before the next call of Seen, or the second Spawn
            // could not bring back the same one.
            play.Until(() => !copy.IsActive, seconds: 5);
            return string.Join("\n", quads.Select(quad => (quad.A, quad.B, quad.C, quad.D, quad.Top.Rgb, quad.Top.A,
                quad.Bottom.A)));
        }

        Template[] kept = [.. Stock<Template>(typeof(Bursts)).Where(burst => burst.IsReused)];
        Assert.NotEmpty(kept);
        foreach (Template burst in kept) Assert.Equal(Seen(burst), Seen(burst));
    }

    /// <summary>
    /// The open gate lets the walker through at x = 0; the portcullis stops him there, and at x = 3
    /// the wall does.
    /// </summary>
    [Theory]
    [InlineData(0, false, true), InlineData(0, true, false), InlineData(3, false, false)]
    public void The_gatehouse_lets_a_walker_through_its_open_gate_only(float x, bool closed, bool passes)
    {
        Vector3 end = Walk(V(x, 0, -4), 8, scene =>
        {
            scene.Place(Ruins.Gatehouse, default);
            if (closed) scene.Place(Ruins.Portcullis, default);
        });

        // Unhindered he would walk from z = -4 to about 4, so beyond 2 means that he came through.
        Assert.Equal(passes, end.Z > 2);
    }

    [Fact]
    public void The_stairs_lead_up_to_a_terrace()
    {
        Vector3 end = Walk(V(0, 0, -2), 11, scene =>
        {
            scene.Place(Ruins.Stairs, default);
            scene.Place(Ruins.Terrace(6, 8), Forward * (Ruins.StairsRun + 4));
        });

        // Being past the stairs' run at the height of their rise puts him on the terrace, not on a
        // step.
        Assert.True(end.Z > Ruins.StairsRun + 1);
        Assert.Equal(Ruins.StairsRise, end.Y, .1f);
    }

    /// <summary>Where a walker ends who heads so many metres along +z.</summary>
    private static Vector3 Walk(Vector3 from, float metres, Action<Scene> build)
    {
        const float Speed = 4;
        using var play = Playthrough.Of(scene =>
        {
            scene.Outdoors("yard", Daylight.Morning, 30).Floor(new(-30, -30, 60, 60), 0, (_, _) => Tint.White, 1);
            build(scene);
            scene.Create("Walker", from).Add<CharacterController>();
        });
        var walker = play.The<CharacterController>();
        // At 4 m/s, 8 metres take 2 seconds' worth of frames. An obstacle does not lengthen the
        // walk, so a blocked walker simply ends short.
        for (int i = 0; i < metres / Speed * Clock.FramesPerSecond; i++)
        {
            play.Frame();
            walker.SimpleMove(Forward * Speed);
        }
        return walker.Self.Position;
    }

    /// <summary>Whether a triangle that faces the eye lies between it and the point, as one drawn in front of the point would.</summary>
    private static bool IsCovered(Mesh mesh, Vector3 eye, Vector3 point)
    {
        Vector3 way = point - eye;
        for (int i = 0; i < mesh.Indices.Count; i += 3)
        {
            Vector3 a = mesh.Vertices[mesh.Indices[i]].Position, ab = mesh.Vertices[mesh.Indices[i + 1]].Position - a,
                ac = mesh.Vertices[mesh.Indices[i + 2]].Position - a;
            // Solves for where the line of sight meets the triangle's plane. With eye (0,0,-1),
            // point (0,0,1) and corners (-1,-1,0), (-1,1,0), (1,-1,0), facing is 8 and u, v and t
            // are each .5: a hit on the edge, halfway along.
            Vector3 across = Vector3.Cross(way, ac);
            float facing = Vector3.Dot(ab, across);
            // Zero means edge-on and a negative value means turned away from the eye; neither kind
            // covers anything, and skipping them avoids a division by zero.
            if (facing <= 1e-9f) continue;
            Vector3 from = eye - a, upright = Vector3.Cross(from, ab);
            float u = Vector3.Dot(from, across) / facing, v = Vector3.Dot(way, upright) / facing, t = Vector3.Dot(ac, upright) / facing;
            // The first three conditions keep the hit within the triangle. As way is not
            // normalised, t is 0 at the eye and 1 at the point, so faces beyond the point do not
            // count.
            if (u >= 0 && v >= 0 && u + v <= 1 && t > 0 && t < 1) return true;
        }
        return false;
    }

    private static bool IsFinite(Vertex vertex) => float.IsFinite((vertex.Position + vertex.Normal).LengthSquared());

    /// <summary>The public things of one type on a shelf, with those that are made to a colour, an element or a size.</summary>
    private static IEnumerable<T> Stock<T>(Type shelf)
    {
        // Arguments for the making methods, chosen by parameter type alone. A method with a
        // parameter of another type fails here with a KeyNotFoundException until a sample is
        // added.
        var samples = new Dictionary<Type, object>
        {
            [typeof(Tint)] = Tint.White,
            [typeof(Element)] = Element.Ice,
            [typeof(float)] = 3f,
            [typeof(string)] = "Sample",
            [typeof(Picture)] = Specks.Star,
        };
        // Matches the exact return type, so a method that returns an array is passed over, while
        // the getter of a property is called like any other method.
        IEnumerable<object?> made = shelf.GetMethods(BindingFlags.Public | BindingFlags.Static).Where(method => method.ReturnType == typeof(T))
            .Select(method => method.Invoke(null, [.. method.GetParameters().Select(parameter => samples[parameter.ParameterType])]));
        // Single things and arrays are flattened into one list, and nulls and other types drop
        // out. GetValue(null) works for static fields only, so a shelf must have no public
        // instance fields.
        return shelf.GetFields().Select(field => field.GetValue(null)).Concat(made)
            .SelectMany(value => value as T[] ?? (value is T one ? [one] : []));
    }
}
