namespace Skidova.Engine.Ui;

/// <summary>A control that reports clicks.</summary>
public class Button : Selectable, IPointerClickHandler
{
    public event Action? Clicked;

    /// <summary>Raises <see cref="Clicked"/> from code, whatever the button's state.</summary>
    public void Invoke() => Clicked?.Invoke();

    public void RemoveAllListeners() => Clicked = null;

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
        {
            Invoke();
        }
    }
}
