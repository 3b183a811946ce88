namespace Skidova.Game.Economy;

/// <summary>Tells the player which money is short and where to get more.</summary>
public sealed class CurrencyPopupSystem : ISubsystem
{
    private ISubsystemProvider provider = null!;

    public void Init(ISubsystemProvider subsystemProvider) => provider = subsystemProvider;

    public void Deinit()
    {
    }

    /// <param name="customHandler">Gets the money type in place of the opening of a new bank window.</param>
    public void OpenCurrencyWindow(int moneyType, Action<int>? customHandler = null)
    {
        if (moneyType == MoneyType.Crypto)
        {
            LobbyWindows.ShowFortune(provider);
            return;
        }

        var model = new CurrencyPopupWindowModel(provider, moneyType, customHandler);
        UIManager.Instance.ShowWindow(UIWindowType.CurrencyPopupWindow, new CurrencyPopupWindowContext(model));
    }
}
