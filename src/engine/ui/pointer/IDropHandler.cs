namespace Skidova.Engine.Ui;

/// <summary>Hears of a dragging finger that is lifted over its object.</summary>
public interface IDropHandler
{
    void OnDrop(PointerEvent pointer);
}
