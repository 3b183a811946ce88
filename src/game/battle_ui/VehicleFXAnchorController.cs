// PENDING
namespace Skidova.Game.BattleUi;

/// <summary>
/// Has no fields, so nothing is carried from Init to DeInit.
/// </summary>
public sealed class VehicleFXAnchorController
{
    public void Init(DynamicBodyModuleModel body, DynamicWeaponModuleModel weapon) { }
    public void DeInit() { }
}
