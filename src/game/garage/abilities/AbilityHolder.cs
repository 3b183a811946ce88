/*
 * Splits one pointer gesture between scrolling the list and dragging an ability out of it. A drag
 * goes to the scroll view until it has moved far enough sideways; from then on it is reported
 * through DraggedAfterTorned, until the release raises Dropped. The owner calls Init and DeInit in
 * pairs and injects the scroll view and the canvas scale.
 */
namespace Skidova.Game.Garage;

/// <summary>An ability in a scrolling list, which a sideways drag tears off.</summary>
public sealed class AbilityHolder(
    PointerRegistrator pointer, Image icon, Image selection, UIAnimationBase elementAnimation) : Component
{
    /// <summary>
    /// Multiplied by the canvas scale before it is compared with pointer positions: at scale 2 the
    /// pointer must move more than 300 sideways, and exactly 300 does not tear.
    /// </summary>
    private const float TornDistance = 150;

    /// <summary>
    /// May stay null, in which case drags that do not tear are dropped.
    /// </summary>
    private ScrollView? scroll;
    private float canvasScale = 1;
    private Vector2 pointerDownPosition;
    private bool isTorned;

    public event Action<AbilityHolder>? Clicked;

    public event Action<AbilityHolder>? Torned;

    public event Action<PointerEvent>? DraggedAfterTorned;

    public event Action<AbilityHolder>? Dropped;

    public RectTransform Anchor => icon.RectTransform;

    public AbilityGUIModel? Model { get; private set; }

    public void Init()
    {
        pointer.PointerDown += OnPointerDown;
        pointer.PointerUp += OnPointerUp;
        pointer.BeginDrag += OnBeginDrag;
        pointer.Drag += OnDrag;
        pointer.EndDrag += OnEndDrag;
        pointer.Click += OnClick;
    }

    public void DeInit()
    {
        pointer.PointerDown -= OnPointerDown;
        pointer.PointerUp -= OnPointerUp;
        pointer.BeginDrag -= OnBeginDrag;
        pointer.Drag -= OnDrag;
        pointer.EndDrag -= OnEndDrag;
        pointer.Click -= OnClick;
    }

    public void UpdateWidget(AbilityGUIModel model)
    {
        Model = model;
        icon.ShowShared(model.Picture);
    }

    public void InjectScroll(ScrollView view) => scroll = view;

    public void InjectCanvasScale(float scale) => canvasScale = scale;

    public void SelectVisually() => selection.Enabled = true;

    public void DeselectVisually() => selection.Enabled = false;

    public UIAnimationBase GetAnimation() => elementAnimation;

    private void OnPointerDown(PointerEvent press) => pointerDownPosition = press.Position;

    private void OnBeginDrag(PointerEvent drag) => scroll?.OnBeginDrag(drag);

    private void OnEndDrag(PointerEvent drag) => scroll?.OnEndDrag(drag);

    private void OnClick(PointerEvent click) => Clicked?.Invoke(this);

    private void OnDrag(PointerEvent drag)
    {
        // Only the horizontal distance from the press counts, so a vertical drag keeps scrolling.
        // The event that tears raises Torned first and then also DraggedAfterTorned, so listeners
        // get a position at once.
        if (!isTorned && Math.Abs(drag.Position.X - pointerDownPosition.X) > canvasScale * TornDistance)
        {
            (isTorned, icon.Enabled) = (true, false);
            Torned?.Invoke(this);
        }

        if (isTorned)
        {
            DraggedAfterTorned?.Invoke(drag);
        }
        else
        {
            scroll?.OnDrag(drag);
        }
    }

    private void OnPointerUp(PointerEvent release)
    {
        // The state and the icon are restored before Dropped is raised, so its listeners see the
        // holder at rest. The scroll view was told of the drag's beginning but not of its moves
        // after the tear, and is told here that it has ended.
        if (isTorned)
        {
            (isTorned, icon.Enabled) = (false, true);
            Dropped?.Invoke(this);
            scroll?.OnEndDrag(release);
        }
    }
}
