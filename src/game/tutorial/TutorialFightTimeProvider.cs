namespace Skidova.Game.Tutorial;

/// <summary>The tutorial's fight clock: with nobody to agree with, it is simply the game time.</summary>
public sealed class TutorialFightTimeProvider : ISubsystem, IFightTime
{
    // Subsystems are made on the main thread, which alone may read the game time.
    private readonly int mainThreadId = Environment.CurrentManagedThreadId;

    public event Action<double>? TimeSynced;

    public bool IsSynced => true;

    public void SyncTime() => TimeSynced?.Invoke(GetTime());

    /// <summary>Seconds of game time; 0, and an error in the log, when asked off the main thread.</summary>
    public double GetTime()
    {
        if (Environment.CurrentManagedThreadId == mainThreadId)
        {
            return Time.Now;
        }

        var misuse = new InvalidOperationException("The game clock was read from a thread other than the main thread.");
        Log.Default.Log(misuse, misuse.Message);
        return 0;
    }

    public void Shutdown()
    {
    }

    public void Init(ISubsystemProvider subsystemProvider)
    {
    }

    public void Deinit()
    {
    }
}
