/*
 * Runs a window's help once Init has handed it the briefs. Show offers the clickers if the
 * preferences say the tutorial is completed; otherwise it plays the cases in a row, records
 * completion and ends in Rest, which calls Show again and now gets the clickers. A clicker replays
 * its one case and returns the same way. Briefs are initialized anew before each run, since Init
 * hides them and rebuilds their steps.
 */
using static Skidova.Game.Services.KVTTutorialStepEvent;

namespace Skidova.Game.Tutorial;

/// <summary>A window's help: all its cases in a row the first time, and afterwards a clicker for each.</summary>
public sealed class SoftTutorialWidget : Component
{
    private UIWindowType windowType;
    private string? variationPostfix;
    private List<BriefBase> briefs = [];
    /// <summary>
    /// Lacks the introduction, so that a clicker's index is also the index of its case.
    /// </summary>
    private List<BriefBase> cases = [];
    private ISubsystemProvider subsystemProvider = null!;
    private KVTSystem kvtSystem = null!;

    public required Group ActionGroup { get; init; }

    public required List<TutorialInfoClicker> Clickers { get; init; }

    public required Button DropThroughButton { get; init; }

    /// <param name="briefs">The introduction, which is not played here, then the cases.</param>
    public void Init(
        UIWindowType windowType, List<BriefBase> briefs, ISubsystemProvider provider, string? variationPostfix = null)
    {
        Object.SetActive(true);
        (this.windowType, this.variationPostfix, subsystemProvider) = (windowType, variationPostfix, provider);
        (this.briefs, cases) = (briefs, [.. briefs.Skip(1)]);
        kvtSystem = provider.GetSubsystem<KVTSystem>();
        foreach (var (index, clicker) in Clickers.Index())
        {
            clicker.Clicked += OnClickerClicked;
            clicker.Init(index);
        }

        DropThroughButton.Clicked += Hide;
        Hide();
    }

    /// <summary>
    /// Undoes the subscriptions of Init; without it, another Init would make each click count
    /// twice.
    /// </summary>
    public void DeInit()
    {
        foreach (var clicker in Clickers)
        {
            clicker.Clicked -= OnClickerClicked;
            clicker.DeInit();
        }

        DropThroughButton.Clicked -= Hide;
    }

    public void Show(bool sendAnalytics)
    {
        if (sendAnalytics)
        {
            kvtSystem.SendTutorialStepEvent(
                $"{windowType}_{variationPostfix}", (int)windowType, TutorialType.MetaSoftTutorial);
        }

        if (PreferencesHolder.Instance.IsSoftTutorialCompletedFor(windowType, variationPostfix))
        {
            UIManager.ToggleGroup(ActionGroup, true);
        }
        else
        {
            Prepare(cases);
            // Completion is recorded only after the last case, so an interrupted run starts over
            // from the first. It must precede Rest, whose call to Show would otherwise play the
            // cases again.
            Play(cases).Then(RegisterTutorialResult).Done(() => Rest(briefs), UIManager.ErrorHandler);
        }
    }

    public void Hide() => UIManager.ToggleGroup(ActionGroup, false);

    private void Prepare(List<BriefBase> briefs) => briefs.ForEach(brief => brief.Init(subsystemProvider));

    /// <summary>
    /// Passes functions rather than started promises, so each brief begins only when the one before
    /// it has ended.
    /// </summary>
    private static Promise Play(List<BriefBase> briefs) =>
        Promise.Sequence(briefs.Select(brief => (Func<Promise>)brief.Play));

    private Promise RegisterTutorialResult()
    {
        PreferencesHolder.Instance.SetSoftTutorialCompletedFor(windowType, variationPostfix);
        return PreferencesHolder.Instance.SaveClientFields();
    }

    private void OnClickerClicked(int index)
    {
        var brief = cases[index];
        Prepare([brief]);
        // Hides the clickers during the replay, so that no second case can be started over it.
        Hide();
        Play([brief]).Done(() => Rest([brief]), UIManager.ErrorHandler);
    }

    /// <summary>Lets the played briefs go, and offers the clickers.</summary>
    private void Rest(List<BriefBase> played)
    {
        played.ForEach(static brief => brief.DeInit());
        // Coming back from a played brief isn't a new visit to the help, so no analytics event is
        // sent.
        Show(false);
    }
}
