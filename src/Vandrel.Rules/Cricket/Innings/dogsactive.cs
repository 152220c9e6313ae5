/*
 * Sets up the match once, in OnStart, from the mode, difficulty and country chosen in the menu. It
 * hands the chances and difficulty to the innings on the same object, switches between the
 * practice machine and the human figures, and dresses both sides. Without an innings there,
 * OnStart only restores normal time. Apart from that, the quest manager can have the joystick
 * hidden after a short delay.
 */
using Vandrel.Rules.Framework;

namespace Vandrel.Rules.Cricket;

/// <summary>
/// Turns the menu's choices into the match that is played. In the hero game it only holds the player, joystick and camera.
/// </summary>
public sealed class dogsactive : Behaviour
{
    private const int Countries = 4;
    private const float JoystickDelay = .5f;

    private static readonly int[] ChancesByDifficulty = [3, 2, 1];

    public SceneObject? germanshepherds { get; set; }
    public SceneObject? joysticks { get; set; }
    public SceneObject? cams { get; set; }

    // The kits, one for each country.
    public SceneObject[] Bowler { get; set; } = [];
    public SceneObject[] BatsMan { get; set; } = [];
    public SceneObject[] BatsMan2 { get; set; } = [];
    public SceneObject[] WicketKeeper { get; set; } = [];
    public SceneObject[] WicketKeeperHelmet { get; set; } = [];
    public SceneObject[] BatsManHelmet { get; set; } = [];
    public SceneObject[] BatsManHelmet2 { get; set; } = [];

    /// <summary>What only the practice has, and then the ground of both modes.</summary>
    public SceneObject[] Terrains { get; set; } = [];

    public SceneObject? BatsManCharacter { get; set; }
    public SceneObject? BatsMan2Character { get; set; }
    public SceneObject? BowlerCharacter { get; set; }
    public SceneObject? UmpireCharacter { get; set; }
    public SceneObject? Machine { get; set; }

    public SceneObject? getActivePlayer() => germanshepherds;
    public SceneObject? getActiveJoystick() => joysticks;
    public SceneObject? getActiveCamera() => cams;

    public void disableComponents() => Run(disable());

    /// <summary>The joystick is the scene's to bring back.</summary>
    public void enableComponents() { }

    protected override void OnStart()
    {
        Clock.Scale = 1;
        if (Self.Find<BallGenerate>() is not { } innings) return;
        int difficulty = BallGenerate.DifficultyOf(App), country = mainmenu.Country[App];
        // Difficulties 0, 1 and 2 give 3, 2 and 1 chances, and a practice arrives here as 0. Any
        // other value leaves the innings with the Chances and Difficulty it already has.
        if (difficulty >= 0 && difficulty < ChancesByDifficulty.Length)
        {
            (innings.Chances, innings.Difficulty) = (ChancesByDifficulty[difficulty], difficulty);
            Get<QuestManager>().ShowChances();
        }
        SetStage(mainmenu.Mode[App] == mainmenu.PracticeMode);
        Dress(country, Bowler, WicketKeeper, WicketKeeperHelmet);
        // The batting side takes the next country, so the two sides differ; the remainder wraps
        // the last one round, as country 3 gives (3 + 1) % 4 = 0.
        Dress((country + 1) % Countries, BatsMan, BatsManHelmet, BatsMan2, BatsManHelmet2);
    }

    /// <summary>
    /// Hides all kits before showing one, so it does not matter which the scene left visible. Each
    /// wardrobe needs an entry at the index country.
    /// </summary>
    private static void Dress(int country, params SceneObject[][] wardrobes)
    {
        foreach (SceneObject[] kits in wardrobes)
        {
            foreach (SceneObject kit in kits) kit.Hide();
            kits[country].Show();
        }
    }

    /// <summary>
    /// Terrains must hold at least two entries: the first follows the mode and the second shows in
    /// both. The machine is active exactly when the four figures are not.
    /// </summary>
    private void SetStage(bool practice)
    {
        foreach (SceneObject? figure in (SceneObject?[])[BatsManCharacter, BatsMan2Character, BowlerCharacter, UmpireCharacter])
            figure?.SetActive(!practice);
        Machine?.SetActive(practice);
        Terrains[0].SetActive(practice);
        Terrains[1].Show();
    }

    private Sequence disable()
    {
        yield return Wait(JoystickDelay);
        joysticks?.Hide();
    }
}
