/*
 * Sets the idle pitch once on entry and waits for VehicleMovementStarted to hand over to
 * VehicleLoopMovementState. The controller glides to the new pitch over the following frames.
 */
namespace Skidova.Game.BattleUi;

/// <summary>The engine ticks over.</summary>
public sealed class VehicleLoopIdleState : VehicleLoopCarState
{
    public override void Init(VehicleLoopController controller)
    {
        base.Init(controller);
        Loop.VehicleMovementStarted += OnMovementStarted;
        Loop.SetTargetPitch(Loop.SoundData.idlePitch);
    }

    public override void DeInit()
    {
        base.DeInit();
        Loop.VehicleMovementStarted -= OnMovementStarted;
    }

    private void OnMovementStarted() => Loop.ChangeState(new VehicleLoopMovementState());
}
