/*
 * Shows one car for sale and passes the player's choice of price to the context's handler. Init
 * fills the sheet from the model and creates one row for each bonus card, and DeInit destroys
 * those rows. Tapping a price closes the sheet first and then asks for the purchase, so the sheet
 * itself takes no part in the outcome.
 */
namespace Skidova.Game.Garage;

/// <summary>The purchase sheet of a car: its picture, first ability, bonus cards and two prices.</summary>
public sealed class CarPurchasePopupWindow : WindowView<CarPurchasePopupWindowContext>
{
    /// <summary>
    /// Holds the rows made by Init, so that DeInit can destroy them before another Init adds its
    /// own.
    /// </summary>
    private readonly List<CarPurchaseBaseParameterView> rows = [];

    public required Label TitleText { get; init; }

    public required Image CarImage { get; init; }

    public required AbilityItemWidget Ability { get; init; }

    public required CarPurchaseAbilityInfoWidget AbilityInfo { get; init; }

    public required Button SoftButton { get; init; }

    public required Button HardButton { get; init; }

    public required CurrencyDrawer SoftPrice { get; init; }

    public required CurrencyDrawer HardPrice { get; init; }

    public required Transform RowsAnchor { get; init; }

    public required Template<CarPurchaseBaseParameterView> RowTemplate { get; init; }

    public required Button[] CloseButtons { get; init; }

    protected override void OnCreated()
    {
        base.OnCreated();
        Array.ForEach(CloseButtons, button => button.Clicked += BackButtonHandler);
        SoftButton.Clicked += () => Buy(useSoft: true);
        HardButton.Clicked += () => Buy(useSoft: false);
        Ability.SetAction(AbilityInfo.Show);
    }

    protected override void Init(CarPurchasePopupWindowContext context)
    {
        var (model, car) = (context.Model, context.Model.CarModel.ContentData);
        TitleText.Text = model.CarName;
        model.GetCarImage(CarImage);
        Offer(SoftButton, SoftPrice, new(MoneyType.Soft, car.softPrice), model.EnoughResourcesToPurchaseCar(true));
        Offer(HardButton, HardPrice, new(MoneyType.Hard, car.hardPrice), model.EnoughResourcesToPurchaseCar(false));
        // The car needs at least one ability, since the slot and the info panel both take the
        // first; an empty list throws here.
        Ability.Init(car.AbilitiesItems[0]);
        AbilityInfo.Init(car.AbilitiesItems[0]);
        AbilityInfo.Hide();
        foreach (var (index, card) in model.GetParametersTabData().Index())
        {
            rows.Add(RowTemplate.Instantiate(RowsAnchor));
            // Even positions get the background: rows 0 and 2 have it, row 1 does not.
            rows[^1].Init(card, showBackground: index % 2 == 0);
        }
    }

    protected override void DeInit()
    {
        rows.ForEach(row => row.Object.Destroy());
        rows.Clear();
    }

    private static void Offer(Button button, CurrencyDrawer drawer, KeyValuePair<int, int> price, bool canPay)
    {
        // A price of 0 means that the car is not sold for this currency, so its button disappears.
        // A price that the player cannot pay stays visible, but its button is disabled.
        button.Object.SetActive(price.Value != 0);
        button.Interactable = canPay;
        drawer.Refresh(price, canPay);
    }

    private void Buy(bool useSoft)
    {
        // The context is read before the sheet closes, so the request does not depend on what
        // closing does to the property.
        var context = Context;
        BackButtonHandler();
        context.RequestDataHandler(context.Model.CarId, useSoft);
    }
}
