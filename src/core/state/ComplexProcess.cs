namespace Skidova.Core;

/// <summary>
/// Runs steps in dependency order, a few at once. After a required step fails nothing new starts, and the process
/// ends when the steps that are still running have reported. It can then be started again from scratch.
/// </summary>
public sealed class ComplexProcess
{
    private static readonly LogTag Tag = LogTagFactory.CreateTag(nameof(ComplexProcess));

    private readonly Lock gate = new();
    private readonly Settings settings;
    private readonly IEngineThread engineThread;
    private readonly IProcessBlackboard blackboard;
    private readonly List<IProcessingStep> processingSteps;
    private readonly List<IProcessingStep> pendingSteps = [];
    private readonly OrderedDictionary<Type, IProcessingStep> inProgressSteps = [];
    private readonly HashSet<Type> completedSteps = [];
    private readonly ThreadSafeFlag isStarted = new();
    private bool isAborting;
    private int failedSteps;
    private int run;

    public ComplexProcess(Settings settings, IEngineThread engineThread)
    {
        Check.ArgumentNotNull(settings);
        Check.ArgumentNotNull(engineThread);
        this.settings = settings;
        this.engineThread = engineThread;
        processingSteps = [.. Check.EnsureNotNull(settings.ProcessingSteps, nameof(settings.ProcessingSteps))];
        blackboard = Check.EnsureNotNull(settings.Blackboard, nameof(settings.Blackboard));
        processingSteps.ForEach(step => step.Finished += OnStepFinished);
    }

    /// <summary>Raised once per run, under the process's lock, on the thread that made the last report.</summary>
    public event Action<bool>? ProcessFinished;

    /// <summary>Starts a run, unless one is under way.</summary>
    public bool Start()
    {
        lock (gate)
        {
            if (!isStarted.TryFlip(true))
            {
                return false;
            }

            Log.Default.LogInfo(Tag, "Starting complex process.");
            run++;
            completedSteps.Clear();
            inProgressSteps.Clear();
            isAborting = false;
            failedSteps = 0;
            pendingSteps.Clear();
            pendingSteps.AddRange(processingSteps);
            RunNextSteps();
            return true;
        }
    }

    private void RunNextSteps()
    {
        while (!isAborting && inProgressSteps.Count < settings.MaximumParallelSteps
            && pendingSteps.Find(step => completedSteps.IsSupersetOf(step.requiredSteps)) is { } ready)
        {
            Launch(ready);
        }

        if (inProgressSteps.Count == 0)
        {
            Finish();
        }
        else if (isAborting)
        {
            var running = string.Concat(inProgressSteps.Keys.Select(type => type + "\n"));
            Log.Default.LogInfo(Tag, "Process is aborting and meanwhile steps in progress: \n{0}.", running);
        }
    }

    private void Finish()
    {
        // A step that reports from inside its Abort may have ended the run already.
        if (!isStarted.TryFlip(false))
        {
            return;
        }

        var result = pendingSteps.Count == 0 && failedSteps == 0;
        Log.Default.LogInfo(Tag, "Complex process finished with result {0}.", result);
        ProcessFinished?.Invoke(result);
    }

    private void Launch(IProcessingStep step)
    {
        pendingSteps.Remove(step);
        inProgressSteps.Add(step.GetType(), step);
        Log.Default.LogInfo(Tag, "Starting step {0}.", step.GetType());
        var ownRun = run;
        if (step.ExecuteOnEngineThread)
        {
            engineThread.ScheduleExecutionOnEngineThread(() => StartStep(step, ownRun));
        }
        else
        {
            // A thread of its own: steps block on the network, which would starve the pool on a small machine.
            Task.Factory.StartNew(() => StartStep(step, ownRun), TaskCreationOptions.LongRunning);
        }
    }

    private void StartStep(IProcessingStep step, int ownRun)
    {
        try
        {
            step.Start(blackboard);
        }
        catch (Exception exception)
        {
            Log.Default.Log(Tag, exception, $"Exception while starting step {step.GetType()}.");
            lock (gate)
            {
                if (run == ownRun)
                {
                    OnStepFinished(step, success: false);
                }
            }
        }
    }

    private void OnStepFinished(IProcessingStep step, bool success)
    {
        lock (gate)
        {
            var type = step.GetType();
            Log.Default.LogInfo(Tag, "Step {0} finished with result {1}.", type, success);

            // Only the report of a running step counts, so that a second one cannot end the run twice.
            if (!inProgressSteps.Remove(type))
            {
                return;
            }

            if (success || step.MayBeFailed)
            {
                completedSteps.Add(type);
            }
            else
            {
                Log.Default.LogInfo(Tag, "Step {0} failed.", type);
                failedSteps++;
                AbortOngoingSteps();
            }

            RunNextSteps();
        }
    }

    private void AbortOngoingSteps()
    {
        if (isAborting)
        {
            return;
        }

        Log.Default.LogInfo(Tag, "Aborting ongoing steps.");
        isAborting = true;
        foreach (var (type, step) in inProgressSteps.ToArray())
        {
            Log.Default.LogInfo(Tag, "Aborting step {0}.", type);
            step.Abort();
        }
    }

    /// <summary>What a process runs, and how much of it at once.</summary>
    public sealed class Settings
    {
        public required IProcessBlackboard Blackboard { get; init; }

        /// <summary>In the order in which they are tried; each of a class of its own.</summary>
        public required IEnumerable<IProcessingStep> ProcessingSteps { get; init; }

        public required int MaximumParallelSteps { get; set; }
    }
}
