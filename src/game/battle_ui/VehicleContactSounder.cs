// PENDING
namespace Skidova.Game.BattleUi;

#pragma warning disable CS9113
/// <summary>
/// The contact controller may be null; the remote controller is declared non-null.
/// </summary>
public sealed class VehicleContactSounder(PlayerRemoteController remote, VehicleContactController? contacts)
{
    public void PlugIn() { }
    public void Unplug() { }
}
