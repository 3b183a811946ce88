/*
 * Carries a snapshot of one player: a required id, alive flag and timestamp, and a position whose
 * three axes are each optional. Init clears the slots and fills the required values, and the
 * sender then sets each axis or marks it absent. Unlike PlayerMovedCommand it names the player, so
 * it can describe someone other than the sender.
 */
using static Skidova.Game.FightNet.FightCommandArgumentDefinition;

namespace Skidova.Game.FightNet;

/// <summary>Says whether a player was alive at a moment, and where.</summary>
public sealed class UpdatePlayerFightStateCommand() : FightCommand(Definition)
{
    /// <summary>
    /// Marked not reliable, so nothing should depend on one particular snapshot arriving; Timestamp
    /// tells which moment each one describes.
    /// </summary>
    public static FightCommandDefinition Definition { get; } = new(
        6,
        [
            CreateInt(isOptional: false, 8, 0),
            CreateBool(),
            CreateFloat(isOptional: true, 17, 0, 1),
            CreateFloat(isOptional: true, 17, 0, 1),
            CreateFloat(isOptional: true, 17, 0, 1),
            CreateInt(isOptional: false, 32, 0),
        ],
        isReliable: false);

    public int PlayerId { get => Arguments[0].IntValue; set => Arguments[0].SetIntValue(value); }

    public bool IsAlive { get => Arguments[1].BoolValue; set => Arguments[1].SetBoolValue(value); }

    public float PositionX { get => Arguments[2].FloatValue; set => Arguments[2].SetFloatValue(value); }

    public bool HavePositionX => Arguments[2].HaveValue;

    public float PositionY { get => Arguments[3].FloatValue; set => Arguments[3].SetFloatValue(value); }

    public bool HavePositionY => Arguments[3].HaveValue;

    public float PositionZ { get => Arguments[4].FloatValue; set => Arguments[4].SetFloatValue(value); }

    public bool HavePositionZ => Arguments[4].HaveValue;

    /// <summary>
    /// Stays at index 5 even when axes are absent, since slots are fixed by the definition and not
    /// by what was set.
    /// </summary>
    public int Timestamp { get => Arguments[5].IntValue; set => Arguments[5].SetIntValue(value); }

    public void Init(int playerId, bool isAlive, int timestamp)
    {
        ClearArguments();
        PlayerId = playerId;
        IsAlive = isAlive;
        Timestamp = timestamp;
    }

    public void SetNoPositionX() => Arguments[2].SetNoValue();

    public void SetNoPositionY() => Arguments[3].SetNoValue();

    public void SetNoPositionZ() => Arguments[4].SetNoValue();
}
