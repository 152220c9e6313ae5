namespace Vandrel.Rules.Framework;

/// <summary>Types a text out, character by character.</summary>
public sealed class AnimatedDialog : Behaviour
{
    public float DelayBetweenChars { get; set; } = .01f;
    public required Text TextField { get; set; }

    public void AnimateText(string text)
    {
        // Two typists at one field would shuffle their texts together.
        StopSequences();
        Run(Type(text));
    }

    private Sequence Type(string text)
    {
        TextField.Value = "";
        foreach (char character in text)
        {
            TextField.Value += character;
            yield return Wait(DelayBetweenChars);
        }
    }
}
