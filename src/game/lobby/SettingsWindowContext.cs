// PENDING
namespace Skidova.Game.Lobby;

public sealed class SettingsWindowContext(SettingsWindowModel model, bool isLobby, int flipIndex) : UIContext
{
    /// <summary>
    /// Boxes a new tuple at each read, so compare it by value and not by reference.
    /// </summary>
    public object Held => (model, isLobby, flipIndex);
}
