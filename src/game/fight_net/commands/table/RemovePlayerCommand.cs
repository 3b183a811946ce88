/*
 * Carries a single required player id, which Init writes to the only slot, so a reused instance
 * keeps nothing from its last use.
 */
using static Skidova.Game.FightNet.FightCommandArgumentDefinition;

namespace Skidova.Game.FightNet;

/// <summary>Takes a player out of the fight.</summary>
public sealed class RemovePlayerCommand() : FightCommand(Definition)
{
    public static FightCommandDefinition Definition { get; } =
        new(5, [CreateInt(isOptional: false, 8, 0)], isReliable: true);

    public int PlayerId { get => Arguments[0].IntValue; set => Arguments[0].SetIntValue(value); }

    public void Init(int playerId) => PlayerId = playerId;
}
