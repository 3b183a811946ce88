/*
 * Builds one control for each cheat in a group and keeps them for a joint reset. The viewer calls
 * Init once for a page, then switches the page with Show and Hide, which leave the controls in
 * place.
 */
namespace Skidova.Game.Cheats;

/// <summary>The page of one group: a control for each of its cheats.</summary>
public sealed class CheatGroupVisual : Component
{
    private readonly List<CheatVisualBase> cheatVisualInstances = [];

    /// <summary>The control for each kind of cheat.</summary>
    public required IReadOnlyDictionary<Type, Template<CheatVisualBase>> Templates { get; init; }

    public required Group CanvasGroup { get; init; }

    public required Transform LockingAnchor { get; init; }

    public required Button ResetButton { get; init; }

    public void Init(CheatGroupData cheatGroupData)
    {
        foreach (var cheat in cheatGroupData.GetCheats())
        {
            // The lookup uses the exact runtime type, so a class derived from a registered cheat
            // type needs its own entry. A missing one stops the build with an exception.
            var template = GetCheatTemplate(cheat.GetType())
                ?? throw new UIException($"There is no control for {cheat.GetType().Name}.");
            var control = template.Instantiate(LockingAnchor);
            control.Init(cheat);
            cheatVisualInstances.Add(control);
        }

        ResetButton.Clicked += Reset;
    }

    public Template<CheatVisualBase>? GetCheatTemplate(Type cheatType) => Templates.GetValueOrDefault(cheatType);

    /// <summary>
    /// Each control unbinds and then reads its cheat's data again.
    /// </summary>
    public void Reset() => cheatVisualInstances.ForEach(static control => control.Reset());

    public void Show() => UIManager.ToggleGroup(CanvasGroup, true);

    public void Hide() => UIManager.ToggleGroup(CanvasGroup, false);
}
