/*
 * Makes one row per menu item from a template when the menu opens, and remembers the rows so that
 * DeInit can unhook and destroy them. A tap outside the list goes to the window's back handler.
 */
namespace Skidova.Game.Ui;

/// <summary>A popup with a list of actions.</summary>
public sealed class MenuPopupWindow : WindowView<MenuPopupWindowContext>
{
    private readonly List<MenuItemView> itemViews = [];

    public required Transform MenuItemViewAnchor { get; init; }

    public required Template<MenuItemView> MenuItemViewPrefab { get; init; }

    public required Button DropThroughButton { get; init; }

    protected override void Init(MenuPopupWindowContext context)
    {
        foreach (var item in context.Model.Items)
        {
            var view = MenuItemViewPrefab.Instantiate(MenuItemViewAnchor);
            view.Init(item);
            itemViews.Add(view);
        }

        DropThroughButton.Clicked += BackButtonHandler;
    }

    protected override void DeInit()
    {
        foreach (var view in itemViews)
        {
            view.DeInit();
            view.Object.Destroy();
        }

        // Without this, the next DeInit would handle the destroyed rows again.
        itemViews.Clear();
        DropThroughButton.Clicked -= BackButtonHandler;
    }
}
