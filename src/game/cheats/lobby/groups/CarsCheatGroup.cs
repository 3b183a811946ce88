namespace Skidova.Game.Cheats;

/// <summary>Buys every car of the garage.</summary>
public sealed class CarsCheatGroup : LobbyCheatGroup
{
    private readonly MetaGameplayServer metaServer = MetaServer;
    private readonly PlayerModel playerModel = Player;

    public CarsCheatGroup()
        : base("Cars") => AddButton("Get All cars.", () => RunTask(BuyAll));

    private async Task BuyAll()
    {
        await metaServer.RequestSpendMoney(MoneyType.Hard, -Riches);
        await Task.WhenAll(Content.CarStorage.Objects.Values
            .Where(car => car.visibleInGarage && !playerModel.Inventory.Cars.ContainsKey(car.id))
            .Select(Buy));
    }

    // Only a purchase that the backend granted is reported as made.
    private async Task Buy(CarData car)
    {
        if ((await metaServer.RequestCarPurchase(car.id, soft: false)).Succeeded)
        {
            Report($"Car {car.id} purchased.");
        }
    }
}
