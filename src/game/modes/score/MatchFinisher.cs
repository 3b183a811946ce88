namespace Skidova.Game.Modes;

/// <summary>Waits for the match second at which one team is due to win.</summary>
public sealed class MatchFinisher(
    int teamId, Action<int> matchFinishedCallback, MatchTimelineController matchTimelineController)
{
    private int finishTime = MatchPointsDataProvider.NoTime;
    private bool started;

    public void Start() => started = true;

    public void Stop()
    {
        started = false;
        CancelLocalFinishing();
    }

    public void Update()
    {
        if (started
            && finishTime != MatchPointsDataProvider.NoTime
            && matchTimelineController.CurrentMatchTime >= finishTime)
        {
            FinishMatch();
        }
    }

    /// <summary>Declares the team the winner, and waits no more.</summary>
    public void FinishMatch()
    {
        matchFinishedCallback(teamId);
        CancelLocalFinishing();
    }

    public void LocalFinishMatchInTime(int timeLimit) => finishTime = timeLimit;

    public void CancelLocalFinishing() => finishTime = MatchPointsDataProvider.NoTime;
}
