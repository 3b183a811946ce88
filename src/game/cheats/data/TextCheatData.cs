/*
 * Carries a label and an optional body to display; it has no handler, so executing it does
 * nothing.
 */
namespace Skidova.Game.Cheats;

/// <summary>A line of information among the cheats.</summary>
public sealed class TextCheatData : CheatDataBase
{
    public const string BodyPackingKey = "body";

    public TextCheatData(string cheatId, string? body)
        : base(cheatId) => AdditionalParameters[BodyPackingKey] = body;

    public override void ExecuteCheatAction(object? cheatActionParameter)
    {
    }
}
