/*
 * Time stands still at Now until a test assigns it; SyncTime hands that value to subscribers at
 * once, and Shutdown drops them.
 */
using Skidova.Game.FightNet;

namespace Skidova.Game.Tests;

/// <summary>A fight clock that a test sets.</summary>
public sealed class ManualFightTime : IFightTime
{
    public event Action<double>? TimeSynced;

    public double Now { get; set; } = 1000.2;

    public double GetTime() => Now;

    public void SyncTime() => TimeSynced?.Invoke(Now);

    public void Shutdown() => TimeSynced = null;
}
