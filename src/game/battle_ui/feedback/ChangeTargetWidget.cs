namespace Skidova.Game.BattleUi;

/// <summary>A button that aims at each target in turn.</summary>
public sealed class ChangeTargetWidget : Component
{
    private TargetController targetController = null!;
    private int nextTargetIndex;

    public required Button ActiveButton { get; init; }

    public void Init(TargetController targets)
    {
        targetController = targets;
        ActiveButton.Clicked += AimAtNext;
    }

    public void DeInit() => ActiveButton.Clicked -= AimAtNext;

    private void AimAtNext()
    {
        var targets = targetController.AllTargets;
        if (targets.Count == 0)
        {
            return;
        }

        // Wrapped before the comparison, or a press at the end of the list could pick the current target again.
        var index = nextTargetIndex % targets.Count;
        if (targets[index] == targetController.Target)
        {
            index = (index + 1) % targets.Count;
        }

        targetController.Target = targets[index];
        nextTargetIndex = index + 1;
    }
}
