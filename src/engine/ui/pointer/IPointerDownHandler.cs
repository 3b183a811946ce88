namespace Skidova.Engine.Ui;

/// <summary>Hears of a finger coming down on its object or on a descendant.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}
