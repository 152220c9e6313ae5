using Vandrel.Rules.Framework;
using Vandrel.Rules.HeroKit;

namespace Vandrel.Content.Games.Kit;

/// <summary>Keeps a giver's last page on a panel for a few seconds after the talk, to be read on the way.</summary>
internal sealed class PartingWords(QuestClientC giver, Canvas canvas) : Behaviour
{
    private bool wasTalking;

    public static void AddTo(QuestClientC giver, SceneObject screen)
    {
        giver.panel = screen.Image("Quest panel", KitTheme.Window with { Opacity = .9f }, At.Top(0, 202, 440, 84));
        giver.panel.Self.Add(new PanelAnimation { Slide = V(0, 20) });
        giver.panel.Self.Label("", At.Fill(14, 6), Styles.Body with { Size = 14 });
        giver.Self.Add(new PartingWords(giver, screen.Get<Canvas>()));
    }

    protected override void OnLateFrame()
    {
        canvas.Enabled = Clock.Scale != 0;
        if (wasTalking == giver.showGui) return;
        wasTalking = giver.showGui;
        Panel.Play(wasTalking ? "UIPanel_Close" : "UIPanel_Open");
        if (wasTalking) return;
        // The panels share one place on the screen, and a giver next in a chain speaks while the last one's words still show.
        foreach (PartingWords other in Scene.All<PartingWords>())
            if (other != this) other.Panel.Play("UIPanel_Close");
        giver.Run(giver.waitForPanel());
    }

    private PanelAnimation Panel => giver.panel!.Self.Get<PanelAnimation>();
}
