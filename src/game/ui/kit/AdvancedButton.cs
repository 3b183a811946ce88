namespace Skidova.Game.Ui;

/// <summary>A button that tints all its graphics, swaps objects when disabled, and reports press and release.</summary>
public sealed class AdvancedButton : Button
{
    private bool isHeld;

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
        Press();
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        Release();
    }

    public override void OnPointerEnter(PointerEvent pointer)
    {
        base.OnPointerEnter(pointer);
        if (Input.IsPrimaryDown)
        {
            Press();
        }
    }

    public override void OnPointerExit(PointerEvent pointer)
    {
        base.OnPointerExit(pointer);
        Release();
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

    // A finger enters the button and goes down on it in the same moment, and that is one press.
    private void Press()
    {
        if (!isHeld)
        {
            isHeld = true;
            OnAdvancedPointerDown?.Invoke(this);
        }
    }

    private void Release()
    {
        isHeld = false;
        OnAdvancedPointerUp?.Invoke(this);
    }
}
