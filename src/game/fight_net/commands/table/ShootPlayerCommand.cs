/*
 * Carries only the id of the player fired at; the shooter is not an argument, and lost health
 * travels in a command of its own.
 */
using static Skidova.Game.FightNet.FightCommandArgumentDefinition;

namespace Skidova.Game.FightNet;

/// <summary>Says that the sender fired at a player.</summary>
public sealed class ShootPlayerCommand() : FightCommand(Definition)
{
    public static FightCommandDefinition Definition { get; } =
        new(10, [CreateInt(isOptional: false, 8, 0)], isReliable: true);

    public int TargetId { get => Arguments[0].IntValue; set => Arguments[0].SetIntValue(value); }

    public void Init(int targetId) => TargetId = targetId;
}
