namespace Skidova.Game.Ui;

/// <summary>The class of shapes that the screen is nearest to.</summary>
public enum GUIMode
{
    Normal,
    Wide,
    Tall,
}
