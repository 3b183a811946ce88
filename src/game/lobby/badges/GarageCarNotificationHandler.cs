namespace Skidova.Game.Lobby;

/// <summary>The badge of a car that can be upgraded. Once seen it stays off until the car's state changes.</summary>
public sealed class GarageCarNotificationHandler(
    INotificationStorage storage, GradingSystem gradingSystem, PlayerModel playerModel) : IElementNotification
{
    private const string Key = "GarageCarNotification";

    private GarageCarNotificationModel Stored => storage.GetNotificationData<GarageCarNotificationModel>(Key);

    public bool GetNotification(int carId)
    {
        // A new car is in the model a moment before its grade, which a push writes next: until then it is not owned.
        var car = playerModel.Inventory.GetPlayerCar(carId) is { CurrentGrade.Value: >= 0 } owned ? owned : null;
        var isActive = car is not null && gradingSystem.CheckCarCanBeUpgraded(carId);
        var grades = car?.GetInstalledGradesCount() ?? 0;
        var hash = grades > 0 ? $"{true}{true}{grades}{isActive}" : $"{car is not null}{false}{isActive}";

        var model = Stored;
        if (model.carLastHashMap.GetValueOrDefault(carId) != hash)
        {
            model.carLastHashMap[carId] = hash;
            model.haveSeenCarMap[carId] = false;
        }

        return isActive && !model.haveSeenCarMap.GetValueOrDefault(carId);
    }

    public void SetNotification(int carId) => Stored.haveSeenCarMap[carId] = true;
}
