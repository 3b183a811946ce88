namespace Skidova.Game.Services;

/// <summary>The player skipped a step of a tutorial.</summary>
public sealed class KVTTutorialSkipEvent(
    KVTEventHeader header, string stepName, int stepIndex, KVTTutorialStepEvent.TutorialType type)
    : KVTEventBase(header, "tutorial_skip")
{
    public string tutorial_step_id { get; } = stepName;
    public string tutorial_step_number { get; } = FormattableString.Invariant($"{stepIndex + 1}");
    public KVTTutorialStepEvent.TutorialType tutorial_type { get; } = type;
}
