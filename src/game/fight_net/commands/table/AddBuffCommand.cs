/*
 * Names the four arguments of the buff message, two of them optional. Init sets the required pair
 * and empties the rest, so the optional ones are set after it.
 */
using static Skidova.Game.FightNet.FightCommandArgumentDefinition;

namespace Skidova.Game.FightNet;

/// <summary>Puts a buff on a player until a given moment.</summary>
public sealed class AddBuffCommand() : FightCommand(Definition)
{
    /// <summary>
    /// The positions here are the indices used by the properties below, so the two must change
    /// together. With both optional arguments the message has 82 bits and takes 11 bytes.
    /// </summary>
    public static FightCommandDefinition Definition { get; } = new(
        8,
        [
            CreateInt(isOptional: false, 8, 0),
            CreateInt(isOptional: true, 8, 0),
            CreateInt(isOptional: false, 32, 0),
            CreateInt(isOptional: true, 32, 0),
        ],
        isReliable: true);

    public int TargetId { get => Arguments[0].IntValue; set => Arguments[0].SetIntValue(value); }

    public int ActivatorId { get => Arguments[1].IntValue; set => Arguments[1].SetIntValue(value); }

    /// <summary>
    /// Check this before reading ActivatorId, which throws when the argument is absent.
    /// </summary>
    public bool HaveActivatorId => Arguments[1].HaveValue;

    public int BuffId { get => Arguments[2].IntValue; set => Arguments[2].SetIntValue(value); }

    public int FinishTime { get => Arguments[3].IntValue; set => Arguments[3].SetIntValue(value); }

    public bool HaveFinishTime => Arguments[3].HaveValue;

    public void Init(int targetId, int buffId)
    {
        // Removes optional values left by the pooled object's previous use, which would otherwise
        // be sent again.
        ClearArguments();
        TargetId = targetId;
        BuffId = buffId;
    }

    public void SetNoActivatorId() => Arguments[1].SetNoValue();

    public void SetNoFinishTime() => Arguments[3].SetNoValue();
}
