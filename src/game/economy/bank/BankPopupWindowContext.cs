namespace Skidova.Game.Economy;

/// <summary>Opens the bank's notice.</summary>
public sealed class BankPopupWindowContext(BankPopupWindowModel model) : UIContext
{
    public BankPopupWindowModel Model => model;
}

/// <summary>The bank's notice has no data of its own.</summary>
public sealed class BankPopupWindowModel
{
    public void Init()
    {
    }

    public void DeInit()
    {
    }
}
