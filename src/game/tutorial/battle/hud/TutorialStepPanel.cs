namespace Skidova.Game.Tutorial;

/// <summary>The row of marks that shows how far the lessons have come.</summary>
public sealed class TutorialStepPanel : UiComponent
{
    public required IReadOnlyList<Image> TutorialStepElements { get; init; }

    public void SetStepIndex(int index)
    {
        foreach (var (place, element) in TutorialStepElements.Index())
        {
            element.Color = place < index ? Theme.Good : place == index ? Theme.Primary : Theme.BrightEdge;
        }
    }
}
