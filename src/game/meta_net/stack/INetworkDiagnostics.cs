namespace Skidova.Game.MetaNet;

/// <summary>Where the meta connection reports its attempts and failures, from any thread.</summary>
public interface INetworkDiagnostics
{
    int ConnectionAttemptsCount { get; set; }

    void SendLoginAttemptEvent();

    void SendConnectionFailureEvent(int errorCode, string errorMessage);

    void SendLoginFailureEvent(int errorCode, string errorMessage);
}
