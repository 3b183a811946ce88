/*
 * Binds a button to one cheat: Init sets the caption and subscribes, and DeInit unsubscribes so
 * that a reset doesn't make one click run the cheat twice.
 */
namespace Skidova.Game.Cheats;

/// <summary>A button that runs its cheat.</summary>
public sealed class ButtonCheatVisual : CheatVisualBase
{
    public required Button Button { get; init; }

    public required Label ButtonTitle { get; init; }

    public override void Init(CheatDataBase associatedCheatData)
    {
        base.Init(associatedCheatData);
        ButtonTitle.Text = associatedCheatData.CheatId;
        Button.Clicked += OnClicked;
    }

    public override void DeInit() => Button.Clicked -= OnClicked;

    private void OnClicked() => AssociatedCheatData.ExecuteCheatAction(null);
}
