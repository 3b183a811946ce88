namespace Skidova.Game.Ui;

/// <summary>Switches the controls of its object's group on and off.</summary>
public sealed class StatableCanvasGroupInteractable(params (string, bool)[] table) : StatableTable<bool>(table)
{
    /// <summary>Whether a disabled group also lets the pointer through.</summary>
    public bool UpdateBlocksRaycastsFlag { get; init; } = true;

    protected override void Apply(bool value)
    {
        var group = Object.Require<Group>();
        group.Interactable = value;
        group.BlocksInput = UpdateBlocksRaycastsFlag ? value : group.BlocksInput;
    }
}
