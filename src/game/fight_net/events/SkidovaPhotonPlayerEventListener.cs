namespace Skidova.Game.FightNet;

/// <summary>Decodes the combat commands that arrive as room events.</summary>
public sealed class SkidovaPhotonPlayerEventListener : IPhotonEventListener
{
    private static readonly int[] CommandCodes = [.. NetworkEvents.CommandCodeByEventCode.Keys];

    private readonly FightCommandLibrary commandLibrary;

    public SkidovaPhotonPlayerEventListener(FightCommandLibrary commandLibrary)
    {
        Check.ArgumentNotNull(commandLibrary);
        this.commandLibrary = commandLibrary;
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

        if (content is not ReadOnlyMemory<byte> payload)
        {
            throw new InvalidDataException($"Room event {eventCode} does not hold a command.");
        }

        var command = commandLibrary.AllocateByCode(commandCode);
        try
        {
            command.Deserialize(payload);
            CommandReceived?.Invoke(command);
        }
        finally
        {
            commandLibrary.Release(command);
        }
    }

    public void ClearAllListeners() => CommandReceived = null;
}
