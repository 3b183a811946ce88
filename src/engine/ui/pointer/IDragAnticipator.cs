namespace Skidova.Engine.Ui;

/// <summary>Hears of a press that would drag its object, even when a descendant takes the press itself.</summary>
public interface IDragAnticipator
{
    void OnDragPossible(PointerEvent pointer);
}
