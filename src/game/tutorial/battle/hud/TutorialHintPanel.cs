/*
 * Two labels take turns: SetHint fills the one that went out last, fades it in, fades the other
 * out and flips bufferTrigger. Init and DeInit pair the subscription to the button, whose clicks
 * are passed on through ActionButtonClicked.
 */
namespace Skidova.Game.Tutorial;

/// <summary>The instructor's line, in which one hint fades into the next, and the button that skips it all.</summary>
public sealed class TutorialHintPanel : UiComponent
{
    public static readonly Color HintColor = new(0, 0, 0);
    public static readonly Color ComplimentColor = new(0, 0.368f, 0.031f);

    private bool bufferTrigger;

    public event Action? ActionButtonClicked;

    public required Button ActionButton { get; init; }

    public required TutorialHintElement FirstBuffer { get; init; }

    public required TutorialHintElement SecondBuffer { get; init; }

    public void Init()
    {
        ActionButton.Object.SetActive(ContentManager.Instance.Map.SettingsData.tutorialSettings.skipVisibility);
        ActionButton.Clicked += ClickHandler;
    }

    public void DeInit() => ActionButton.Clicked -= ClickHandler;

    public void SetHint(string text) => SetHint(text, HintColor);

    public void SetHint(string text, Color color)
    {
        // The flag starts false, so the first hint goes to SecondBuffer and the next to
        // FirstBuffer; the outgoing label keeps its old text while it fades.
        var (coming, going) = bufferTrigger ? (FirstBuffer, SecondBuffer) : (SecondBuffer, FirstBuffer);
        coming.SetText(text, color);
        coming.Appear();
        going.Disappear();
        bufferTrigger = !bufferTrigger;
    }

    private void ClickHandler() => ActionButtonClicked?.Invoke();
}
