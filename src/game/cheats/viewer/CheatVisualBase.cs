/*
 * Ties a control to its cheat's data, and defines the Init and DeInit pair that Reset relies on.
 */
namespace Skidova.Game.Cheats;

/// <summary>The control of one cheat.</summary>
public abstract class CheatVisualBase : Component
{
    public CheatDataBase AssociatedCheatData { get; private set; } = null!;

    public virtual void Init(CheatDataBase associatedCheatData) => AssociatedCheatData = associatedCheatData;

    public void Reset()
    {
        // Must precede Init, which subscribes again and would otherwise double the handlers.
        DeInit();
        Init(AssociatedCheatData);
    }

    public abstract void DeInit();

    protected static string OrPlaceholder(string? text) => string.IsNullOrEmpty(text) ? "NO INFO" : text;
}
