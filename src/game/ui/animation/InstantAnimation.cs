namespace Skidova.Game.Ui;

/// <summary>Shows or hides a group at once; stopping it does the opposite.</summary>
public sealed class InstantAnimation : UIAnimationBase
{
    public required Group Group { get; init; }

    public bool Appear { get; init; }

    public override Promise StartAnimation()
    {
        UIManager.ToggleGroup(Group, Appear);
        return Promise.Resolved();
    }

    public override void StopAnimation() => UIManager.ToggleGroup(Group, !Appear);
}
