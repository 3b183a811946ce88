// PENDING
namespace Skidova.Game.Services;

/// <summary>
/// Accepts analytics calls and drops them: the Send methods have empty bodies, so reporting has no
/// effect.
/// </summary>
public sealed class KVTSystem : ISubsystem, INetworkDiagnostics
{
    /// <summary>
    /// Nothing in this class changes the count; it starts at zero and holds whatever was last
    /// assigned.
    /// </summary>
    public int ConnectionAttemptsCount { get; set; }

    public void SendPageViewedEvent(string source, string target, string context)
    {
    }

    public void SendLoginAttemptEvent()
    {
    }

    public void SendConnectionFailureEvent(int errorCode, string errorMessage)
    {
    }

    public void SendLoginFailureEvent(int errorCode, string errorMessage)
    {
    }

    public void Init(ISubsystemProvider subsystemProvider)
    {
    }

    public void Deinit()
    {
    }

    public KVTTimers KVTTimers { get; } = new();
    /// <summary>
    /// Any number of values of any type compiles here, and none is read.
    /// </summary>
    public void SendBattleStartedEvent(params object[] fields) { }
    public void SendBattleTickEvent(FightResultAnalytics fightResultAnalytics) { }
    public void SendBattleActionEvent(params object[] fields) { }
}
