/*
 * Opens a gate for a player who has gathered enough keys. PickupKey raises the count on the Gate
 * that its mainGate carries, and the use key in the zone then either shows the refusal text or
 * starts the slide. The state runs from closed through move to complete, and talking marks the
 * message on screen.
 */
using Vandrel.Rules.Kit;

namespace Vandrel.Rules.AdventureKit;

/// <summary>The zone before a gate that slides away once two keys have been found.</summary>
public sealed class Gate : TalkZone
{
    /// <summary>
    /// Compared with the count but not taken from it.
    /// </summary>
    public const int KeysNeeded = 2;

    public required SceneObject mainGate { get; set; }
    public string text { get; set; } = "Text Here";
    public string text2 { get; set; } = "Text Here";

    // The speed of the slide along the gate's own axes, and its length in seconds.
    public float moveX { get; set; }
    public float moveY { get; set; } = 5;
    public float moveZ { get; set; }
    public float duration { get; set; } = 1;

    public int key { get; set; }
    public bool talking { get; set; }
    public bool move { get; set; }
    public bool complete { get; set; }
    public float wait { get; set; }

    protected override void OnArrival(SceneObject visitor) => talking = false;
    protected override void OnDeparture() => talking = false;

    protected override void OnFrame()
    {
        // Comes before the key checks, so the slide goes on whether or not a message is open.
        if (move) Slide();
        // Being one chain, the press that closes the message cannot also ask the gate again in the
        // same frame. With one key, a press sets talking; with two it sets move.
        if (talking && (Input.WentDown("Fire1") || UsePressed)) talking = false;
        else if (UsePressed && !move && !complete)
        {
            (talking, move) = (key < KeysNeeded, key >= KeysNeeded);
            Play(move ? Chime.Gate : Chime.Refuse);
        }
    }

    protected override void OnGui()
    {
        if (!IsAtHand) return;
        if (!talking && !complete) DrawPrompt();
        if (!talking) return;
        using var _ = OnTop();
        Gui.Picture(new(32, Screen.Height - 245, 564, 220), textWindow);
        Gui.Label(new(55, Screen.Height - 220, 500, 200), text, textStyle);
        Gui.Label(new(55, Screen.Height - 185, 500, 200), text2, textStyle);
        UseKeyHint(new(32, Screen.Height - 60, 530, 0));
    }

    private void Slide()
    {
        mainGate.Translate(V(moveX, moveY, moveZ) * Clock.Delta);
        // Ends on the first frame that reaches the duration. At 5 units a second for 1 second the
        // gate travels about 5 units, plus what is left of that last frame.
        if ((wait += Clock.Delta) >= duration) (move, complete) = (false, true);
    }
}

public sealed class PickupKey : KitBehaviour
{
    /// <summary>The object that carries this key's <see cref="Gate"/>.</summary>
    public required SceneObject mainGate { get; set; }

    protected override void OnTriggerEnter(Collider other)
    {
        // A key already taken may still be touched before it is gone; the doomed check stops it
        // from counting twice.
        if (!other.IsPlayer() || Self.IsDoomed) return;
        mainGate.Get<Gate>().key++;
        Play(Chime.QuestTaken);
        Self.Destroy();
    }
}
