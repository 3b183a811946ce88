namespace Skidova.UI;

/// <summary>Opens and closes every screen: keeps the stack of open windows, and one instance of each type.</summary>
public sealed class UIManager : Singleton<UIManager>
{
    /// <summary>The sorting order of the lowest window. HUDs stay below it.</summary>
    public const int MaxSortingOrder = 15;
    public const int OverlayBorder = 10;
    public const int TopmostOrder = 40;

    private readonly List<UIWindowBase> windowStack = new(5);
    private readonly Dictionary<UIWindowType, Template<UIWindowBase>> windowPrefabs = [];
    private readonly Dictionary<UIWindowType, UIWindowBase> windowInstances = [];
    private Transform? instancesAnchor;

    public event Action<UIWindowType>? WindowClosed;

    public event Action<UIWindowType>? WindowOpened;

    public UIToolTip ToolTip { get; private set; } = null!;

    public UIWindowBase? TopWindow => windowStack.Count > 0 ? windowStack[^1] : null;

    /// <summary>The manager outlives an engine host, and is then initialized again in the next one.</summary>
    public bool Initialized => instancesAnchor is { Object.IsDestroyed: false };

    public static void ToggleGroup(Group actionGroup, bool isShown)
    {
        var alpha = isShown ? 1 : 0;
        if (!MathUtils.FastApproximately(actionGroup.Alpha, alpha))
        {
            actionGroup.Alpha = alpha;
        }

        if (actionGroup.BlocksInput != isShown)
        {
            actionGroup.BlocksInput = isShown;
        }
    }

    public static void ToggleCanvas(Surface canvas, bool isShown)
    {
        if (canvas.Enabled != isShown)
        {
            canvas.Enabled = isShown;
        }
    }

    public static void SafeSetActive(SceneObject gameObject, bool active)
    {
        if (gameObject.ActiveSelf != active)
        {
            gameObject.SetActive(active);
        }
    }

    public static void ErrorHandler(Exception exception) => EngineConsole.Exception(exception);

    public void Initialize(IEnumerable<WindowTemplate> windows, Template<UIToolTip> toolTipPrefab, Transform anchor)
    {
        if (Initialized)
        {
            return;
        }

        windowStack.Clear();
        windowInstances.Clear();
        windowPrefabs.Clear();
        foreach (var (type, template) in windows)
        {
            windowPrefabs.Add(type, template);
        }

        ToolTip = toolTipPrefab.Instantiate(anchor);
        ToolTip.Hide();
        instancesAnchor = anchor;
    }

    /// <param name="stash">Puts the window on the stack unseen; it opens when it next comes to the top.</param>
    public void ShowWindow(UIWindowType windowType, UIContext? context, bool stash = false)
    {
        var window = GetOrCreateWindowInstance(windowType);
        TopWindow?.HideWindow(window.IsPopup);
        if (window.IsPopup)
        {
            window.Transform.SetAsLastSibling();
            window.Object.SetActive(false);
            window.Object.SetActive(true);
        }

        window.WindowCanvas.SortingOrder = windowStack.Count + MaxSortingOrder;
        windowStack.Add(window);
        window.OpenWindow(context, stash);
        WindowOpened?.Invoke(windowType);
        ToolTip.Hide();
    }

    public void Back()
    {
        if (TopWindow is { } closing)
        {
            var place = windowStack.Count - 1;
            closing.CloseWindow();

            // The window's own handlers may have opened or closed others meanwhile.
            if (place < windowStack.Count && windowStack[place] == closing)
            {
                windowStack.RemoveAt(place);
            }

            RestoreOrder(closing);
            WindowClosed?.Invoke(closing.WindowType);
            TopWindow?.ShowWindow(closing.IsPopup);
        }

        ToolTip?.Hide();
    }

    public void ShowOverlay(UIWindowType windowType, UIContext? context)
    {
        var window = GetOrCreateWindowInstance(windowType);
        window.WindowCanvas.SortingOrder = windowStack.Count + MaxSortingOrder + OverlayBorder;
        window.OpenWindow(context, stash: false);
        WindowOpened?.Invoke(windowType);
    }

    public void HideOverlay(UIWindowType windowType)
    {
        if (TryGetWindowInstance(windowType, out var window))
        {
            window.CloseWindow();
            WindowClosed?.Invoke(windowType);
        }
    }

    /// <summary>Closes windows until one of the types is on top, or all of them.</summary>
    public void CollapseTill(params UIWindowType[] windowTypes)
    {
        var kept = windowStack.FindLastIndex(window => windowTypes.Contains(window.WindowType)) + 1;
        for (var count = windowStack.Count - kept; count > 0; count--)
        {
            Back();
        }
    }

    public void InvokeActionAfterClosing(UIWindowType closingWindowType, Action? action)
    {
        var done = false;
        WindowClosed += OnClosed;

        void OnClosed(UIWindowType type)
        {
            // An outer Back still holds this handler when an earlier one closes another window.
            if (type == closingWindowType && !done)
            {
                done = true;
                WindowClosed -= OnClosed;
                action?.Invoke();
            }
        }
    }

    /// <summary>Closes and destroys every window but the loading screen.</summary>
    public void DestroyAllWindowInstances()
    {
        try
        {
            while (windowInstances.Values.FirstOrDefault(IsDisposable) is { } window)
            {
                window.CloseWindow();
                WindowClosed?.Invoke(window.WindowType);
                window.Object.Destroy();
                windowInstances.Remove(window.WindowType);
            }

            // A loading screen that was destroyed meanwhile is made afresh when it is next asked for.
            if (windowInstances.TryGetValue(UIWindowType.LoadingWindow, out var loading) && loading.Object.IsDestroyed)
            {
                windowInstances.Remove(UIWindowType.LoadingWindow);
            }

            windowStack.Clear();
        }
        catch (Exception exception)
        {
            Log.Default.Log(exception, "DestroyAllWindowInstances failed.");
        }

        static bool IsDisposable(UIWindowBase window) => window.WindowType != UIWindowType.LoadingWindow;
    }

    public bool TryGetWindowInstance(UIWindowType windowType, out UIWindowBase window) =>
        windowInstances.TryGetValue(windowType, out window!);

    private UIWindowBase GetOrCreateWindowInstance(UIWindowType windowType)
    {
        if (TryGetWindowInstance(windowType, out var window))
        {
            return window;
        }

        return windowPrefabs.TryGetValue(windowType, out var template)
            ? windowInstances[windowType] = template.Instantiate(instancesAnchor)
            : throw new UIException($"UIWindow with id {windowType} not found.");
    }

    // A window that stood in the stack twice still has the order of its upper place.
    private void RestoreOrder(UIWindowBase closed)
    {
        if (windowStack.LastIndexOf(closed) is >= 0 and var lowerPlace)
        {
            closed.WindowCanvas.SortingOrder = lowerPlace + MaxSortingOrder;
        }
    }
}
