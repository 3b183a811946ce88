namespace Skidova.Game.Ui;

/// <summary>A map to choose. In its carousel, no model at all stands for the server's choice.</summary>
public sealed class LineAreaMapModel(GameMapData gameMapData) : LineAreaModel
{
    public GameMapData GameMapData => gameMapData;
}
