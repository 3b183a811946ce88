/*
 * Lists lobby screens for the gallery, each as a name, an action that opens the window and, for
 * some, a step that brings it to the wanted state. The steps work on whichever window is on top,
 * so they depend on the opening action having run first.
 */
namespace Skidova.Game.Lobby;

/// <summary>The profile, mail, quests and settings screens, for the gallery.</summary>
internal sealed class LobbyScreensGallery : IGallerySource
{
    public IEnumerable<GalleryEntry> Entries =>
    [
        LobbyGallery.Entry("profile", ShowProfile, AwaitStatistics),
        LobbyGallery.Entry("profile-another", ShowAnotherProfile, AwaitStatistics),
        LobbyGallery.Entry("profile-avatar", ShowProfile, ChooseAvatar),
        LobbyGallery.Entry("profile-nickname", ShowProfile, _ => Find<ProfileWindow>().ChangeNickButton.Invoke()),
        LobbyGallery.Entry("mail-gifts", ShowMail),
        LobbyGallery.Entry("mail-gifts-popup", ShowMail, _ => Find<MailWindowGiftsGroup>().TakeGiftsButton.Invoke()),
        LobbyGallery.Entry("mail-news", ShowMail, Page(1)),
        LobbyGallery.Entry("mail-news-popup", ShowMail, ReadNews),
        LobbyGallery.Entry("quests-missions", ShowQuests),
        LobbyGallery.Entry("quests-challenges", ShowQuests, Page(1)),
        LobbyGallery.Entry("settings-general", () => LobbyWindows.ShowSettings(Provider, isLobby: true, 0)),
        LobbyGallery.Entry("settings-support", () => LobbyWindows.ShowSettings(Provider, isLobby: true, 2)),
        LobbyGallery.Entry("settings-account", () => LobbyWindows.ShowSettings(Provider, isLobby: true, 3)),
        LobbyGallery.Entry("settings-exit", () => LobbyWindows.ShowSettings(Provider, isLobby: false, 4)),
    ];

    private static ISubsystemProvider Provider => LobbyGallery.Subsystems;

    /// <summary>
    /// Searches the top window only and expects a match: the null checks are silenced, so a widget
    /// that is not there fails at its first use.
    /// </summary>
    private static T Find<T>()
        where T : Component => UIManager.Instance.TopWindow!.Object.GetInChildren<T>()!;

    /// <summary>
    /// Makes a step out of a page index, which counts from 0: Page(1) flips to the second page.
    /// </summary>
    private static Action<UIWindowBase> Page(int index) => _ => Find<FlipperWidget>().Flip(index);

    /// <summary>
    /// The window opens before its statistics are filled in, so the step waits until the header has
    /// text.
    /// </summary>
    private static void AwaitStatistics(UIWindowBase window) =>
        Gallery.WaitUntil(() => Find<ProfileStatistics>().BestCarHeader.Text.Length > 0);

    private static void ReadNews(UIWindowBase window)
    {
        // Turns to the news page before looking for a row, then opens the first one found.
        Page(1)(window);
        Find<NewsRowWidget>().ActionButton.Invoke();
    }

    private static void ChooseAvatar(UIWindowBase window)
    {
        Find<ProfileWindow>().ChangeAvatarButton.Invoke();
        // The popup opened above is now the top window, so this search runs inside it. Index 4
        // needs at least five avatars.
        Find<ChangeAvatarPopupWindow>().AvatarViews[4].ActionButton.Invoke();
    }

    private static void ShowProfile() => UIManager.Instance.ShowWindow(
        UIWindowType.ProfileWindow, new ProfileWindowContext(new ProfileWindowModel(Provider)));

    private static void ShowAnotherProfile()
    {
        // Passes the player's own id, so the screen needs no second account.
        var id = Provider.GetSubsystem<GameplayModel>().PlayerModel.Profile.ObjectId.HexString;
        UIManager.Instance.ShowWindow(
            UIWindowType.AnotherProfileWindow,
            new AnotherProfileWindowContext(new AnotherProfileWindowModel(Provider, id)));
    }

    private static void ShowMail() =>
        UIManager.Instance.ShowWindow(UIWindowType.MailWindow, new MailWindowContext(new MailWindowModel(Provider)));

    private static void ShowQuests() => UIManager.Instance.ShowWindow(
        UIWindowType.QuestsWindow, new QuestsWindowContext(new QuestsWindowModel(Provider)));
}
