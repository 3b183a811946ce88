namespace Skidova.Game.Ui;

/// <summary>Opens a menu.</summary>
public sealed class MenuPopupWindowContext(MenuPopupWindowModel model) : UIContext
{
    public MenuPopupWindowModel Model => model;
}

/// <summary>The rows of a menu.</summary>
public sealed record MenuPopupWindowModel(List<MenuItemModel> Items)
{
    public void Init()
    {
    }

    public void DeInit()
    {
    }
}

/// <summary>What a row of a menu says and does.</summary>
public sealed record MenuItemModel(string Header, Action? Action);
