namespace Skidova.Game.Tutorial;

/// <summary>The mark on an area of a window that replays the explanation of that area.</summary>
public sealed class TutorialInfoClicker : Component
{
    private int assignedIndex;

    public event Action<int>? Clicked;

    public required Button ActionButton { get; init; }

    public void Init(int assignedIndex)
    {
        this.assignedIndex = assignedIndex;
        ActionButton.Clicked += OnClicked;
    }

    public void DeInit() => ActionButton.Clicked -= OnClicked;

    private void OnClicked() => Clicked?.Invoke(assignedIndex);
}
