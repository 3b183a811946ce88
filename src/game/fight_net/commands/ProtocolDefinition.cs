/*
 * Gathers the definitions of the command classes into one ordered table and builds the
 * process-wide command library from it.
 */
namespace Skidova.Game.FightNet;

/// <summary>The table of fight commands. Only codes 12 to 17 are exchanged today.</summary>
public static class ProtocolDefinition
{
    public const string Description = "Skidova fight networking protocol";
    public const int Version = 1001;

    /// <summary>
    /// Shared by all matches, pools included. A misplaced row makes the library's constructor
    /// throw, which surfaces as a type initialization error at the first use of this class.
    /// </summary>
    public static FightCommandLibrary CommandLibrary { get; } = new(GetCommandDefinitions());

    /// <summary>
    /// Rows stand in code order starting at 0, so AddBuffCommand, with code 8, is the ninth. A new
    /// command goes to the end with the next code, 18.
    /// </summary>
    private static FightCommandDefinition[] GetCommandDefinitions() =>
    [
        DisconnectCommand.Definition,
        ReadyCommand.Definition,
        GetTimeCommand.Definition,
        GetTimeAnswerCommand.Definition,
        UpdatePlayerInformationCommand.Definition,
        RemovePlayerCommand.Definition,
        UpdatePlayerFightStateCommand.Definition,
        PlayerMovedCommand.Definition,
        AddBuffCommand.Definition,
        RemoveBuffCommand.Definition,
        ShootPlayerCommand.Definition,
        PlayerDamagedCommand.Definition,
        PhotonChangeTargetHpCommand.Definition,
        PhotonDestructTargetCommand.Definition,
        PhotonAddBuffCommand.Definition,
        PhotonRemoveBuffCommand.Definition,
        PhotonApplyImpactCommand.Definition,
        PhotonPlayEffectCommand.Definition,
    ];
}
