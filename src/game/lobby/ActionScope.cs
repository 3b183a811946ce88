// PENDING
namespace Skidova.Game.Lobby;

/// <summary>
/// MetaGameScope is zero and so the value of an unset scope.
/// </summary>
public enum ActionScope
{
    MetaGameScope,
    MainWindowScope,
}
