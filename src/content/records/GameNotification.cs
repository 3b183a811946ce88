namespace Skidova.Content;

/// <summary>The stored record of the lobby's badges. Each model is a JSON text of its own, decoded on demand.</summary>
[KeyOrder("rawNotifications")]
[ManualSerialization(typeof(GameNotificationSerializator)), Writable]
public sealed class GameNotification : INotificationStorage
{
    public const string PersistencePackingKey = "gameNotification";

    public Dictionary<string, string> rawNotifications { get; set; } = [];

    internal Dictionary<string, object> parsedNotifications { get; } = [];

    public T GetNotificationData<T>(string key)
        where T : class, new()
    {
        if (!parsedNotifications.TryGetValue(key, out var model))
        {
            model = PlayerDataSerializeHelper.DeserializePlayerDataPiece<T>(rawNotifications.GetValueOrDefault(key));
            parsedNotifications[key] = model;
        }

        return (T)model;
    }

    public void SetNotificationData<T>(string key, T value)
        where T : class => parsedNotifications[key] = value;

    /// <summary>Drops the models decoded or set so far, so that the next use decodes the texts anew.</summary>
    public void ForgetParsedNotifications() => parsedNotifications.Clear();

    public string Serialize() => PlayerDataSerializeHelper.SerializePlayerDataPiece(this);
}
