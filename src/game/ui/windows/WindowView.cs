namespace Skidova.Game.Ui;

/// <summary>A component on or inside a window that follows the window's events for as long as it lives.</summary>
public abstract class WindowView : Component
{
    public UIWindowBase Window => field ??= Object.GetInParent<UIWindowBase>()
        ?? throw new UIException($"{GetType().Name} is not inside a window.");

    /// <summary>For a back button: does what the back key would.</summary>
    protected void BackButtonHandler() => Window.Context?.ReactOnBackButton();

    protected static void HomeButtonHandler() => UIManager.Instance.CollapseTill(UIWindowType.MainWindow);

    /// <summary>A window opened with another context, or none, is a caller's mistake: it fails as a missing one.</summary>
    protected TContext RequireContext<TContext>()
        where TContext : UIContext => Window.Context as TContext
        ?? throw new NullReferenceException($"{Window.WindowType} needs a {typeof(TContext).Name}.");

    protected override void OnCreated()
    {
        Window.Open += OnWindowOpen;
        Window.Closed += OnWindowClosed;
        Window.Shown += OnWindowShown;
        Window.Hidden += OnWindowHidden;
        Window.Stashed += OnWindowStashed;
    }

    protected override void OnDestroyed()
    {
        Window.Open -= OnWindowOpen;
        Window.Closed -= OnWindowClosed;
        Window.Shown -= OnWindowShown;
        Window.Hidden -= OnWindowHidden;
        Window.Stashed -= OnWindowStashed;
    }

    protected virtual void OnWindowOpen()
    {
    }

    protected virtual void OnWindowClosed()
    {
    }

    protected virtual void OnWindowShown(bool byPopup)
    {
    }

    protected virtual void OnWindowHidden(bool byPopup)
    {
    }

    protected virtual void OnWindowStashed()
    {
    }
}
