/*
 * Silences the engine on entry and waits for LocalCarEvents.Created, whose player it hands to a
 * new VehicleLoopFlightState. DeInit drops the subscription, so a state already left cannot change
 * the loop.
 */
namespace Skidova.Game.BattleUi;

/// <summary>Silence, until the local player has a car.</summary>
public sealed class VehicleLoopAwaitingState : IVehicleLoopState
{
    private VehicleLoopController loop = null!;

    public void Init(VehicleLoopController controller)
    {
        loop = controller;
        LocalCarEvents.Created.Subscribe(OnCarCreated);
        loop.StopAllSounds();
    }

    public void DeInit() => LocalCarEvents.Created.Unsubscribe(OnCarCreated);

    private void OnCarCreated(FightPlayer player) => loop.ChangeState(new VehicleLoopFlightState(player));
}
