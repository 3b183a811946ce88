/*
 * Runs one LoadingFailureHandler through a table of reload contexts, with an offline interface in
 * place of a booted client. A row holds the context, its data and the key of the expected header,
 * where a null header means a retry without a dialog. FailureHandled is the signal to retry, and
 * the retries counter must rise by exactly one for each row, however often the failure is reported
 * or the button's action is called.
 */
using Skidova.Content;
using Skidova.Core;
using Skidova.Game.Flow;
using Skidova.Game.Ui;
using static Skidova.Core.ApplicationReloadContext;
using Skidova.UI;

namespace Skidova.Game.Tests;

/// <summary>What the player sees of a loading that must start again.</summary>
[Collection(Lane.StartUp)]
public sealed class LoadingFailureTests
{
    private const string NoConnection = "entry_point_check_internet_connection_title_key";

    [Fact]
    public void EachReasonGetsItsDialogOrASilentRetryAndOneFailureShowsOneDialog() => Scenario.Run(static () =>
    {
        using var test = new ClientTest();
        OfflineInterface.Start();
        var handler = new LoadingFailureHandler(LocalizationSystem.Instance);
        var retries = 0;
        handler.FailureHandled += () => retries++;
        (ApplicationReloadContext Context, object? Data, string? Header)[] cases =
        [
            (SilentlyReload, null, null),
            (ErrorDownloadingEntryPointServerError, null, NoConnection),
            (ErrorDownloadingEntryPointNoInternet, null, NoConnection),
            (ServerMaintenance, "", NoConnection),
            (ServerMaintenance, "https://skidova.example/status", "server_maintenance_header"),
            (NoEntryPoints, null, "server_no_points_header"),
            .. Enumerable.Range((int)ErrorConnectingToServer, ServerError - ErrorConnectingToServer + 1)
                .Select(context => ((ApplicationReloadContext)context, (object?)null, (string?)NoConnection)),
            (LoginDataRejected, null, "invalid_auth_data_title"),
            (NewLogin, null, "new_login_title"),
        ];

        foreach (var (context, data, header) in cases)
        {
            var before = retries;
            handler.HandleApplicationReload(context, data);
            if (header is null)
            {
                // The retry is expected within the call itself, since nobody has a button to
                // press.
                Assert.Equal(before + 1, retries);
                continue;
            }

            var dialog = TopDialog();
            // Maintenance shows its own header only when it comes with an address; with an empty
            // one it falls back to the header for a lost connection.
            Assert.Equal(header.Localize(), dialog.TitleText.Text);

            // A second report of the same run neither replaces the dialog nor stacks another.
            handler.HandleApplicationReload(NewLogin, null);
            Assert.Same(dialog, TopDialog());
            // The first press closes the dialog, so a second one that got through calls the action itself.
            var retry = ((GeneralDialogWindowContext)UIManager.Instance.TopWindow!.Context!).Model.YesAction!;
            dialog.YesButton.Invoke();
            retry();
            Assert.Equal(before + 1, retries);
        }

        handler.HandleApplicationReload(NoContext, null);
        // Each row has added one retry and the unknown context adds one more, at once and without
        // a dialog.
        Assert.Equal(cases.Length + 1, retries);
        test.Logs.AssertError("Unknown reload context. Please improve error handling.");
    });

    private static GeneralDialogWindow TopDialog() =>
        UIManager.Instance.TopWindow!.Object.GetInChildren<GeneralDialogWindow>()!;
}
