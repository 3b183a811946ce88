namespace Skidova.Game.Ui;

/// <summary>An offer on sale.</summary>
/// <param name="bankWindowModel">The bank that sells it; none for a slide that is only looked at.</param>
public sealed class LineAreaSaleModel(float price, int picture, BankWindowModel? bankWindowModel = null)
    : LineAreaModel
{
    public float Price => price;

    public int Picture => picture;

    public BankWindowModel? BankWindowModel => bankWindowModel;
}
