/*
 * Raises one event for both pointer clicks and calls to Click; SetState does nothing unless a
 * subclass overrides it.
 */
namespace Skidova.Game.Ui;

/// <summary>A tab of a <see cref="PagesController"/>.</summary>
public class PageTabBase : UiComponent, IPointerClickHandler
{
    public event Action? TabClicked;

    public virtual void OnPointerClick(PointerEvent pointer) => Click();

    public void Click() => TabClicked?.Invoke();

    public void ClearHandlers() => TabClicked = null;

    public virtual void SetState(bool selected)
    {
    }
}
