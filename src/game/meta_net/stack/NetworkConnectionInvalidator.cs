/*
 * Turns the server's invalidation command into an InvalidateConnectionRequired event with a
 * reason. The callbacks given to NetworkProvider switch isActive on and off with the link, and
 * OnMessageReceived ignores the command while it is off. Closing the connection is left to the
 * event's handler; nothing is disconnected here.
 */
using System.Text;
using Skidova.Protocol.Link;

namespace Skidova.Game.MetaNet;

/// <summary>Listens for the server's order to leave: maintenance, or the same account logged in elsewhere.</summary>
public sealed class NetworkConnectionInvalidator
{
    /// <summary>
    /// These must stay compile-time constants, because they serve as case labels in
    /// OnMessageReceived.
    /// </summary>
    private const string MaintenanceInvalidationMessage = MetaText.InvalidatedByMaintenance;
    private const string NewLoginInvalidationMessage = MetaText.InvalidatedByNewLogin;

    private static readonly LogTag Tag = LogTagFactory.CreateTag("NetworkConnectionInvalidator");

    private readonly Settings settings;
    private readonly ILog? logger;
    private readonly ThreadSafeFlag isActive = new();

    public NetworkConnectionInvalidator(NetworkProvider networkProvider, Settings settings, ILog? logger)
    {
        Check.ArgumentNotNull(networkProvider);
        Check.ArgumentNotNull(settings);
        this.settings = settings;
        this.logger = logger;
        logger?.LogInfo(Tag, "NetworkConnectionInvalidator created.");
        networkProvider.Attach(() => isActive.Set(true), () => isActive.Set(false), OnMessageReceived);
    }

    public event Action<InvalidationReason>? InvalidateConnectionRequired;

    public enum InvalidationReason
    {
        Maintenance,
        NewLogin,
    }

    private bool OnMessageReceived(int command, string? sender, byte[]? data, int length)
    {
        if (!isActive || command != settings.InvalidateConnectionCommand)
        {
            return false;
        }

        // This only logs. A null array with length 0 becomes an empty span, so the message still
        // goes through the switch.
        if (data is null)
        {
            logger?.LogError(Tag, "Incorrect message format in connection invalidation command.");
        }

        // Unlike other texts, this one may come without its NUL.
        var payload = data.AsSpan(0, length);
        // One closing NUL is cut off if present, so the text matches with or without it. The match
        // is exact, and any further character makes the text unknown.
        switch (Encoding.ASCII.GetString(payload is [.. var text, 0] ? text : payload))
        {
            case MaintenanceInvalidationMessage:
                logger?.LogWarning(Tag, "Received connection invalidation command (Maintenance).");
                InvalidateConnectionRequired?.Invoke(InvalidationReason.Maintenance);
                break;
            case NewLoginInvalidationMessage:
                logger?.LogWarning(Tag, "Received connection invalidation command (New Login).");
                InvalidateConnectionRequired?.Invoke(InvalidationReason.NewLogin);
                break;
            // An unknown text is logged but raises no event, so the link stays as it is.
            case var other:
                logger?.LogWarning(
                    Tag, "Received connection invalidation command with unknown or invalid message \"{0}\".", other);
                break;
        }

        // The command is taken whatever its text was, so no later callback sees it.
        return true;
    }

    public sealed record Settings(int InvalidateConnectionCommand);
}
