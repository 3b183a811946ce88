namespace Skidova.Game.Ui;

/// <summary>The bank's carousel of offers.</summary>
public sealed class LineAreaSaleWidget(CarouselParts parts) : LineAreaTimedWidget<LineAreaSaleModel>(parts, 2);
