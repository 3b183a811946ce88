namespace Skidova.Game.Ui;

/// <summary>
/// The view of a window that shows nothing of its model but keeps it while the window is on the screen, popups
/// over it included. A window opened without a context of its kind still works, with no model.
/// </summary>
public abstract class ModelKeepingView<TModel> : WindowView
    where TModel : class
{
    private bool isInited;

    /// <summary>The model of the current context; none while the window is closed or covered.</summary>
    public TModel? Model { get; private set; }

    protected abstract TModel? ModelOf(UIContext? context);

    protected override void OnWindowOpen()
    {
        if (!isInited)
        {
            (Model, isInited) = (ModelOf(Window.Context), true);
        }
    }

    protected override void OnWindowShown(bool byPopup)
    {
        if (!byPopup)
        {
            OnWindowOpen();
        }
    }

    protected override void OnWindowClosed()
    {
        if (isInited)
        {
            (Model, isInited) = (null, false);
        }
    }

    protected override void OnWindowHidden(bool byPopup)
    {
        if (!byPopup)
        {
            OnWindowClosed();
        }
    }
}
