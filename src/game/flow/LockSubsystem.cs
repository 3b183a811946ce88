namespace Skidova.Game.Flow;

/// <summary>Covers the interface with the lost-connection overlay while the meta connection is down.</summary>
public sealed class LockSubsystem : ISubsystem
{
    private NetworkStack networkStack = null!;
    private EngineThread engineThread = null!;
    private bool isActive;

    public void Init(ISubsystemProvider subsystemProvider)
    {
        Check.ArgumentNotNull(subsystemProvider);
        networkStack = subsystemProvider.GetSubsystem<NetworkSubsystem>().NetworkStack;
        networkStack.NetworkEvent += OnNetworkEvent;
        engineThread = subsystemProvider.GetSubsystem<EngineUtilsSubsystem>().Thread;
    }

    public void Deinit()
    {
        isActive = false;
        networkStack.NetworkEvent -= OnNetworkEvent;
        engineThread.ExecuteOnEngineThread(HideOverlay);
    }

    public void ToggleActivity(bool active)
    {
        isActive = active;
        UpdateOverlay(networkStack.IsNetworkReady);
    }

    public void HideOverlay() => UIManager.Instance.HideOverlay(UIWindowType.LostConnectionWindow);

    // The choice is made on the main thread, so that an event still queued at Deinit cannot cover the loading screen.
    private void OnNetworkEvent(NetworkStack.NetworkEventType type) =>
        engineThread.ExecuteOnEngineThread(() => UpdateOverlay(type == NetworkStack.NetworkEventType.NetworkReady));

    private void UpdateOverlay(bool isNetworkReady)
    {
        if (isActive && !isNetworkReady)
        {
            var context = new LostConnectionWindowContext(new LostConnectionWindowModel());
            UIManager.Instance.ShowOverlay(UIWindowType.LostConnectionWindow, context);
        }
        else
        {
            HideOverlay();
        }
    }
}
