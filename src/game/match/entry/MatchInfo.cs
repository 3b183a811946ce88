/*
 * Turns the matchmaker's text into typed match fields and judges whether they can be used.
 * TryParse resets the ids and strings, splits the text, lets Parse fill the properties and stores
 * the verdict of CheckValidity in ValidationResult. An answer such as "room,1,12,3,guid,ticket,7"
 * gives team 1, fight id 12, symbol 3 and map 7. The properties are filled one by one, so rely on
 * them only after TryParse has returned true.
 */
using System.Globalization;
using Skidova.Protocol.Rooms;
using static Skidova.Game.Match.MatchInfoValidationResult.Result;

namespace Skidova.Game.Match;

/// <summary>The matchmaker's room answer: one line of comma-separated fields, in the order of the properties.</summary>
public sealed class MatchInfo
{
    /// <summary>
    /// The map id is a seventh field outside this count; without it GameMapId stays -1 and the
    /// verdict is InvalidGameMapId.
    /// </summary>
    private const int RequiredFields = 6;

    private static readonly LogTag Tag = LogTagFactory.CreateTag(nameof(MatchInfo));

    public string RoomName { get; private set; } = "";
    public int TeamId { get; private set; } = -1;
    public int FightId { get; private set; } = -1;
    public int SymbolId { get; private set; } = -1;
    public string MatchGuid { get; private set; } = "";

    /// <summary>The ticket that admits the player to the room. It is a secret.</summary>
    public string PhotonSuffix { get; private set; } = "";

    public int GameMapId { get; private set; } = -1;
    public GameMapData? GameMap { get; private set; }
    public MatchInfoValidationResult ValidationResult { get; private set; } = new(Unknown);

    public bool TryParse(string text)
    {
        // Puts the ids and strings back to values that CheckValidity rejects.
        Reset();
        try
        {
            ValidationResult = Parse(text.Split(','));
        }
        catch (Exception exception)
        {
            Log.Default.Log(Tag, exception, "Unexpected exception thrown during match info parsing.");
            // Reached, for example, when a numeric field holds letters; fields read before it keep
            // their new values.
            ValidationResult = new(Unknown);
        }

        return ValidationResult.ResultInfo == Valid;
    }

    public void Reset()
    {
        RoomName = MatchGuid = PhotonSuffix = "";
        TeamId = FightId = SymbolId = GameMapId = -1;
    }

    /// <summary>
    /// The first failing check wins: with team -1 and symbol 9 the verdict is InvalidTeamId with -1
    /// as context. A fight id must fit a byte, because the match's room events send it as one.
    /// </summary>
    public MatchInfoValidationResult CheckValidity() => this switch
    {
        { RoomName: "" } => new(InvalidRoomName, RoomName),
        { TeamId: < 0 or >= TeamsController.TeamCount } => new(InvalidTeamId, TeamId),
        { FightId: < 0 or > byte.MaxValue } => new(InvalidFightId, FightId),
        { SymbolId: < 0 or > FightPlayer.MaxSymbolId } => new(InvalidSymbolId, SymbolId),
        { MatchGuid: "" } => new(InvalidMatchGuid, MatchGuid),
        { PhotonSuffix: "" } => new(InvalidPhotonSuffix, PhotonSuffix),
        { GameMapId: < 0 } or { GameMap: null } => new(InvalidGameMapId, GameMapId),
        _ => new(Valid),
    };

    /// <summary>
    /// Throws on text that is no int, which TryParse turns into the Unknown verdict.
    /// </summary>
    private static int Number(string field) => int.Parse(field, CultureInfo.InvariantCulture);

    private MatchInfoValidationResult Parse(string[] fields)
    {
        if (fields.Length < RequiredFields)
        {
            Log.Default.LogError(Tag, "Matchmaker (server) does not provide necessary information about match.");
            return new(InvalidNumberOfParameters);
        }

        RoomName = fields[0];
        TeamId = Number(fields[1]);
        FightId = Number(fields[2]);
        SymbolId = Number(fields[3]);
        MatchGuid = fields[4];
        PhotonSuffix = fields[5];
        if (fields.Length > RequiredFields)
        {
            GameMapId = Number(fields[6]);
            GameMap = ContentManager.Instance.Map.GameMapsStorage.GetVoByKey(GameMapId);
        }

        Log.Default.LogInfo(Tag, "Room id: {0}", RoomName);
        Log.Default.LogInfo(Tag, "Team id: {0}", TeamId);
        Log.Default.LogInfo(Tag, "Fight id: {0}", FightId);
        Log.Default.LogInfo(Tag, "Symbol id: {0}", SymbolId);
        Log.Default.LogInfo(Tag, "Match guid: {0}", MatchGuid);
        // The suffix admits the player to the room, so only its masked form may reach the log.
        Log.Default.LogInfo(Tag, "Connection suffix: {0}", RoomTicket.Mask(PhotonSuffix));
        Log.Default.LogInfo(Tag, "Map id: {0}", GameMapId);
        return CheckValidity();
    }
}
