/*
 * Connects the game to the support desk: it signs the player in, keeps the desk informed whether
 * the player pays, opens the desk's screens and sends reports with the logs attached. Init has to
 * come first, as it fetches the subsystems that the rest works with; InitWithCustomerId then
 * prepares the desk and authenticates. A report collects its files on the thread pool, but its
 * calls to the desk are handed to the engine thread. In the editor the sign-in, the screens and
 * the update check are skipped, whereas reports still go to the desk.
 */
using Zendesk;

namespace Skidova.Game.Services;

/// <summary>Tells the support desk who the player is, opens its screens and files reports with the logs.</summary>
public sealed class ZenDeskSystem(ISupportDesk desk) : ISubsystem
{
    private const string MimeType = "application/octet-stream";
    private const string ReceiverName = "ZenDeskCallbackHandler";

    private static readonly LogTag Tag = LogTagFactory.CreateTag("ZenDeskSystem");

    private GameplayModel gameplayModel = null!;
    private EngineThread thread = null!;
    private LogSubsystem logSubsystem = null!;
    /// <summary>
    /// Stays null until the first sign-in outside the editor, and so also tells whether the desk
    /// has been initialized.
    /// </summary>
    private SceneObject? receiver;

    public ZenDeskSystem()
        : this(new FolderSupportDesk())
    {
    }

    private static bool InEditor => Device.Platform == DevicePlatform.Editor;

    public void Init(ISubsystemProvider subsystemProvider)
    {
        gameplayModel = subsystemProvider.GetSubsystem<GameplayModel>();
        thread = subsystemProvider.GetSubsystem<EngineUtilsSubsystem>().Thread;
        logSubsystem = subsystemProvider.GetSubsystem<LogSubsystem>();
    }

    public void Deinit() => throw new InvalidOperationException("ZenDesk subsystem does not support deinitialization.");

    /// <summary>Runs at every load, and another account may be playing by then.</summary>
    public void InitWithCustomerId(int customerId)
    {
        // Returning here also skips the subscription below, so the editor sends no paying tags.
        if (InEditor)
        {
            return;
        }

        Log.Default.LogInfo(Tag, "PlayerId is {0}", customerId);
        var isSpender = gameplayModel.PlayerModel.Stats.IsSpender;

        // One subscription, however many loads there have been.
        isSpender.Changed -= OnSpenderFlagChanged;
        isSpender.Changed += OnSpenderFlagChanged;
        // True on the first load only. The object is kept across scenes, so later loads just
        // authenticate again with the new id.
        if (receiver is null)
        {
            receiver = World.Spawn(new SceneObject(ReceiverName).With(new ZenDeskCallbackHandler { Desk = desk }))
                .KeepAcrossScenes();
            desk.Initialize(receiver, ServiceSettings.SupportDesk);
        }

        desk.AuthenticateAnonymous($"{customerId}");
        // The handler is called by hand because the current value may never change again and would
        // then go untagged. It ignores the old value, so the false has no effect.
        OnSpenderFlagChanged(false, isSpender.Value);
    }

    /// <summary>Whether any of the player's requests has news.</summary>
    public Promise<bool> CheckForUpdates()
    {
        // The editor's count of 0 comes out as false below, just like a player without news.
        var updates = InEditor ? Promise<long>.Resolved(0) : desk.GetUpdateCount();
        updates.Catch(error => Log.Default.LogError(Tag, "Unable to GetUpdatesForDevice. Reason: {0}", error.Message));
        return updates.Select(count => count != 0);
    }

    public void ShowHelpCenter() => ShowScreen(desk.ShowHelpCenter);

    public void ShowRequestList() => ShowScreen(desk.ShowRequestList);

    public void ShowCreateRequest() => ShowScreen(desk.ShowCreateRequest);

    public Promise SendReport(string subject, string description)
    {
        var promise = new Promise();
        // Nobody awaits this task, so an exception that left it would go unnoticed; the catch
        // inside is what carries it to the promise.
        Task.Run(async () =>
        {
            try
            {
                var tokens = await UploadFiles();
                // The lambda may run after this try block has been left, which is why
                // CreateRequest has a catch of its own.
                thread.ExecuteOnEngineThread(() => CreateRequest(subject, description, tokens, promise));
            }
            catch (Exception exception)
            {
                Fail(promise, exception);
            }
        });
        return promise;
    }

    private void CreateRequest(string subject, string description, List<string> tokens, Promise promise)
    {
        try
        {
            // A refusal by the desk only rejects the promise, with the reason wrapped; a throw
            // goes through Fail and is logged as well.
            desk.CreateRequest(subject, description, tokens).Done(promise.Resolve, error => promise.Reject(Failure(error)));
        }
        catch (Exception exception)
        {
            Fail(promise, exception);
        }
    }

    private static InvalidOperationException Failure(Exception error) =>
        new($"[{Tag.Name}] Unable to create request. Reason: {error.Message}", error);

    // A fault of this code rather than an answer of the desk: whoever waits hears of it, and so does the log.
    private void Fail(Promise promise, Exception error)
    {
        var failure = Failure(error);
        Log.Default.Log(Tag, failure, failure.Message);
        // Fail is also reached from the thread pool, so the rejection is handed over to the engine
        // thread.
        thread.ExecuteOnEngineThread(() => promise.Reject(failure));
    }

    private static void ShowScreen(Action show)
    {
        if (!InEditor)
        {
            show();
        }
    }

    private async Task<List<string>> UploadFiles()
    {
        // The active log comes first, then the old ones. A missing list counts as empty and OfType
        // drops null entries, so a null active log with two old files leads to two uploads.
        string?[] files = [logSubsystem.CompressActiveLogFile(), .. logSubsystem.GetOldLogFiles() ?? []];
        List<string> tokens = [];
        foreach (var file in files.OfType<string>())
        {
            ZendeskFileUploadHelper upload = new(desk, thread, file, Path.GetFileName(file), MimeType);
            // Files go up one after another, and one without a token is left out: three files with
            // one failure give two tokens, and the report is still sent.
            if (await upload.UploadFile() is { } token)
            {
                tokens.Add(token);
            }
        }

        return tokens;
    }

    private void OnSpenderFlagChanged(bool oldValue, bool newValue)
    {
        // Runs for each change and once per sign-in, so the desk may be given the same tag again.
        var tag = newValue ? "paying_yes" : "paying_no";
        Log.Default.LogInfo(Tag, "AddTags has been executed okay with flag {0}", tag);
        thread.ExecuteOnEngineThread(() => desk.AddTag(tag)
            .Catch(error => Log.Default.LogError(Tag, "Unable to AddTags. Reason: {0}", error.Message)));
    }
}
