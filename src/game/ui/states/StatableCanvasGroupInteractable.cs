/*
 * Maps each state name to a flag that turns its group's controls on or off. The base class finds
 * the name's index in States and reads the flag at that index. A state that is unlisted or has no
 * flag leaves the group as it was.
 */
namespace Skidova.Game.Ui;

/// <summary>Switches the controls of its object's group on and off.</summary>
public sealed class StatableCanvasGroupInteractable : StatableTable<bool>
{
    private Group? canvasGroupComponent;

    /// <summary>Whether a disabled group also lets the pointer through.</summary>
    public bool UpdateBlocksRaycastsFlag { get; init; } = true;

    public bool[] InterractableByState
    {
        get => Values;
        init => Values = value;
    }

    protected override void OnCreated()
    {
        canvasGroupComponent ??= Object.Get<Group>();
        CheckLength(
            InterractableByState.Length,
            "StatableCanvasGroupInteractable::Start() m_interractableByState.Length != m_states.Length");
    }

    protected override void OnSetState(string oldState, string newState)
    {
        // SetState can come before OnCreated, so the group is looked up here too if still missing.
        canvasGroupComponent ??= Object.Get<Group>();
        if (TryGetValue(newState, out var interactable))
        {
            canvasGroupComponent!.Interactable = interactable;
            if (UpdateBlocksRaycastsFlag)
            {
                canvasGroupComponent.BlocksInput = interactable;
            }
        }
    }
}
