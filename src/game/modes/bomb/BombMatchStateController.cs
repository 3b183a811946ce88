/*
 * Carries the bomb's state between the event bus, the room properties and BombModel. Between Init
 * and Deinit, each bomb command on the bus runs a Write method, which sets room properties and
 * leaves the model alone. ProcessMessage goes the other way: it picks a Read step by the key's
 * message letter, updates the model and publishes the matching event for views and scores. Both
 * directions must agree on the type of each value, since the type is part of the meaning.
 */
using static Skidova.Game.Modes.NetMessagesTypes;

namespace Skidova.Game.Modes;

/// <summary>Writes the master's decisions about the bomb to the room, and applies what the room reports.</summary>
public sealed class BombMatchStateController(GameModeDataBase modeData, MatchStateModel model, IFightTime fightTime)
    : IModelStateSubController
{
    /// <summary>
    /// Null in any other mode. The pickup, delivery and destruct writers read their delays from it,
    /// so those commands need a bomb match.
    /// </summary>
    private readonly BombGameModeData? gameMode = modeData as BombGameModeData;
    private readonly BombModel bombModel = model.GetSubModel<BombModel>();
    private readonly EventsManager bus = EventsManager.Instance;

    /// <summary>Raised with the bombs delivered, by fight id.</summary>
    public event Action<Dictionary<int, int>>? BombScoreChanged;

    public char Id => Bomb.Group;
    /// <summary>Nothing when the match is not a bomb match.</summary>
    public BombGameModeData? GameMode => gameMode;

    public void Init()
    {
        bus.GetEvent<BombSpawnCommand>().Subscribe(WriteSpawn);
        bus.GetEvent<BombPickupCommand>().Subscribe(WritePickup);
        bus.GetEvent<BombDropCommand>().Subscribe(WriteDrop);
        bus.GetEvent<BombDeliveryCommand>().Subscribe(WriteDelivery);
        bus.GetEvent<BombDestructCommand>().Subscribe(WriteDestruct);
    }

    /// <summary>
    /// Must mirror Init handler for handler, or a command would still be written to the room after
    /// the match.
    /// </summary>
    public void Deinit()
    {
        bus.GetEvent<BombSpawnCommand>().Unsubscribe(WriteSpawn);
        bus.GetEvent<BombPickupCommand>().Unsubscribe(WritePickup);
        bus.GetEvent<BombDropCommand>().Unsubscribe(WriteDrop);
        bus.GetEvent<BombDeliveryCommand>().Unsubscribe(WriteDelivery);
        bus.GetEvent<BombDestructCommand>().Unsubscribe(WriteDestruct);
    }

    /// <summary>
    /// Returns false for an unknown letter or a value of the wrong type, and the model is then left
    /// untouched.
    /// </summary>
    public bool ProcessMessage(string messageKey, object? data)
    {
        switch (MessageOf(messageKey))
        {
            // A position is three floats, which must be finite to be accepted; null means that the
            // bomb no longer lies on the map.
            case Bomb.Spawned when data is null || (data is byte[] record && ByteUtils.HoldsFiniteFloats(record, 3)):
                ReadPosition((byte[]?)data);
                return true;
            // Takes any value: an int means the player carries the bomb, and anything else, null
            // included, means he does not.
            case Bomb.OnPlayer:
                ReadCarrier(NumberOf(messageKey), carries: data is int);
                return true;
            case Bomb.Explosion:
                ReadExplosion(data);
                return true;
            case Bomb.Respawn when data is null or double:
                bombModel.RespawnScheduled = data is not null;
                // Null ends the schedule but keeps the last time, so RespawnScheduled must be
                // checked before the time is used.
                bombModel.NextRespawnTime = (double?)data ?? bombModel.NextRespawnTime;
                return true;
            case Bomb.Delivered when data is null or int:
                ReadDeliveries(NumberOf(messageKey), (int?)data);
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Three floats of 4 bytes make a record of 12, the layout ReadPosition expects.
    /// </summary>
    private static byte[] Pack(Vector3 position)
    {
        var record = new byte[3 * sizeof(float)];
        ByteUtils.WriteVectorToByteArray(position, record, 0);
        return record;
    }

    /// <summary>
    /// A null value calls a state off, and ProcessMessage reads it that way for each message.
    /// </summary>
    private void Write(char message, object? value) => RoomCustomProperties.SetProp(KeyOf(Id, message), value);

    private void Write(char message, int fightId, object? value) =>
        RoomCustomProperties.SetProp(KeyOf(Id, message, fightId), value);

    private void WriteSpawn(BombSpawnCommand.Args args)
    {
        Write(Bomb.Spawned, Pack(args.SpawnPosition));
        Write(Bomb.Respawn, null);
    }

    private void WritePickup(BombPickupCommand.Args args)
    {
        Write(Bomb.Spawned, null);
        Write(Bomb.OnPlayer, args.PlayerId, 1);
        // The moment is absolute, not a delay: a pickup at 100 with an explosion time of 30 writes
        // 130.
        Write(Bomb.Explosion, fightTime.GetTime() + gameMode!.explosionTime);
    }

    private void WriteDrop(BombDropCommand.Args args)
    {
        Write(Bomb.OnPlayer, args.PlayerId, null);
        Write(Bomb.Explosion, null);
        Write(Bomb.Spawned, Pack(args.Position));
    }

    private void WriteDelivery(BombDeliveryCommand.Args args)
    {
        Write(Bomb.Respawn, fightTime.GetTime() + gameMode!.respawnTime);
        // The new total is written, not an increment: a player with 2 deliveries in the model gets
        // 3 under his own key.
        Write(Bomb.Delivered, args.PlayerId, bombModel.GetBombsDeliveredByPlayer(args.PlayerId) + 1);
        Write(Bomb.Explosion, null);
        Write(Bomb.OnPlayer, args.PlayerId, null);
    }

    private void WriteDestruct(BombDestructCommand.Args args)
    {
        Write(Bomb.Respawn, fightTime.GetTime() + gameMode!.respawnTime);
        // Uses the same key as the scheduled time. ReadExplosion tells them apart by type, so the
        // fight id must stay an int and the time a double.
        Write(Bomb.Explosion, args.PlayerId);
        Write(Bomb.OnPlayer, args.PlayerId, null);
    }

    private void ReadPosition(byte[]? record)
    {
        bombModel.BombExists = record is not null;
        if (record is null)
        {
            bus.GetEvent<BombDespawnedEvent>().Publish();
            return;
        }

        bombModel.BombPosition = ByteUtils.ReadVectorFromByteArray(record, 0, out _);
        // A bomb on the map has no carrier, so a new position also clears the owner.
        bombModel.BombOwner = BombModel.Nobody;
        bombModel.InitiallySpawned = true;
        bus.GetEvent<BombSpawnedEvent>().Publish(new(bombModel.BombPosition));
    }

    /// <summary>
    /// The events name the player from the key, not the model's owner, who may already be Nobody,
    /// as after a delivery noticed on this client.
    /// </summary>
    private void ReadCarrier(int fightId, bool carries)
    {
        bombModel.BombOwner = carries ? fightId : BombModel.Nobody;
        if (carries)
        {
            bus.GetEvent<BombTakenEvent>().Publish(new(fightId));
        }
        else
        {
            bus.GetEvent<BombDroppedEvent>().Publish(new(fightId));
        }
    }

    // The value is the time of a coming explosion, or the fight id of the carrier on whom the bomb has gone off.
    private void ReadExplosion(object? data)
    {
        switch (data)
        {
            case double time:
                bombModel.NextExplosionTime = time;
                bombModel.ExplosionScheduled = true;
                break;
            case int fightId:
                bombModel.BombOwner = BombModel.Nobody;
                bus.GetEvent<BombExplodedEvent>().Publish(new(fightId));
                break;
            default:
                bombModel.ExplosionScheduled = false;
                break;
        }
    }

    private void ReadDeliveries(int fightId, int? count)
    {
        // Published before the count is stored, so a handler reading the model here still sees the
        // old total. A null count publishes this event too but leaves the score as it was.
        bus.GetEvent<BombDeliveredEvent>().Publish(new(fightId));
        if (count is { } delivered)
        {
            // Replaces the stored total, so reading the same message twice does not count a
            // delivery twice.
            bombModel.SetBombsDeliveredByPlayer(fightId, delivered);
            // Hands out the model's own dictionary, not a copy, so subscribers see later changes
            // and should not edit it.
            BombScoreChanged?.Invoke(bombModel.BombScoreMap);
        }
    }
}
