/*
 * Shows how many universal details the player has and rereads the number whenever a detail
 * changes.
 */
namespace Skidova.Game.Economy;

/// <summary>The counter of universal parts, whose plus leads to the forge.</summary>
public sealed class DetailWidget(CounterParts parts) : CounterWidget(parts, "detail")
{
    public const int MaximumValueToDisplay = 10000;

    public override void Init(ISubsystemProvider subsystemProvider, Func<bool>? blockChecker)
    {
        base.Init(subsystemProvider, blockChecker);
        GameplayModel.DetailsController.DetailsChangedOnMainThread += OnDetailsChanged;
    }

    public override void DeInit()
    {
        base.DeInit();
        GameplayModel?.DetailsController.DetailsChangedOnMainThread -= OnDetailsChanged;
    }

    protected override void ShowAmount()
    {
        ShownAmount = GameplayModel.DetailsController.GetUniversalDetailsQuantity();
        // 9999 is written out, while from 10000 on MaximumText is shown instead; ShownAmount keeps
        // the true quantity either way.
        AmountText.Text = ShownAmount < MaximumValueToDisplay ? $"{ShownAmount}" : MaximumText;
    }

    protected override void OpenSource()
    {
        SendPlusEvent(nameof(UIWindowType.FuseWindow));
        LobbyWindows.ShowFuse(Provider);
    }

    /// <summary>
    /// Runs for a car's details too: the arguments are ignored and the universal quantity is read
    /// afresh.
    /// </summary>
    private void OnDetailsChanged(int detailId, int old, int now) => ShowAmount();
}
