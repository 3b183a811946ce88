namespace Skidova.Game.Ui;

/// <summary>The carousel of tips while a battle is found.</summary>
public sealed class LineAreaTipWidget(CarouselParts parts) : LineAreaTimedWidget<LineAreaTipModel>(parts, 0);
