namespace Skidova.Engine.Ui;

/// <summary>Hears of the lifting of a finger that dragged its object.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent pointer);
}
