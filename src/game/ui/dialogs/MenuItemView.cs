/*
 * Shows a menu item's header and passes a tap on to the row's subscribers first, then to the
 * item's action.
 */
namespace Skidova.Game.Ui;

/// <summary>One row of a menu.</summary>
public sealed class MenuItemView : Component
{
    private Action? action;

    public event Action? Clicked;

    public required Label HeaderText { get; init; }

    public required Button ActionButton { get; init; }

    public void Init(MenuItemModel model)
    {
        (HeaderText.Text, action) = model;
        ActionButton.Clicked += OnClicked;
    }

    /// <summary>
    /// Pairs with Init: a second Init without it would run the action twice per tap.
    /// </summary>
    public void DeInit() => ActionButton.Clicked -= OnClicked;

    private void OnClicked()
    {
        Clicked?.Invoke();
        action?.Invoke();
    }
}
