/*
 * Shows a caption and a text that is read from the cheat's data only in Init. It subscribes to
 * nothing, so DeInit has nothing to undo and a reset just reads the text again.
 */
namespace Skidova.Game.Cheats;

/// <summary>A caption with a read-only text.</summary>
public sealed class TextCheatVisual : CheatVisualBase
{
    public required Label Header { get; init; }

    public required Label Body { get; init; }

    public override void Init(CheatDataBase associatedCheatData)
    {
        base.Init(associatedCheatData);
        Header.Text = associatedCheatData.CheatId;
        Body.Text = OrPlaceholder(associatedCheatData.Parameter<string?>(TextCheatData.BodyPackingKey));
    }

    public override void DeInit()
    {
    }
}
