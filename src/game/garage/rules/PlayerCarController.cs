/*
 * Checks and sends car purchases, and copies a car's graded parameters into a map supplied by the
 * caller. PurchaseCar tests ownership first and money second, and contacts the server after both
 * pass. Its promise carries no value: success resolves it, while a refusal rejects it with a
 * reason.
 */
namespace Game.Model;

/// <summary>Buys cars, and tells their graded parameters whether they are owned or not.</summary>
public sealed class PlayerCarController(
    MetaGameplayServer metaServer,
    ContentMap contentMap,
    PlayerMoney playerMoney,
    PlayerModel playerModel,
    EngineThread engineThread)
{
    private const string Failure = "[PlayerCarController] Unable to purchase car. ";

    private readonly MetaGameplayServer metaServer = Check.ArgumentNotNull(metaServer);
    private readonly ContentMap contentMap = Check.ArgumentNotNull(contentMap);
    private readonly PlayerMoney playerMoney = Check.ArgumentNotNull(playerMoney);
    private readonly PlayerModel playerModel = Check.ArgumentNotNull(playerModel);
    private readonly EngineThread engineThread = Check.ArgumentNotNull(engineThread);

    /// <summary>
    /// A car can be owned once, and the inventory is searched by the same id as the content.
    /// </summary>
    public bool CanPurchaseCar(int templateId) => playerModel.Inventory.GetPlayerCar(templateId) is null;

    /// <summary>
    /// Just the chosen currency is compared, and having exactly the price is enough.
    /// </summary>
    public bool EnoughResourcesToPurchaseCar(int templateId, bool useSoft)
    {
        var car = contentMap.CarStorage[templateId];
        return useSoft ? playerMoney.SoftCurrency >= car.softPrice : playerMoney.HardCurrency >= car.hardPrice;
    }

    public Promise PurchaseCar(int templateId, bool useSoft)
    {
        if (!CanPurchaseCar(templateId))
        {
            return Refuse("CanPurchaseCar returned false");
        }

        if (!EnoughResourcesToPurchaseCar(templateId, useSoft))
        {
            return Refuse("EnoughResourcesToPurchaseCar returned false");
        }

        // The returned flag decides the outcome: false rejects the promise with the message below.
        return engineThread.RunOrReject(
            async () =>
            {
                Log.Default.LogInfo("PurchaseCar request sent");
                var purchase = await metaServer.RequestCarPurchase(templateId, useSoft);
                Log.Default.LogInfo("PurchaseCar request resulted: {0}", purchase.ReceivedData.OperationResult);
                return purchase.Succeeded;
            },
            Failure + "Server returned false");
    }

    /// <summary>Writes an owned car's current values, or those of the base grade, over what the map holds.</summary>
    public void FillInCarGradedParameters(int carId, IDictionary<string, float> gradedParameters)
    {
        Check.ArgumentNotNull(gradedParameters);
        // An owned car gives its live values. Any other car gives the modifiers of its base grade,
        // so its parameters can be shown before purchase.
        var values = playerModel.Inventory.GetPlayerCar(carId) is { } owned
            ? owned.Parameters.Select(each => KeyValuePair.Create(each.Key, each.Value.Value.Value))
            : contentMap.VehicleGradeStorage[contentMap.CarStorage[carId].baseGradeId].Modificators;
        foreach (var (id, value) in values)
        {
            // Existing keys are replaced and new ones added; keys that the car does not have keep
            // their values.
            gradedParameters[id] = value;
        }
    }

    /// <summary>
    /// Local refusals are returned as rejected promises and not thrown, so callers handle them in
    /// the same place as a server refusal.
    /// </summary>
    private static Promise Refuse(string reason) => Promise.Rejected(new InvalidOperationException(Failure + reason));
}
