namespace Skidova.Content;

/// <summary>The groups in which avatars are listed.</summary>
public enum PlayerAvatarRarity
{
    Common,
    Rare,
    Epic,
    Legendary,
}
