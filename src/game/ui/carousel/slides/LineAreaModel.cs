namespace Skidova.Game.Ui;

/// <summary>One slide of a carousel.</summary>
public class LineAreaModel;
