namespace Skidova.Game.BattleUi;

/// <summary>Switches lasting effects on and off.</summary>
public sealed class VehicleFXContinuousHandler(VehicleFXService service) : VehicleFXHandler(service)
{
    public override void Invoke(bool status) => SwitchContinuous(status, Effect);
}
