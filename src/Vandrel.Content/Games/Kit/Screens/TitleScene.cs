using Vandrel.Rules.AdventureKit;
using Vandrel.Rules.HeroKit;
using Vandrel.Rules.Kit;

namespace Vandrel.Content.Games.Kit;

/// <summary>The title screens of both kits: the characters stand together until one is being chosen, who then stands alone.</summary>
public static class TitleScene
{
    // The chosen character stands between the two arrows, which are right of the middle, and a little back, so that a sword or a
    // shield held out stays clear of them.
    private static readonly Vector3 Eye = V(-.28f, 1.35f, -4.4f), Gaze = V(-.28f, 1.2f, 0), OnShow = V(.1f, 0, .8f);
    private static readonly (Vector3 At, float Facing)[] Company =
        [(V(-.85f, 0, .3f), 172), (V(-1.95f, 0, 1.2f), 150), (V(.2f, 0, 1.3f), 195)];

    private static readonly (string, string)[] WindowKeys =
        [("I", "Bag"), ("K", "Skills"), ("C", "Status"), ("Q", "Quest log"), ("M", "Map")];

    public static void Adventure(Scene scene, KitSet kit)
    {
        TitleBackdrops.Village(scene);
        scene.Loop(Music.Adventure, .55f);
        var title = new Title { characterDatabase = kit.Database(scene) };
        SceneObject front = Furnish(scene, kit, title, "Adventure", "The Warden of Greyhold",
            KitPictures.HowToPlay("Help the people of Willowmere, grow strong, and face the Warden in the ruin of Greyhold.",
            [
                ("W A S D", "Move"), ("Mouse", "Look round"), ("Left click", "Attack"), ("Right click", "Cast a skill"),
                ("1  2  3", "Choose a skill"), ("Space", "Jump, swim up"), ("Shift", "Sprint"), ("W, W", "Dodge roll"),
                ("P", "Aim mode"), ("E", "Talk, use"), .. WindowKeys, ("H", "Key card"), ("Esc", "Save and load"),
            ]));
        front.Group("Corner", At.BottomLeft(8, 0, 300, 400)).OtherGames();
    }

    public static void Hero(Scene scene, KitSet kit)
    {
        TitleBackdrops.Camp(scene);
        scene.Loop(Music.Hero, .5f);
        SceneObject front = Furnish(scene, kit, new TitleC { characterDatabase = kit.Database(scene) }, "Hero", "The Camp at Palmreach",
            KitPictures.HowToPlay("Take on the camp's quests, trade and craft, then go through the portal to the desert keep.",
            [
                ("W A S D", "Move, turn"), ("F", "Attack"), ("J", "Fireball"), ("R", "Keep firing"), ("P", "Aim mode"),
                ("1  2  3", "Skills"), ("Space", "Jump"), ("Shift", "Sprint"), ("E", "Talk, use"), .. WindowKeys, ("Esc", "Pause, save"),
            ]));
        front.Button("Main Menu", At.BottomLeft(40, 40, 220, 60), () => scene.Load(SaveLoadC.MenuScene), Tone.Quiet, Icons.Home);
    }

    /// <summary>Returns the canvas that shows with the first page.</summary>
    private static SceneObject Furnish(Scene scene, KitSet kit, TitleMenu title, string name, string line, Picture help)
    {
        // A tutorial card that fell due in the frame that left a level has stopped time again behind the player.
        scene.App.Clock.Scale = 1;
        (title.skin, title.tip, title.modelPosition) = (KitTheme.Skin, help, scene.Create("Model position", OnShow, Up * 185));
        SceneObject holder = scene.Create("Title").Add(title).Self, company = scene.Create("Company"), front = scene.Canvas("Front");
        scene.MainCamera(Eye, Gaze, 40).Self.Add(new Sway { Degrees = 5 });
        foreach (var (character, (at, facing)) in kit.Roster().Zip(Company))
            scene.Spawn(character.characterSelectModel!, at, Rotations.Yaw(facing)).SetParent(company);

        SceneObject plate = front.Panel("Name", At.TopLeft(40, 36, 420, 150), KitTheme.Window with { Radius = 22, Opacity = .92f });
        plate.Label("VANDREL", At.Top(0, 16, 380, 24), new(17, Palette.Muted, Spacing: 8));
        plate.Label(name, At.Top(0, 36, 380, 72), new(60, Palette.Gold));
        plate.Label(line, At.Top(0, 108, 380, 26), Styles.Body);

        holder.Add(new Shown(front, () => title.page == TitleMenu.MainPage));
        holder.Add(new Shown(company, () => title.page != TitleMenu.CharacterPage));
        return front;
    }
}
