using System.Reflection;
using Vandrel.Content.Art;

namespace Vandrel.Tests.Content.Art;

public sealed class PropTests
{
    private static readonly Type[] Shelves =
    [
        typeof(Trees), typeof(Plants), typeof(Rocks), typeof(Buildings), typeof(VillageProps), typeof(Weapons), typeof(Pickups),
        typeof(Ruins), typeof(Roads), typeof(CityBuildings), typeof(StreetProps), typeof(Fleet),
    ];

    [Fact]
    public void Every_prop_has_its_own_name_and_a_sound_mesh_from_near_and_far()
    {
        Prop[] props = [.. Shelves.SelectMany(Stock<Prop>), .. Stock<VehicleArt>(typeof(Fleet)).Select(vehicle => vehicle.Parked)];

        Assert.Distinct(props.Select(prop => prop.Name));
        Assert.All(props.SelectMany(prop => new[] { (prop.Name, Mesh: prop.MeshAt(.3f)), (prop.Name, Mesh: prop.MeshAt(1)) }), made =>
            Assert.True(made.Mesh.Indices.Count > 0 && made.Mesh.Vertices.TrueForAll(IsFinite), made.Name));
    }

    [Fact]
    public void Every_burst_leaves_nothing_behind()
    {
        using var play = Playthrough.Of(_ => { });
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
            play.Until(() => !copy.IsActive, seconds: 5);
            return string.Join("\n", quads.Select(quad => (quad.A, quad.B, quad.C, quad.D, quad.Top.Rgb, quad.Top.A,
                quad.Bottom.A)));
        }

        Template[] kept = [.. Stock<Template>(typeof(Bursts)).Where(burst => burst.IsReused)];
        Assert.NotEmpty(kept);
        foreach (Template burst in kept) Assert.Equal(Seen(burst), Seen(burst));
    }

    [Theory]
    [InlineData(0, false, true), InlineData(0, true, false), InlineData(3, false, false)]
    public void The_gatehouse_lets_a_walker_through_its_open_gate_only(float x, bool closed, bool passes)
    {
        Vector3 end = Walk(V(x, 0, -4), 8, scene =>
        {
            scene.Place(Ruins.Gatehouse, default);
            if (closed) scene.Place(Ruins.Portcullis, default);
        });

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
        for (int i = 0; i < metres / Speed * Clock.FramesPerSecond; i++)
        {
            play.Frame();
            walker.SimpleMove(Forward * Speed);
        }
        return walker.Self.Position;
    }

    private static bool IsFinite(Vertex vertex) => float.IsFinite((vertex.Position + vertex.Normal).LengthSquared());

    /// <summary>The public things of one type on a shelf, with those that are made to a colour, an element or a size.</summary>
    private static IEnumerable<T> Stock<T>(Type shelf)
    {
        var samples = new Dictionary<Type, object>
        {
            [typeof(Tint)] = Tint.White,
            [typeof(Element)] = Element.Ice,
            [typeof(float)] = 3f,
            [typeof(string)] = "Sample",
            [typeof(Picture)] = Specks.Star,
        };
        IEnumerable<object?> made = shelf.GetMethods(BindingFlags.Public | BindingFlags.Static).Where(method => method.ReturnType == typeof(T))
            .Select(method => method.Invoke(null, [.. method.GetParameters().Select(parameter => samples[parameter.ParameterType])]));
        return shelf.GetFields().Select(field => field.GetValue(null)).Concat(made)
            .SelectMany(value => value as T[] ?? (value is T one ? [one] : []));
    }
}
