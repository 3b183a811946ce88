namespace Skidova.Game.Lobby;

/// <summary>A stretch of the game during which queued popups may appear.</summary>
public enum ActionScope
{
    MetaGameScope,
    MainWindowScope,
}
