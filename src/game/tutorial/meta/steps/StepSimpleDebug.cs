namespace Skidova.Game.Tutorial;

/// <summary>Writes a finished text into the brief's hint.</summary>
public sealed class StepSimpleDebug(BriefBase brief, string message) : IBriefStep
{
    private readonly Label? actionText = brief.GetRegisteredComponent<Label>(BriefParts.ActionText);

    public Promise Execute()
    {
        actionText?.Text = message;
        return Promise.Resolved();
    }
}
