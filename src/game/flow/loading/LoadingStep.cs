namespace Skidova.Game.Flow;

/// <summary>
/// What the loading steps have in common: each start ends in exactly one report, even if the work throws.
/// </summary>
public abstract class LoadingStep : IProcessingStep
{
    private readonly ThreadSafeFlag isRunning = new();
    private readonly LogTag tag;

    protected LoadingStep(params Type[] requiredSteps)
    {
        this.requiredSteps = requiredSteps;
        tag = LogTagFactory.CreateTag(GetType().Name);
    }

    public event ProcessingStepFinished? Finished;

    public Type[] requiredSteps { get; }

    public virtual bool MayBeFailed => false;

    public virtual bool ExecuteOnEngineThread => true;

    /// <summary>The class's name; a step that logs untagged gives <see cref="LogTagFactory.NoTag"/>.</summary>
    protected virtual LogTag Tag => tag;

    /// <summary>Some steps say untagged that they cannot be aborted.</summary>
    protected virtual LogTag AbortTag => Tag;

    protected LoadingBlackboard Blackboard { get; private set; } = null!;

    /// <summary>What the player is told when the step throws.</summary>
    protected virtual ApplicationReloadContext FailureContext => ApplicationReloadContext.ServerError;

    /// <summary>What the step is called in its log lines.</summary>
    protected virtual string Title => $"{GetType().Name} step";

    /// <summary>Null for a step that says nothing when it starts; likewise the two lines of its report.</summary>
    protected virtual string? StartLine => "Step started.";

    protected virtual string? SuccessLine => "Step succeeded.";

    protected virtual string? FailureLine => "Step failed.";

    /// <summary>Whether the start line comes before the check that the step is not running already.</summary>
    protected virtual bool NotesStartFirst => false;

    public void Start(IProcessBlackboard blackboard)
    {
        if (NotesStartFirst)
        {
            Note(StartLine);
        }

        if (!isRunning.TryFlip(true))
        {
            Log.Default.LogError(Tag, $"{Title} is still running and can not be started.");
            return;
        }

        Blackboard = (LoadingBlackboard)blackboard;
        if (!NotesStartFirst)
        {
            Note(StartLine);
        }

        Guarded(Run);
    }

    public virtual void Abort() => Log.Default.LogWarning(AbortTag, $"{Title} can not be aborted.");

    /// <summary>Does the work, or begins it. It must end in <see cref="Succeed"/> or <see cref="Fail"/>.</summary>
    protected abstract void Run();

    /// <summary>Drops the step's subscriptions, just before it reports.</summary>
    protected virtual void Release()
    {
    }

    protected virtual void OnException(Exception exception) =>
        FailWith(exception, $"Exception thrown during {GetType().Name}", FailureContext);

    protected void Succeed() => Finish(success: true, null, null);

    /// <summary>Reports with <paramref name="line"/> for the usual log line, unless a report came first.</summary>
    protected void Conclude(bool success, Action line) => Finish(success, null, null, line);

    /// <param name="context">Without one, loading starts again without a dialog.</param>
    protected void Fail(ApplicationReloadContext? context = null, object? data = null) =>
        Finish(success: false, context, data);

    protected void FailWith(Exception exception, string message, ApplicationReloadContext? context = null)
    {
        Log.Default.Log(Tag, exception, message);
        Fail(context);
    }

    protected void OnMainThread(Action action) => Blackboard.EngineThread.ExecuteOnEngineThread(() => Guarded(action));

    /// <summary>An Info line under the step's tag; a null text writes nothing.</summary>
    protected void Note(string? text, params object?[] arguments)
    {
        if (text is not null)
        {
            Log.Default.LogWithArguments(LogSeverity.Info, Tag, text, arguments);
        }
    }

    protected void Report(bool success) => Finished?.Invoke(this, success);

    /// <summary>Clears the running flag whether or not it was set, for a finish that may report twice.</summary>
    protected void ClearRunning() => isRunning.Set(false);

    /// <summary>Runs work of the step, handing an exception to <see cref="OnException"/>.</summary>
    protected void Guarded(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            OnException(exception);
        }
    }

    private void Finish(bool success, ApplicationReloadContext? context, object? data, Action? line = null)
    {
        if (!isRunning.TryFlip(false))
        {
            return;
        }

        Release();
        if (line is null)
        {
            Note(success ? SuccessLine : FailureLine);
        }
        else
        {
            line();
        }

        if (context is { } reason)
        {
            Blackboard.ApplicationLifecycleSubsystem.SetReloadContext(reason, data);
        }

        Report(success);
    }
}
