/*
 * Joins one reward with the player's inventory and the content tables to prepare a detail card's
 * data, and passes disciple events on to KVTSystem.
 */
namespace Skidova.Game.Economy;

/// <summary>The reward of a <see cref="ChestRewardView"/>.</summary>
public sealed record ChestRewardModel(GenericReward ProgressReward, GameplayModel GameplayModel, KVTSystem KVTSystem)
{
    public DetailRewardSubviewModel CreateDetailRewardSubviewModel(int detailId, float amount)
    {
        var content = ContentManager.Instance.Map;
        var detail = content.DetailsStorage[detailId];
        // The detail's car id is the key to both the player's own car and the content entry.
        var playerCar = GameplayModel.PlayerModel.Inventory.GetPlayerCar(detail.CarId);
        return new DetailRewardSubviewModel(detail, content.CarStorage[detail.CarId], playerCar, amount);
    }

    public void SendDiscipleObtainedEvent(DiscipleModel disciple) => KVTSystem.SendDiscipleObtainedEvent(disciple);
}
