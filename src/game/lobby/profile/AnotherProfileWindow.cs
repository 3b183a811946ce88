/*
 * Shows a profile that arrives after the window has opened. Init starts the model and subscribes
 * to PublicProfileReceived, and the handler then fills the summary and the statistics from the
 * answer. The close button and the area behind the window both lead back.
 */
namespace Skidova.Game.Lobby;

/// <summary>Shows another player's public profile.</summary>
public sealed class AnotherProfileWindow : WindowView<AnotherProfileWindowContext>
{
    public required Button CloseButton { get; init; }

    public required Button DropThroughButton { get; init; }

    public required ProfileSummary Summary { get; init; }

    public required ProfileStatistics Statistics { get; init; }

    // The answer comes on a later frame, so subscribing after the request is in time for it.
    protected override void Init(AnotherProfileWindowContext context)
    {
        context.Model.Init();
        CloseButton.Clicked += CloseButtonHandler;
        DropThroughButton.Clicked += CloseButtonHandler;
        context.Model.PublicProfileReceived += OnPublicProfileReceived;
    }

    /// <summary>
    /// Unsubscribing keeps an answer that arrives after closing from writing to this window.
    /// </summary>
    protected override void DeInit()
    {
        CloseButton.Clicked -= CloseButtonHandler;
        DropThroughButton.Clicked -= CloseButtonHandler;
        Context.Model.PublicProfileReceived -= OnPublicProfileReceived;
    }

    private static void CloseButtonHandler() => UIManager.Instance.Back();

    private void OnPublicProfileReceived(PlayerPublicProfile profile)
    {
        var avatar = AnotherProfileWindowModel.GetAvatarPictureResource(profile.AvatarId);
        Summary.ShowPlayer(profile.Name, $"lvl. {profile.Level}", avatar);
        // The bar runs between the starts of this level and the next: for level 5 these are looked
        // up at indexes 4 and 5.
        Summary.ShowExperience(
            profile.Experience,
            AnotherProfileWindowModel.GetLevelExperience(profile.Level),
            AnotherProfileWindowModel.GetLevelExperience(profile.Level + 1));
        Statistics.Refresh(profile);
    }
}
