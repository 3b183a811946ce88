namespace Skidova.Game.MetaModel;

/// <summary>One owned avatar.</summary>
public sealed record AvatarModel(int AvatarId)
{
    public static AvatarModel CreateEmpty(int avatarId) => new(avatarId);

    /// <summary>Does nothing: an avatar has no values to relay.</summary>
    public void Init()
    {
    }

    /// <inheritdoc cref="Init"/>
    public void Deinit()
    {
    }
}
