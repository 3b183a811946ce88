namespace Skidova.Game.Lobby;

/// <summary>One reward of a quest: a picture and an amount.</summary>
public sealed class QuestRewardView(Image iconImage, Label infoText) : Component
{
    public void Refresh(ChestVisualPosition look, ChestPosition position)
    {
        SharedResourceHelper.Instance.SetSharedSprite(look.picture, iconImage);
        infoText.Text = $"{position.chestPositionVariants[0].minQuantity}";
    }
}
