/*
 * Compares the type of the top window with the wanted one and, when they differ, shows the wanted
 * window with whatever context it needs. The returned promise is already resolved, so the brief
 * does not wait for the window.
 */
namespace Skidova.Game.Tutorial;

/// <summary>Opens a window unless it is on top already.</summary>
public sealed class StepEnsureWindow(ISubsystemProvider subsystemProvider, UIWindowType windowType) : IBriefStep
{
    public Promise Execute()
    {
        // With no window on top the left side is null, which differs from any type, so the window
        // is shown.
        if (UIManager.Instance.TopWindow?.WindowType != windowType)
        {
            UIManager.Instance.ShowWindow(windowType, ResolveDependencyFor(windowType));
        }

        return Promise.Resolved();
    }

    /// <summary>
    /// Only the garage window gets a context, built on the lobby's MainWindow and the active
    /// camera; without a lobby instance the error is logged and the caller shows the window with
    /// null.
    /// </summary>
    private GarageWindowContext? ResolveDependencyFor(UIWindowType type)
    {
        if (type != UIWindowType.GarageWindow)
        {
            return null;
        }

        if (!UIManager.Instance.TryGetWindowInstance(UIWindowType.MainWindow, out var lobby))
        {
            Log.Default.LogError("[{0}] Unable to resolve dependency for {1}", nameof(StepEnsureWindow), type);
            return null;
        }

        var camera = subsystemProvider.GetSubsystem<CameraControlSystem>().ActiveCamera;
        return new(new GarageWindowModel(subsystemProvider, lobby.Object.Require<MainWindow>(), camera));
    }
}
