/*
 * Carries the coin state of a match through the room's properties. Bus events from the master's
 * controllers become property writes, and ProcessMessage turns reported properties into changes of
 * CoinsModel, followed by events for views, rules and score. The write side never touches the
 * model, so a decision takes effect only when the room reports it. A null value means removal: no
 * coin, nothing carried, or no finish due.
 */
using static Skidova.Game.Modes.NetMessagesTypes;

namespace Skidova.Game.Modes;

/// <summary>Writes the master's decisions about coins to the room, and applies what the room reports.</summary>
public sealed class CoinsMatchStateController(MatchStateModel model) : IModelStateSubController
{
    // Position, id, spawn second.
    private const int CoinIdOffset = 3 * sizeof(float);
    /// <summary>
    /// 12 bytes of position, 1 of id and 2 of spawn second make 15.
    /// </summary>
    private const int CoinRecordSize = CoinIdOffset + sizeof(byte) + sizeof(short);

    private readonly CoinsModel coinsModel = model.GetSubModel<CoinsModel>();
    private readonly EventsManager bus = EventsManager.Instance;

    /// <summary>The fight id, the coins he carried before, and those he carries now.</summary>
    public event Action<int, int, int>? CoinsOnPlayerChanged;

    /// <summary>
    /// Goes into each key that Write builds.
    /// </summary>
    public char Id => Coins.CoinMessageGroup;

    public void Init()
    {
        bus.GetEvent<SpawnCoinEvent>().Subscribe(WriteSpawn);
        bus.GetEvent<PickupCoinEvent>().Subscribe(WritePickup);
        bus.GetEvent<DropCoinsEvent>().Subscribe(WriteDrop);
        bus.GetEvent<CoinsLimitReachedCommand>().Subscribe(WriteLimitReached);
        bus.GetEvent<CoinsLimitDroppedCommand>().Subscribe(WriteLimitDropped);
    }

    public void Deinit()
    {
        bus.GetEvent<SpawnCoinEvent>().Unsubscribe(WriteSpawn);
        bus.GetEvent<PickupCoinEvent>().Unsubscribe(WritePickup);
        bus.GetEvent<DropCoinsEvent>().Unsubscribe(WriteDrop);
        bus.GetEvent<CoinsLimitReachedCommand>().Unsubscribe(WriteLimitReached);
        bus.GetEvent<CoinsLimitDroppedCommand>().Unsubscribe(WriteLimitDropped);
    }

    /// <summary>
    /// Returns false for an unknown message or a value of the wrong shape, and then leaves the
    /// model untouched and raises no event.
    /// </summary>
    public bool ProcessMessage(string messageKey, object? data)
    {
        var number = NumberOf(messageKey);
        switch (MessageOf(messageKey))
        {
            case Coins.CoinSpawned when data is null || IsCoinRecord(data, number):
                ReadCoin(number, (byte[]?)data);
                return true;
            case Coins.CoinOnPlayer when data is null or byte:
                ReadCarried(number, (byte?)data ?? 0);
                return true;
            // A finish second must not be negative, and the number in the key must be below the
            // team count, even when the value is null.
            case Coins.CoinsLimit when data is null or (int and >= 0) && number < TeamsController.TeamCount:
                ReadLimit(number, (int?)data);
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// The id is stored both in the key and in the record, and the two must agree. A longer record
    /// passes; its extra bytes are not read.
    /// </summary>
    private static bool IsCoinRecord(object data, int coinId) =>
        data is byte[] { Length: >= CoinRecordSize } record
        && record[CoinIdOffset] == coinId
        && ByteUtils.HoldsFiniteFloats(record, 3);

    private void Write(char message, int number, object? value) =>
        RoomCustomProperties.SetProp(KeyOf(Id, message, number), value);

    private void WriteSpawn(SpawnCoinEvent.Args args)
    {
        var record = new byte[CoinRecordSize];
        var at = ByteUtils.WriteVectorToByteArray(args.Position, record, 0);
        // CoinsModel hands out ids from 0 to 255, so the cast to a byte loses nothing.
        at = ByteUtils.WriteByteToByteArray((byte)args.CoinId, record, at);
        ByteUtils.WriteShortToByteArray((short)args.SpawnTimeSecondsFromStart, record, at);
        Write(Coins.CoinSpawned, args.CoinId, record);
    }

    private void WritePickup(PickupCoinEvent.Args args)
    {
        // A pickup is two writes: the coin leaves the map, then the carrier's count goes up by
        // one. The count saturates at a byte's limit, so 255 stays 255 instead of wrapping to 0.
        Write(Coins.CoinSpawned, args.CoinId, null);
        Write(Coins.CoinOnPlayer, args.PlayerId, byte.CreateSaturating(coinsModel.GetCoinsOnPlayer(args.PlayerId) + 1));
    }

    private void WriteDrop(DropCoinsEvent.Args args) => Write(Coins.CoinOnPlayer, args.PlayerId, null);

    private void WriteLimitReached(CoinsLimitReachedCommand.Args args) =>
        Write(Coins.CoinsLimit, args.TeamId, args.TimeLimit);

    private void WriteLimitDropped(CoinsLimitDroppedCommand.Args args) => Write(Coins.CoinsLimit, args.TeamId, null);

    private void ReadCoin(int coinId, byte[]? record)
    {
        if (record is null)
        {
            coinsModel.Remove(coinId);
            bus.GetEvent<CoinDespawnedEvent>().Publish(new(coinId));
            return;
        }

        var position = ByteUtils.ReadVectorFromByteArray(record, 0, out _);
        var spawnTime = ByteUtils.ReadShortFromByteArray(record, CoinIdOffset + 1, out _);
        // The model changes before the event goes out, so that handlers which read it find the new
        // coin.
        coinsModel.Add(coinId, position, spawnTime);
        bus.GetEvent<CoinSpawnedEvent>().Publish(new(coinId, position, spawnTime));
    }

    private void ReadCarried(int fightId, int count)
    {
        // Must be read before the next line overwrites it; the score needs both counts to tell a
        // gain from a loss.
        var before = coinsModel.GetCoinsOnPlayer(fightId);
        coinsModel.SetPlayerCoinsCount(fightId, count);
        CoinsOnPlayerChanged?.Invoke(fightId, before, count);
    }

    private void ReadLimit(int teamId, int? finishTime)
    {
        // NoTime makes the model forget the team's entry, which is how the rules see that no
        // finish is pending.
        coinsModel.SetTeamVictoryTime(teamId, finishTime ?? MatchPointsDataProvider.NoTime);
        if (finishTime is { } time)
        {
            bus.GetEvent<CoinsLimitReachedEvent>().Publish(new(teamId, time));
        }
        else
        {
            bus.GetEvent<CoinsLimitDroppedEvent>().Publish(new(teamId));
        }
    }
}
