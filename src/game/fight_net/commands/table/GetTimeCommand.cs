/*
 * Carries a single one-byte id, by which the answer can be matched to its request.
 */
using static Skidova.Game.FightNet.FightCommandArgumentDefinition;

namespace Skidova.Game.FightNet;

/// <summary>Asks for the fight time.</summary>
public sealed class GetTimeCommand() : FightCommand(Definition)
{
    public static FightCommandDefinition Definition { get; } =
        new(2, [CreateInt(isOptional: false, 8, 0)], isReliable: false);

    /// <summary>
    /// Limited to 0 to 255 on the wire; 256 would arrive as 255.
    /// </summary>
    public int Id { get => Arguments[0].IntValue; set => Arguments[0].SetIntValue(value); }

    public void Init(int id) => Id = id;
}
