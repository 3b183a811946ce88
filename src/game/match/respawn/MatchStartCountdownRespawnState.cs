/*
 * Waits for the timeline to reach Started, checking on entry and on each timeline change, then
 * publishes the ready event and requests FollowingPlayer.
 */
namespace Skidova.Game.Match;

/// <summary>The local car waits at its start position for the countdown to end.</summary>
public sealed class MatchStartCountdownRespawnState(MatchTimelineController timeline)
    : RespawnStateBase(RespawnState.MatchStartCountdown)
{
    public override void Init()
    {
        timeline.MatchTimelineStateChanged += OnTimelineStateChanged;
        // The timeline may already be past Started on entry, and waiting for another change could
        // then hold the car back.
        CheckStart();
    }

    public override void DeInit() => timeline.MatchTimelineStateChanged -= OnTimelineStateChanged;

    private void OnTimelineStateChanged(MatchTimelineState oldState, MatchTimelineState newState) => CheckStart();

    private void CheckStart()
    {
        if (timeline.TimelinePassThisState(MatchTimelineState.Started))
        {
            EventsManager.Instance.GetEvent<PlayerReadyToStartEvent>().Publish();
            Request(RespawnState.FollowingPlayer);
        }
    }
}
