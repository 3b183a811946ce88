namespace Skidova.Game.Economy;

/// <summary>One line of a chest's contents: what it is, and how likely.</summary>
public sealed class BankChestRewardCompoundView(Label infoText, Label chanceText) : Component
{
    private BankChestRewardViewBase? inUse;

    /// <summary>A kind that has none, such as a car, shows its texts alone.</summary>
    public required Dictionary<ChestVisualType, BankChestRewardViewBase> Subviews { get; init; }

    public void Init(ChestVisualPosition position)
    {
        Reset();
        infoText.Text = position.info.Localize();
        chanceText.Text = position.chance.Localize();
        inUse = Subviews.GetValueOrDefault(position.positionType);
        inUse?.Object.SetActive(true);
        inUse?.Init(position);
    }

    public void Reset()
    {
        foreach (var subview in Subviews.Values)
        {
            subview.Object.SetActive(false);
        }

        inUse = null;
    }

    public void DeInit()
    {
        inUse?.Object.SetActive(false);
        inUse?.DeInit();
        inUse = null;
    }
}
