namespace Skidova.Game.Services;

/// <summary>A car gained a grade.</summary>
public sealed class KVTCarUpgradeEvent(KVTEventHeader header)
    : KVTEventBase(header, "car_upgrade_v2")
{
    public CarCommonData carCommonData { get; private set; } = null!;
    public PlayerCommonData playerCommonData { get; private set; } = null!;

    /// <summary>The car after the change, and what the change cost.</summary>
    public sealed class CarCommonData(GameplayModel model, int carId, int costParts, int costSoft, int costHard)
    {
        public string car_class { get; } = KVTFormats.ClassOfCar(carId).classTitle;
        public int car_id { get; } = carId;
        public int car_level { get; } = model.PlayerModel.Inventory.Cars[carId].GetInstalledGradesCount();
        public int cost_parts { get; } = costParts;
        public int cost_sc { get; } = costSoft;
        public int cost_hc { get; } = costHard;
    }

    /// <summary>What the player has left.</summary>
    public sealed class PlayerCommonData(GameplayModel model, int carId)
    {
        public int parts_balance { get; } = model.DetailsController.GetCarDetailsQuantity(carId);
        public int hc_balance { get; } = model.PlayerModel.Inventory.GetMoneyAmount(MoneyType.Hard);
        public int sc_balance { get; } = model.PlayerModel.Inventory.GetMoneyAmount(MoneyType.Soft);
    }

    /// <summary>Fills the record's own keys; the factory has filled the common ones.</summary>
    public KVTCarUpgradeEvent Fill(
        KVTCarUpgradeEvent.CarCommonData car,
        KVTCarUpgradeEvent.PlayerCommonData player)
    {
        carCommonData = car;
        playerCommonData = player;
        return this;
    }
}
