/*
 * Keeps one PointerEvent per finger id and carries it through hovering, pressing, moving and
 * lifting. Hover, Scroll, Press, Move and Lift fetch that event and call Locate, which hit-tests
 * and sends exits and enters before the notifications of the gesture itself. Press stores who gets
 * the release, the click and the drags; Move and Lift address those stored objects, wherever the
 * finger is by then. The table is static and outlives a gesture, so Reset has to empty it.
 */
namespace Skidova.Engine.Ui;

/// <summary>
/// Turns the presses, moves and lifts of fingers into pointer notifications. Each goes from the topmost graphic under
/// the finger to the nearest object that handles its kind, and there to every handler.
/// </summary>
public static class PointerSystem
{
    private const int DefaultDragThreshold = 4;

    private static readonly Dictionary<int, PointerEvent> Pointers = [];

    /// <summary>While false, new presses, the wheel and the hovering mouse reach nothing.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>How many pixels a pressed finger moves before it drags.</summary>
    public static int DragThreshold { get; set; } = DefaultDragThreshold;

    /// <summary>
    /// Throws for a finger that has no entry, which includes a touch already lifted.
    /// </summary>
    internal static Vector2 PositionOf(int fingerId) => Pointers[fingerId].Position;

    internal static void Hover(int fingerId, Vector2 position) => Locate(PointerFor(fingerId), position);

    internal static void Scroll(int fingerId, Vector2 position, Vector2 notches)
    {
        var pointer = PointerFor(fingerId);
        Locate(pointer, position);
        // Set only while the handlers run, because the event is reused and later notifications
        // must not see old notches.
        pointer.ScrollDelta = notches;
        Handlers.Send<IScrollHandler>(Handlers.Nearest<IScrollHandler>(pointer.Hit), pointer, (h, p) => h.OnScroll(p));
        pointer.ScrollDelta = Vector2.Zero;
    }

    internal static void Press(int fingerId, Vector2 position)
    {
        var pointer = PointerFor(fingerId);
        pointer.PressPosition = position;
        pointer.Delta = Vector2.Zero;
        pointer.EligibleForClick = true;
        // The targets below are looked up from the Hit that this sets, so it must come first.
        Locate(pointer, position);
        pointer.IsDown = true;
        pointer.ClickTarget = Handlers.Nearest<IPointerClickHandler>(pointer.Hit);
        // A nearest down handler wins even over a closer click handler: with a click-only icon on
        // a panel that handles down, the panel is Pressed while the icon stays ClickTarget.
        pointer.Pressed = Handlers.Nearest<IPointerDownHandler>(pointer.Hit)
            ?? pointer.ClickTarget
            ?? Handlers.Nearest<IPointerUpHandler>(pointer.Hit);
        pointer.Dragged = Handlers.Nearest<IDragHandler>(pointer.Hit);
        // Focus is dropped before OnPointerDown is sent, so a handler that takes the focus there
        // keeps it.
        if (KeyboardFocus.Current is Component focused && focused.Object != pointer.Pressed)
        {
            KeyboardFocus.MoveTo(null);
        }

        Handlers.Send<IDragAnticipator>(pointer.Dragged, pointer, (h, p) => h.OnDragPossible(p));
        Handlers.Send<IPointerDownHandler>(pointer.Pressed, pointer, (h, p) => h.OnPointerDown(p));
    }

    internal static void Move(int fingerId, Vector2 position)
    {
        var pointer = PointerFor(fingerId);
        // Must precede Locate, which overwrites the previous position.
        pointer.Delta = position - pointer.Position;
        Locate(pointer, position);
        if (pointer.Dragged is null)
        {
            return;
        }

        if (!pointer.IsDragging)
        {
            // Measured from the press, not from the last move, so slow movement adds up. At the
            // default of 4, a distance of 3 waits and exactly 4 begins the drag, with OnDrag
            // following in the same call.
            if (Vector2.Distance(position, pointer.PressPosition) < DragThreshold)
            {
                return;
            }

            pointer.IsDragging = true;
            Handlers.Send<IBeginDragHandler>(pointer.Dragged, pointer, (h, p) => h.OnBeginDrag(p));
        }

        // A button inside a list gives the finger up to the list.
        if (pointer.Pressed != pointer.Dragged && pointer.HasStrayed)
        {
            // With the default threshold, a drag of 4 to 10 pixels moves the list while the button
            // can still be clicked; beyond 10 the button is released early and loses its click.
            pointer.EligibleForClick = false;
            Release(pointer);
        }

        Handlers.Send<IDragHandler>(pointer.Dragged, pointer, (h, p) => h.OnDrag(p));
    }

