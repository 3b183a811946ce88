/*
 * Passes connection and login events to INetworkDiagnostics; NetworkStack calls it from its state
 * changes and component handlers.
 */
namespace Skidova.Game.MetaNet;

/// <summary>Turns what happens to the connection into diagnostics events.</summary>
public sealed class NetworkEventsWatcher(INetworkDiagnostics networkDiagnostics)
{
    /// <summary>
    /// Called on entering Connected, after login and any time sync, so links that fail earlier add
    /// nothing.
    /// </summary>
    public void HandleConnectionEstablished() => networkDiagnostics.ConnectionAttemptsCount++;

    public void HandlePingFailure() =>
        networkDiagnostics.SendConnectionFailureEvent(0, nameof(NetworkStateChange.ConnectFailed));

    public void HandleLoginRequired() => networkDiagnostics.SendLoginAttemptEvent();

    public void HandleAuthenticationFailure(NetworkAuthorization.Error error) =>
        networkDiagnostics.SendLoginFailureEvent(0, error.ToString());
}
