namespace Skidova.Game.Economy;

/// <summary>The card of one car's parts, in the colour of the car's tier.</summary>
public sealed class DetailRewardSubview(RewardCardParts card, Label commonText) : ChestRewardViewBase(card)
{
    public void Init(DetailRewardSubviewModel model)
    {
        Show(model.GetRewardPictureResourceId(), model.Amount);
        Accent(model.GetBackgroundColor());
        commonText.Text = model.GetTitle().Localize();
    }
}
