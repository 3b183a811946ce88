/*
 * Writes a hint into one label and fades it by playing clips by name, so the Animator given as
 * HintAnimation must hold clips under both constants, as TutorialHudPieces.HintElement builds
 * them.
 */
namespace Skidova.Game.Tutorial;

/// <summary>One of the hint panel's two labels.</summary>
public sealed class TutorialHintElement : UiComponent
{
    public const string AppearClip = "HintAppearAnimation";
    public const string DisappearClip = "HintDisappearAnimation";

    public required Label HintText { get; init; }

    public required Animator HintAnimation { get; init; }

    public void SetText(string text, Color color) => (HintText.Text, HintText.Color) = (text, color);

    public void Appear() => HintAnimation.Play(AppearClip);

    public void Disappear() => HintAnimation.Play(DisappearClip);
}
