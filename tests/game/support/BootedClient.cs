using System.Text.Json;
using Skidova.Art;
using Skidova.Backend;
using Skidova.Core;
using Skidova.Engine.Ui;
using Skidova.Game.Flow;
using Skidova.Game.Ui;
using Skidova.UI;

namespace Skidova.Game.Tests;

/// <summary>A whole headless client on a real backend of its own. One per process, so only inside a scenario.</summary>
public sealed class BootedClient : ClientTest
{
    /// <summary>What loading says when it is entered without a reason, as after the cheats' reload.</summary>
    public const string UnknownReloadContext = "Unknown reload context.";

    private readonly Finger finger = new();

    /// <summary>Returns with the client in the lobby.</summary>
    /// <param name="recipe">It needs <see cref="AccountRecipe.TutorialsDone"/> to reach the lobby.</param>
    public BootedClient(AccountRecipe? recipe = null, bool developer = false)
        : this(new TestBackend(developer), backend => new ClientOptions
        {
            Port = backend.Port,
            Developer = developer,
            LoginData = backend.CreateAccount(recipe),
        }) => WaitForLobby();

    /// <summary>Returns before the first frame. The backend is disposed with this object.</summary>
    public BootedClient(TestBackend backend, Func<TestBackend, ClientOptions> options)
    {
        Backend = backend;
        Client = GameClient.Start(options(backend), ArtLibrary.Assembly);
    }

    public TestBackend Backend { get; }

    public GameClient Client { get; }

    public SubsystemProvider Subsystems => Client.Subsystems;

    public T Get<T>()
        where T : class, ISubsystem => Subsystems.GetSubsystem<T>();

    public void WaitForLobby() => WaitUntil(() => Client.IsInLobby);

    /// <summary>The analytics events of this name that have reached the backend so far.</summary>
    public List<JsonElement> AnalyticsEvents(string name)
    {
        var file = Path.Combine(Backend.DataFolder, "analytics.jsonl");

        // Only whole lines; and an event whose answer was slow is sent again.
        string[] lines = File.Exists(file) ? File.ReadAllText(file).Split('\n')[..^1] : [];
        return
        [
            .. lines.Distinct()
                .Select(line => JsonElement.Parse(line))
                .Where(record => $"{record.GetProperty("event_name")}" == name),
        ];
    }

    /// <summary>
    /// The cheats' reload of the game. Loading has no reason on record for it, and says so in an error.
    /// </summary>
    public void ReloadByCheat()
    {
        Logs.AllowError(UnknownReloadContext);
        EventsManager.Instance.GetEvent<ReloadGameDebugEvent>().Publish(default);
    }

    /// <summary>Waits until the top window has a view of this type.</summary>
    public TView WaitForWindow<TView>()
        where TView : class
    {
        WaitUntil(() => Find() is not null, text: typeof(TView).Name);
        return Find()!;

        static TView? Find() => UIManager.Instance.TopWindow?.Object.GetInChildren<TView>();
    }

    /// <summary>Waits until a finger can reach the control, and clicks it.</summary>
    public void Click(Component control)
    {
        WaitUntil(() => finger.Click(control.Object), text: $"a way to {control.Object.Name}");
        Host.Frame();
        Host.Frame();
    }

    /// <summary>
    /// Lets a request time out: the backend freezes until the game gives the link up, and the player then goes back
    /// to the lobby. The request lies in the backend's socket, so it may still be served on waking.
    /// </summary>
    public void TimeOut(Component window, Action request)
    {
        // Whatever else was under way logs its failure too.
        Logs.AllowError("");
        Backend.Stall(() =>
        {
            request();
            WaitUntil(() => window.Object.IsDestroyed);
        });
        WaitUntil(() =>
        {
            UIManager.Instance.TopWindow?.Object.Get<GeneralDialogWindow>()?.YesButton.Invoke();
            return Client.IsInLobby;
        });
        Assert.False(Logs.Contains(nameof(NullReferenceException)), string.Join('\n', Logs.Lines));
    }

    public override void Dispose()
    {
        // The shutdown cancels a save that is still on its way, such as the badges' after a return to the lobby.
        if (!Logs.Contains(LogWatch.CutOffSave))
        {
            Logs.AllowCutOffSaves();
        }

        using (Backend)
        {
            base.Dispose();
        }
    }
}
