namespace Skidova.Game.Flow;

/// <summary>
/// The gallery's pictures that need a whole client: it stands in the lobby, with a well-stocked account.
/// </summary>
public static class LobbyGallery
{
    private static GameClient? client;

    /// <summary>
    /// Starts a backend and the client. The gallery's command supplies it: the game knows no backend.
    /// </summary>
    public static Func<GameClient>? Boot { get; set; }

    public static ISubsystemProvider Subsystems =>
        client?.Subsystems ?? throw new UIException("The gallery has not started a client.");

    /// <param name="open">Opens what is to be seen, over the lobby. It is closed again afterwards.</param>
    /// <param name="then">What to do with the top window once it has appeared, such as choosing a tab.</param>
    public static GalleryEntry Entry(string name, Action open, Action<UIWindowBase>? then = null) =>
        new(name, () =>
        {
            open();
            if (then is not null)
            {
                Gallery.Advance(0.3f);
                then(UIManager.Instance.TopWindow!);
            }
        })
        {
            Needs = Prepare,
            TearDown = BackToLobby,
        };

    public static void Prepare()
    {
        client = Boot!();
        Gallery.WaitUntil(() => client.IsInLobby);
        WindowGallery.Prepare();
        BackToLobby();
    }

    public static void BackToLobby()
    {
        UIManager.Instance.ToolTip.Hide();
        UIManager.Instance.CollapseTill(UIWindowType.MainWindow);
        LoadingWindow.Hide();
        Gallery.Advance(0.3f);
    }
}
