namespace Skidova.Game.Vehicle;

/// <summary>The car stands at its start and gets no input until the match begins.</summary>
public sealed class LookAroundInputDataControllerState(MatchTimelineController timeline) : InputDataControllerStateBase
{
    public override void UpdateState()
    {
        if (timeline.TimelinePassThisState(MatchTimelineState.Started))
        {
            Request(VehicleInputDataControllerState.Ground);
        }
    }
}
