namespace Skidova.Game.Lobby;

/// <summary>Opens the quests window, and reports leaving it to analytics.</summary>
public sealed class QuestsWindowContext(QuestsWindowModel model) : AsyncWindowContext(model)
{
    private readonly KVTSystem analytics = model.KVTSystem;

    public override void ReactOnBackButton()
    {
        ReportLeaving();
        base.ReactOnBackButton();
    }

    /// <summary>Does not wait for a running claim: its reward is shown in the lobby.</summary>
    public void ReactOnHomeButton()
    {
        ReportLeaving();
        UIManager.Instance.CollapseTill(UIWindowType.MainWindow);
    }

    private void ReportLeaving() =>
        analytics.SendPageViewedEvent(nameof(UIWindowType.QuestsWindow), nameof(UIWindowType.MainWindow), "");
}
