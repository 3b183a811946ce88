namespace Skidova.Game.Economy;

/// <summary>A notice of the bank that can only be closed. No screen opens it.</summary>
public sealed class BankPopupWindow(params Button[] closers) : WindowView<BankPopupWindowContext>
{
    protected override void Init(BankPopupWindowContext context) =>
        Array.ForEach(closers, button => button.Clicked += BackButtonHandler);

    protected override void DeInit() => Array.ForEach(closers, button => button.Clicked -= BackButtonHandler);
}
