namespace Skidova.Game.Ui;

/// <summary>An offer on sale.</summary>
/// <param name="bankWindowModel">The bank that lists the offer, if any.</param>
public sealed class LineAreaSaleModel(float price, int picture, BankWindowModel? bankWindowModel = null) : LineAreaModel
{
    public float Price => price;

    public int Picture => picture;

    public BankWindowModel? BankWindowModel => bankWindowModel;
}