    internal static void Lift(int fingerId, bool cancelled)
    {
        var pointer = PointerFor(fingerId);
        // Hit-tests again at the last position, since the scene may have changed under a resting
        // finger.
        Locate(pointer, pointer.Position);
        pointer.IsDown = false;
        var isOnTarget = Handlers.Nearest<IPointerClickHandler>(pointer.Hit) == pointer.ClickTarget;
        // Only ever narrows the flag, so a click given up during the drag stays given up.
        pointer.EligibleForClick &= isOnTarget && !cancelled;
        Release(pointer);
        if (pointer.EligibleForClick)
        {
            Handlers.Send<IPointerClickHandler>(pointer.ClickTarget, pointer, (h, p) => h.OnPointerClick(p));
        }

        if (pointer.IsDragging)
        {
            // A cancelled drag is dropped on nothing, but its OnEndDrag is still sent.
            var dropTarget = cancelled ? null : Handlers.Nearest<IDropHandler>(pointer.Hit);
            Handlers.Send<IDropHandler>(dropTarget, pointer, (h, p) => h.OnDrop(p));
            Handlers.SendEnding<IEndDragHandler>(pointer.Dragged, pointer, (h, p) => h.OnEndDrag(p));
        }

        pointer.IsDragging = false;
        pointer.EligibleForClick = false;
        pointer.Dragged = null;
        pointer.ClickTarget = null;
        // The mouse goes on hovering after its button is up, so its event stays. Another finger is
        // gone: it leaves all it had entered, and its next press starts a new event.
        if (fingerId != Input.MouseFingerId)
        {
            SetHit(pointer, null);
            Pointers.Remove(fingerId);
        }
    }

    internal static void Reset()
    {
        // Forgets the fingers without sending them exits or releases.
        Pointers.Clear();
        Enabled = true;
        DragThreshold = DefaultDragThreshold;
    }

    private static PointerEvent PointerFor(int fingerId)
    {
        if (!Pointers.TryGetValue(fingerId, out var pointer))
        {
            Pointers[fingerId] = pointer = new PointerEvent { PointerId = fingerId };
        }

        return pointer;
    }

    private static void Release(PointerEvent pointer)
    {
        Handlers.SendEnding<IPointerUpHandler>(pointer.Pressed, pointer, (h, p) => h.OnPointerUp(p));
        pointer.Pressed = null;
    }

    private static void Locate(PointerEvent pointer, Vector2 position)
    {
        pointer.Position = position;
        SetHit(pointer, Enabled ? HitTest.Topmost(position)?.Object : null);
    }

    private static void SetHit(PointerEvent pointer, SceneObject? hit)
    {
        if (pointer.Hit == hit)
        {
            return;
        }

        pointer.Hit = hit;
        var entered = pointer.Entered;
        // Leaves from the innermost outward, stopping at the first object that also contains the
        // new hit.
        while (entered.Count > 0 && (hit is null || !hit.Transform.IsChildOf(entered[0].Transform)))
        {
            var left = entered[0];
            entered.RemoveAt(0);
            Handlers.SendEnding<IPointerExitHandler>(left, pointer, (h, p) => h.OnPointerExit(p));
        }

        var index = 0;
        // Climbs from the hit to the first object already entered, inserting in step to keep the
        // list innermost first. From [button, panel], a hit on a label in a row of that panel
        // removes the button and gives [label, row, panel].
        for (var target = hit; target is not null && !entered.Contains(target); target = target.Parent)
        {
            entered.Insert(index++, target);
            Handlers.Send<IPointerEnterHandler>(target, pointer, (h, p) => h.OnPointerEnter(p));
        }
    }
}
