namespace Skidova.Game.Economy;

/// <summary>Opens the chest popup.</summary>
public sealed class ChestPopupWindowContext(ChestPopupWindowModel model) : UIContext
{
    public ChestPopupWindowModel Model => model;
}

/// <summary>The chest popup has no data of its own.</summary>
public sealed class ChestPopupWindowModel;
