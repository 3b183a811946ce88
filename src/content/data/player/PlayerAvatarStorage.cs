namespace Skidova.Content;

/// <summary>The profile pictures.</summary>
public sealed class PlayerAvatarStorage() : BaseDataStorageIntKeyed<PlayerAvatarData>("playerAvatars");
