/*
 * Maps a reload context to a dialog, or to none, and raises FailureHandled when loading may go on.
 * HandleApplicationReload raises a flag, DialogFor picks the dialog, and the retry button or the
 * silent path ends in InvokeFailureHandled, which lowers the flag. With no dialog, FailureHandled
 * is raised inside the call itself. The flag thus allows one dialog at a time and one event for
 * each failure accepted.
 */
using static Skidova.Core.ApplicationReloadContext;

namespace Skidova.Game.Flow;

/// <summary>Turns the reason why loading must start again into a dialog, or into a silent retry.</summary>
public sealed class LoadingFailureHandler
{
    private static readonly LogTag Tag = LogTagFactory.CreateTag(nameof(LoadingFailureHandler));

    private readonly LocalizationSystem localizationSystem;

    /// <summary>
    /// Up from the moment a failure is accepted until the retry.
    /// </summary>
    private readonly ThreadSafeFlag isHandlingFailure = new();

    public LoadingFailureHandler(LocalizationSystem localizationSystem) =>
        this.localizationSystem = Check.ArgumentNotNull(localizationSystem);

    /// <summary>Loading may start again. After the demand for an update this never comes.</summary>
    public event Action? FailureHandled;

    /// <summary>Does nothing while an earlier failure is still being handled.</summary>
    public void HandleApplicationReload(ApplicationReloadContext reloadContext, object? reloadData)
    {
        if (!isHandlingFailure.TryFlip(true))
        {
            return;
        }

        // Only logged: the context still goes on to DialogFor, which gives no dialog, so the retry
        // is silent.
        if (reloadContext == NoContext)
        {
            Log.Default.LogError(Tag, "Unknown reload context. Please improve error handling.");
        }

        // Reload data that is not a string counts as no page.
        if (DialogFor(reloadContext, reloadData as string) is not { } dialog)
        {
            InvokeFailureHandled();
            return;
        }

        dialog.SetBG(true);
        LoadingWindow.Hide();
        UIManager.Instance.ShowWindow(UIWindowType.GeneralDialogWindow, new GeneralDialogWindowContext(dialog));
    }

    /// <summary>
    /// The order of the arms matters little except for maintenance: with a null or empty page its
    /// guard fails and the last arm shows the no-connection dialog instead.
    /// </summary>
    private GeneralDialogWindowModel? DialogFor(ApplicationReloadContext context, string? page) => context switch
    {
        NoContext or SilentlyReload => null,
        ServerMaintenance when !string.IsNullOrEmpty(page) => Maintenance(page),
        GameUpdateRequired => Update(page),
        NoEntryPoints => WithRetry("server_no_points_header", "server_no_points_body", "server_no_points_retry"),
        LoginDataRejected =>
            WithRetry("invalid_auth_data_title", "invalid_auth_data_message", "invalid_auth_data_retry"),
        NewLogin => WithRetry("new_login_title", "new_login_message", "new_login_retry"),
        _ => NoConnection(),
    };

    private GeneralDialogWindowModel NoConnection()
    {
        Log.Default.LogInfo(Tag, "ShowNoConnectionWindow.");
        return WithRetry(
            "entry_point_check_internet_connection_title_key",
            "entry_point_check_internet_connection_message_key",
            "entry_point_check_internet_connection_retry_key");
    }

    private GeneralDialogWindowModel Maintenance(string page)
    {
        Log.Default.LogInfo(Tag, "ShowMaintenanceWindow.");
        var dialog = WithRetry("server_maintenance_header", "server_maintenance_body", "server_maintenance_retry");
        // The dialog stays open after this button, so the player can come back from the page and
        // still press retry.
        dialog.SetNoFunction(
            Text("server_maintenance_community"), () => Application.OpenUrl(page), hideWindowOnPress: false);
        return dialog;
    }

    /// <summary>
    /// There is no retry button, and the store button does not lower the flag. The dialog stays,
    /// and later failures are ignored.
    /// </summary>
    private GeneralDialogWindowModel Update(string? storePage)
    {
        Log.Default.LogInfo(Tag, "ShowUpdateWindow.");
        var dialog = new GeneralDialogWindowModel(Text("server_update_header"), Text("server_update_body"));
        dialog.SetYesFunction(
            Text("server_update_store"), () => Application.OpenUrl(storePage), hideWindowOnPress: false);
        return dialog;
    }

    private GeneralDialogWindowModel WithRetry(string headerKey, string bodyKey, string retryKey)
    {
        var dialog = new GeneralDialogWindowModel(Text(headerKey), Text(bodyKey));
        dialog.SetYesFunction(Text(retryKey), InvokeFailureHandled);
        return dialog;
    }

    private string Text(string key) => localizationSystem.LocalizeString(key);

    /// <summary>
    /// Only the call that lowers the flag raises the event, so a second press does not start
    /// loading twice. The flag goes down first, so that a failure reported by a handler of the
    /// event is accepted.
    /// </summary>
    private void InvokeFailureHandled()
    {
        if (isHandlingFailure.TryFlip(false))
        {
            FailureHandled?.Invoke();
        }
    }
}
