/*
 * Keeps the state of one ability slot and turns pointer events into clicks, tears and drops.
 * PutAbilityIn and PutAbilityOff fill and empty it, and IsEmpty then decides whether a click or a
 * drag has any effect. Once torn, a drag is reported until the release raises Dropped. Enter and
 * exit events maintain IsPieceOver, which tells the owner whether the pointer is over this slot.
 */
namespace Skidova.Game.Garage;

/// <summary>A slot into which an ability is dropped, and from which it can be dragged again.</summary>
public sealed class AbilityItem(
    PointerRegistrator pointer, AbilityPiece piece, Image selectedFrame, UIAnimationBase pulsingAnimation) : Component
{
    private bool isTorned;
    private bool isPulsing;

    public event Action<AbilityItem>? Clicked;

    public event Action<AbilityItem>? Torned;

    public event Action<PointerEvent>? DraggedAfterTorned;

    public event Action<AbilityItem>? Dropped;

    public RectTransform Anchor => pointer.RectTransform;

    public AbilityGUIModel? Model { get; private set; }

    public bool IsPieceOver { get; private set; }

    /// <summary>
    /// Ask this rather than whether Model is null: PutAbilityOff leaves the old model in place, and
    /// only DeInit clears it.
    /// </summary>
    public bool IsEmpty { get; private set; } = true;

    public bool IsBlocked { get; private set; }


    public void Init()
    {
        // A press counts as entering, so IsPieceOver is set even if no enter event came before it.
        pointer.PointerDown += OnEnter;
        pointer.Enter += OnEnter;
        pointer.Exit += OnExit;
        pointer.Drag += OnDrag;
        pointer.PointerUp += OnPointerUp;
        pointer.Click += OnClick;
    }

    public void DeInit()
    {
        pointer.PointerDown -= OnEnter;
        pointer.Enter -= OnEnter;
        pointer.Exit -= OnExit;
        pointer.Drag -= OnDrag;
        pointer.PointerUp -= OnPointerUp;
        pointer.Click -= OnClick;
        Model = null;
        PutAbilityOff();
    }

    public void PutAbilityIn(AbilityGUIModel model)
    {
        (Model, IsEmpty) = (model, false);
        piece.Object.SetActive(true);
        piece.UpdateWidget(model);
    }

    public void PutAbilityOff()
    {
        IsEmpty = true;
        piece.Object.SetActive(false);
    }

    /// <summary>Whether a drag that starts here may take the ability out; only a filled, free slot gives it up.</summary>
    public bool CanBeTorned(PointerEvent drag) => !IsEmpty && !IsBlocked;

    /// <summary>
    /// Stops further tears only: a blocked slot that is filled still raises Clicked. Nothing in
    /// this class lifts the block.
    /// </summary>
    public void Block() => IsBlocked = true;

    public void StartPulsing()
    {
        isPulsing = true;
        // Each pulse starts the next when it is done, for as long as the flag is set. StopPulsing
        // only clears the flag, so the current pulse runs out instead of being cut off.
        pulsingAnimation.StartAnimation().Done(() =>
        {
            if (isPulsing)
            {
                StartPulsing();
            }
        });
    }

    /// <summary>Lets the running pulse end.</summary>
    public void StopPulsing() => isPulsing = false;

    public void SelectVisually() => selectedFrame.Enabled = true;

    public void DeselectVisually() => selectedFrame.Enabled = false;

    public void ResetOverStatus() => IsPieceOver = false;

    public void Click()
    {
        if (!IsEmpty)
        {
            Clicked?.Invoke(this);
        }
    }

    /// <summary>
    /// Runs whether or not pulsing is wanted, so that a pulse can still reach its end after
    /// StopPulsing.
    /// </summary>
    protected override void OnFrame() => pulsingAnimation.UpdateAnimation();

    private void OnEnter(PointerEvent entry) => IsPieceOver = true;

    private void OnExit(PointerEvent exit) => ResetOverStatus();

    private void OnClick(PointerEvent click) => Click();

    private void OnDrag(PointerEvent drag)
    {
        // There is no minimum distance: the first drag event on a filled, free slot tears the
        // ability out. Later events skip the test, so emptying or blocking the slot meanwhile does
        // not break off the drag.
        if (!isTorned && CanBeTorned(drag))
        {
            isTorned = true;
            Torned?.Invoke(this);
        }

        if (isTorned)
        {
            DraggedAfterTorned?.Invoke(drag);
        }
    }

    private void OnPointerUp(PointerEvent release)
    {
        if (isTorned)
        {
            // Cleared before the event, so that listeners find the slot ready for a new drag.
            isTorned = false;
            Dropped?.Invoke(this);
        }
    }
}
