/*
 * Carries the sender's position as three optional floats with a required Timestamp. Init clears
 * the slots and stamps the moment, after which the sender sets each axis or marks it absent on its
 * own. No player id is among the arguments, so the receiver has to learn the sender from
 * elsewhere.
 */
using static Skidova.Game.FightNet.FightCommandArgumentDefinition;

namespace Skidova.Game.FightNet;

/// <summary>Says where the sender was at a moment.</summary>
public sealed class PlayerMovedCommand() : FightCommand(Definition)
{
    /// <summary>
    /// The axes are declared from 0 to 1, so a world coordinate has to be scaled into that range
    /// before it is set.
    /// </summary>
    public static FightCommandDefinition Definition { get; } = new(
        7,
        [
            CreateFloat(isOptional: true, 17, 0, 1),
            CreateFloat(isOptional: true, 17, 0, 1),
            CreateFloat(isOptional: true, 17, 0, 1),
            CreateInt(isOptional: false, 32, 0),
        ],
        isReliable: false);

    public float PositionX { get => Arguments[0].FloatValue; set => Arguments[0].SetFloatValue(value); }

    public bool HavePositionX => Arguments[0].HaveValue;

    public float PositionY { get => Arguments[1].FloatValue; set => Arguments[1].SetFloatValue(value); }

    public bool HavePositionY => Arguments[1].HaveValue;

    public float PositionZ { get => Arguments[2].FloatValue; set => Arguments[2].SetFloatValue(value); }

    public bool HavePositionZ => Arguments[2].HaveValue;

    public int Timestamp { get => Arguments[3].IntValue; set => Arguments[3].SetIntValue(value); }

    public void Init(int timestamp)
    {
        ClearArguments();
        Timestamp = timestamp;
    }

    public void SetNoPositionX() => Arguments[0].SetNoValue();

    public void SetNoPositionY() => Arguments[1].SetNoValue();

    public void SetNoPositionZ() => Arguments[2].SetNoValue();
}
