namespace Skidova.Game.FightNet;

/// <summary>
/// Turns the room's byte-array properties into added, changed and removed events. After each entry it reports how the
/// room differs from what it knew.
/// </summary>
public sealed class PhotonPropertyWatcher
{
    private static readonly LogTag Tag = LogTagFactory.CreateTag(nameof(PhotonPropertyWatcher));

    private readonly PhotonMessagesHandler photonMessagesHandler;
    private readonly ILog? logger;
    private readonly Dictionary<string, byte[]> propertiesCache = [];

    public PhotonPropertyWatcher(PhotonMessagesHandler photonMessagesHandler, ILog? logger)
    {
        Check.ArgumentNotNull(photonMessagesHandler);
        this.photonMessagesHandler = photonMessagesHandler;
        this.logger = logger;
        photonMessagesHandler.PropertiesChangedEvent += OnPropertiesChanged;
        photonMessagesHandler.JoinedRoomEvent += OnJoinedRoom;
    }

    public event Action<string, byte[]>? PhotonPropertyAdded;

    public event Action<string, byte[]>? PhotonPropertyChanged;

    public event Action<string>? PhotonPropertyRemoved;

    public event Action? PhotonPropertiesSynchronized;

    public void Shutdown()
    {
        photonMessagesHandler.PropertiesChangedEvent -= OnPropertiesChanged;
        photonMessagesHandler.JoinedRoomEvent -= OnJoinedRoom;
        propertiesCache.Clear();
    }

    private void OnPropertiesChanged(IReadOnlyDictionary<string, object?> changes)
    {
        foreach (var (key, value) in changes)
        {
            if (key.Length > 0 && value is byte[] content)
            {
                Store(key, content);
            }
            else
            {
                Remove(key);
            }
        }
    }

    private void OnJoinedRoom()
    {
        if (photonMessagesHandler.Client.Room is { CustomProperties: var table })
        {
            OnPropertiesChanged(new Dictionary<string, object?>(table));
            propertiesCache.Keys.Where(key => !table.ContainsKey(key)).ToList().ForEach(Remove);
        }

        PhotonPropertiesSynchronized?.Invoke();
    }

    private void Store(string key, byte[] content)
    {
        if (propertiesCache.TryAdd(key, content))
        {
            logger?.LogInfo(Tag, "Property '{0}' added with value {1} bytes long.", key, content.Length);
            PhotonPropertyAdded?.Invoke(key, content);
        }
        else if (!propertiesCache[key].AsSpan().SequenceEqual(content))
        {
            propertiesCache[key] = content;
            logger?.LogInfo(Tag, "Property '{0}' changed to value {1} bytes long.", key, content.Length);
            PhotonPropertyChanged?.Invoke(key, content);
        }
    }

    private void Remove(string key)
    {
        if (propertiesCache.Remove(key))
        {
            logger?.LogInfo(Tag, "Property '" + key + "' removed.");
            PhotonPropertyRemoved?.Invoke(key);
        }
    }
}
