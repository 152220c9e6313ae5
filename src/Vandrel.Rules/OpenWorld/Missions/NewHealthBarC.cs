using Vandrel.Rules.Framework;
using Vandrel.Rules.HeroKit;
using Vandrel.Rules.Kit;

namespace Vandrel.Rules.OpenWorld;

/// <summary>The hero's bars of health, power and stamina in the open world, and the potions that it walks into.</summary>
public sealed class NewHealthBarC : Behaviour
{
    private const int PotionHealth = 40;
    private const float LeastShown = .08f;

    public Image? health { get; set; }
    public Image? power { get; set; }
    public Image? stamina { get; set; }
    public SceneObject player { get => field ??= Scene.FindTagged(Sides.Player) ?? Self; set; }
    public float maxHp { get; private set; }
    public double healthChange { get; private set; }

    public void increaseHealth(int amount) => player.Get<StatusC>().Heal(amount, 0);

    protected override void OnStart() => maxHp = player.Get<StatusC>().maxHealth;

    protected override void OnFrame()
    {
        if (player.Find<QuestProgress>() is { } progress) power?.Fill = (float)progress.getTime() / 100;
        // Heroes start above 200 and grow with each level, so the bar is full at the hero's own maximum.
        var status = player.Get<StatusC>();
        healthChange = status.maxHealth > 0 ? (double)status.health / status.maxHealth : 0;
        health?.Fill = (float)healthChange < LeastShown ? 0 : (float)healthChange;
        stamina?.Fill = player.Get<PlayerInputControllerC>().stamina / 100;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Self.Name is "PotionC" or "PotionC(Clone)") increaseHealth(PotionHealth);
    }
}
