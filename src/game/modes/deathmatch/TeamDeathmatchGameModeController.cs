/*
 * Build gives the base controller its deathmatch rules, joining the match state controller passed
 * in with the mode data, timeline and retranslator held here.
 */
namespace Skidova.Game.Modes;

/// <summary>The team deathmatch, which needs nothing beside its rules.</summary>
public sealed class TeamDeathmatchGameModeController(
    TeamDeathmatchGameModeData gameMode,
    MatchNetEventsRetranslator netEventsRetranslator,
    MatchTimelineController matchTimelineController) : PointsGameModeController
{
    protected override PointsRulesController Build(MatchStateController matchStateController) =>
        new TeamDeathmatchRulesController(
            gameMode, matchStateController, matchTimelineController, netEventsRetranslator);
}
