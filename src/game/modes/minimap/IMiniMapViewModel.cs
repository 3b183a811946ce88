namespace Skidova.Game.Modes;

/// <summary>What the minimap widget draws.</summary>
public interface IMiniMapViewModel : IGameFeature
{
    /// <summary>The map's picture for the local player's team.</summary>
    Sprite? MinimapSprite { get; }

    StringToIntCache IconNameCache { get; }

    /// <summary>In drawing order.</summary>
    List<IMiniMapItemsProvider> ItemsProviders { get; }
}
