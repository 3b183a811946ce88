/*
 * Ties layouts to scripts: BriefLayouts gives these names to scene objects, and the steps look
 * them up through the brief's depth-first search, which returns the first match. StepAnimation
 * drops a name it can't find, so a mismatch there gives no animation rather than an error.
 */
namespace Skidova.Game.Tutorial;

/// <summary>The names by which a brief's steps find the parts of its template.</summary>
internal static class BriefParts
{
    public const string ActionText = "actionText";
    public const string Faker = "faker";
    public const string Fader = "fader";
    public const string HintContainer = "hintAnimationContainer";
    public const string ShowHint = "showHintAnimation";
    public const string HideHint = "hideHintAnimation";
    public const string ShowSecondHint = "showHint2Animation";
    public const string HideSecondHint = "hideHint2Animation";
    public const string ShowBlocker = "showBlockerAnimation";
    public const string HideBlocker = "hideBlockerAnimation";
    public const string FirstPage = "hintShowContainer";
    public const string SecondPage = "hintShowContainerExtended";
    public const string Continue = "continueButton";
    public const string SecondContinue = "continueButtonExtended";
}
