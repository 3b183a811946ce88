/*
 * Carries the two numbers that name a buff to end, the target and the buff, in two required slots
 * that Init fills.
 */
using static Skidova.Game.FightNet.FightCommandArgumentDefinition;

namespace Skidova.Game.FightNet;

/// <summary>Ends a buff that <see cref="AddBuffCommand"/> put on a player.</summary>
public sealed class RemoveBuffCommand() : FightCommand(Definition)
{
    public static FightCommandDefinition Definition { get; } = new(
        9,
        [
            CreateInt(isOptional: false, 8, 0),
            CreateInt(isOptional: false, 32, 0),
        ],
        isReliable: true);

    public int TargetId { get => Arguments[0].IntValue; set => Arguments[0].SetIntValue(value); }

    public int BuffId { get => Arguments[1].IntValue; set => Arguments[1].SetIntValue(value); }

    public void Init(int targetId, int buffId)
    {
        // No ClearArguments is needed, because both slots are overwritten and there is no optional
        // one to keep an old value.
        TargetId = targetId;
        BuffId = buffId;
    }
}
