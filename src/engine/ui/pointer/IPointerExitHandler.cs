namespace Skidova.Engine.Ui;

/// <summary>Hears of a finger or the mouse leaving its object and all its descendants.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}
