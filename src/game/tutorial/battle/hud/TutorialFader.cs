namespace Skidova.Game.Tutorial;

/// <summary>Dims the whole screen and waits for a press anywhere on it.</summary>
public sealed class TutorialFader : UiComponent, IPointerDownHandler
{
    private Promise? promise;

    public required Label HintText { get; init; }

    /// <summary>Replaces any earlier wait, which then never ends.</summary>
    public Promise GetTrigger(string text)
    {
        HintText.Text = text;
        return promise = new Promise();
    }

    // The wait's handlers may begin the next one, so nothing is cleared after them.
    public void OnPointerDown(PointerEvent pointer) => promise?.TryResolve();
}
