namespace Skidova.Game.Tutorial;

/// <summary>A button that an overlay can press for the player, through a <see cref="TutorialActionFaker"/>.</summary>
public sealed class TutorialActionTarget : Component
{
    public required Button ActionButton { get; init; }

    public required string TargetId { get; init; }

    public void Execute() => ActionButton.Invoke();
}
