/*
 * Re-raises an element's press, release, click and drag callbacks as events. ScrollRibbonItem
 * finds or adds one on its object and subscribes in Init and unsubscribes in Deinit.
 */
namespace Skidova.Game.Ui;

/// <summary>Turns the touches of a list item or a drag area into events.</summary>
public sealed class ScrollerTouchHandler : UiComponent,
    IDragHandler, IPointerUpHandler, IPointerDownHandler, IPointerClickHandler, IBeginDragHandler, IEndDragHandler
{
    public event Action? Clicked;

    public event Action? Pressed;

    public event Action? Released;

    /// <summary>
    /// The drag events keep the pointer, which ScrollRibbonItem hands on and ScrollList feeds to
    /// its scroll view; press, release and click drop it.
    /// </summary>
    public event Action<PointerEvent>? BeginDrag;

    public event Action<PointerEvent>? Dragged;

    public event Action<PointerEvent>? EndDrag;

    public void OnDrag(PointerEvent pointer) => Dragged?.Invoke(pointer);

    public void OnPointerUp(PointerEvent pointer) => Released?.Invoke();

    public void OnPointerDown(PointerEvent pointer) => Pressed?.Invoke();

    public void OnPointerClick(PointerEvent pointer) => Clicked?.Invoke();

    public void OnBeginDrag(PointerEvent pointer) => BeginDrag?.Invoke(pointer);

    public void OnEndDrag(PointerEvent pointer) => EndDrag?.Invoke(pointer);
}
