/*
 * Subscribes to the watcher when constructed and passes each event to the one subcontroller
 * registered for the second character of the key. Controllers are added first and then started
 * together by InitializeSubcontrollers. OwnerOf makes the routing decision for all three kinds of
 * event. Shutdown ends both the subscription and the controllers.
 */
namespace Skidova.Game.FightNet;

/// <summary>Routes the watcher's events by their key's group character, and warns of malformed keys.</summary>
public sealed class PhotonPropertiesObserver
{
    private static readonly LogTag Tag = LogTagFactory.CreateTag(nameof(PhotonPropertiesObserver));

    private readonly PhotonPropertyWatcher photonPropertyWatcher;
    private readonly ILog? logger;
    private readonly Dictionary<char, IModelStateSubController> modelStateSubControllers = [];

    public PhotonPropertiesObserver(PhotonPropertyWatcher photonPropertyWatcher, ILog? logger)
    {
        this.photonPropertyWatcher = photonPropertyWatcher;
        this.logger = logger;
        photonPropertyWatcher.PhotonPropertyAdded += OnAdded;
        photonPropertyWatcher.PhotonPropertyChanged += OnChanged;
        photonPropertyWatcher.PhotonPropertyRemoved += OnRemoved;
    }

    /// <summary>The owner of one group of keys on the transport's side; the match has its own routing.</summary>
    public interface IModelStateSubController : IPropertyListener
    {
        /// <summary>
        /// Read once, at registration, and used as the dictionary key, so a later change would not
        /// move the controller.
        /// </summary>
        char Id { get; }

        void Init();

        void Deinit();
    }

    /// <summary>
    /// A second controller with an Id already taken makes Add throw.
    /// </summary>
    public void AddSubController(IModelStateSubController subController)
    {
        Check.ArgumentNotNull(subController);
        modelStateSubControllers.Add(subController.Id, subController);
    }

    /// <summary>
    /// Reaches the controllers registered so far; one added afterwards is not initialized by this
    /// call.
    /// </summary>
    public void InitializeSubcontrollers()
    {
        foreach (var subController in modelStateSubControllers.Values)
        {
            subController.Init();
        }
    }

    public void DeinitializeSubcontrollers()
    {
        foreach (var subController in modelStateSubControllers.Values)
        {
            subController.Deinit();
        }
    }

    /// <summary>
    /// Unsubscribing comes first, so that a property event raised while the controllers shut down
    /// is not routed to them.
    /// </summary>
    public void Shutdown()
    {
        photonPropertyWatcher.PhotonPropertyAdded -= OnAdded;
        photonPropertyWatcher.PhotonPropertyChanged -= OnChanged;
        photonPropertyWatcher.PhotonPropertyRemoved -= OnRemoved;
        DeinitializeSubcontrollers();
        modelStateSubControllers.Clear();
    }

    private void OnAdded(string key, byte[] content) => OwnerOf(key)?.PropertyAdded(key, content);

    private void OnChanged(string key, byte[] content) => OwnerOf(key)?.PropertyChanged(key, content);

    private void OnRemoved(string key) => OwnerOf(key, ". Property name is invalid.")?.PropertyRemoved(key);

    /// <summary>
    /// "#pi7" goes to the controller with Id 'p'. A well-formed key whose group has no controller
    /// gives null without a warning, and the event is dropped.
    /// </summary>
    private IModelStateSubController? OwnerOf(string key, string warningSuffix = "")
    {
        if (PhotonPropertiesNameFormat.PropertyHasValidFormat(key))
        {
            return modelStateSubControllers.GetValueOrDefault(PhotonPropertiesNameFormat.GetPropertyGroup(key));
        }

        logger?.LogWarning(Tag, "Invalid property: " + key + warningSuffix);
        return null;
    }
}
