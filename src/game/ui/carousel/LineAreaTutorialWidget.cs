namespace Skidova.Game.Ui;

/// <summary>The carousel of illustrated tips while a battle is found.</summary>
public sealed class LineAreaTutorialWidget(CarouselParts parts) : LineAreaTimedWidget<LineAreaTutorialModel>(parts, 0);
