/*
 * Opens the start-up windows with sample data and callbacks that do nothing, so each can be
 * pictured without going through a real start-up. Every entry pairs a name with the action that
 * shows its window.
 */
using Account = Game.TransportStructures.UserAccountInformationT;

namespace Skidova.Game.Flow;

/// <summary>The gallery's pictures of the windows that come before the lobby.</summary>
internal sealed class StartUpGallery : IGallerySource
{
    /// <summary>
    /// Evaluated anew on each read. The windows themselves, and the login window's local
    /// configuration, wait until an entry's delegate runs.
    /// </summary>
    public IEnumerable<GalleryEntry> Entries =>
    [
        Loading("loading-percent", LoadingScreen.PercentLoading) with { Seconds = 2 },
        Loading("loading-common", LoadingScreen.CommonLoading),
        WindowGallery.Entry("loading-login", UIWindowType.LoginWindow, () => new LoginWindow.Context(
            new LoginWindowModel(_ => { }, LoginWindowModel.UserData.From(LocalConfiguration.Load())))),
        Failure("loading-no-connection", ApplicationReloadContext.ErrorConnectingToServer),
        Failure("loading-maintenance", ApplicationReloadContext.ServerMaintenance),
        LobbyGallery.Entry("loading-account-choice", OpenAccountChoice),
    ];

    private static GalleryEntry Loading(string name, LoadingScreen screen) =>
        WindowGallery.Entry(name, () => LoadingWindow.Show(screen)) with { TearDown = WindowGallery.CloseAll };

    /// <summary>
    /// Goes through the real failure handler instead of opening a window directly, so the picture
    /// follows whatever that handler does with the given context.
    /// </summary>
    private static GalleryEntry Failure(string name, ApplicationReloadContext context) =>
        WindowGallery.Entry(name, () => new LoadingFailureHandler(LocalizationSystem.Instance)
            .HandleApplicationReload(context, "https://skidova.example/")) with
        {
            TearDown = WindowGallery.CloseAll,
        };

    /// <summary>
    /// Takes the reward controller from the GameplayModel among the lobby gallery's subsystems,
    /// which is why its entry is made by LobbyGallery and not by WindowGallery.
    /// </summary>
    private static void OpenAccountChoice()
    {
        var model = new ProgressRecoveryWindowModel(
            LobbyGallery.Subsystems.GetSubsystem<GameplayModel>().RewardChoiceController,
            new Account { Name = "Rookie", Level = 1, MoneySoft = 300, MoneyHard = 50, IsCurrentUser = true },
            new Account { Name = "Roadrunner", AvatarId = 3, Level = 12, MoneySoft = 12450, MoneyCrypto = 8 });
        UIManager.Instance.ShowWindow(
            UIWindowType.ProgressRecoveryWindow, new ProgressRecoveryWindowContext(model, _ => { }));
    }
}
