namespace Skidova.Game.Economy;

/// <summary>Opens the chest popup.</summary>
public sealed class ChestPopupWindowContext(ChestPopupWindowModel model) : UIContext
{
    public ChestPopupWindowModel Model { get; set; } = model;
}

/// <summary>The chest popup has no data of its own.</summary>
public sealed class ChestPopupWindowModel
{
    public void Init()
    {
    }

    public void DeInit()
    {
    }
}
