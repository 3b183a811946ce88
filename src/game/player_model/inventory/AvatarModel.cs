namespace Skidova.Game.MetaModel;

/// <summary>One owned avatar.</summary>
public sealed record AvatarModel(int AvatarId)
{
    public static AvatarModel CreateEmpty(int avatarId) => new(avatarId);
}
