namespace Skidova.Game.Lobby;

/// <summary>Opens one piece of news.</summary>
public sealed class DetailedNewsPopupWindowContext(DetailedNewsPopupWindowModel model) : UIContext
{
    public DetailedNewsPopupWindowModel Model => model;
}
