namespace Skidova.Game.Vehicle;

/// <summary>The player has no car.</summary>
public sealed class IdleInputDataControllerState : InputDataControllerStateBase;
