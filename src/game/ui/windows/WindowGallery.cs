namespace Skidova.Game.Ui;

/// <summary>What the gallery's interface pictures share: the content, the language and the windows.</summary>
public static class WindowGallery
{
    private static ISubsystemProvider? subsystems;

    /// <summary>Texts, shared resources, sound and the like; no network and no player.</summary>
    public static ISubsystemProvider Subsystems => subsystems ?? throw new UIException("The gallery is not prepared.");

    /// <summary>The picture of a window that is opened with a context.</summary>
    /// <param name="then">What to do once it is open, such as choosing a tab.</param>
    public static GalleryEntry Entry(
        string name, UIWindowType type, Func<UIContext?> context, Action<UIWindowBase>? then = null) =>
        new(name, () =>
        {
            UIManager.Instance.ShowWindow(type, context());
            then?.Invoke(UIManager.Instance.TopWindow!);
        })
        {
            Needs = Prepare,
            TearDown = CloseAll,
        };

    /// <summary>The picture of anything else that needs the content.</summary>
    public static GalleryEntry Entry(string name, Action setUp) => new(name, setUp) { Needs = Prepare };

    /// <summary>Does nothing where a client is already running.</summary>
    public static void Prepare()
    {
        if (!UIManager.Instance.Initialized)
        {
            subsystems = OfflineInterface.Start();
        }

        LocalizationSystem.Instance.ChangeLocale(
            Gallery.Language == "ru" ? LocalizationLanguage.Russian : LocalizationLanguage.English);
    }

    public static void CloseAll()
    {
        UIManager.Instance.ToolTip.Hide();
        UIManager.Instance.DestroyAllWindowInstances();
        if (UIManager.Instance.TryGetWindowInstance(UIWindowType.LoadingWindow, out _))
        {
            UIManager.Instance.HideOverlay(UIWindowType.LoadingWindow);
        }
    }
}
