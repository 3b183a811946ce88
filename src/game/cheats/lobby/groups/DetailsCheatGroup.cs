/*
 * Adds a counter for universal details and one for each car owned when the group is built. Both
 * kinds lead to ChangeDetailsAmount, which handles details as a currency, finding their money type
 * and requesting a change of its balance.
 */
namespace Skidova.Game.Cheats;

/// <summary>Sets the stock of universal details, and of each owned car's.</summary>
public sealed class DetailsCheatGroup : LobbyCheatGroup
{
    private readonly PlayerModel playerModel = Player;
    private readonly MetaGameplayServer metaServer = MetaServer;

    public DetailsCheatGroup()
        : base("Details")
    {
        var details = Systems.GameplayModel.DetailsController;
        AddCounter(
            "UniversalDetails:",
            details.GetUniversalDetailsQuantity(),
            amount => ChangeDetailsAmount(Content.DetailsStorage.GetUniversalDetailData()!, amount));
        foreach (var carId in playerModel.Inventory.Cars.Keys)
        {
            AddCounter(
                $"Details for car: {carId}",
                details.GetCarDetailsQuantity(carId),
                amount => ChangeDetailsAmount(Content.DetailsStorage.GetDetailDataForCarId(carId)!, amount));
        }
    }

    private void ChangeDetailsAmount(DetailData detail, int amount)
    {
        var money = Content.MoneyTypeStorage[detail.MoneyType];
        // SetBalance works out the difference right here, before the task starts: with 30 in stock
        // and 100 typed it spends -70, which adds 70.
        Send(
            $"ChangeDetailsAmount sending {money.name}",
            SetBalance(playerModel, metaServer, money.id, amount),
            "ChangeDetailsAmount changed result",
            EngineConsole.Info);
    }
}
