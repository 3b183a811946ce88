/*
 * Shows the hard currency price of a car's next grade and runs the model's action if the player
 * agrees. Every other button only goes back.
 */
using System.Globalization;

namespace Skidova.Game.Garage;

/// <summary>Asks whether to pay an upgrade with hard currency.</summary>
public sealed class UpgradePopupWindow : WindowView<UpgradePopupWindowContext>
{
    public required Label HeaderText { get; init; }

    public required Label AmountText { get; init; }

    public required Image CarImage { get; init; }

    public required Button YesButton { get; init; }

    public required Button[] CloseButtons { get; init; }

    protected override void OnCreated()
    {
        base.OnCreated();
        Array.ForEach(CloseButtons, button => button.Clicked += BackButtonHandler);
        YesButton.Clicked += () =>
        {
            // The action is read while the context is surely still there, and called after going
            // back, so that a window it opens is not the one that gets closed.
            var accept = Context.Model.Action;
            BackButtonHandler();
            accept();
        };
    }

    protected override void Init(UpgradePopupWindowContext context)
    {
        HeaderText.Text = "universal_detail_grade_confirmation_title".Localize(context.Model.CarName);
        AmountText.Text = context.Model.GetHardCurrencyRequired().ToString(CultureInfo.InvariantCulture);
        context.Model.GetCarImage(CarImage);
    }
}
