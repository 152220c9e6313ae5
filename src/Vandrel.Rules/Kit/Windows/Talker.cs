/*
 * Leads the player through a talk, page by page. The use key, the prompt and the "Next" button all
 * call NextPage, which opens a page, completes the one being typed or ends the talk. While `begin`
 * is true, OnFrame has TypeLetter move text from wordComplete into str, and OnGui draws str. `s`
 * counts from one, so the page on show is message[s - 1], and 0 means that no page is open.
 */
namespace Vandrel.Rules.Kit;

/// <summary>One page of four lines.</summary>
public sealed record TextDialogue(string textLine1 = "", string textLine2 = "", string textLine3 = "", string textLine4 = "")
{
    /// <summary>
    /// Builds a new array on each read, so changing it does not change the page.
    /// </summary>
    public string[] Lines => [textLine1, textLine2, textLine3, textLine4];
}

/// <summary>Types out pages letter by letter, also while time stands still.</summary>
public abstract class Talker : TalkZone
{
    private const int LastLine = 3;

    public TextDialogue[] message { get; set; } = [new()];
    public string sendMessageWhenDone { get; set; } = "";
    public bool freezeTime { get; set; } = true;

    /// <summary>Clock seconds for each letter.</summary>
    public float delay { get; set; } = .05f;

    public bool showGui { get; set; }
    public bool talkFinish { get; set; }

    /// <summary>The pages opened in this talk.</summary>
    public int s { get; set; }

    // The page being typed: its whole lines, what shows of them, and where the typing stands.
    public bool begin { get; set; }
    public string[] wordComplete { get; set; } = ["", "", "", ""];
    public string[] str { get; set; } = ["", "", "", ""];
    public int line { get; set; }
    public int i { get; set; }
    public float wait { get; set; }

    /// <summary>
    /// Lets HasTheFloor stay true during the talk's own pause; without it, "e" and leaving the zone
    /// would be ignored once time stands still.
    /// </summary>
    protected override bool HoldsPause => showGui && freezeTime;

    public void NextPage()
    {
        if (!enter) return;
        // With two pages, the first call opens page 1, a second during typing shows it whole, the
        // next opens page 2, and one after that has been typed raises `s` to 3 and ends the talk.
        if (begin) (str, begin) = ([.. wordComplete], false);
        else if (++s <= message.Length)
        {
            if (freezeTime) Clock.Scale = 0;
            (talkFinish, Screen.CursorLocked, showGui) = (false, false, true);
            var (first, second, third, fourth) = message[s - 1];
            AnimateText(first, second, third, fourth);
        }
        else
        {
            talkFinish = true;
            // Closing comes before the message is sent, so the receiver finds time running and `s`
            // back at 0, ready for another talk.
            CloseTalk();
            if (sendMessageWhenDone.Length > 0) Self.Send(sendMessageWhenDone);
        }
    }

    public void AnimateText(string strComplete, string strComplete2, string strComplete3, string strComplete4)
    {
        (wordComplete, str) = ([strComplete, strComplete2, strComplete3, strComplete4], ["", "", "", ""]);
        (line, i, begin) = (0, 0, true);
    }

    public void CloseTalk()
    {
        (showGui, s) = (false, 0);
        Unpause();
    }

    protected override void OnArrival(SceneObject visitor) => (s, talkFinish) = (0, false);

    protected override void OnDeparture()
    {
        if (HasTheFloor) CloseTalk();
    }

    protected override void OnFrame()
    {
        if (UsePressed) NextPage();
        if (!begin) return;
        // Unscaled time keeps the typing going at clock scale 0. With a delay of .05 and frames of
        // .02 seconds, three frames bring the wait to .06 and the fourth types the letter.
        if (wait < delay) wait += Clock.UnscaledDelta;
        else TypeLetter();
    }

    protected override void OnGui()
    {
        if (!player) return;
        var prompt = new Rect(MiddleX - 130, Screen.Height - 180, 260, 80);
        if (enter && !showGui && Clock.Scale != 0 && Gui.Button(prompt, button, "Talk", style: GuiSkin.Plain.Button)) NextPage();
        if (!showGui || s > message.Length) return;
        using var _ = OnTop();
        Gui.Picture(new(MiddleX - 308, Screen.Height - 255, 615, 220), textWindow);
        for (int row = 0; row <= LastLine; row++)
            Gui.Label(new(MiddleX - 263, Screen.Height - 220 + 30 * row, 500, 200), str[row], textStyle);
        if (UseButton(new(MiddleX + 150, Screen.Height - 100, 140, 60), "Next")) NextPage();
    }

    private void TypeLetter()
    {
        wait = 0;
        string whole = wordComplete[line];
        if (i < whole.Length)
        {
            // Spaces, digits and punctuation are typed silently.
            if (showGui && char.IsLetter(whole[i])) Play(Chime.Letter);
            // The index is raised first, so "Hey" shows "H" after the first call, and `i` is
            // always the number of letters shown.
            str[line] = whole[..++i];
        }
        // An empty line gets here at once and takes just one turn. After the fourth line, typing
        // stops, and the next NextPage moves on instead of completing the page.
        if (i < whole.Length) return;
        if (line == LastLine) begin = false;
        else (i, line) = (0, line + 1);
    }
}
