namespace Skidova.Game.Vehicle;

/// <summary>An input state whose steps do nothing until they are overridden.</summary>
public abstract class InputDataControllerStateBase : IVehicleInputDataControllerState
{
    public event Action<VehicleInputDataControllerState>? ChangeStateRequestEvent;

    public bool IsMoving { get; protected set; }

    public virtual void Init()
    {
    }

    public virtual void DeInit()
    {
    }

    public virtual void UpdateState()
    {
    }

    protected void Request(VehicleInputDataControllerState state) => ChangeStateRequestEvent?.Invoke(state);
}
