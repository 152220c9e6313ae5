/*
 * Lays out the draggable things for the sodium lesson under one parent object, which
 * PracticalScene passes on as the practical's TableObject. Models get DragDropOnTouch for the
 * dragging and SetDown for the way back to the bench. Atoms get a FlatBody confined to Pen and a
 * DragScript instead, so SetDown plays no part in their movement.
 */
using Vandrel.Content.Games.Levels;
using Vandrel.Rules.School;
using static Vandrel.Content.Games.School.Paints;

namespace Vandrel.Content.Games.School;

/// <summary>What there is to drag on the bench: models at its left end, and bouncing atoms in a tray at its right.</summary>
internal static class Playthings
{
    private const float AtomRadius = .07f, TrayDepth = .35f;

    /// <summary>
    /// The pen runs from x 1.02 to 1.56. Its floor is .012 above the bench, half the thickness of
    /// the tray's base, and the tray's walls have their inner faces on its edges, so pen and tray
    /// must change together.
    /// </summary>
    private static readonly Rect Pen = new(1.02f, Laboratory.BenchHeight + .012f, .54f, .9f);
    private static readonly (string Symbol, Tint Colour)[] Atoms = [("Na", Purple), ("O", Red), ("H", Blue)];

    private static readonly Prop Tray = new("Tray", m =>
    {
        m.Paint(Yellow, .3f).Box(default, V(Pen.Width + .04f, .024f, .2f), .008f);
        m.BothSides(_ => m.Box(V(Pen.Width / 2 + .01f, .04f, 0), V(.02f, .1f, .2f), .006f));
    });

    /// <summary>Returns the object that holds them all.</summary>
    public static SceneObject Lay(LevelShell level)
    {
        SceneObject all = level.Self.Scene.Create("TableObject");
        Model(all, Glassware.Molecule, -1.05f, .3f);
        Model(all, Glassware.Goggles, -1.33f, .12f);
        all.Create(Tray.Name, V(Pen.Centre.X, Laboratory.BenchHeight, TrayDepth)).Wear(Tray);
        foreach (var (i, (symbol, colour)) in Atoms.Index())
        {
            // The centres fall at x 1.12, 1.29 and 1.46. With a radius of .07 that leaves .03
            // between neighbours and at both ends of the pen.
            SceneObject atom = all.Create($"{symbol} atom", V(Pen.X + .1f + i * .17f, Pen.Y + AtomRadius, TrayDepth))
                .Wear(Atom(symbol, colour));
            FlatBody body = atom.Add(new FlatBody { Radius = AtomRadius, Pen = Pen });
            atom.Add<DragScript>();
            atom.When(() => body.Velocity.Y > .5f, () => body.App.Audio.Play(InterfaceSounds.Click));
        }
        foreach (float x in (float[])[-1.2f, Pen.Centre.X])
        {
            SceneObject holder = level.Hud.Group("Hint", At.BottomLeft(0, 0, 0, 0));
            SceneObject hint = holder.Label("Drag us!", At.Centre(0, 0, 140, 28), Styles.Floating with { Size = 18 }).Self;
            holder.Add(new Pinned { Thing = all, Offset = V(x * .92f, Laboratory.BenchHeight, .14f), Sign = hint });
        }
        return all;
    }

    private static void Model(SceneObject parent, Prop prop, float x, float height)
    {
        SceneObject model = parent.Create(prop.Name, V(x, Laboratory.BenchHeight, .32f)).Wear(prop.Blocking(.22f, height, .16f));
        model.Add<DragDropOnTouch>();
        model.Add<SetDown>();
    }

    private static Prop Atom(string symbol, Tint colour) => new(symbol + " atom", m =>
    {
        m.Paint(colour, .7f, .15f).Ball(default, AtomRadius, 18);
        // Bends the letters round the ball, .004 outside its surface so that the paint does not
        // cover them.
        m.Paint(White, 0, .6f).Write(symbol, -Forward, (x, y) => Heading(220 - x * 55, y * 55 + 12) * (AtomRadius + .004f), curved: true);
    });
}

/// <summary>Lowers a model onto the bench when the pointer lets go of it.</summary>
internal sealed class SetDown : Behaviour
{
    private const float Speed = 1.6f, Reach = 1.5f;

    private bool held;
    private float depth;

    protected override void OnStart() => depth = Self.Position.Z;
    protected override void OnPointerDown() => held = true;
    protected override void OnPointerUp() => held = false;

    protected override void OnFrame()
    {
        if (held) return;
        // A model keeps the x where it was let go, within Reach, but returns to its starting
        // depth: dropped at x 2, it settles at 1.5.
        Vector3 rest = V(Math.Clamp(Self.Position.X, -Reach, Reach), Laboratory.BenchHeight, depth);
        Self.Position = MoveTowards(Self.Position, rest, Speed * Clock.Delta);
    }
}
