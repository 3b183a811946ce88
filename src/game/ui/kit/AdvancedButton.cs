namespace Skidova.Game.Ui;

/// <summary>A button that tints all its graphics, swaps objects when disabled, and reports press and release.</summary>
public sealed class AdvancedButton : Button
{
    public event Action<AdvancedButton>? OnAdvancedButtonClick;

    /// <summary>Also raised when a held pointer slides onto the button.</summary>
    public event Action<AdvancedButton>? OnAdvancedPointerDown;

    /// <summary>Also raised when the pointer leaves the button.</summary>
    public event Action<AdvancedButton>? OnAdvancedPointerUp;

    public string CustomId { get; set; } = "";

    /// <summary>Replaces <see cref="Graphics"/>, in the first frame, with every graphic in the button.</summary>
    public bool UseAllChildren { get; init; } = true;

    public List<Graphic> Graphics { get; set; } = [];

    public List<SceneObject> DisabledStateObjects { get; init; } = [];

    public List<SceneObject> NonDisabledStateObjects { get; init; } = [];

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnAdvancedPointerDown?.Invoke(this);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        OnAdvancedPointerUp?.Invoke(this);
    }

    public override void OnPointerEnter(PointerEvent pointer)
    {
        base.OnPointerEnter(pointer);
        if (Input.IsPrimaryDown)
        {
            OnAdvancedPointerDown?.Invoke(this);
        }
    }

    public override void OnPointerExit(PointerEvent pointer)
    {
        base.OnPointerExit(pointer);
        OnAdvancedPointerUp?.Invoke(this);
    }

    protected override void OnCreated() => Clicked += () => OnAdvancedButtonClick?.Invoke(this);

    protected override void OnFirstFrame()
    {
        if (UseAllChildren)
        {
            Graphics = Object.GetAllInChildren<Graphic>();
            DoStateTransition(State, instant: true);
        }
    }

    protected override void DoStateTransition(SelectionState state, bool instant)
    {
        base.DoStateTransition(state, instant);
        if (Transition != Transition.ColorTint)
        {
            return;
        }

        // A mouse can rest on a button while it is enabled, so the way out of Disabled need not lead through Normal.
        DisabledStateObjects.ForEach(each => each.SetActive(state == SelectionState.Disabled));
        NonDisabledStateObjects.ForEach(each => each.SetActive(state != SelectionState.Disabled));
        Graphics.ForEach(graphic => graphic.FadeTint(Colors.For(state), instant ? 0 : Colors.FadeDuration));
    }
}
