/*
 * Shows a chest's rewards in a fixed set of views, hiding the views left over.
 */
namespace Skidova.Game.Lobby;

/// <summary>What a quest's chest holds at the least.</summary>
public sealed class QuestRewardDrawer(List<QuestRewardView> questRewardViews) : Component
{
    public void Refresh(int chestId)
    {
        var chest = ContentManager.Instance.Map.ChestStorage[chestId];
        // The shorter list decides, so both lookups below stay in range. With 3 views, a chest of
        // 5 positions shows its first 3.
        var count = Math.Min(chest.chestVisualPositions.Count, chest.chestPositions.Count);
        foreach (var (index, view) in questRewardViews.Index())
        {
            view.Object.SetActive(index < count);
            if (index < count)
            {
                view.Refresh(chest.chestVisualPositions[index], chest.chestPositions[index]);
            }
        }
    }
}
