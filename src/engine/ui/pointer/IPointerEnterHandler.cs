namespace Skidova.Engine.Ui;

/// <summary>Hears of a finger or the mouse arriving over its object or a descendant.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent pointer);
}
