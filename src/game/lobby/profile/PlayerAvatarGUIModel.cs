namespace Skidova.Game.Lobby;

/// <summary>One avatar of the content, and whether the player owns it.</summary>
public sealed class PlayerAvatarGUIModel(AvatarModel? avatarModel, PlayerAvatarData avatarContent)
{
    public AvatarModel? AvatarModel { get; private set; } = avatarModel;

    public PlayerAvatarData AvatarContent => avatarContent;

    public bool Locked => AvatarModel is null;

    /// <summary>An avatar that is not enabled can be neither bought nor worn.</summary>
    public bool Enabled => avatarContent.enabled;

    public string HintMessage => avatarContent.hintMessageKey.Localize();

    /// <summary>Orders the avatars as the popup lists them: by their order in the content.</summary>
    public static int Sorter(PlayerAvatarGUIModel x, PlayerAvatarGUIModel y) =>
        x.AvatarContent.order.CompareTo(y.AvatarContent.order);

    public void InjectAvatarModel(AvatarModel owned) => AvatarModel = owned;
}
