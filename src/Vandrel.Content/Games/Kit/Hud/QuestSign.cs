/*
 * Works out how a player stands with a quest, and shows a giver's sign accordingly. StandingOf
 * reads the player's quest log afresh at each call and is also what the guide's leads go by, so
 * sign and guide agree.
 */
using Vandrel.Rules.Kit;

namespace Vandrel.Content.Games.Kit;

public enum Standing { Offered, Running, Done, Cleared }

/// <summary>A mark over a giver who has a quest to offer or to take in.</summary>
internal sealed class QuestSign(params QuestId[] quests) : Behaviour
{
    private const float NearestToCamera = 4.5f;
    private static readonly Picture Offer = Sign("!", Tone.Gold), Reward = Sign("?", Tone.Green);

    private Billboard sign = null!;

    public static Standing StandingOf(SceneObject player, QuestId quest)
    {
        var log = player.Get<QuestLog>();
        int id = (int)quest, goal = log.questDataBase.Get<QuestTable>().questData[id].finishProgress;
        // Cleared is asked first, so that a finished quest is not offered again for want of a
        // slot. With a goal of 5, progress 4 is Running and 5 is Done.
        return log.HasCleared(id) ? Standing.Cleared : !log.CheckQuestSlot(id) ? Standing.Offered
            : log.CheckQuestProgress(id) < goal ? Standing.Running : Standing.Done;
    }

    protected override void OnWake() =>
        sign = Self.Create("Quest sign", Up * 2.9f).Add(new Twirl { Bob = .08f }).Self.Add(new Billboard { Size = new(.62f) });

    protected override void OnFrame()
    {
        if (Scene.FindTagged(Sides.Player) is not { } player) return;
        Standing standing = Standing.Cleared;
        // Stops at the first quest not yet cleared, so the order given is the order of offering,
        // and a running quest hides those after it. With no quests the sign stays hidden.
        for (int i = 0; i < quests.Length && standing == Standing.Cleared; i++) standing = StandingOf(player, quests[i]);
        bool blocksView = Scene.MainCamera?.Self.DistanceTo(sign.Self) < NearestToCamera;
        // The "or" belongs to the pattern, so nearness to the camera hides both kinds of sign.
        sign.Enabled = standing is Standing.Offered or Standing.Done && !blocksView;
        sign.Picture = standing == Standing.Done ? Reward : Offer;
    }

    private static Caption Sign(string mark, Tone tone) =>
        new(mark, new(62, tone.Ink), 96, 96) { Back = new Plate(tone, Shadow: 0) { Border = (6, Palette.White) } };
}
