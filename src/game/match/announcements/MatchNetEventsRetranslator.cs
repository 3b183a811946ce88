/*
 * Carries match facts between clients in both directions. Each Announce method packs its arguments
 * into a reused byte buffer, or passes a plain number, and hands it to Raise, which sends it
 * through the shared room client while that is connected. Between Init and Deinit, OnEventCall
 * receives room events, checks code and payload shape together, and publishes the matching bus
 * event. The byte positions written on sending and read on arrival form one contract, so both
 * sides must change together.
 */
using Skidova.Protocol.Rooms;
using static Skidova.Game.Match.MatchNetEventCode;

namespace Skidova.Game.Match;

/// <summary>Sends one-off facts of the match as room events, and publishes the arriving ones on the bus.</summary>
public sealed class MatchNetEventsRetranslator
{
    private const string AssistDetails = "victimId: {0}, damagerId: {1}, score: {2}, isCritical: {3}";

    // One buffer per event, since the room service copies what it sends.
    private readonly byte[] killPayload = new byte[3];
    /// <summary>
    /// Bytes 0 and 1 hold victim and damager, 2 and 3 the score, 4 the critical flag.
    /// </summary>
    private readonly byte[] assistPayload = new byte[5];
    private readonly byte[] killWithCoinsPayload = new byte[3];
    /// <summary>
    /// Byte 0 holds the impacter, bytes 1 to 4 the impact id.
    /// </summary>
    private readonly byte[] impactUsedPayload = new byte[5];
    private readonly byte[] coinExceedPayload = new byte[1];
    private bool inited;

    public void Init()
    {
        // A second subscription would publish each arriving event twice.
        if (!inited)
        {
            FightRooms.Client.EventReceived += OnEventCall;
            inited = true;
        }
    }

    public void Deinit()
    {
        if (inited)
        {
            FightRooms.Client.EventReceived -= OnEventCall;
            inited = false;
        }
    }

    // The third byte is reserved.
    public void AnnounceKill(int victimId, int killerId) =>
        Raise(AnnounceKillEventCode, Fill(killPayload, (byte)victimId, (byte)killerId, 0), NetworkEvents.ToAll);

    public void AnnounceAssist(int victimId, int damagerId, short score, bool isCritical, FightPlayer targetPlayer)
    {
        // The two zeros only hold the place of the score, which the next call writes over bytes 2
        // and 3.
        var payload = Fill(assistPayload, (byte)victimId, (byte)damagerId, 0, 0, Convert.ToByte(isCritical));
        ByteUtils.WriteShortToByteArray(score, payload, 2);
        Raise(AnnounceAssistEventCode, payload, To(targetPlayer));
        // Interpolation inserts AssistDetails as text, so its {0} to {3} survive for the logger to
        // fill.
        var message = $"Announce assist sent to player with fightId {targetPlayer.FightId}. {AssistDetails}";
        Log.Default.LogInfo(message, victimId, damagerId, score, isCritical);
    }

    public void AnnounceKillWithCoins(int victimId, int killerId, int coinsCount, FightPlayer targetPlayer) => Raise(
        AnnounceKillWithCoinsEventCode,
        Fill(killWithCoinsPayload, (byte)victimId, (byte)killerId, (byte)coinsCount),
        To(targetPlayer));

    public void AnnounceImpactUsed(int impacter, int impactId)
    {
        // Only byte 0 is filled here; the four bytes of the id overwrite what the previous call
        // left behind.
        var payload = Fill(impactUsedPayload, (byte)impacter);
        ByteUtils.WriteIntToByteArray(impactId, payload, 1);
        Raise(AnnounceImpactUsedEventCode, payload, NetworkEvents.ToAll);
    }

    public void AnnounceCoinExceed(FightPlayer targetPlayer) =>
        Raise(AnnounceCoinExceedEventCode, Fill(coinExceedPayload, (byte)targetPlayer.FightId), To(targetPlayer));

    /// <summary>The room keeps this one, so that a client who rejoins later learns of the finish too.</summary>
    public void AnnounceFinishMatch(int teamId) =>
        Raise(FinishMatchByRulesEventCode, teamId, NetworkEvents.ToAllCached);

    /// <summary>
    /// Copies the fields to the start of the buffer and leaves any remaining bytes as they were.
    /// More fields than the buffer holds make CopyTo throw.
    /// </summary>
    private static byte[] Fill(byte[] buffer, params ReadOnlySpan<byte> fields)
    {
        fields.CopyTo(buffer);
        return buffer;
    }

    /// <summary>
    /// The room addresses players by PhotonId, not by the fight id that the payloads carry.
    /// </summary>
    private static RoomEventOptions To(FightPlayer player) => NetworkEvents.To(player.FightNetworkPlayer.PhotonId);

    /// <summary>
    /// Without a connection the event is dropped, not queued, and the caller is not told.
    /// </summary>
    private static void Raise(MatchNetEventCode code, object content, RoomEventOptions options)
    {
        if (FightRooms.Client.IsConnected)
        {
            FightRooms.Client.RaiseEvent((byte)code, content, options);
        }
    }

    private void OnEventCall(byte eventCode, object? content, int senderId)
    {
        var bus = EventsManager.Instance;
        // An unknown code, null content or a payload that is too short matches no case and is
        // ignored. The trailing ".." accepts longer payloads.
        switch ((MatchNetEventCode)eventCode, content)
        {
            case (AnnounceKillEventCode, byte[] and [var victim, var killer, ..]):
                bus.GetEvent<FragCountedEvent>().Publish(new(victim, killer));
                break;
            case (AnnounceAssistEventCode, byte[] and [var victim, var damager, _, _, var critical, ..] payload):
                var score = ByteUtils.ReadShortFromByteArray(payload, 2, out _);
                Log.Default.LogInfo("Announce assisted. " + AssistDetails, victim, damager, score, critical == 1);
                // Here the damager goes before the victim, whereas FragCountedEvent above takes
                // the victim first.
                bus.GetEvent<FragAssistCountedEvent>().Publish(new(damager, victim, score, critical == 1));
                break;
            case (AnnounceKillWithCoinsEventCode, byte[] and [var victim, var killer, var coins, ..]):
                bus.GetEvent<FragWithCoinsCountedEvent>().Publish(new(killer, victim, coins));
                break;
            case (AnnounceImpactUsedEventCode, byte[] and [var impacter, _, _, _, _, ..] payload):
                var impactId = ByteUtils.ReadIntFromByteArray(payload, 1, out _);
                bus.GetEvent<ImpactUsedEvent>().Publish(new(impacter, impactId));
                break;
            case (AnnounceCoinExceedEventCode, byte[] and [var player, ..]):
                bus.GetEvent<CoinExceedEvent>().Publish(new(player));
                break;
            // The finish travels as a bare int, and a team outside 0 to TeamCount - 1 is ignored.
            case (FinishMatchByRulesEventCode, int teamId and >= 0 and < TeamsController.TeamCount):
                bus.GetEvent<MatchFinishedEvent>().Publish(new(teamId));
                break;
        }
    }
}
