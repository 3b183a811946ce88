namespace Skidova.Game.Services;

/// <summary>The player reached a step of a tutorial.</summary>
public sealed class KVTTutorialStepEvent(
    KVTEventHeader header, string stepName, int stepIndex, KVTTutorialStepEvent.TutorialType type)
    : KVTEventBase(header, "tutorial_step")
{
    public enum TutorialType
    {
        CoreHardTutorial,
        MetaHardTutorial,
        MetaSoftTutorial,
    }

    public string tutorial_step_id { get; } = stepName;
    public string tutorial_step_number { get; } = FormattableString.Invariant($"{stepIndex + 1}");
    public TutorialType tutorial_type { get; } = type;
}
