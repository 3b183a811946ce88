// PENDING
namespace Skidova.Game.BattleUi;

/// <summary>
/// Implementers must accept a null initData as well as any object.
/// </summary>
public interface IVehicleFX
{
    void Init(int effectId, object? initData);
}
