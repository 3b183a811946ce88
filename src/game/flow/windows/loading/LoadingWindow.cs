namespace Skidova.Game.Flow;

/// <summary>
/// The overlay that covers the game whenever it loads or waits. It shows one of its screens at a time.
/// </summary>
public sealed class LoadingWindow : WindowView
{
    private readonly Dictionary<LoadingScreen, LoadingScreenBase> screens = [];
    private LoadingScreenBase? shownScreen;

    public static bool IsShown =>
        UIManager.Instance.TryGetWindowInstance(UIWindowType.LoadingWindow, out var window)
        && window.Object.Require<LoadingWindow>().shownScreen is not null;

    /// <summary>
    /// Each is instantiated when it is first needed: most need the content, which start-up has yet to load.
    /// </summary>
    public required IReadOnlyDictionary<LoadingScreen, Template<LoadingScreenBase>> ScreenTemplates { get; init; }

    public required Transform ScreensAnchor { get; init; }

    /// <summary>The model of the latest opening. It stays after the window has closed.</summary>
    public LoadingWindowModel? LoadingModel { get; private set; }

    public static void Show(LoadingScreen screen, object? parameter = null) => UIManager.Instance.ShowOverlay(
        UIWindowType.LoadingWindow, new LoadingWindowContext(new LoadingWindowModel(screen, parameter)));

    public static void Hide() => UIManager.Instance.HideOverlay(UIWindowType.LoadingWindow);

    protected override void OnWindowOpen()
    {
        var context = RequireContext<LoadingWindowContext>();
        LoadingModel = context.Model;
        OnWindowClosed();
        shownScreen = context.LoadingScreenInstance = ScreenFor(context.Model.LoadingScreen);
        shownScreen.Init(context.Model.LoadingParameter);
    }

    protected override void OnWindowClosed()
    {
        var closing = shownScreen;
        shownScreen = null;
        closing?.Deinit();
    }

    protected override void OnWindowShown(bool byPopup) => OnWindowOpen();

    protected override void OnWindowHidden(bool byPopup) => OnWindowClosed();

    private LoadingScreenBase ScreenFor(LoadingScreen kind)
    {
        if (screens.TryGetValue(kind, out var screen))
        {
            return screen;
        }

        return ScreenTemplates.TryGetValue(kind, out var template)
            ? screens[kind] = template.Instantiate(ScreensAnchor)
            : throw new UIException($"Loading screen {kind} was not found.");
    }
}
