namespace Skidova.Content;

/// <summary>Keeps the model of each lobby badge under its handler's key.</summary>
public interface INotificationStorage
{
    T GetNotificationData<T>(string key)
        where T : class, new();

    void SetNotificationData<T>(string key, T value)
        where T : class;
}
