/*
 * Shows the player's own profile from two sources that arrive at different times. The summary is
 * drawn at once from the model's live values and again whenever the player model changes. The
 * statistics wait for the server's answer, which is kept so that a change of language can redraw
 * them without another request. Two buttons open the avatar and nickname popups.
 */
namespace Skidova.Game.Lobby;

/// <summary>The player's own profile, from which the avatar and the name are changed.</summary>
public sealed class ProfileWindow : WindowView<ProfileWindowContext>
{
    /// <summary>
    /// Null until the server has answered, and then only the summary can be redrawn.
    /// </summary>
    private PlayerPublicProfile? received;

    public required LobbyTitleBar TitleBar { get; init; }

    public required Button ChangeAvatarButton { get; init; }

    public required Button ChangeNickButton { get; init; }

    public required ProfileSummary Summary { get; init; }

    public required ProfileStatistics Statistics { get; init; }

    private ProfileWindowModel Model => Context.Model;

    protected override void Init(ProfileWindowContext context)
    {
        TitleBar.Init(Model.SubsystemProvider);
        ChangeAvatarButton.Clicked += ChangeAvatarButtonHandler;
        ChangeNickButton.Clicked += ChangeNickButtonHandler;
        Model.PublicProfileReceived += OnPublicProfileReceived;
        Model.ProfileChanged += UpdateProfileInfo;
        LocalizationSystem.Instance.LocaleChanged += OnLocaleChanged;
        // Comes after the subscriptions, since it sends the profile request and an answer must
        // find its handler in place.
        Model.Init();
        UpdateProfileInfo();
    }

    protected override void DeInit()
    {
        Model.DeInit();
        TitleBar.DeInit();
        ChangeAvatarButton.Clicked -= ChangeAvatarButtonHandler;
        ChangeNickButton.Clicked -= ChangeNickButtonHandler;
        Model.PublicProfileReceived -= OnPublicProfileReceived;
        Model.ProfileChanged -= UpdateProfileInfo;
        LocalizationSystem.Instance.LocaleChanged -= OnLocaleChanged;
    }

    private void UpdateProfileInfo()
    {
        // Progress is counted within the level. If the level runs from 1000 to 1500 and the player
        // has 1200, the text is 200 / 500 and the bar stands at 0.4. The level index starts at 0,
        // so 1 is added for display.
        var start = Model.CurrentLevelExperience;
        Summary.ShowPlayer(Model.Name, "profile_window_level".Localize(Model.Level + 1), Model.Avatar);
        Summary.ShowExperience(Model.Experience - start, 0, Model.NextLevelExperience - start);
    }

    private void OnPublicProfileReceived(PlayerPublicProfile profile)
    {
        received = profile;
        UpdateProfileInfo();
        Statistics.Refresh(profile);
    }

    private void OnLocaleChanged(LocalizationLanguage language)
    {
        UpdateProfileInfo();
        if (received is not null)
        {
            Statistics.Refresh(received);
        }
    }

    /// <summary>
    /// Each opening gets a new model, so no list of avatars or pending request is carried over from
    /// an earlier popup.
    /// </summary>
    private void ChangeAvatarButtonHandler() => UIManager.Instance.ShowWindow(
        UIWindowType.ChangeAvatarPopupWindow,
        new ChangeAvatarPopupWindowContext(new ChangeAvatarPopupWindowModel(Model.SubsystemProvider)));

    private void ChangeNickButtonHandler() => UIManager.Instance.ShowWindow(
        UIWindowType.ChangeNickPopupWindow,
        new ChangeNickPopupWindowContext(new ChangeNickPopupWindowModel(Model.SubsystemProvider)));
}
