/*
 * Switches between three overlapping groups according to a quest's progress, and forwards the
 * button's click to the claim callback from the latest Refresh.
 */
namespace Skidova.Game.Lobby;

/// <summary>The end of a quest's row: its progress, then its claim button, then the mark that it is done.</summary>
public sealed class QuestControlSection : Component
{
    private Action? take;

    public required Group ProgressGroup { get; init; }

    public required Group DoneGroup { get; init; }

    public required Group TakeGroup { get; init; }

    public required Button TakeButton { get; init; }

    public required Label ProgressText { get; init; }

    public required Image ProgressFill { get; init; }

    /// <summary>The plate that lights up for the current day.</summary>
    public Plate? BackImage { get; set; }

    public void Refresh(QuestProgress progress, string formatKey, Action claim)
    {
        take = claim;
        // The three conditions exclude each other, so exactly one group shows: 2 of 5 gives
        // progress, 5 of 5 unclaimed gives the button, and claimed gives the done mark.
        UIManager.ToggleGroup(ProgressGroup, progress is { IsDone: false, IsRewarded: false });
        UIManager.ToggleGroup(TakeGroup, progress.CanTakeReward);
        UIManager.ToggleGroup(DoneGroup, progress.IsRewarded);
        ProgressText.Text = formatKey.Localize(progress.Current, progress.Total);
        // The cast prevents integer division, so 2 of 5 fills 0.4 and not 0. Max avoids dividing
        // by a total of zero.
        ProgressFill.FillAmount = (float)progress.Current / Math.Max(1, progress.Total);
    }

    public void Hide()
    {
        UIManager.ToggleGroup(ProgressGroup, false);
        UIManager.ToggleGroup(TakeGroup, false);
        UIManager.ToggleGroup(DoneGroup, false);
    }

    /// <summary>
    /// Sets both colours either way, so a card loses its highlight when the current day moves on.
    /// </summary>
    public void SetBack(bool active)
    {
        BackImage?.Color = active ? Theme.Primary.Deep() : Theme.Raised;
        BackImage?.EdgeColor = active ? Theme.Primary : Theme.Edge;
    }

    protected override void OnCreated() => TakeButton.Clicked += () => take?.Invoke();
}
