namespace Skidova.Game.Lobby;

/// <summary>Answers which badges are on, and remembers on the server what the player has seen.</summary>
public sealed class NotificationSystem : ISubsystem
{
    private GameplayModel gameplayModel = null!;
    private NetworkStack network = null!;
    private Dictionary<ElementNotificationType, IElementNotification> handlers = [];

    public void Init(ISubsystemProvider subsystemProvider)
    {
        gameplayModel = subsystemProvider.GetSubsystem<GameplayModel>();
        network = subsystemProvider.GetSubsystem<NetworkSubsystem>().NetworkStack;
        var grading = subsystemProvider.GetSubsystem<GradingSystem>();
        var record = gameplayModel.ClientOnlyFields.GameNotification;
        handlers = new()
        {
            [ElementNotificationType.GarageCar] =
                new GarageCarNotificationHandler(record, grading, gameplayModel.PlayerModel),
            [ElementNotificationType.ScrapBag] =
                new ScrapSorterNotificationHandler(record, gameplayModel.ScrapController),
            [ElementNotificationType.Quests] = new QuestsNotificationHandler(gameplayModel.PlayerModel),
        };
    }

    public void Deinit()
    {
    }

    public bool GetElementNotification(ElementNotificationType type, int parameter = 0) =>
        HandlerFor(type).GetNotification(parameter);

    /// <summary>Marks an element as seen, which reaches the server with the next <see cref="SaveChanges"/>.</summary>
    public void SetElementNotification(ElementNotificationType type, int parameter = 0) =>
        HandlerFor(type).SetNotification(parameter);

    public int GetGroupNotification(GroupNotificationType type) => type switch
    {
        GroupNotificationType.GarageGroupNotification => ContentManager.Instance.Map.CarStorage.Objects.Values
            .Count(car => car.visibleInGarage && GetElementNotification(ElementNotificationType.GarageCar, car.id)),
        GroupNotificationType.ScrapGroupNotification => CountOf(ElementNotificationType.ScrapBag),
        GroupNotificationType.QuestsGroupNotification => CountOf(ElementNotificationType.Quests),
        _ => throw NoHandler(type),
    };

    /// <summary>A failed save is not reported: the changes go out with the next one.</summary>
    public void SaveChanges()
    {
        // The lobby also closes because the connection is gone.
        if (network.IsNetworkReady)
        {
            gameplayModel.ClientOnlyFields.SaveGameNotifications();
        }
    }

    private static ArgumentException NoHandler(Enum type) => new($"No handler for type {type}");

    private int CountOf(ElementNotificationType type) => GetElementNotification(type) ? 1 : 0;

    private IElementNotification HandlerFor(ElementNotificationType type) =>
        handlers.GetValueOrDefault(type) ?? throw NoHandler(type);
}
