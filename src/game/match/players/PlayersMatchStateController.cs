/*
 * Connects the bus, the room properties and the match models. Init routes bus commands to the
 * Write methods, which store properties under a prefix plus fight id. ProcessMessage takes a
 * property's key and value, decodes them, updates a model or a player and then announces the
 * change. PopulateFightPlayer replays stored properties through ProcessMessage for a player who
 * has just been added, so he must already be findable in LowLevel. ReadInto handles the properties
 * that need a player object, while parameters and visibility work by id alone.
 */
namespace Skidova.Game.Match;

/// <summary>
/// Replicates what the clients share about each player: bus commands become room properties of group 'p', and
/// arriving properties update the players and are announced on the bus.
/// </summary>
public sealed class PlayersMatchStateController(MatchStateModel model) : IModelStateSubController
{
    /// <summary>
    /// The prefixes must be SuffixStart characters long, because ProcessMessage compares exactly
    /// that much of a key with them.
    /// </summary>
    private const string AliveKey = "#pa";
    private const string InformationKey = "#pi";
    private const string ScoreKey = "#po";
    private const string ParametersKey = "#pq";
    private const string StatisticsKey = "#ps";
    private const string VisibilityKey = "#pv";
    private const int SuffixStart = PhotonPropertiesNameFormat.PropertyHeaderLength;
    private const int PaddedIdLength = 3;

    private readonly PlayerParametersModel parametersModel = model.GetSubModel<PlayerParametersModel>();
    private readonly PlayerEyeModel eyeModel = model.GetSubModel<PlayerEyeModel>();
    private readonly EventsManager bus = EventsManager.Instance;
    private readonly BusSubscriptions commands = new();

    public event Action<FightPlayer>? PlayerInitialized;
    public event Action? PlayersStatisticsChangedEvent;

    public char Id => 'p';

    public void Init()
    {
        commands.On<PlayerVisibilityChangeCommand, PlayerVisibilityChangeCommand.Args>(WriteVisibility);
        commands.On<ChangePlayerFightStatEvent, ChangePlayerFightStatEvent.Args>(WriteStatistic);
        commands.On<ChangePlayerScoreEvent, ChangePlayerScoreEvent.Args>(WriteScore);
        commands.On<PlayerParametersChangeCommand, PlayerParametersChangeCommand.Args>(WriteParameters);
        commands.On<PlayerAliveChangeCommand, PlayerAliveChangeCommand.Args>(WriteAlive);
    }

    public void Deinit() => commands.Clear();

    /// <summary>
    /// Returns whether the message was dealt with: false for an unknown prefix or for data that
    /// ReadInto or ReadParameters refuses. A key shorter than SuffixStart throws.
    /// </summary>
    public bool ProcessMessage(string messageKey, object? data)
    {
        switch (messageKey.AsSpan(0, SuffixStart))
        {
            case ParametersKey:
                return ReadParameters(IdAt(messageKey, SuffixStart), data);
            // The key must reach beyond the padded player id, so that at least one character is
            // left for the target id.
            case VisibilityKey when messageKey.Length > SuffixStart + PaddedIdLength:
                // Data other than an array that starts with 1, null included, counts as not
                // visible.
                ReadVisibility(messageKey, data is byte[] and [1, ..]);
                return true;
            case AliveKey or InformationKey or ScoreKey or StatisticsKey:
                var player = model.Players.LowLevel.GetPlayerByFightId(IdAt(messageKey, SuffixStart));
                // An unknown player counts as handled: PopulateFightPlayer reads his stored score,
                // statistics and information when he is added.
                return player is null || ReadInto(player, messageKey, data);
            default:
                return false;
        }
    }

    public void InitSelfFightPlayer(FightPlayer player)
    {
        // Fresh statistics are written just when the room has none, so a player who rejoins keeps
        // his earlier figures.
        if (!RoomCustomProperties.HasProp(StatisticsKey + player.FightId))
        {
            WriteStatistics(player);
        }

        PopulateFightPlayer(player);
    }

    /// <summary>Fills a player who has just been added with what the room already holds.</summary>
    public void PopulateFightPlayer(FightPlayer player)
    {
        // No event: the team was credited with this score when it was earned.
        if (RoomCustomProperties.TryGetProp(ScoreKey + player.FightId, out var stored) && stored is int score)
        {
            player.Score = score;
        }

        ReadFromRoom(StatisticsKey + player.FightId);
        foreach (var otherId in model.Players.GetAllPlayers().Keys)
        {
            ReadFromRoom(VisibilityKeyOf(player.FightId, otherId));
        }

        // Read last, because it can raise PlayerInitialized, whose listeners then find score,
        // statistics and visibility in place.
        ReadFromRoom(InformationKey + player.FightId);
    }

    private static int IdAt(string key, int start) =>
        StringPackUtils.ExtractByteUsingLength(key, start, key.Length - start);

