namespace Skidova.Game.Ui;

/// <summary>
/// The usual view of a window: initialized from the current context while the window is on the screen, and released
/// when it is closed or covered. <see cref="Init"/> and <see cref="DeInit"/> always alternate.
/// </summary>
public abstract class WindowView<TContext> : WindowView
    where TContext : UIContext
{
    public bool IsInited { get; private set; }

    /// <summary>The context of the latest <see cref="Init"/>. It stays readable after the window has closed.</summary>
    protected TContext Context { get; private set; } = null!;

    /// <summary>Whether a popup releases the view too. Most views keep running under one.</summary>
    protected virtual bool ReleasesUnderPopup => false;

    protected abstract void Init(TContext context);

    protected virtual void DeInit()
    {
    }

    protected override void OnWindowOpen()
    {
        // A popup that opens over itself is still initialized from its earlier context.
        Release();
        Initialize();
    }

    protected override void OnWindowClosed() => Release();

    protected override void OnWindowShown(bool byPopup) => Initialize();

    protected override void OnWindowHidden(bool byPopup)
    {
        if (!byPopup || ReleasesUnderPopup)
        {
            Release();
        }
    }

    private void Initialize()
    {
        if (!IsInited)
        {
            // A wrong context is forgotten, not kept from the last opening.
            Context = null!;
            Context = RequireContext<TContext>();
            IsInited = true;
            Init(Context);
        }
    }

    private void Release()
    {
        if (IsInited)
        {
            IsInited = false;
            DeInit();
        }
    }
}
