/*
 * Input handlers and bars only move the content's anchored position, and OnLateFrame does the rest
 * once a frame. While a finger drags, it measures the velocity; otherwise Coast spends that
 * velocity or springs the content back. It then compares position and range with those of the last
 * report, and on a difference updates the bars and raises ValueChanged. Limits come from a freshly
 * measured ScrollRange, and writes go through MoveContent, which holds locked axes still.
 */
namespace Skidova.Engine.Ui;

/// <summary>
/// Moves a content rectangle inside a viewport by drag and wheel, with inertia and elastic ends, in real time. Items
/// that handle drags themselves can pass them on to the three drag methods.
/// </summary>
public class ScrollView : UiComponent,
    IDragAnticipator, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private const float UnitsPerNotch = 96;
    private const float RestingSpeed = 1;
    private const float RestingDistance = 0.1f;

    /// <summary>
    /// Null while nothing drags, which is what lets Coast run. A second finger that begins a drag
    /// takes over, and the first one's events are then ignored.
    /// </summary>
    private int? draggingFinger;
    private Vector2 dragStartFinger;
    private Vector2 dragStartContent;
    private Vector2 previousPosition;
    private ScrollRange previousRange;
    private bool isShowingBars;

    /// <summary>Carries the normalized position; raised late in a frame in which content or viewport changed.</summary>
    public event Action<Vector2>? ValueChanged;

    /// <summary>A descendant of the viewport.</summary>
    public required RectTransform Content { get; set; }

    /// <summary>The scroll view's own rectangle unless another is given.</summary>
    public RectTransform Viewport { get => field ?? RectTransform; set; }

    public Slider? HorizontalBar { get; init; }

    public Slider? VerticalBar { get; init; }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    public ScrollMovement Movement { get; set; } = ScrollMovement.Elastic;

    /// <summary>Roughly the seconds that the content takes to spring back.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>The fraction of the velocity that is left after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    public float ScrollSensitivity { get; set; } = 1;

    /// <summary>In layout units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>From (0, 0), showing the content's bottom left, to (1, 1), showing its top right.</summary>
    public Vector2 NormalizedPosition
    {
        get => Measure().Normalize(Content.AnchoredPosition);
        set
        {
            // Leftover velocity would carry the content away from the requested position in the
            // next late frame.
            StopMovement();
            MoveContent(Measure().PositionAt(value));
        }
    }

    private Vector2 FreeAxes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void StopMovement() => Velocity = Vector2.Zero;

    public void OnDragPossible(PointerEvent pointer) => StopMovement();

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        if (IsActiveAndEnabled)
        {
            draggingFinger = pointer.PointerId;
            // Starts from where the pointer was before this event's movement, so that movement is
            // included in the first drag step.
            dragStartFinger = Viewport.ScreenToLocal(pointer.Position - pointer.Delta);
            dragStartContent = Content.AnchoredPosition;
        }
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (draggingFinger != pointer.PointerId)
        {
            return;
        }

        // Only ever withdraws the click: once the pointer has strayed, coming back does not
        // restore it.
        pointer.EligibleForClick &= !pointer.HasStrayed;
        // Measured from the start of the drag rather than added step by step, so Resist works on
        // the finger's full travel and not on a position it has already held back.
        var wanted = dragStartContent + Viewport.ScreenToLocal(pointer.Position) - dragStartFinger;
        MoveContent(Movement switch
        {
            ScrollMovement.Elastic => Measure().Resist(wanted),
            ScrollMovement.Clamped => Measure().Clamp(wanted),
            _ => wanted,
        });
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        if (draggingFinger == pointer.PointerId)
        {
            draggingFinger = null;
        }
    }

    public virtual void OnScroll(PointerEvent pointer)
    {
        // A list that only runs sideways answers the ordinary wheel too.
        var notches = Vertical ? pointer.ScrollDelta : new Vector2(pointer.ScrollDelta.X + pointer.ScrollDelta.Y, 0);
        // Y is negated because a lower anchored position shows content nearer the top: one notch
        // of +1 at sensitivity 1 moves the content by -96.
        var wanted = Content.AnchoredPosition + new Vector2(notches.X, -notches.Y) * UnitsPerNotch * ScrollSensitivity;
        StopMovement();
        MoveContent(Movement == ScrollMovement.Unrestricted ? wanted : Measure().Clamp(wanted));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        HorizontalBar?.ValueChanged += value => FollowBar(Axis.Horizontal, value);
        VerticalBar?.ValueChanged += value => FollowBar(Axis.Vertical, value);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // Without this a drag cut short by disabling would keep Coast switched off after the
        // control is enabled again.
        draggingFinger = null;
        StopMovement();
    }

    protected override void OnLateFrame()
    {
        var range = Measure();
        var seconds = Time.UnscaledDelta;
        if (seconds > 0 && draggingFinger is null)
        {
            Coast(range, seconds);
        }
        else if (seconds > 0 && Inertia)
        {
            var speed = (Content.AnchoredPosition - previousPosition) / seconds;
            // Blends towards the latest speed to even out jitter: a frame of 0.02 seconds counts
            // for 0.4, and one of 0.05 or longer replaces the old velocity.
            Velocity = Vector2.Lerp(Velocity, speed, Math.Min(1, seconds * 20));
        }

        if (Content.AnchoredPosition != previousPosition || range != previousRange)
        {
            previousPosition = Content.AnchoredPosition;
            previousRange = range;
            var normalized = range.Normalize(previousPosition);
            ShowBar(HorizontalBar, range.VisibleFraction.X, normalized.X);
            ShowBar(VerticalBar, range.VisibleFraction.Y, normalized.Y);
            ValueChanged?.Invoke(normalized);
        }
    }

    private ScrollRange Measure()
    {
        // Sizes and positions must be settled before the range is taken from them.
        Layout.Settle();
        return ScrollRange.Of(Content, Viewport);
    }

    private void MoveContent(Vector2 position) =>
        Content.AnchoredPosition = position * FreeAxes + Content.AnchoredPosition * (Vector2.One - FreeAxes);

    private void Coast(ScrollRange range, float seconds)
    {
        var position = Content.AnchoredPosition;
        var velocity = Velocity * FreeAxes;
        var rest = range.Clamp(position);
        for (var axis = 0; axis < 2; axis++)
        {
            // Each axis is handled alone, so content can spring back vertically while it still
            // glides sideways. Inside the range the spring is skipped.
            if (Movement == ScrollMovement.Elastic && position[axis] != rest[axis])
            {
                (var excess, velocity[axis]) = Spring(position[axis] - rest[axis], velocity[axis], seconds);
                position[axis] = rest[axis] + excess;
                continue;
            }

            // The power makes the slowdown independent of frame rate: at 0.135, a speed of 100
            // falls to 13.5 after a second, however many frames that takes. Without inertia the
            // axis stops at once.
            var speed = Inertia ? velocity[axis] * MathF.Pow(DecelerationRate, seconds) : 0;
            velocity[axis] = Math.Abs(speed) < RestingSpeed ? 0 : speed;
            position[axis] += velocity[axis] * seconds;
        }

        Velocity = velocity;
        MoveContent(Movement == ScrollMovement.Clamped ? range.Clamp(position) : position);
    }

    /// <summary>One exact step of a critically damped spring.</summary>
    private (float Excess, float Speed) Spring(float excess, float speed, float seconds)
    {
        // The floor keeps an elasticity of zero from dividing by zero. With 0.1 the stiffness is
        // 20, so an excess of 10 at rest becomes about 9.4 after 0.02 seconds: push is 4, and 14
        // is multiplied by a decay of 0.67.
        var stiffness = 2 / Math.Max(Elasticity, 0.001f);
        var decay = MathF.Exp(-stiffness * seconds);
        var push = (speed + stiffness * excess) * seconds;
        var next = (excess + push) * decay;
        // A tiny excess snaps to exactly zero; otherwise the spring would approach the end without
        // quite reaching it.
        return Math.Abs(next) < RestingDistance ? (0, 0) : (next, (speed - stiffness * push) * decay);
    }

    private void ShowBar(Slider? bar, float size, float position)
    {
        // Marks changes to the bars as the view's own, so that FollowBar ignores them instead of
        // setting the position and stopping the inertia.
        isShowingBars = true;
        bar?.HandleSize = size;
        bar?.NormalizedValue = position;
        // A bar is hidden when its whole axis fits; content of 400 in a viewport of 100 gives a
        // size of 0.25 and shows it.
        bar?.Object.SetActive(size < 1);
        isShowingBars = false;
    }

    private void FollowBar(Axis axis, float value)
    {
        if (!isShowingBars)
        {
            // Replaces one axis and writes the other back as read; the setter also ends any
            // coasting.
            NormalizedPosition = NormalizedPosition.WithElement((int)axis, value);
        }
    }
}

/// <summary>What happens at the ends of a scroll view's content.</summary>
public enum ScrollMovement
{
    Unrestricted,
    Elastic,
    Clamped,
}
