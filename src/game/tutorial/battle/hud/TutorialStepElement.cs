namespace Skidova.Game.Tutorial;

/// <summary>One mark of the step panel, coloured by whether its lesson is behind, at or ahead of the player.</summary>
public sealed class TutorialStepElement : UiComponent
{
    public required Image Background { get; init; }

    public required Color CompleteColor { get; init; }

    public required Color CurrentColor { get; init; }

    public required Color IncompleteColor { get; init; }

    public void SetAsComplete() => Background.Color = CompleteColor;

    public void SetAsCurrent() => Background.Color = CurrentColor;

    public void SetAsIncomplete() => Background.Color = IncompleteColor;
}
