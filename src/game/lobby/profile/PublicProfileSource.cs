namespace Skidova.Game.Lobby;

/// <summary>Asks the meta server for what anyone may see of one player.</summary>
public abstract class PublicProfileSource(ISubsystemProvider provider, string userId)
{
    public event Action<PlayerPublicProfile>? PublicProfileReceived;

    public ISubsystemProvider SubsystemProvider => provider;

    /// <summary>The picture of an avatar; null for an id that the content does not know.</summary>
    public static int? GetAvatarPictureResource(int avatarId) =>
        ContentManager.Instance.Map.PlayerAvatarStorage.GetVoByKey(avatarId)?.avatarPicture;

    /// <summary>The picture of a car; null for an id that the content does not know.</summary>
    public static int? GetCarAvatar(int carId) =>
        ContentManager.Instance.Map.CarStorage.GetVoByKey(carId)?.pictureSharedResourceId;

    /// <summary>The car's localized title, or that a player has no best car yet.</summary>
    public static string GetCarHeader(int carId) =>
        (ContentManager.Instance.Map.CarStorage.GetVoByKey(carId)?.title ?? "profile_window_no_best_car").Localize();

    public virtual void Init()
    {
        var metaServer = provider.GetSubsystem<GameplayModel>().MetaGameplay;
        provider.GetSubsystem<EngineUtilsSubsystem>().Thread
            .RunRequest(() => metaServer.RequestProfile(userId), result => result.Failed ? null : result.Value)
            .OrElse(null)
            .Done(OnProfileReceived);
    }

    private void OnProfileReceived(PlayerPublicProfile? profile)
    {
        if (profile is null)
        {
            EngineConsole.Error("Profile request failed.");
            return;
        }

        PublicProfileReceived?.Invoke(profile);
        EngineConsole.Info($"publicProfile.AvatarId: {profile.AvatarId}");
        EngineConsole.Info($"publicProfile.BestCarId: {profile.BestCarId}");
        EngineConsole.Info($"publicProfile.DeathsTotal: {profile.DeathsTotal}");
        EngineConsole.Info($"publicProfile.Experience: {profile.Experience}");
        EngineConsole.Info($"publicProfile.FightsTotal: {profile.FightsTotal}");
        EngineConsole.Info($"publicProfile.FightsWonTotal: {profile.FightsWonTotal}");
        EngineConsole.Info($"publicProfile.InGameTime: {profile.InGameTime}");
        EngineConsole.Info($"publicProfile.KillsBestSequential: {profile.KillsBestSequential}");
        EngineConsole.Info($"publicProfile.KillsTotal: {profile.KillsTotal}");
        EngineConsole.Info($"publicProfile.Level: {profile.Level}");
        EngineConsole.Info($"publicProfile.Name: {profile.Name}");
    }
}
