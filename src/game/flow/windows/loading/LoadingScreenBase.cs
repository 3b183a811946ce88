namespace Skidova.Game.Flow;

/// <summary>One screen of the loading window: seen and in the way from <see cref="Init"/> to <see cref="Deinit"/>.</summary>
public abstract class LoadingScreenBase : Component
{
    public virtual void Init(object? parameter) => UIManager.ToggleGroup(Object.Ensure<Group>(), true);

    public virtual void Deinit() => UIManager.ToggleGroup(Object.Ensure<Group>(), false);
}
