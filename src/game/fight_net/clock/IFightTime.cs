namespace Skidova.Game.FightNet;

/// <summary>The time line, in seconds, that all clients of a match share.</summary>
public interface IFightTime
{
    event Action<double> TimeSynced;

    /// <summary><see cref="TimeSynced"/> follows, maybe inside this call, once the time is known in a room.</summary>
    void SyncTime();

    double GetTime();

    void Shutdown();
}
