/*
 * Holds the rules for zone energy. An enter or refill command ends in Write, which stores the new
 * state in a room property; the property's message comes back through ProcessMessage, which
 * updates the model and publishes the change for the level zones to show. Init and Deinit pair the
 * subscriptions and the level zones' own setup.
 */
namespace Skidova.Game.Modes;

/// <summary>Spends and refills the zones' energy through the room's properties, and hands out their buffs.</summary>
public sealed class BuffZonesController(
    MatchTimelineController timeline, BuffZonesModel model, FightPlayersController players, LevelSettings levelSettings)
    : IModelStateSubController
{
    private readonly EventsManager bus = EventsManager.Instance;
    /// <summary>
    /// Instance ids must be unique, or ToDictionary throws. They must also fit in a byte: 300 would
    /// be serialized as 44 and fail the check in ProcessMessage.
    /// </summary>
    private readonly Dictionary<int, BuffZoneLevelData> buffZonesByInstanceId =
        levelSettings.BuffZones.ToDictionary(zone => zone.InstanceId);

    public char Id => NetMessagesTypes.BuffZone.Group;

    private static ContentMap Content => ContentManager.Instance.Map;

    public void Init()
    {
        bus.GetEvent<BuffZoneEnterCommand>().Subscribe(OnEnter);
        bus.GetEvent<BuffZoneRefillCommand>().Subscribe(OnRefill);
        var showTimers = Content.SettingsData.commonSettings.showBuffZoneTimer;
        foreach (var (instanceId, levelZone) in buffZonesByInstanceId)
        {
            // Zones already in the model appear in that state; the rest get null and appear full.
            levelZone.Init(model.Zones.GetValueOrDefault(instanceId), timeline, showTimers);
        }
    }

    public void Deinit()
    {
        bus.GetEvent<BuffZoneEnterCommand>().Unsubscribe(OnEnter);
        bus.GetEvent<BuffZoneRefillCommand>().Unsubscribe(OnRefill);
        foreach (var levelZone in buffZonesByInstanceId.Values)
        {
            levelZone.DeInit();
        }
    }

    public bool ProcessMessage(string messageKey, object? data)
    {
        // A record needs at least 6 bytes, two single bytes and an int; anything shorter or of
        // another type is refused.
        if (data is not byte[] { Length: >= BuffZone.RecordSize } record)
        {
            return false;
        }

        var zone = BuffZone.Deserialize(record);
        if (zone.InstanceId != NetMessagesTypes.NumberOf(messageKey)
            || !buffZonesByInstanceId.TryGetValue(zone.InstanceId, out var levelZone))
        {
            return false;
        }

        // The record lacks the content id, which OnRefill needs later to find the zone's settings.
        zone.ContentId = levelZone.ContentId;
        // Replaces the whole object, so older references go stale. Stored before publishing, so
        // that subscribers find the new state in the model.
        model.Zones[zone.InstanceId] = zone;
        bus.GetEvent<BuffZoneStateChangedEvent>().Publish(new(zone));
        return true;
    }

    private void OnEnter(BuffZoneEnterCommand.Args args)
    {
        var content = Content.BuffZonesStorage[args.ZoneContentId];
        // A first visit starts from full energy. The new zone is not added to the model here; that
        // happens when its property is processed.
        var zone = model.Zones.GetValueOrDefault(args.ZoneInstanceId)
            ?? new BuffZone
            {
                InstanceId = args.ZoneInstanceId,
                Energy = content.initialEnergy,
                ContentId = args.ZoneContentId,
            };
        // An empty zone gives no buff and its refill time is left alone.
        if (zone.Energy == 0)
        {
            return;
        }

        Write(zone, zone.Energy - 1, content);
        var buff = Content.ModuleBuffStorage.GetVoByHumanReadableId(content.buffId)!;
        var systems = players.GetPlayerByFightId(args.FightId)?.FightPlayerSystems;
        systems?.PlayerRemoteController.RemoteAddBuff(buff.id, buff.duration, impacterId: 0);
    }

    private void OnRefill(BuffZoneRefillCommand.Args args)
    {
        // The zone must already be in the model, or the lookup throws.
        var zone = model.Zones[args.ZoneInstanceId];
        Write(zone, zone.Energy + 1, Content.BuffZonesStorage[zone.ContentId]);
    }

    private void Write(BuffZone zone, int energy, BuffZoneContentData content)
    {
        zone.Energy = energy;
        // Lets BuffZonesRefillController ask for the next unit.
        zone.Blocked = false;
        // Below full, the wait restarts on each write: at 100.7 with a refillTime of 30 the refill
        // is due at 130, and another entry at 110 moves it to 140.
        zone.NextRefillTime = energy >= content.initialEnergy
            ? BuffZone.NoRefill
            : (int)timeline.CurrentMatchTime + content.refillTime;
        var key = NetMessagesTypes.KeyOf(Id, NetMessagesTypes.BuffZone.ZoneUpdate, zone.InstanceId);
        RoomCustomProperties.SetProp(key, zone.Serialize());
    }
}