    /// <summary>
    /// Padding lets the two ids be told apart: player 7 and target 12 give #pv007012, not the
    /// ambiguous #pv712.
    /// </summary>
    private static string VisibilityKeyOf(int playerId, int targetId) => $"{VisibilityKey}{playerId:D3}{targetId:D3}";

    private static void WriteVisibility(PlayerVisibilityChangeCommand.Args args) => RoomCustomProperties.SetProp(
        VisibilityKeyOf(args.PlayerId, args.TargetId), new[] { Convert.ToByte(args.Status) });

    private static void WriteScore(ChangePlayerScoreEvent.Args args) =>
        RoomCustomProperties.SetProp(ScoreKey + args.PlayerId, args.Score);

    private static void WriteAlive(PlayerAliveChangeCommand.Args args) =>
        RoomCustomProperties.SetProp(AliveKey + args.PlayerId, args.Alive);

    /// <summary>
    /// Null parameters store null, which ReadParameters takes as removal.
    /// </summary>
    private static void WriteParameters(PlayerParametersChangeCommand.Args args) => RoomCustomProperties.SetProp(
        ParametersKey + args.PlayerId, args.Parameters is null ? null : PlayerRecords.Pack(args.Parameters));

    private static void WriteStatistics(FightPlayer player) =>
        RoomCustomProperties.SetProp(StatisticsKey + player.FightId, PlayerRecords.Pack(player.Stat));

    /// <summary>
    /// Changes the player first, unlike the other writers, because the property holds all his
    /// statistics and is packed from them.
    /// </summary>
    private void WriteStatistic(ChangePlayerFightStatEvent.Args args)
    {
        if (model.Players.LowLevel.GetPlayerByFightId(args.PlayerId) is not { } player)
        {
            return;
        }

        switch (args.StatType)
        {
            case PlayerStatType.Kill:
                player.Stat.Kills = args.Value;
                break;
            case PlayerStatType.Death:
                player.Stat.Deaths = args.Value;
                break;
            case PlayerStatType.Assist:
                player.Stat.Assists = args.Value;
                break;
            case PlayerStatType.Damage:
                player.Stat.Damage = args.Value;
                break;
            case PlayerStatType.UseAbility:
                player.Stat.IncreaseAbility(args.Value);
                break;
        }

        WriteStatistics(player);
    }

    private void ReadFromRoom(string key)
    {
        if (RoomCustomProperties.TryGetProp(key, out var value))
        {
            ProcessMessage(key, value);
        }
    }

    private bool ReadInto(FightPlayer player, string key, object? data)
    {
        switch (key.AsSpan(0, SuffixStart))
        {
            // The guard does the decoding, so by the time the event is raised the player is
            // filled; a refused record moves on to the next case.
            case InformationKey when data is byte[] record && PlayerRecords.TryReadInformation(record, player):
                PlayerInitialized?.Invoke(player);
                return true;
            // Reached when the record was refused. That is fatal for a local player who has no
            // earlier record; otherwise the old values stand and the default returns false.
            case InformationKey when player is { IsSelf: true, Inited: false }:
                throw new FightPlayerInitializationException("The room holds a damaged record of the local player.");
            case StatisticsKey when data is byte[] record && PlayerRecords.TryReadStatistics(record, player.Stat):
                PlayersStatisticsChangedEvent?.Invoke();
                return true;
            case ScoreKey when data is int score:
                // Kept for the event, so listeners can work out the difference: from 40 to 55 is
                // 15 more.
                var oldScore = player.Score;
                player.Score = score;
                bus.GetEvent<PlayerScoreChangedEvent>().Publish(new(player.FightId, score, oldScore));
                return true;
            case AliveKey when data is bool alive:
                player.Alive = alive;
                bus.GetEvent<PlayerAliveChangedEvent>().Publish(new(player.FightId, alive));
                return true;
            default:
                return false;
        }
    }

    private bool ReadParameters(int fightId, object? data)
    {
        switch (data)
        {
            // A stored null removes the parameters, without an event on the bus.
            case null:
                parametersModel.RemovePlayerParameters(fightId);
                return true;
            case byte[] record when PlayerRecords.TryReadParameters(record) is { } parameters:
                // The model is updated before the event, so listeners that read it find the new
                // values.
                parametersModel.ChangePlayerParameters(fightId, parameters);
                bus.GetEvent<PlayerParametersChangeEvent>().Publish(new(fightId, parameters));
                return true;
            default:
                return false;
        }
    }

    private void ReadVisibility(string key, bool visible)
    {
        // For #pv007012 this takes 007, and IdAt takes the rest, 012.
        var playerId = StringPackUtils.ExtractByteUsingLength(key, SuffixStart, PaddedIdLength);
        var targetId = IdAt(key, SuffixStart + PaddedIdLength);
        eyeModel.SetSpottedStatus(playerId, targetId, visible);
        bus.GetEvent<PlayerVisibilityChangedEvent>().Publish(new(playerId, targetId, visible));
    }
}
