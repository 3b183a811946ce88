namespace Skidova.Game.Lobby;

/// <summary>Opens the player's own profile.</summary>
public sealed class ProfileWindowContext(ProfileWindowModel model) : UIContext
{
    public ProfileWindowModel Model => model;
}
