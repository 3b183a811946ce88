/*
 * A score makes a round trip through the room: the command only writes a room property, and the
 * model changes when ProcessMessage receives that property's message. Init and Deinit switch the
 * writing side on and off.
 */
using static Skidova.Game.Modes.NetMessagesTypes;

namespace Skidova.Game.Modes;

/// <summary>Carries the teams' scores through the room's properties.</summary>
public sealed class TeamDeathmatchMatchStateController(MatchStateModel model) : IModelStateSubController
{
    private readonly TeamDeathmatchModel teamDeathmatchModel = model.GetSubModel<TeamDeathmatchModel>();

    /// <summary>The team, its previous score and its new one.</summary>
    public event Action<int, int, int>? TeamScoreChanged;

    public char Id => TeamDeathmatch.Group;

    public void Init() =>
        EventsManager.Instance.GetEvent<ChangeTeamDeathmatchScoreCommand>().Subscribe(OnTeamScoreChangedCommand);

    public void Deinit() =>
        EventsManager.Instance.GetEvent<ChangeTeamDeathmatchScoreCommand>().Unsubscribe(OnTeamScoreChangedCommand);

    /// <summary>
    /// Returns false for a key of another kind, leaving the model untouched.
    /// </summary>
    public bool ProcessMessage(string messageKey, object? data)
    {
        if (MessageOf(messageKey) != TeamDeathmatch.TeamScore)
        {
            return false;
        }

        var team = NumberOf(messageKey);
        var previous = teamDeathmatchModel.GetScoreForTeam(team);
        // A removed property, or a value that is not a short, counts as zero.
        var score = data as short? ?? 0;
        // Stored before the event is raised, because the rules recount from the model in their
        // handler.
        teamDeathmatchModel.SetTeamScore(team, score);
        TeamScoreChanged?.Invoke(team, previous, score);
        return true;
    }

    /// <summary>
    /// The score travels as a short, so it is clamped: 40000 is sent as 32767, where a plain cast
    /// would give -25536.
    /// </summary>
    private void OnTeamScoreChangedCommand(ChangeTeamDeathmatchScoreCommand.Args args) =>
        RoomCustomProperties.SetProp(
            KeyOf(Id, TeamDeathmatch.TeamScore, args.TeamId), short.CreateSaturating(args.Score));
}
