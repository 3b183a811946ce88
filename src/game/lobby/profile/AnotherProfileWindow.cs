namespace Skidova.Game.Lobby;

/// <summary>Shows another player's public profile.</summary>
public sealed class AnotherProfileWindow : WindowView<AnotherProfileWindowContext>
{
    public required Button CloseButton { get; init; }

    public required Button DropThroughButton { get; init; }

    public required ProfileSummary Summary { get; init; }

    public required ProfileStatistics Statistics { get; init; }

    protected override void Init(AnotherProfileWindowContext context)
    {
        CloseButton.Clicked += BackButtonHandler;
        DropThroughButton.Clicked += BackButtonHandler;
        context.Model.PublicProfileReceived += OnPublicProfileReceived;
        context.Model.Init();
    }

    protected override void DeInit()
    {
        CloseButton.Clicked -= BackButtonHandler;
        DropThroughButton.Clicked -= BackButtonHandler;
        Context.Model.PublicProfileReceived -= OnPublicProfileReceived;
    }

    private void OnPublicProfileReceived(PlayerPublicProfile profile)
    {
        var avatar = AnotherProfileWindowModel.GetAvatarPictureResource(profile.AvatarId);
        Summary.ShowPlayer(profile.Name, $"lvl. {profile.Level}", avatar);
        Summary.ShowExperience(
            profile.Experience,
            AnotherProfileWindowModel.GetLevelExperience(profile.Level),
            AnotherProfileWindowModel.GetLevelExperience(profile.Level + 1));
        Statistics.Refresh(profile);
    }
}
