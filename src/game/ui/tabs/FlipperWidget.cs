/*
 * Keeps a row of tab buttons and a parallel list of page groups in step, so that index i in both
 * belongs to the same page. Init labels the tabs, wires their clicks and opens the first page;
 * later clicks go through Flip, which switches groups and buttons and then raises the events.
 * DeInit ends the language subscription and also runs on destruction.
 */
namespace Skidova.Game.Ui;

/// <summary>A strip of tabs over pages, of which one is seen at a time.</summary>
public sealed class FlipperWidget : Component
{
    private const int NoPage = -1;

    private IReadOnlyList<string> buttonLabelCodes = [];
    private Func<bool>? blockerChecker;

    public event Action<int>? Flipped;

    /// <summary>Carries the page that was left. The next one is already visible.</summary>
    public event Action<int>? Closed;

    public required List<FlipperButton> FlipperButtons { get; init; }

    public required List<Group> FlipperGroups { get; init; }

    public int CurrentFlipIndex { get; private set; } = NoPage;

    /// <param name="buttonsCodes">A text key for each tab.</param>
    /// <param name="isBlocked">While it gives true, the tabs do nothing.</param>
    public void Init(int initialIndex, IReadOnlyList<string> buttonsCodes, Func<bool>? isBlocked = null)
    {
        (buttonLabelCodes, blockerChecker) = (buttonsCodes, isBlocked);
        LocalizationSystem.Instance.LocaleChanged += Relabel;
        // Relabel ignores its argument, so default serves for the first fill.
        Relabel(default);
        foreach (var (index, button) in FlipperButtons.Index())
        {
            button.SetAction(() => Flip(index), () => ShowToolTip(button));
        }

        // This flip obeys the blocker as well: if it gives true now, no page is opened and the
        // index stays at NoPage.
        Flip(initialIndex);
    }

    public void DeInit()
    {
        LocalizationSystem.Instance.LocaleChanged -= Relabel;
        // With the index reset, a later Init can open the same page again instead of being stopped
        // by the equality check in Flip.
        CurrentFlipIndex = NoPage;
    }

    /// <summary>
    /// The index must be valid in both lists. Interactible is not checked here, only in the
    /// button's click action.
    /// </summary>
    public void Flip(int flipIndex)
    {
        if (blockerChecker?.Invoke() == true || flipIndex == CurrentFlipIndex)
        {
            return;
        }

        var previous = CurrentFlipIndex;
        // Set before the events are raised, so their handlers already read the new index.
        CurrentFlipIndex = flipIndex;
        FlipperGroups.ForEach(group => UIManager.ToggleGroup(group, false));
        FlipperButtons.ForEach(button => button.Deselect());
        UIManager.ToggleGroup(FlipperGroups[flipIndex], true);
        FlipperButtons[flipIndex].Select();
        if (previous != NoPage)
        {
            Closed?.Invoke(previous);
        }

        Flipped?.Invoke(flipIndex);
    }

    protected override void OnDestroyed() => DeInit();

    private static void ShowToolTip(FlipperButton button)
    {
        if (UIManager.Instance.ToolTip is not { } toolTip)
        {
            Log.Default.LogError("UIManager.ToolTip object somehow was null");
            return;
        }

        toolTip.Show(
            null,
            "window_settings_commingsoon".Localize(),
            button.RectTransform,
            new Vector2(0, 50) + button.TooltipOffset,
            UIToolTipPlace.RightTop);
    }

    private void Relabel(LocalizationLanguage language)
    {
        // Zip stops at the shorter list, so tabs without a key keep their text.
        foreach (var (button, key) in FlipperButtons.Zip(buttonLabelCodes))
        {
            button.SetText(key.Localize());
        }
    }
}
