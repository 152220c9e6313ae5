using System.Runtime.InteropServices;

namespace Vandrel.Desktop.Rendering;

internal sealed unsafe partial class WorldRenderer
{
    // A figure's pose may carry it far from where it was modelled.
    private const float RoomToMove = 2;

    // On light graphics a figure's shadow comes from the mesh that is used twice as far away, and at least this far for one the
    // size of a person; a robot's own meshes take turns farther away, and so must its shadow's.
    private const float CoarseShadowDistance = 32;

    private enum Shading { Solid, Scenery, Ground, Water, Sky, Depth }

    /// <param name="Nearest">The distance of the nearest piece of the same model, which keeps a model's pieces together.</param>
    /// <param name="Order">The model's place in the list, which tells models at the same distance apart.</param>
    private readonly record struct Item(ModelView View, GpuPiece Piece, float Distance, float Nearest = 0, int Order = 0)
    {
        public Finish Finish => Piece.Piece.Finish;
        public bool IsSkinned => View.Rig is not null;
        public bool IsSeeThrough => Finish >= Finish.Water || View.Tint.A < 1;

        /// <summary>
        /// What is opaque goes from near to far by models, so that the pieces of one can be drawn together. Water comes first of
        /// what is see-through, because it is large and mostly lies behind the rest.
        /// </summary>
        public (int, float, int, float) Rank => !IsSeeThrough ? ((int)Finish, Nearest, Order, Distance)
            : (Finish == Finish.Water ? 10 : 11, -Distance, 0, 0);
    }

    private readonly List<Item> items = [];
    private readonly Screening screening = new();
    private readonly Dictionary<(Shading, bool), ShaderProgram> programs = [];
    private ShaderProgram? current;
    private int pass;

    private void Gather(in View view, in Lens lens, bool forShadows)
    {
        items.Clear();
        (pass, current) = (pass + 1, null);
        if (!forShadows) screening.Gather(view, wardrobe, quality.Detail);
        List<ModelView> models = view.List.Models;
        for (int order = 0; order < models.Count; order++)
        {
            ModelView model = models[order];
            SceneObject thing = model.Self;
            if ((thing.Layer & view.Camera.Sees) == 0 || model.Tint.A <= 0 || wardrobe[model.Model] is not { } made) continue;
            if (forShadows && (!model.CastsShadow || model.Tint.A < .5f)) continue;
            Vector3 scale = Vector3.Abs(thing.Scale);
            float size = Max(scale.X, Max(scale.Y, scale.Z)), nearest = float.MaxValue;
            Matrix4x4 frame = thing.Matrix;
            int first = items.Count;
            foreach (GpuPiece piece in made.Pieces)
            {
                Piece about = piece.Piece;
                bool casts = about.CastsShadow && (about.Finish == Finish.Solid || (about.Finish == Finish.Scenery && quality.LiveScenery));
                if (forShadows && !casts) continue;
                float distance = Vector3.Distance(thing.ToWorld(about.Middle ?? piece.Centre), view.Camera.Self.Position),
                    seen = distance * view.Zoom;
                if (forShadows && model.Rig is not null && !quality.LiveScenery)
                    seen = Max(seen * 2, CoarseShadowDistance * model.Model.Size);
                if (seen < about.Seen.From || seen >= about.Seen.To) continue;
                if (model.Rig is null ? !lens.Sees(frame, piece.Centre, piece.HalfSize)
                    : !lens.Sees(thing.ToWorld(piece.Centre), piece.Radius * size * RoomToMove)) continue;
                if (!forShadows && (model.Rig is null ? screening.Hides(lens, frame, piece.Centre, piece.HalfSize)
                    : screening.Hides(lens, Matrix4x4.Identity, thing.ToWorld(piece.Centre), new(piece.Radius * size * RoomToMove))))
                    continue;
                items.Add(new(model, piece, distance));
                nearest = Min(nearest, distance);
            }
            foreach (ref Item item in CollectionsMarshal.AsSpan(items)[first..]) item = item with { Nearest = nearest, Order = order };
        }
        items.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
    }

    private void Submit(in View view, Item item)
    {
        if (JoinsRun(item)) return;
        Finish finish = item.Finish;
        Shading shading = finish switch
        {
            Finish.Scenery => Shading.Scenery,
            Finish.Ground => Shading.Ground,
            Finish.Water => Shading.Water,
            _ => Shading.Solid,
        };
        ShaderProgram program = Pose(Use(shading, item.IsSkinned, view), item);
        program.Set("tint", item.View.Tint);
        program.Set("flash", item.View.Flash);
        if (finish == Finish.Ground)
        {
            Rect area = item.Piece.Piece.MapArea;
            program.Set("mapArea", new Vector4(area.X, area.Y, Max(area.Width, 1e-3f), Max(area.Height, 1e-3f)));
            Gl.Bind(0, (item.Piece.Map ?? blank).Id);
        }
        if (finish == Finish.Water) Gl.Bind(0, (SkyOf(view) ?? blank).Id);
        if (item.IsSeeThrough)
        {
            Gl.BlendFunc(Gl.SourceAlpha, finish == Finish.Glow ? Gl.One : Gl.OneMinusSourceAlpha);
            if (finish is Finish.Glass or Finish.Glow) Rlgl.DisableDepthMask();
            else Rlgl.EnableDepthMask();
            // A swimmer sees the surface from below.
            if (finish == Finish.Water) Rlgl.DisableBackfaceCulling();
            else Rlgl.EnableBackfaceCulling();
        }
        StartRun(item);
    }

    private static ShaderProgram Pose(ShaderProgram program, Item item)
    {
        program.Set("model", item.View.Self.Matrix);
        if (item.View.Rig is { } rig) program.Set("bones", rig.Skin());
        return program;
    }

    private ShaderProgram Use(Shading shading, bool skinned, in View view)
    {
        if (!programs.TryGetValue((shading, skinned), out ShaderProgram? program))
        {
            programs[(shading, skinned)] = program = new(shading.ToString().ToUpperInvariant(), skinned ? "SKINNED" : "RIGID",
                $"JOINTS {Skeleton.MostJoints}", $"TAPS {quality.ShadowTaps}", quality.PerPixel ? "PER_PIXEL" : "PER_VERTEX",
                quality.LiveScenery ? "LIVE_SCENERY" : "BAKED_SCENERY");
        }
        if (program != current) (current = program).Use();
        if (program.Pass != pass) view.Give(program, (shading == Shading.Depth ? view.SunLens : view.Lens).Matrix);
        program.Pass = pass;
        return program;
    }
}
