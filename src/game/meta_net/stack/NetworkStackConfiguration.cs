/*
 * Gathers the connector, the optional components' settings and the retry count that NetworkStack's
 * constructor reads. Each With method stores its value through Once, which refuses null and a
 * second value, and returns the same object so that calls can be chained. A component whose
 * settings stay null is not built.
 */
using System.Runtime.CompilerServices;

namespace Skidova.Game.MetaNet;

/// <summary>Says which components a <see cref="NetworkStack"/> is built from. Each may be given once.</summary>
public sealed class NetworkStackConfiguration(INetworkConnector networkConnector)
{
    public INetworkConnector NetworkConnector { get; } =
        networkConnector ?? throw new ArgumentNullException(nameof(networkConnector));

    public NetworkPinger.Settings? NetworkPingerSettings { get; private set; }

    public NetworkAuthorization.Settings? NetworkAuthorizationSettings { get; private set; }

    public LoginDataProvider? LoginDataProvider { get; private set; }

    public NetworkTime.Settings? NetworkTimeSettings { get; private set; }

    public ILog? Logger { get; private set; }

    public INetworkDiagnostics? NetworkDiagnostics { get; private set; }

    public NetworkTransport.Settings? NetworkTransportSettings { get; private set; }

    public NetworkConnectionInvalidator.Settings? NetworkConnectionInvalidatorSettings { get; private set; }

    /// <summary>
    /// Stays 0 unless set, and then the first lost link ends in a shutdown with no reconnect.
    /// </summary>
    public int ReconnectRetriesCount { get; private set; }

    public NetworkStackConfiguration WithPinger(NetworkPinger.Settings settings)
    {
        NetworkPingerSettings = Once(NetworkPingerSettings, settings);
        return this;
    }

    /// <summary>
    /// Both values pass Once before either property is assigned, so a refused argument leaves the
    /// pair as it was. The stack builds its login component only when both are present.
    /// </summary>
    public NetworkStackConfiguration WithAuthorization(
        NetworkAuthorization.Settings settings, LoginDataProvider loginDataProvider)
    {
        (NetworkAuthorizationSettings, LoginDataProvider) =
            (Once(NetworkAuthorizationSettings, settings), Once(LoginDataProvider, loginDataProvider));
        return this;
    }

    public NetworkStackConfiguration WithTime(NetworkTime.Settings settings)
    {
        NetworkTimeSettings = Once(NetworkTimeSettings, settings);
        return this;
    }

    public NetworkStackConfiguration WithLogger(ILog logger)
    {
        Logger = Once(Logger, logger);
        return this;
    }

    public NetworkStackConfiguration WithReconnectRetriesCount(int count)
    {
        ReconnectRetriesCount = Once(ReconnectRetriesCount, count);
        return this;
    }

    public NetworkStackConfiguration WithDiagnostics(INetworkDiagnostics networkDiagnostics)
    {
        NetworkDiagnostics = Once(NetworkDiagnostics, networkDiagnostics);
        return this;
    }

    public NetworkStackConfiguration WithNetworkTransport(NetworkTransport.Settings settings)
    {
        NetworkTransportSettings = Once(NetworkTransportSettings, settings);
        return this;
    }

    public NetworkStackConfiguration WithConnectionInvalidator(NetworkConnectionInvalidator.Settings settings)
    {
        NetworkConnectionInvalidatorSettings = Once(NetworkConnectionInvalidatorSettings, settings);
        return this;
    }

    /// <summary>
    /// A slot counts as unset while it holds its type's default: null for settings objects, 0 for
    /// the retry count. WithReconnectRetriesCount(3) finds 0 and stores 3; calling it again finds 3
    /// and throws. The compiler fills in the last two parameters, so errors name the caller's
    /// argument and method, such as "settings" and "WithPinger".
    /// </summary>
    private static T Once<T>(
        T? current,
        T value,
        [CallerArgumentExpression(nameof(value))] string parameter = "",
        [CallerMemberName] string method = "")
    {
        // Checked before the slot, so null is reported as a bad argument even on a repeated call.
        Check.ArgumentNotNull(value, parameter);
        return EqualityComparer<T>.Default.Equals(current, default)
            ? value
            : throw new InvalidOperationException($"{method}() called more than once.");
    }
}
