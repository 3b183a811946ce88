namespace Skidova.Engine.Ui;

/// <summary>Hears that a press has moved past the drag threshold. Its object must also handle drags.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
}
