namespace Skidova.Game.Ui;

/// <summary>An offer on sale.</summary>
public sealed class LineAreaSaleModel(float price, int picture) : LineAreaModel
{
    public float Price => price;

    public int Picture => picture;
}
