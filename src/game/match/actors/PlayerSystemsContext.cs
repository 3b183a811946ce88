namespace Skidova.Game.Match;

/// <summary>The parts of a match that the systems of all players share.</summary>
public sealed record PlayerSystemsContext(
    MatchStateModel Model,
    MatchTimelineController Timeline,
    InputJoystickHandle InputHandle,
    ControllerHandle ControllerHandle,
    TargetController TargetController,
    FXPoolSubsystem FxPool,
    IFightNetwork Network);
