namespace Skidova.Game.Ui;

/// <summary>Where a tooltip stands, seen from its anchor.</summary>
public enum UIToolTipPlace
{
    LeftBottom,
    LeftTop,
    RightBottom,
    RightTop,
}
