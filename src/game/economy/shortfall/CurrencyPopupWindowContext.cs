/*
 * Carries the popup's model from the opener to CurrencyPopupWindow.
 */
namespace Skidova.Game.Economy;

/// <summary>Opens the shortfall popup.</summary>
public sealed class CurrencyPopupWindowContext(CurrencyPopupWindowModel model) : UIContext
{
    public CurrencyPopupWindowModel Model => model;
}
