namespace Skidova.Game.Garage;

/// <summary>The garage's row of car cards.</summary>
public sealed class GarageScrollRibbon : ScrollRibbon<GarageCarGUIModel, CarView>;
