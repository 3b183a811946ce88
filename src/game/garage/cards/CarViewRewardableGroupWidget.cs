namespace Skidova.Game.Garage;

/// <summary>The part of the card of a car that the pending car choice offers.</summary>
public sealed class CarViewRewardableGroupWidget : Component
{
    public required Label RewardHeader { get; init; }

    public required Image BackgroundImage { get; init; }

    public required Image UpgradeImage { get; init; }

    public required UIEffectBase RewardEffect { get; init; }

    public void Refresh(GarageCarGUIModel carModel)
    {
        BackgroundImage.Color = Color.White;
        UpgradeImage.Object.SetActive(false);
        RewardEffect.Init();
    }

    public void RefreshLocalization() => RewardHeader.Text = "car_view_reward_label".Localize();
}
