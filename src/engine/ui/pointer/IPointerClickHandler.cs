namespace Skidova.Engine.Ui;

/// <summary>Hears of a finger that came down and was lifted on its object.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}
