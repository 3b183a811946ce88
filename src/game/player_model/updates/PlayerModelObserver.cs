using Game.TransportStructures;
using Action = System.Action;

namespace Skidova.Game.MetaModel;

/// <summary>What the developer cheats can switch in the <see cref="PlayerModelObserver"/>.</summary>
public sealed class PlayerModelObserverSettings
{
    public bool LogAllUpdates { get; set; }
}

/// <summary>Keeps the player model current by applying the server's pushes, on the network thread.</summary>
/// <param name="updateWrapper">Takes the notification that follows each push to the main thread.</param>
/// <param name="holdBack">
/// Holds back what the thread hands to the main thread until the scope ends, as <see cref="EngineThread.HoldBack"/>.
/// </param>
public sealed class PlayerModelObserver(
    Action<Action> updateWrapper,
    PlayerModelObserverSettings settings,
    ILog? logger,
    Func<IDisposable>? holdBack = null)
{
    public const int NoneRequestPacketId = 0;

    private static readonly LogTag Tag = LogTagFactory.CreateTag("PlayerModelObserver");

    private volatile PlayerModel? playerModel;
    private NetworkTransport? networkTransport;

    /// <summary>Raises the event of the model that is bound when it runs, if any.</summary>
    private Action? modelUpdateDelegate;

    public bool LogAllUpdates
    {
        get => settings.LogAllUpdates;
        set => settings.LogAllUpdates = value;
    }

    public void BindObserving(PlayerModel playerModel, NetworkTransport networkTransport)
    {
        this.playerModel = playerModel;
        this.networkTransport = networkTransport;
        playerModel.Init();
        networkTransport.SubscribeForPacketId(playerModel.PacketId, OnUpdateReceived);
    }

    public void UnbindObserving()
    {
        if (playerModel is { } model)
        {
            networkTransport?.UnsubscribeFromPacketId(model.PacketId);
        }

        playerModel = null;
        networkTransport = null;
    }

    /// <summary>An update that fails is logged and does not stop the others.</summary>
    public void Apply(PlayerModel model, ModelUpdateT push)
    {
        var tagged = push.RequestPacketId != NoneRequestPacketId;
        if (tagged)
        {
            model.FireUpdateStartedForRequest(push.RequestPacketId);
        }

        // What the model's handlers hand to the main thread waits for the whole push, or the main thread could see a
        // part of it: the experience of a fight, say, without its victory.
        using (holdBack?.Invoke())
        {
            foreach (var update in push.Update)
            {
                ProcessIndividualUpdate(model, update);
            }
        }

        if (tagged)
        {
            model.FireUpdateFinishedForRequest(push.RequestPacketId);
        }

        updateWrapper(modelUpdateDelegate ??= () => playerModel?.FireUpdate());
    }

    private static string? FindDefect(UpdateT? update) => update switch
    {
        null => "ModelUpdate contains empty entry",
        { Path: null or [] } => "ModelUpdate contains empty path array",
        { Action: null } => "ModelUpdate contains empty action",
        { Action.Val: null or { Type: Value.NONE } } => "ModelUpdate has NONE value type",
        _ => null,
    };

    private void OnUpdateReceived(byte[] bytes)
    {
        if (playerModel is not { } model)
        {
            return;
        }

        if (MetaMessage.TryRead<ModelUpdateT>(bytes, out var push))
        {
            Apply(model, push);
        }
        else if (MetaMessage.Is<SuccessAnswerT>(bytes))
        {
            logger?.LogInfo(Tag, "Request 'UpdateUserModel' succeeded with SuccessAnswer");
        }
        else
        {
            logger?.LogError(Tag, UnexpectedAnswer.Describe(bytes, "UpdateUserModel"));
        }
    }

    private void ProcessIndividualUpdate(PlayerModel model, UpdateT update)
    {
        if (FindDefect(update) is { } defect)
        {
            logger?.LogError(Tag, defect);
            return;
        }

        var cursor = new UpdateCursor(update.Path, update.Indexes, update.Action.Cmd, new(update.Action.Val));
        try
        {
            PlayerModelUpdater.UpdateModel(model, cursor);
            if (LogAllUpdates)
            {
                logger?.LogInfo(Tag, cursor.ToString());
            }
        }
        catch (Exception error)
        {
            logger?.Log(Tag, error, cursor.ToString());
        }
    }
}
