namespace Skidova.Engine.Ui;

/// <summary>How an image grows with its fill amount. The radial ones start at twelve o'clock.</summary>
public enum Fill
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    Anticlockwise,
}
