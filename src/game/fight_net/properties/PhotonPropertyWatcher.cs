/*
 * Keeps a cache of the last known byte arrays and compares with it whatever the messages handler
 * reports. Changes inside a room go through Store and Remove, while an entry compares the whole
 * table in OnJoinedRoom and ends with PhotonPropertiesSynchronized. In both paths the cache is
 * updated before the event is raised, so a listener that writes back meets the new state. The
 * cache outlives a room, which is what makes the comparison at the next entry possible.
 */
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
    /// <summary>
    /// Holds byte arrays under non-empty keys; values of other types never enter it.
    /// </summary>
    private Dictionary<string, byte[]> propertiesCache = new(StringComparer.Ordinal);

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

    /// <summary>
    /// Empties the cache without raising removed events.
    /// </summary>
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
            // A null value, one that is not a byte array, or an empty key counts as a removal.
            // Remove stays silent if the key was not known.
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

    /// <summary>Compares what the room holds now with what was known before; what is gone is told last.</summary>
    private void OnJoinedRoom()
    {
        if (photonMessagesHandler.Client.Room is { CustomProperties: var table })
        {
            var known = propertiesCache;
            // The new cache is in place before the first report, so a write made by a listener
            // lands in it and not in the old one.
            propertiesCache = new(StringComparer.Ordinal);

            // A copy, since a listener may write to the room while it hears of it.
            foreach (var (key, value) in table.ToArray())
            {
                if (key.Length == 0 || value is not byte[] content)
                {
                    continue;
                }

                propertiesCache[key] = content;
                // Taking each key found out of the old cache leaves there just those that the room
                // no longer has. If a and b were known and the room holds a new b and c, then b is
                // changed, c is added and a is removed.
                if (!known.Remove(key, out var previous))
                {
                    ReportAdded(key, content);
                }
                else if (!previous.AsSpan().SequenceEqual(content))
                {
                    ReportChanged(key, content);
                }
            }

            foreach (var key in known.Keys)
            {
                ReportRemoved(key);
            }
        }

        // Comes after the reports above, and also when there is no room to compare, in which case
        // the cache stays as it was.
        PhotonPropertiesSynchronized?.Invoke();
    }

    /// <summary>
    /// Content is compared byte by byte, so a rewrite with equal bytes raises no event.
    /// </summary>
    private void Store(string key, byte[] content)
    {
        if (propertiesCache.TryAdd(key, content))
        {
            ReportAdded(key, content);
        }
        else if (!propertiesCache[key].AsSpan().SequenceEqual(content))
        {
            propertiesCache[key] = content;
            ReportChanged(key, content);
        }
    }

    private void Remove(string key)
    {
        if (propertiesCache.Remove(key))
        {
            ReportRemoved(key);
        }
    }

    private void ReportAdded(string key, byte[] content)
    {
        logger?.LogInfo(Tag, "Property '{0}' added with value {1} bytes long.", key, content.Length);
        PhotonPropertyAdded?.Invoke(key, content);
    }

    private void ReportChanged(string key, byte[] content)
    {
        logger?.LogInfo(Tag, "Property '{0}' changed to value {1} bytes long.", key, content.Length);
        PhotonPropertyChanged?.Invoke(key, content);
    }

    private void ReportRemoved(string key)
    {
        logger?.LogInfo(Tag, "Property '" + key + "' removed.");
        PhotonPropertyRemoved?.Invoke(key);
    }
}
