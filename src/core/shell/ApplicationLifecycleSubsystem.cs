namespace Skidova.Core;

/// <summary>Remembers why the game must load again. The first reason wins until loading clears it.</summary>
public sealed class ApplicationLifecycleSubsystem : ISubsystem
{
    private readonly Lock gate = new();
    private volatile ApplicationReloadContext reloadContext;

    public ApplicationReloadContext ReloadContext => reloadContext;

    /// <summary>What the reason's dialog needs, such as the address of a web page.</summary>
    public object? ReloadData { get; private set; }

    public void Init(ISubsystemProvider subsystemProvider)
    {
        lock (gate)
        {
            reloadContext = ApplicationReloadContext.SilentlyReload;
        }
    }

    public void Deinit() =>
        throw new InvalidOperationException("ApplicationLifecycleSubsystem does not support deinitialization.");

    public void SetReloadContext(ApplicationReloadContext reloadContext, object? reloadData = null)
    {
        lock (gate)
        {
            if (ReloadContext != ApplicationReloadContext.NoContext)
            {
                Log.Default.LogInfo("Can't set reload context to {0}. It's value {1}", reloadContext, ReloadContext);
                return;
            }

            Log.Default.LogInfo("Set reload context to {0}.", reloadContext);

            // The data goes first: readers take no lock, and must not see a reason without it.
            ReloadData = reloadData;
            this.reloadContext = reloadContext;
        }
    }

    public void ClearReloadContext()
    {
        lock (gate)
        {
            Log.Default.LogInfo("Clearing reload context.");
            reloadContext = ApplicationReloadContext.NoContext;
            ReloadData = null;
        }
    }
}
