namespace Skidova.Engine.Ui;

/// <summary>Hears of each movement of a finger that drags its object.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);
}
