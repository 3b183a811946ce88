/*
 * Accept stores the consent and Reject skips storage, but both end in Finish, which closes the
 * window and reports after a delay. A failed save also goes to Finish, with its exception as the
 * rejection.
 */
namespace Skidova.Game.Services;

/// <summary>Takes the player's one decision on the privacy policy and reports it once the window has gone.</summary>
public sealed class PrivacyPolicyWindowModel(
    Action? onAcceptedCallback,
    Action<Exception>? onRejectedCallback,
    GameplayModel gamePlayModel,
    EngineThread engineThread) : AsyncWindowModel
{
    private static readonly TimeSpan TimeToHideWindow = TimeSpan.FromMilliseconds(1200);

    private bool decided;

    public void Accept()
    {
        if (decided)
        {
            return;
        }

        // Set before the save begins, so a second click or a Reject during the save is ignored.
        decided = true;
        PublishOperating(true);
        var records = gamePlayModel.ClientOnlyFields;
        records.PrivacyPolicyData.Accept();
        records.SavePrivacyPolicy().Done(() => Finish(rejection: null), Finish);
    }

    public void Reject()
    {
        if (!decided)
        {
            decided = true;
            Finish(new OperationCanceledException("User rejected privacy policy."));
        }
    }

    private void Finish(Exception? rejection)
    {
        PublishOperating(false);
        UIManager.Instance.Back();
        _ = ReportLater(rejection);
    }

    private async Task ReportLater(Exception? rejection)
    {
        await Task.Delay(TimeToHideWindow).ConfigureAwait(false);
        Log.Default.LogInfo("License agreement accepted: {0}", rejection is null);
        // After ConfigureAwait(false) the code may resume on a pool thread, so the callbacks are
        // sent back to the engine thread.
        engineThread.ExecuteOnEngineThread(
            rejection is null ? () => onAcceptedCallback?.Invoke() : () => onRejectedCallback?.Invoke(rejection));
    }
}
