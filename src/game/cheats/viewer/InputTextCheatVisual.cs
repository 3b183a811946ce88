/*
 * Shows a cheat's stored text in a field and passes each edit to the cheat.
 */
namespace Skidova.Game.Cheats;

/// <summary>A caption with a text field.</summary>
public sealed class InputTextCheatVisual : CheatVisualBase
{
    public required Label Header { get; init; }

    public required TextField Input { get; init; }

    public override void Init(CheatDataBase associatedCheatData)
    {
        base.Init(associatedCheatData);
        Header.Text = associatedCheatData.CheatId;
        Input.Text = OrPlaceholder(associatedCheatData.Parameter<string?>(InputTextCheatData.CurrentValuePackingKey));
        // Subscribed after the text is set, so that showing the value or its placeholder doesn't
        // count as typing.
        Input.ValueChanged += OnTyped;
    }

    public override void DeInit() => Input.ValueChanged -= OnTyped;

    private void OnTyped(string text)
    {
        // Stored before the cheat runs, so later readers of the data, including a reset, get the
        // typed text.
        AssociatedCheatData.AdditionalParameters[InputTextCheatData.CurrentValuePackingKey] = text;
        AssociatedCheatData.ExecuteCheatAction(text);
    }
}
