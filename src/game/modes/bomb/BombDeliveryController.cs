/*
 * Compares the carrier's position with his own team's areas on each Update and publishes a
 * delivery command on a hit. The distance must be below the radius: with a radius of 5, standing
 * at exactly 5 does not count.
 */
namespace Skidova.Game.Modes;

/// <summary>On the master: notices the carrier reaching a delivery area of his own team.</summary>
public sealed class BombDeliveryController(BombGameModeData gameMode, MatchStateModel model)
{
    private readonly BombModel bombModel = model.GetSubModel<BombModel>();

    public void Update()
    {
        if (model.Players.GetPlayerByFightId(bombModel.BombOwner) is not { HasActor: true } carrier)
        {
            return;
        }

        foreach (var area in gameMode.bombDeliveryAreas)
        {
            if (area.teamId == carrier.Team && Vector3.Distance(area.position, carrier.Actor.Position) < area.radius)
            {
                // Cleared before the command goes out, so BombDropController no longer takes this
                // player for the carrier and publishes no drop for him.
                bombModel.BombOwner = BombModel.Nobody;
                EventsManager.Instance.GetEvent<BombDeliveryCommand>().Publish(new(carrier.FightId));
                return;
            }
        }
    }
}
