namespace Skidova.Game.BattleUi;

/// <summary>A state of the engine sound.</summary>
public interface IVehicleLoopState
{
    void Init(VehicleLoopController controller);

    void UpdateState()
    {
    }

    void DeInit();
}
