namespace Skidova.Game.BattleUi;

/// <summary>A state of the engine sound that lasts no longer than the car.</summary>
public abstract class VehicleLoopCarState : IVehicleLoopState
{
    protected VehicleLoopController Loop { get; private set; } = null!;

    public virtual void Init(VehicleLoopController controller)
    {
        Loop = controller;
        LocalCarEvents.Destroyed.Subscribe(OnCarDestroyed);
    }

    public virtual void UpdateState()
    {
    }

    public virtual void DeInit() => LocalCarEvents.Destroyed.Unsubscribe(OnCarDestroyed);

    private void OnCarDestroyed(int attackerId) => Loop.ChangeState(new VehicleLoopAwaitingState());
}
