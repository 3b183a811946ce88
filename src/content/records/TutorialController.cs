/*
 * Holds tutorial progress as flags and lists of step names, and turns itself into JSON text
 * through the shared helper.
 */
namespace Skidova.Content;

/// <summary>The stored record of how far the battle tutorial and the meta tutorials have come.</summary>
[KeyOrder(
    "isCompleted", "rewardReceived", "hardTutorialCompleted", "metaTutorialIntroSteps", "metaTutorialHardSteps",
    "metaTutorialSoftSteps")]
[GenerateSerialization, Writable]
public sealed class TutorialController
{
    public const string PersistencePackingKey = "tutorial";

    public bool isCompleted { get; set; }
    public bool rewardReceived { get; set; }
    public bool hardTutorialCompleted { get; set; }
    public List<string> metaTutorialIntroSteps { get; set; } = [];
    public List<string> metaTutorialHardSteps { get; set; } = [];
    public List<string> metaTutorialSoftSteps { get; set; } = [];

    /// <summary>
    /// Changes the flag in memory only and leaves rewardReceived as it is; a caller has to take the
    /// text from Serialize to keep the change.
    /// </summary>
    public void CompleteTutorial() => isCompleted = true;

    public string Serialize() => PlayerDataSerializeHelper.SerializePlayerDataPiece(this);
}
