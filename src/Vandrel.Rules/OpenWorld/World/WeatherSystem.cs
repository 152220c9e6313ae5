using Vandrel.Rules.Cricket;

namespace Vandrel.Rules.OpenWorld;

/// <summary>Brings showers over the hero, for as long as there is one.</summary>
public sealed class WeatherSystem : Behaviour
{
    private const float LongerThanTheCalm = 5;

    public required SceneObject snow { get; set; }

    /// <summary>The seconds between two showers.</summary>
    public float delay { get; set; } = 20;
    public SceneObject? player { get; private set; }

    public void startCounter()
    {
        snow.Hide();
        Run(wait());
    }

    public Sequence wait()
    {
        yield return Wait(delay);
        if (!player) yield break;
        snow.Position = player.Position with { Y = snow.Position.Y };
        snow.Show();
        yield return Wait(delay + LongerThanTheCalm);
        startCounter();
    }

    protected override void OnStart()
    {
        player = Get<dogsactive>().germanshepherds;
        startCounter();
    }
}

/// <summary>Puts a mushroom on each of the first seven food points.</summary>
public sealed class StarterSettings : Behaviour
{
    private const int Meals = 7;

    public required Template[] Mushrooms { get; set; }
    public required SceneObject FoodPoints { get; set; }

    protected override void OnStart()
    {
        if (Mushrooms is not [var food, ..]) return;
        foreach (SceneObject point in FoodPoints.Children.Take(Meals)) Scene.Spawn(food, point);
    }
}
