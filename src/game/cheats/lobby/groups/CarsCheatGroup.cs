namespace Skidova.Game.Cheats;

/// <summary>Buys every car of the garage.</summary>
public sealed class CarsCheatGroup : LobbyCheatGroup
{
    public CarsCheatGroup()
        : base("Cars") => AddButton("Get All cars.", static () => RunTask(BuyAll));

    private static async Task BuyAll()
    {
        await MetaServer.RequestSpendMoney(MoneyType.Hard, -Riches);
        await Task.WhenAll(Content.CarStorage.Objects.Values
            .Where(static car => car.visibleInGarage && !Player.Inventory.Cars.ContainsKey(car.id))
            .Select(Buy));
    }

    private static async Task Buy(CarData car)
    {
        if ((await MetaServer.RequestCarPurchase(car.id, soft: false)).Succeeded)
        {
            Report($"Car {car.id} purchased.");
        }
    }
}
