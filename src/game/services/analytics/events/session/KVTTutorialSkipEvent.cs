namespace Skidova.Game.Services;

/// <summary>The player skipped a step of a tutorial.</summary>
public sealed class KVTTutorialSkipEvent(KVTEventHeader header)
    : KVTEventBase(header, "tutorial_skip")
{
    public string tutorial_step_id { get; private set; } = "";
    public string tutorial_step_number { get; private set; } = "";
    public KVTTutorialStepEvent.TutorialType tutorial_type { get; private set; }

    /// <summary>Fills the record's own keys; the factory has filled the common ones.</summary>
    public KVTTutorialSkipEvent Fill(
        string stepName,
        int stepIndex,
        KVTTutorialStepEvent.TutorialType type)
    {
        tutorial_step_id = stepName;
        tutorial_step_number = FormattableString.Invariant($"{stepIndex + 1}");
        tutorial_type = type;
        return this;
    }
}
