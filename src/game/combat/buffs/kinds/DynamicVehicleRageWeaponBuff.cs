/*
 * Listens for changes of its bearer's values and turns the missing share into the buff's multiply
 * factor, which stays 0 until the first such event.
 */
namespace Skidova.Game.Combat;

/// <summary>Grows with every percent of health and armour that the car is missing.</summary>
public sealed class DynamicVehicleRageWeaponBuff(ModuleBuffData buffData, PlayerRemoteController remoteController)
    : BuffBaseOriginal(buffData, remoteController)
{
    private readonly float rageFactor = buffData.RequireFloat("rageFactor");

    protected override void OnActivated() =>
        EventsManager.Instance.GetEvent<PlayerParametersChangeEvent>().Subscribe(OnPlayerParametersChanged);

    protected override void StopListening() =>
        EventsManager.Instance.GetEvent<PlayerParametersChangeEvent>().Unsubscribe(OnPlayerParametersChanged);

    private void OnPlayerParametersChanged(PlayerParametersChangeEvent.Args args)
    {
        if (args.PlayerId == Target)
        {
            var car = args.Parameters;
            // With a rageFactor of 0.5 and 1000 of 2000 points left, the missing share is 0.5, or
            // 50 percent, so the factor becomes 25.
            SetMultiplyFactor(rageFactor * (1 - ((car.Health + car.Armor) / (car.MaxHealth + car.MaxArmor))) * 100);
        }
    }
}
