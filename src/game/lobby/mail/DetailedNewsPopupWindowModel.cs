namespace Skidova.Game.Lobby;

/// <summary>The piece of news that the popup shows.</summary>
public sealed class DetailedNewsPopupWindowModel(int newsId)
{
    public NewsItemData NewsContent { get; } = ContentManager.Instance.Map.NewsItemStorage[newsId];
}
