namespace Skidova.Game.Ui;

/// <summary>A picture that leads to a tab of the bank.</summary>
public sealed class LineAreaBankModel(ISubsystemProvider provider, int picturePath, BankTab bankTab) : LineAreaModel
{
    /// <summary>The id of a shared resource.</summary>
    public int PicturePath => picturePath;

    public void OpenBank()
    {
        provider.GetSubsystem<KVTSystem>().SendPageViewedEvent(nameof(UIWindowType.MainWindow), $"{bankTab}", "Button");
        UIManager.Instance.ShowWindow(
            UIWindowType.BankWindow, new BankWindowContext(new BankWindowModel(provider, bankTab)));
    }
}
