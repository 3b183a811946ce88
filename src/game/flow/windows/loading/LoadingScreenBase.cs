namespace Skidova.Game.Flow;

/// <summary>
/// One screen of the loading window: seen and in the way from <see cref="Init"/> to <see cref="Deinit"/>.
/// </summary>
public abstract class LoadingScreenBase : Component
{
    private Group CanvasGroup => field ??= Object.Get<Group>() ?? Object.Add(new Group());

    public virtual void Init(object? parameter) => UIManager.ToggleGroup(CanvasGroup, true);

    public virtual void Deinit() => UIManager.ToggleGroup(CanvasGroup, false);
}
