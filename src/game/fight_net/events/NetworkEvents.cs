using Skidova.Protocol.Rooms;

namespace Skidova.Game.FightNet;

/// <summary>The codes of the room events, and the ways to address them.</summary>
public static class NetworkEvents
{
    public const byte AnnounceKillEventCode = 0;
    public const byte AnnounceAssistEventCode = 1;
    public const byte AnnounceKillWithCoinsEventCode = 3;
    public const byte AnnounceImpactUsedEventCode = 4;
    public const byte AnnounceCoinExceedEventCode = 5;
    public const byte DestructEventCode = 6;
    public const byte DamageEventCode = 7;
    public const byte AddBuffEventCode = 8;
    public const byte RemoveBuffEventCode = 9;
    public const byte ApplyImpactEventCode = 10;
    public const byte PlayEffectEventCode = 11;

    /// <summary>The service takes this one from the master alone.</summary>
    public const byte FinishMatchByRulesEventCode = 12;

    private static readonly RoomEventOptions toOneActor = new() { TargetActors = [0] };

    private static readonly Dictionary<int, byte> eventCodeByCommandCode = new()
    {
        [PhotonDestructTargetCommand.Definition.Code] = DestructEventCode,
        [PhotonChangeTargetHpCommand.Definition.Code] = DamageEventCode,
        [PhotonAddBuffCommand.Definition.Code] = AddBuffEventCode,
        [PhotonRemoveBuffCommand.Definition.Code] = RemoveBuffEventCode,
        [PhotonApplyImpactCommand.Definition.Code] = ApplyImpactEventCode,
        [PhotonPlayEffectCommand.Definition.Code] = PlayEffectEventCode,
    };

    public static RoomEventOptions ToOthers { get; } = new();

    public static RoomEventOptions ToAll { get; } = new() { Receivers = EventReceivers.All };

    /// <summary>To everybody, and to those who join later.</summary>
    public static RoomEventOptions ToAllCached { get; } = new() { Receivers = EventReceivers.All, Cached = true };

    internal static IReadOnlyDictionary<int, int> CommandCodeByEventCode { get; } =
        eventCodeByCommandCode.ToDictionary(pair => (int)pair.Value, pair => pair.Key);

    /// <summary>To one member, who may be the sender. The options are reused, so raise the event at once.</summary>
    public static RoomEventOptions To(int actorNumber)
    {
        toOneActor.TargetActors![0] = actorNumber;
        return toOneActor;
    }

    internal static byte EventCodeOf(int commandCode) => eventCodeByCommandCode.TryGetValue(commandCode, out var code)
        ? code
        : throw new NotImplementedException($"No room event carries command {commandCode}.");
}
