namespace Skidova.Engine.Ui;

/// <summary>Hears of the mouse wheel turning over its object or a descendant.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEvent pointer);
}
