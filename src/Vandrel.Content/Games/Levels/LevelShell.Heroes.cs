using Vandrel.Rules.Framework;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Levels;

public sealed partial class LevelShell
{
    private const float ArrowHeight = .3f, PortraitDepth = 5;

    // Two chevrons that circle the hero's feet: seen from behind, an arrow overhead shows only its tail.
    public static readonly Prop GuideArrow = new("Guide arrow", m => m.BothSides(_ =>
    {
        foreach (var (ahead, size) in new[] { (2.1f, .6f), (3.3f, .9f) })
            m.Paint(Palette.Gold, .4f, .6f).Tube([V(0, 0, ahead), V(size, 0, ahead - size * 1.1f)], [size * .16f], 8, .6f, Up);
    }));

    private static readonly Prop Pin = new("Goal pin", m =>
    {
        m.Paint(Palette.Gold, .4f, .55f).Tube([default, Up * .45f, Up * .8f], [.02f, .22f, .4f], 14, .3f, Forward);
        m.Ball(Up * .9f, V(.46f, .46f, .14f), 16);
        m.Paint(Palette.Navy, .4f).Ball(Up * .9f, V(.24f, .24f, .18f), 16);
    });

    /// <summary>
    /// The heroes in the shop's order, each of whom gets a guide arrow and a camera for winning and for running out of time.
    /// When the selected one has died, the game-over box offers a revival.
    /// </summary>
    public LevelShell Heroes(params SceneObject[] heroes)
    {
        Manager.players = Manager.playerList = heroes;
        Manager.arrow = [.. heroes.Select(hero => Equip(hero, heroes))];
        wiring.Won += () => Manager.celebrate = true;
        wiring.TimeRanOut += () => Manager.celebrate = Manager.timeDeath = true;

        SceneObject Selected() => heroes[Math.Min(gameplay.count[scene.App], heroes.Length - 1)];
        Button revive = gameOverBox.Button("Revive", At.Bottom(0, -84, 300, 62), () => Revive(Selected()), Tone.Green, Cards.Heart, Key.R);
        gameOverBox.Add(new WhenShown(() =>
            revive.Self.SetActive(Manager.Timeleft > 0 && Selected().Find<IRevivable>() is { dead: true })));
        return this;
    }

    /// <summary>
    /// Shows the selected hero's arrow and points it at a goal. Setting up a quest hides it, so call this after the start.
    /// </summary>
    public void Guide(SceneObject goal)
    {
        Manager.setArrowDirection(goal);
        Manager.arrow.ElementAtOrDefault(gameplay.count[scene.App])?.Show();
    }

    /// <summary>A pin that stands so high over a goal and always faces the player.</summary>
    public SceneObject Mark(SceneObject goal, float height) =>
        goal.Create(Pin.Name, Up * height).Wear(Pin).Add(new ArrowS { target = Manager.MainCam }).Self;

    private SceneObject Equip(SceneObject hero, SceneObject[] heroes)
    {
        hero.Add(new Manager { gameManager = Self });
        hero.Add(new QuestProgress { questPrefab = Self, playerList = heroes });
        SceneObject portrait = hero.Create("RotCam", V(0, 1.5f, 3), V(8, 180, 0)).Hidden();
        portrait.Add(new Camera { Depth = PortraitDepth, FieldOfView = 45 });
        portrait.Add(new KeepsOutOfWalls(hero));
        SceneObject guide = hero.Create(GuideArrow.Name, Up * ArrowHeight).Hidden().Wear(GuideArrow);
        guide.Get<ModelView>().CastsShadow = false;
        return guide.Add<arrow>().Self;
    }

    // The hero's status restores time and the controls; the camera may have been left on a vehicle or a body.
    private void Revive(SceneObject hero)
    {
        Manager.Revive();
        if (Manager.MainCam!.Find<VehicleCamera>() is { } follower) (follower.target, follower.Enabled) = (hero, true);
    }

    /// <summary>The camera backs away from a winner, and must not end up inside a house.</summary>
    private sealed class KeepsOutOfWalls(SceneObject hero) : Behaviour
    {
        private const float HeadHeight = 1.5f, Margin = .5f;

        protected override void OnLateFrame()
        {
            Vector3 head = hero.Position + Up * HeadHeight, margin = (Self.Position - head).Normalised() * Margin;
            if (Physics.CastLine(head, Self.Position + margin, out Hit wall, Layers.Wall)) Self.Position = wall.Point - margin;
        }
    }
}
