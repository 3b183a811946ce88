/*
 * Casts the slide to an offer, so a null slide throws, and writes its price with a point in every
 * language.
 */
namespace Skidova.Game.Ui;

/// <summary>Shows an offer's picture and price.</summary>
public sealed class LineAreaSaleView(Label price, Image picture) : LineAreaView
{
    protected override void Show(LineAreaModel? model)
    {
        var offer = (LineAreaSaleModel)model!;
        price.Text = FormattableString.Invariant($"{offer.Price}");
        BankModelBase.SetPictureWithResource(picture, offer.Picture);
    }
}
