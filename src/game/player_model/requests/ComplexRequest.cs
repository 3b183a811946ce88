namespace Skidova.Game.MetaModel;

/// <summary>
/// A request whose effect arrives as a model update tagged with its packet number. It watches the model during
/// exactly that update, and settles once: when the update has been applied, on failure, or after seven seconds.
/// </summary>
public abstract class ComplexRequest
{
    private const int TimeoutMilliseconds = 7000;

    private readonly Lock gate = new();
    private readonly TaskCompletionSource<ComplexRequest> taskInProgress =
        new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly ReceivedDataBase received;
    private readonly WorkerTimer timeoutTimer;
    private int awaitingUpdatePacketId;
    private bool watching;
    private bool settled;

    protected ComplexRequest(PlayerModel playerModel, ReceivedDataBase received)
    {
        PlayerModel = playerModel;
        this.received = received;
        timeoutTimer = new WorkerTimer(TimeoutMilliseconds, () => Settle(OperationResult.Timeout));
    }

    public bool Succeeded => received.OperationResult == OperationResult.Success;

    protected PlayerModel PlayerModel { get; }

    /// <summary>Call it before the request is sent, or the update may be missed.</summary>
    public void Setup(int awaitingUpdatePacketId)
    {
        this.awaitingUpdatePacketId = awaitingUpdatePacketId;
        received.OperationResult = OperationResult.Success;
        PlayerModel.UpdateByRequestStarted += OnUpdateByRequestStarted;
        timeoutTimer.Start();
    }

    public void Fail() => Settle(OperationResult.Failed);

    /// <summary>For an answer that no update will follow.</summary>
    public void ForceSucceed() => Settle(OperationResult.Success);

    /// <summary>Completes with the request itself when it has settled and its records are final.</summary>
    public Task<ComplexRequest> GetResult() => taskInProgress.Task;

    public override string ToString() => $"{GetType().Name}: {received.OperationResult}";

    /// <summary>Hooks the watchers, just before the update is applied.</summary>
    protected virtual void SetupInternal()
    {
    }

    /// <summary>Unhooks the watchers, hooked or not, and finishes the result.</summary>
    protected virtual void UnsetupInternal()
    {
    }

    /// <summary>Watchers write through this, as the time-out may settle the request from another thread.</summary>
    protected void Record(Action write)
    {
        lock (gate)
        {
            if (!settled)
            {
                write();
            }
        }
    }

    private void OnUpdateByRequestStarted(int packetId) => Record(() =>
    {
        if (packetId == awaitingUpdatePacketId && !watching)
        {
            watching = true;
            PlayerModel.UpdateByRequestFinished += OnUpdateByRequestFinished;
            SetupInternal();
        }
    });

    private void OnUpdateByRequestFinished(int packetId)
    {
        if (packetId == awaitingUpdatePacketId)
        {
            Settle(OperationResult.Success);
        }
    }

    private void Settle(OperationResult outcome) => Record(() =>
    {
        settled = true;
        received.OperationResult = outcome;
        PlayerModel.UpdateByRequestStarted -= OnUpdateByRequestStarted;
        PlayerModel.UpdateByRequestFinished -= OnUpdateByRequestFinished;
        timeoutTimer.Stop();
        UnsetupInternal();
        taskInProgress.SetResult(this);
    });
}
