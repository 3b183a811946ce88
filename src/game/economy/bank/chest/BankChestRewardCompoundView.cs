namespace Skidova.Game.Economy;

/// <summary>One line of a chest's contents: what it is, and how likely.</summary>
public sealed class BankChestRewardCompoundView(Label infoText, Label chanceText) : Component
{
    /// <summary>A kind that has none, such as a car, shows its texts alone.</summary>
    public required Dictionary<ChestVisualType, BankChestRewardViewBase> Subviews { get; init; }

    public void Init(ChestVisualPosition position)
    {
        infoText.Text = position.info.Localize();
        chanceText.Text = position.chance.Localize();
        foreach (var (type, subview) in Subviews)
        {
            subview.Object.SetActive(type == position.positionType);
        }

        Subviews.GetValueOrDefault(position.positionType)?.Init(position);
    }
}
