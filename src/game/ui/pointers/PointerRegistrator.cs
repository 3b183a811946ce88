/*
 * Receives the pointer callbacks of one element through the handler interfaces and re-raises each
 * as an event with the same argument, keeping no state of its own. Other components subscribe to
 * these events instead of implementing the interfaces, as the double tap, swipe and retranslating
 * components do.
 */
namespace Skidova.Game.Ui;

/// <summary>Turns every pointer notification of its element into an event.</summary>
public sealed class PointerRegistrator : UiComponent,
    IPointerDownHandler, IPointerUpHandler, IDragHandler, IPointerEnterHandler, IPointerExitHandler,
    IPointerClickHandler, IBeginDragHandler, IDropHandler, IEndDragHandler
{
    public event Action<PointerEvent>? PointerDown;

    public event Action<PointerEvent>? PointerUp;

    public event Action<PointerEvent>? BeginDrag;

    public event Action<PointerEvent>? EndDrag;

    public event Action<PointerEvent>? Drag;

    public event Action<PointerEvent>? Drop;

    public event Action<PointerEvent>? Enter;

    public event Action<PointerEvent>? Click;

    public event Action<PointerEvent>? Exit;

    /// <summary>
    /// The handlers also serve as entry points for code: PointerRetranslator subscribes them to
    /// another registrator's events, so a touch there is raised here as well. Without subscribers a
    /// call does nothing.
    /// </summary>
    public void OnPointerDown(PointerEvent pointer) => PointerDown?.Invoke(pointer);

    public void OnPointerUp(PointerEvent pointer) => PointerUp?.Invoke(pointer);

    public void OnDrag(PointerEvent pointer) => Drag?.Invoke(pointer);

    public void OnPointerEnter(PointerEvent pointer) => Enter?.Invoke(pointer);

    public void OnPointerExit(PointerEvent pointer) => Exit?.Invoke(pointer);

    public void OnPointerClick(PointerEvent pointer) => Click?.Invoke(pointer);

    public void OnBeginDrag(PointerEvent pointer) => BeginDrag?.Invoke(pointer);

    public void OnDrop(PointerEvent pointer) => Drop?.Invoke(pointer);

    public void OnEndDrag(PointerEvent pointer) => EndDrag?.Invoke(pointer);
}
