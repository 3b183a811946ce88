namespace Skidova.Game.Modes;

/// <summary>Keeps the minimap's marks of one kind.</summary>
public interface IMiniMapItemsProvider
{
    List<MiniMapItemModel> Items { get; }

    void Init()
    {
    }

    void Update()
    {
    }

    void Deinit()
    {
    }
}
