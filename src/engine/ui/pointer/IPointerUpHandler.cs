namespace Skidova.Engine.Ui;

/// <summary>Hears of the lifting of a finger that its object took, wherever that happens.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}
