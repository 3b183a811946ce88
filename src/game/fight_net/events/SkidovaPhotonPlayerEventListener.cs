/*
 * Turns a room event into a pooled fight command: the event code gives the command code, the
 * library supplies an instance, and the payload fills it. CommandReceived lends the command to its
 * handlers, since it returns to the pool as soon as they finish, so a handler must not hold on to
 * it.
 */
namespace Skidova.Game.FightNet;

/// <summary>Decodes the combat commands that arrive as room events.</summary>
public sealed class SkidovaPhotonPlayerEventListener : IPhotonEventListener
{
    /// <summary>
    /// Holds event codes, such as 7 for damage, not command codes; PhotonEventProcessor registers
    /// the listener under them.
    /// </summary>
    private static readonly int[] CommandCodes = [.. NetworkEvents.CommandCodeByEventCode.Keys];

    private readonly FightCommandLibrary commandLibrary;

    public SkidovaPhotonPlayerEventListener(FightCommandLibrary commandLibrary)
    {
        Check.ArgumentNotNull(commandLibrary);
        this.commandLibrary = commandLibrary;
        // These six types are the ones in the map of NetworkEvents, so AllocateByCode below asks
        // for types whose pools were ensured here.
        commandLibrary.EnsurePoolAllocated<PhotonDestructTargetCommand>();
        commandLibrary.EnsurePoolAllocated<PhotonChangeTargetHpCommand>();
        commandLibrary.EnsurePoolAllocated<PhotonAddBuffCommand>();
        commandLibrary.EnsurePoolAllocated<PhotonRemoveBuffCommand>();
        commandLibrary.EnsurePoolAllocated<PhotonApplyImpactCommand>();
        commandLibrary.EnsurePoolAllocated<PhotonPlayEffectCommand>();
    }

    public event Action<FightCommand>? CommandReceived;

    public IReadOnlyList<int> SupportedEventCodes => CommandCodes;

    public void ProcessPhotonEvent(int eventCode, object? content)
    {
        if (!NetworkEvents.CommandCodeByEventCode.TryGetValue(eventCode, out var commandCode))
        {
            throw new ArgumentOutOfRangeException(nameof(eventCode), $"Unsupported event code {eventCode}.");
        }

        var command = commandLibrary.AllocateByCode(commandCode);
        if (!TryDecode(content, command))
        {
            // Thrown into the client's dispatch, each one would hold up all other traffic for a frame.
            Log.Default.LogWarning("Dropped a damaged fight command in room event {0}.", eventCode);
            commandLibrary.Release(command);
            return;
        }

        // A handler that fails leaves the command out of its pool, which then makes a new one.
        CommandReceived?.Invoke(command);
        commandLibrary.Release(command);
    }

    public void ClearAllListeners() => CommandReceived = null;

    /// <summary>
    /// False for content of another type, null included, and for a payload that ends too early. The
    /// command may then be partly filled, so the caller releases it without raising the event.
    /// </summary>
    private static bool TryDecode(object? content, FightCommand command)
    {
        if (content is not ReadOnlyMemory<byte> payload)
        {
            return false;
        }

        try
        {
            command.Deserialize(payload);
            return true;
        }
        catch (EndOfStreamException)
        {
            return false;
        }
    }
}
