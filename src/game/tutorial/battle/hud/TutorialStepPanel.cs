namespace Skidova.Game.Tutorial;

/// <summary>The row of marks that shows how far the lessons have come.</summary>
public sealed class TutorialStepPanel : UiComponent
{
    /// <summary>In the order of the lessons.</summary>
    public required IReadOnlyList<TutorialStepElement> TutorialStepElements { get; init; }

    /// <summary>An index beyond the last mark shows every lesson done.</summary>
    public void SetStepIndex(int index)
    {
        foreach (var (place, element) in TutorialStepElements.Index())
        {
            if (place < index)
            {
                element.SetAsComplete();
            }
            else if (place == index)
            {
                element.SetAsCurrent();
            }
            else
            {
                element.SetAsIncomplete();
            }
        }
    }
}
