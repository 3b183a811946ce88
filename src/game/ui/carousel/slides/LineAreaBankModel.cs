namespace Skidova.Game.Ui;

/// <summary>A picture that leads to a tab of the bank.</summary>
/// <param name="provider">None for a slide that is only looked at.</param>
public sealed class LineAreaBankModel(ISubsystemProvider? provider, int picturePath, BankTab bankTab) : LineAreaModel
{
    private readonly KVTSystem? analytics = provider?.GetSubsystem<KVTSystem>();

    /// <summary>The id of a shared resource.</summary>
    public int PicturePath => picturePath;

    public BankTab BankTab => bankTab;

    public void OpenBank()
    {
        if (provider is null)
        {
            return;
        }

        analytics!.SendPageViewedEvent(nameof(UIWindowType.MainWindow), $"{bankTab}", "Button");
        UIManager.Instance.ShowWindow(
            UIWindowType.BankWindow, new BankWindowContext(new BankWindowModel(provider, bankTab)));
    }
}
