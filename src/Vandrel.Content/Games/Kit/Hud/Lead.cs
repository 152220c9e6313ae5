using Vandrel.Rules.Kit;

namespace Vandrel.Content.Games.Kit;

/// <summary>Where the guide sends the player for a quest: to do it, or to its giver.</summary>
/// <param name="IsChosen">The player is left to find it; the guide speaks of it only once it is taken.</param>
/// <param name="Doing">Without a place, it leads to the nearest thing that counts.</param>
public sealed record Lead(QuestId Quest, bool IsChosen, Aim Doing, Aim Giver)
{
    /// <summary>The first lead that is open.</summary>
    public static Aim? Follow(Lead[] leads, SceneObject player)
    {
        foreach (var (quest, isChosen, doing, giver) in leads)
        {
            Standing standing = QuestSign.StandingOf(player, quest);
            if (standing == Standing.Running) return doing with { Place = doing.Place ?? Nearest(player, quest) };
            if (standing == Standing.Done || (standing == Standing.Offered && !isChosen)) return giver;
        }
        return null;
    }

    private static Vector3? Nearest(SceneObject player, QuestId quest)
    {
        SceneObject? nearest = null;
        foreach (QuestStep find in player.Scene.All<QuestStep>())
            if (find.questId == (int)quest && (nearest is null || player.DistanceTo(find.Self) < player.DistanceTo(nearest)))
                nearest = find.Self;
        return nearest?.Position;
    }
}
