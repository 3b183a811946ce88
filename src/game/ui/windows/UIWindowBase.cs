namespace Skidova.UI;

/// <summary>The root of a window: holds its contexts, and tells its views what happens to it.</summary>
public sealed class UIWindowBase : Component
{
    private readonly Stack<UIContext?> contextStack = new();
    private readonly SameThreadGuard sameThreadGuard = new();
    private Func<Promise>? asyncClose;
    private bool stashed;
    private bool hidden;
    private bool isClosing;

    public event Action? Open;

    public event Action? Closed;

    /// <summary>The window over this one has closed. The argument tells whether that was a popup.</summary>
    public event Action<bool>? Shown;

    /// <summary>Another window has opened over this one. The argument tells whether that is a popup.</summary>
    public event Action<bool>? Hidden;

    public event Action? Stashed;

    public required UIWindowType WindowType { get; init; }

    /// <summary>A popup leaves the window below it on the screen.</summary>
    public bool IsPopup { get; init; }

    public UIContext? Context => contextStack.TryPeek(out var context) ? context : null;

    public Surface WindowCanvas => field ??= Object.Require<Surface>();

    /// <summary>Makes later closes wait for a promise.</summary>
    public void SetAsyncClose(Func<Promise>? close) => asyncClose = close;

    public void OpenWindow(UIContext? context, bool stash)
    {
        sameThreadGuard.AssertSameThread();
        UIContext? closingContext = null;
        if (isClosing)
        {
            EngineConsole.Error(
                "Opening window from it's Close callback. This is not stable yet and should be avoided.");
            contextStack.TryPop(out closingContext);
        }

        contextStack.Push(context);

        // A stashed window that is opened higher up again still owes its deferred opening to the lower place.
        stashed |= stash;
        hidden = stash;
        (stash ? Stashed : Open)?.Invoke();
        if (isClosing)
        {
            contextStack.Push(closingContext);
        }
    }

    public void CloseWindow()
    {
        sameThreadGuard.AssertSameThread();
        if (asyncClose is null)
        {
            FinishClosing();
        }
        else
        {
            asyncClose().Done(FinishClosing, UIManager.ErrorHandler);
        }
    }

    public void ShowWindow(bool byPopup)
    {
        sameThreadGuard.AssertSameThread();
        hidden = false;
        if (stashed)
        {
            stashed = false;
            Open?.Invoke();
        }
        else
        {
            Shown?.Invoke(byPopup);
        }
    }

    public void HideWindow(bool byPopup)
    {
        sameThreadGuard.AssertSameThread();
        if (!hidden)
        {
            hidden = true;
            Hidden?.Invoke(byPopup);
        }
    }

    private void FinishClosing()
    {
        sameThreadGuard.AssertSameThread();
        isClosing = true;
        try
        {
            Closed?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Default.Log(exception, "Unhandled exception raised in Closed callback");
        }

        isClosing = false;
        contextStack.TryPop(out _);
    }
}
