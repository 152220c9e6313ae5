/*
 * Listens to the quest log and draws a short card at the top of the screen whenever it reports a
 * change. Tell turns the quest's progress into a heading and a line and starts the countdown,
 * OnFrame runs it down, and OnGui draws the card while time is left. There is one note and one
 * timer, so a new change replaces the card that is showing and starts its time again.
 */
using Vandrel.Rules.Kit;

namespace Vandrel.Content.Games.Kit;

/// <summary>Says for a few seconds that a quest has been taken, has come a step on, or has paid its reward.</summary>
internal sealed class QuestNotes : Behaviour
{
    private const float Seconds = 4, Fading = .4f;
    private static readonly Plate Back = KitTheme.Window with { Opacity = .92f };
    private static readonly TextStyle Heading = new(16, Palette.Gold), Line = new(14, Palette.White, Bold: false);

    private (string Heading, string Line) note = ("", "");
    private float secondsLeft;

    public bool IsShowing => secondsLeft > 0;

    /// <summary>
    /// The handler asks for the same QuestLog again on each change, so the log has to be there
    /// before this behaviour wakes.
    /// </summary>
    protected override void OnWake() => Get<QuestLog>().Changed += Tell;
    /// <summary>
    /// Runs on below zero, which does no harm, because IsShowing asks only whether it is above
    /// zero.
    /// </summary>
    protected override void OnFrame() => secondsLeft -= Clock.Delta;

    protected override void OnGui()
    {
        if (!IsShowing || Clock.Scale == 0) return;
        var card = new Rect(Screen.Width / 2 - 170, 140, 340, 54);
        // Full strength until the last .4 seconds, then fading evenly: with .2 seconds left the
        // tint is at .2 / .4 = half.
        Gui.Tint = Tint.White.Faded(Sat(secondsLeft / Fading));
        Gui.Picture(card, Back);
        Gui.Label(new(card.X + 10, card.Y + 5, card.Width - 20, 24), note.Heading, Heading);
        Gui.Label(new(card.X + 10, card.Y + 28, card.Width - 20, 20), note.Line, Line);
    }

    /// <summary>
    /// The id indexes both QuestList.Table and the log's questProgress, so the two must keep the
    /// same order.
    /// </summary>
    private void Tell(int id)
    {
        var log = Get<QuestLog>();
        Quest quest = QuestList.Table[id];
        int counter = log.questProgress[id];
        string[] rewards =
        [
            $"$ {quest.rewardCash}", $"{quest.rewardExp} EXP",
            .. quest.rewardItemID.Select(item => ItemList.Table[item].itemName),
            .. quest.rewardEquipmentID.Select(piece => GearList.Table[piece].itemName),
        ];
        // The cleared test comes first, since a cleared quest may still have a full counter and
        // would otherwise ask the player to go back. With finishProgress 5, a counter of 0 reads
        // as a new quest, 3 as "3 of 5", and 5 as done.
        note = log.HasCleared(id) ? ($"Quest complete: {quest.questName}", string.Join(",  ", rewards))
            : counter >= quest.finishProgress ? (quest.questName, "Done! Go back for your reward.")
            : (counter == 0 ? $"New quest: {quest.questName}" : quest.questName,
                $"{quest.description}: {counter} of {quest.finishProgress}");
        secondsLeft = Seconds;
        // Only a step forward gets this sound: a quest just taken has a counter of 0, and a
        // cleared one is left out.
        if (counter > 0 && !log.HasCleared(id)) App.Audio.Play(Stings.Count);
    }
}
