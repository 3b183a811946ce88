namespace Skidova.Core;

/// <summary>Tells a process that one of its steps has ended.</summary>
public delegate void ProcessingStepFinished(IProcessingStep step, bool success);

/// <summary>One step of a <see cref="ComplexProcess"/>, which knows it by its class.</summary>
public interface IProcessingStep
{
    /// <summary>Raised once per start, from any thread.</summary>
    event ProcessingStepFinished? Finished;

    void Start(IProcessBlackboard blackboard);

    /// <summary>Only a request: the process still waits for <see cref="Finished"/>.</summary>
    void Abort();

    /// <summary>The classes of the steps that must complete before this one starts.</summary>
    Type[] requiredSteps { get; }

    /// <summary>Whether a failure of this step counts as its completion.</summary>
    bool MayBeFailed { get; }

    /// <summary>Whether the step starts on the main thread rather than on the thread pool.</summary>
    bool ExecuteOnEngineThread { get; }
}
