namespace Skidova.Engine.Ui;

/// <summary>Fades a tree, lets fingers through it or disables its controls, each independently.</summary>
public sealed class Group : UiComponent
{
    public float Alpha { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    /// <summary>When false, fingers pass through everything in the group.</summary>
    public bool BlocksInput { get; set; } = true;

    /// <summary>When false, the controls in the group are disabled, though they still stop fingers.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                RefreshControls();
            }
        }
    } = true;

    /// <summary>The product of the alphas of the groups on an object and above it.</summary>
    public static float AlphaOf(SceneObject? target) =>
        target is null ? 1 : (On(target)?.Alpha ?? 1) * AlphaOf(target.Parent);

    internal static Group? On(SceneObject target) => target.Get<Group>() is { Enabled: true } group ? group : null;

    internal static bool AllowsHits(SceneObject? target) =>
        target is null || (On(target) is not { BlocksInput: false } && AllowsHits(target.Parent));

    internal static bool AllowsInteraction(SceneObject? target) =>
        target is null || (On(target) is not { Interactable: false } && AllowsInteraction(target.Parent));

    private void RefreshControls()
    {
        if (IsActiveAndEnabled)
        {
            Object.GetAllInChildren<Selectable>(includeInactive: false).ForEach(control => control.RefreshState());
        }
    }
}
