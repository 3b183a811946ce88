namespace Skidova.Core;

/// <summary>Hands work to the main thread, from any thread.</summary>
public interface IEngineThread
{
    /// <summary>Runs the action at once on the main thread, and queues it on any other.</summary>
    void ExecuteOnEngineThread(Action action);

    /// <summary>Always queues the action.</summary>
    void ScheduleExecutionOnEngineThread(Action action);
}
