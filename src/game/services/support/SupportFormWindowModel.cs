/*
 * Turns the form type into a report subject and files it with the player's text through
 * ZenDeskSystem.
 */
namespace Skidova.Game.Services;

/// <summary>Files what the player wrote in the support form.</summary>
public sealed class SupportFormWindowModel(ISubsystemProvider provider, SupportFormWindowModel.FormType formType)
{
    private const string DislikeSubject = "game dislike";
    private const string ProblemSubject = "game problem";

    public enum FormType
    {
        Dislike,
        Problem,
    }

    /// <summary>
    /// Any type but Problem gets the dislike subject. The caller gets no result, as a failure ends
    /// in the console.
    /// </summary>
    public void SendReport(string text) => provider.GetSubsystem<ZenDeskSystem>()
        .SendReport(formType == FormType.Problem ? ProblemSubject : DislikeSubject, text)
        .Catch(EngineConsole.Exception);
}
