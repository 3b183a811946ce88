namespace Skidova.Game.Lobby;

/// <summary>Decides whether one kind of element wants attention. Only cars use the parameter: their id.</summary>
public interface IElementNotification
{
    bool GetNotification(int parameter);

    /// <summary>Marks the element as seen.</summary>
    void SetNotification(int parameter);
}
