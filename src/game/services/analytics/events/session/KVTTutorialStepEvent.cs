namespace Skidova.Game.Services;

/// <summary>The player reached a step of a tutorial.</summary>
public sealed class KVTTutorialStepEvent(KVTEventHeader header)
    : KVTEventBase(header, "tutorial_step")
{
    public enum TutorialType
    {
        CoreHardTutorial,
        MetaHardTutorial,
        MetaSoftTutorial,
    }

    public string tutorial_step_id { get; private set; } = "";
    public string tutorial_step_number { get; private set; } = "";
    public TutorialType tutorial_type { get; private set; }

    /// <summary>Fills the record's own keys; the factory has filled the common ones.</summary>
    public KVTTutorialStepEvent Fill(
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
