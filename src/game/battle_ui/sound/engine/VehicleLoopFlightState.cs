/*
 * Waits for the vehicle's InitialGround to become true, then starts the engine and moves on to
 * idle.
 */
namespace Skidova.Game.BattleUi;

/// <summary>Silence during the launch. The first landing starts the engine.</summary>
public sealed class VehicleLoopFlightState(FightPlayer player) : VehicleLoopCarState
{
    private readonly VehicleStateController vehicle = player.FightPlayerSystems!.VehicleStateController!;

    public override void Init(VehicleLoopController controller)
    {
        base.Init(controller);
        vehicle.InitialGroundChanged += OnInitialGroundChanged;
        // A car that has already landed changes the state right here, so the handler must be
        // attached first for DeInit to remove it.
        OnInitialGroundChanged(vehicle.InitialGround);
    }

    public override void DeInit()
    {
        base.DeInit();
        vehicle.InitialGroundChanged -= OnInitialGroundChanged;
    }

    private void OnInitialGroundChanged(bool landed)
    {
        if (landed)
        {
            Loop.PlayEngineWorking();
            Loop.ChangeState(new VehicleLoopIdleState());
        }
    }
}
