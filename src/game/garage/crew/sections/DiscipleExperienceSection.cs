namespace Skidova.Game.Garage;

/// <summary>The way to the receiver's next grade, and what the staged crew members would add.</summary>
public sealed class DiscipleExperienceSection(Image currentXPIndicator, Image finalXPIndicator, Label currentXPText)
    : Component
{
    public string Text => currentXPText.Text;

    /// <summary>The progress that the fuse would reach, in grades.</summary>
    public float FinalFill => finalXPIndicator.FillAmount;

    public void Refresh(DiscipleGUIModel receiver, IReadOnlyList<DiscipleGUIModel> stagingArea)
    {
        var progress = receiver.UpgradeProgress;
        var delta = receiver.GetXPDelta(stagingArea);
        currentXPText.Text = stagingArea.Count > 0
            ? $"+{Mathx.RoundToInt(delta * 100)}%"
            : $"{Mathx.RoundToInt(progress * 100)}%";
        currentXPIndicator.FillAmount = progress;
        finalXPIndicator.FillAmount = progress + delta;
    }
}
