/*
 * Passes a switch on to the service, and for a pair of fight ids first builds the pairing that the
 * effect follows.
 */
namespace Skidova.Game.BattleUi;

/// <summary>Switches lasting effects that may join two cars.</summary>
public sealed class VehicleFXContinuousCodeHandler(VehicleFXService service, FightPlayersController? players)
    : VehicleFXHandler(service)
{
    public override void Invoke(bool status) => SwitchContinuous(status, null);

    public override void Invoke(bool status, int impacter, int target)
    {
        // Stopping needs no pairing, so it works even after a car is gone; starting without one
        // does nothing.
        var pairing = status ? PlayersPairingEffectData.Between(players, impacter, target, followsTarget: true) : null;
        if (!status || pairing is not null)
        {
            SwitchContinuous(status, pairing);
        }
    }
}
